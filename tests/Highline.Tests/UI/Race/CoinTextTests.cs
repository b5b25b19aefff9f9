/*
 * Checks the two short texts CoinText makes, a coin balance and the wheel counter.
 */
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class CoinTextTests
{
    /// <summary>
    /// Two decimals are kept below 100 units and one from there on; trailing zeros go, so 100_000
    /// reads 100K.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1000, "1K")]
    [InlineData(12_345, "12.34K")]
    [InlineData(12_349, "12.34K")]   // cut, not rounded
    [InlineData(99_999, "99.99K")]
    [InlineData(100_000, "100K")]
    [InlineData(123_456, "123.4K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_234_567, "1.23M")]
    public void BalanceShortForm(int coins, string expected) => Assert.Equal(expected, CoinText.Short(coins));

    /// <summary>
    /// Level modulo four: 7 gives 3/4, and a multiple gives 0/4, not 4/4.
    /// </summary>
    [Theory]
    [InlineData(1, "1/4")]
    [InlineData(4, "0/4")]
    [InlineData(7, "3/4")]
    [InlineData(8, "0/4")]
    public void WheelCounter(int level, string expected) => Assert.Equal(expected, CoinText.WheelCounter(level));
}
