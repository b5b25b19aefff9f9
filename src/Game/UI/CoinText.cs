using System.Globalization;

namespace Highline.Game.UI;

/// <summary>The coin balance as the counters show it: short enough to fit a pill at any size.</summary>
public static class CoinText
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <summary>999, 12.34K, 123.4K, 1.23M. Thousands are cut (not rounded) so a balance never reads more than it is.</summary>
    public static string Short(int coins)
    {
        if (coins < 1000) return coins.ToString(Invariant);
        if (coins < 100_000) return (coins / 10 * 10 / 1000.0).ToString("0.##", Invariant) + "K";
        if (coins < 1_000_000) return (coins / 100 * 100 / 1000.0).ToString("0.#", Invariant) + "K";
        return (coins / 1_000_000.0).ToString("0.##", Invariant) + "M";
    }

    private static readonly string[] keyCounts = { "0/3", "1/3", "2/3", "3/3" };

    /// <summary>Keys held toward the chest.</summary>
    public static string Keys(int held) => keyCounts[Math.Clamp(held, 0, 3)];

    /// <summary>The start screen's wheel counter: wins on the way to the next spin, out of four.</summary>
    public static string WheelCounter(int level) => wheelCounts[((level % 4) + 4) % 4];

    private static readonly string[] wheelCounts = { "0/4", "1/4", "2/4", "3/4" };
}
