/*
 * Checks the command that races a range of levels and prints one line per level plus a summary,
 * along with the median it relies on. The levels are really run, so the test checks the form and
 * the sums of the output, not who wins.
 */
using Highline.Desktop.Host;
using Xunit;

namespace Highline.Tests.Host;

public class LevelValidationTests
{
    [Fact]
    public void Each_level_of_the_range_gets_a_line_and_the_summary_counts_them()
    {
        var output = new StringWriter();
        var summary = LevelValidation.Run(new HostOptions { headless = true, validateLevels = new LevelRange(2, 3) }, 1, output);

        // A text writer ends lines with \r\n on Windows. The split leaves the \r behind, which is
        // harmless as the patterns below are not anchored at the end.
        string[] lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        // Who wins is the course's balance, not this command's; the lines must say it and add up.
        Assert.Matches(@"^level 2: (win|loss), place \d+, \d+\.\d\d s, \d+ coins", lines[0]);
        Assert.Matches(@"^level 3: (win|loss), place \d+, \d+\.\d\d s, \d+ coins", lines[1]);
        int wins = (lines[0].Contains(": win,") ? 1 : 0) + (lines[1].Contains(": win,") ? 1 : 0);
        Assert.StartsWith($"levels 2-3: {wins} wins, {2 - wins} losses, 0 deaths, 0 unfinished, median ", lines[2]);
        Assert.True(summary.allFinished);
        // The copy differs in its deaths alone, so one death is enough to make the result
        // unfinished.
        Assert.False((summary with { deaths = 1 }).allFinished);
    }

    /// <summary>
    /// An even count averages the middle pair: 4, 1, 2, 3 sorts to 1, 2, 3, 4 and gives (2 + 3) / 2
    /// = 2.5. An empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 3f }, 3f)]
    [InlineData(new float[] { 9f, 1f, 5f }, 5f)]
    [InlineData(new float[] { 4f, 1f, 2f, 3f }, 2.5f)]
    [InlineData(new float[0], 0f)]
    public void The_median_race_time_is_the_middle_one(float[] seconds, float median)
    {
        Assert.Equal(median, LevelValidation.Median(new List<float>(seconds)));
    }
}
