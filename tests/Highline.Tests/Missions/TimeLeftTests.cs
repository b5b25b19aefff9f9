/*
 * Checks the countdown to midnight as padded text, first on chosen times and then on samples
 * across a whole day.
 */
using Xunit;
using Highline.Game.Missions;

namespace Highline.Tests.Missions;

public class TimeLeftTests
{
    /// <summary>
    /// Midnight itself reads 24:00:00, not zero. A part second counts as a whole one: 11:59:59.500
    /// leaves 12:00:00.5 and reads 12:00:01.
    /// </summary>
    [Theory]
    [InlineData(13, 45, 30, 0, "10", "14", "30")]
    [InlineData(23, 59, 59, 0, "00", "00", "01")]
    [InlineData(0, 0, 0, 0, "24", "00", "00")]
    [InlineData(12, 0, 0, 0, "12", "00", "00")]
    [InlineData(8, 59, 0, 0, "15", "01", "00")]
    [InlineData(11, 59, 59, 500, "12", "00", "01")]
    public void Counts_down_to_midnight(int h, int m, int s, int ms, string hour, string minute, string second)
    {
        var left = TimeLeft.UntilMidnight(new DateTime(2026, 5, 4, h, m, s, ms));
        Assert.Equal((hour, minute, second), left);
    }

    [Fact]
    public void Never_reads_sixty()
    {
        var t = new DateTime(2026, 1, 1);
        // The 7 second stride with changing milliseconds samples many roundings, where a carry
        // could otherwise show 60.
        for (int i = 0; i < 86_400; i += 7)
        {
            var (_, minute, second) = TimeLeft.UntilMidnight(t.AddSeconds(i).AddMilliseconds(i % 1000));
            Assert.True(int.Parse(minute) < 60 && int.Parse(second) < 60, $"{t.AddSeconds(i):T}: {minute}:{second}");
        }
    }
}
