/*
 * Checks how the level sheet's text turns into level settings and how a broken sheet is turned
 * away. Each test hands CSV text to Manager, which returns a LevelManager already activated with
 * it, and Filled then asks that manager for one level's settings. The constructor and Dispose give
 * each test its own runtime, data folder and log sink, and the log is read where a warning or
 * error is part of the result. Level ids count from 0, while the sheet's first column counts from
 * 1.
 */
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Xunit;

namespace Highline.Tests.Level.Assembly;

public class LevelSheetTests : IDisposable
{
    private const string Header = "Level,VE,E,M,MH,H,Patterns,Speed\nfrom,%,%,%,%,%,count,%\n";
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-sheet-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLogSink log = new();

    public LevelSheetTests()
    {
        // The instance is not kept: it is built for its effect, before a test makes its first
        // GameObject.
        _ = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        Log.AddSink(log);
    }

    public void Dispose()
    {
        // Sinks are registered through the static Log, so this one has to come off again or it
        // would stay attached after its test.
        Log.RemoveSink(log);
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    private static LevelManager Manager(string sheet)
    {
        var go = new GameObject("LevelManager");
        // The object stays inactive until the sheet text is set, so activation finds the text in
        // place; tests read the outcome straight after this returns.
        go.SetActive(false);
        var m = go.AddComponent<LevelManager>();
        m.levelRules = sheet;
        go.SetActive(true);
        return m;
    }

    private static Game.Level.Assembly.Level Filled(LevelManager m, int id)
    {
        var level = new Game.Level.Assembly.Level(id, new GameObject("Patterns").AddComponent<PatternManager>());
        m.FillLevelInfos(level);
        return level;
    }

    /// <summary>
    /// Index 3 is level 4 and still uses tier 1, index 4 is level 5 and opens tier 5, and index 20
    /// lies past the last tier and stays on 10.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(3, 1, 4)]
    [InlineData(4, 5, 5)]
    [InlineData(8, 5, 5)]
    [InlineData(20, 10, 10)]
    public void A_level_uses_the_nearest_tier_at_or_below_it(int levelIndex, int tier, int patterns)
    {
        var m = Manager(Header + "1,100,0,0,0,0,4,80\n5,0,100,0,0,0,5,90\n10,0,0,100,0,0,10,100");
        Assert.Equal(tier, m.GetCloserLevel(levelIndex + 1));
        Assert.Equal(patterns, Filled(m, levelIndex).patternCount);
    }

    [Theory]
    [InlineData("20,20,20,20,20", 10, new[] { 2, 2, 2, 2, 2 })]
    [InlineData("25,25,25,25,0", 10, new[] { 2, 2, 2, 2, 0 })]   // 2.5 goes to the even 2: 8 patterns drawn
    [InlineData("25%,35 %,15,15,10", 10, new[] { 2, 4, 2, 2, 1 })] // 3.5 → 4, 1.5 → 2, 1 stays
    [InlineData("2.5,0,0,0,0", 16, new[] { 4, 0, 0, 0, 0 })]    // digits only: "2.5" reads 25
    public void Grade_counts_are_the_share_of_the_pattern_count_rounded_half_to_even(string shares, int count, int[] expected)
    {
        var m = Manager(Header + $"1,{shares},{count},100");
        var level = Filled(m, 0);
        Assert.Equal(expected, level.patternTypesCount);
        // The pattern count stays the sheet's own figure even where the rounded shares add up to
        // another: the second case draws 8 and the third 11, yet both report 10.
        Assert.Equal(count, level.patternCount);
    }

    [Fact]
    public void Racer_speed_is_the_last_column_over_100_and_crlf_with_one_trailing_newline_is_accepted()
    {
        var m = Manager((Header + "1,50,50,0,0,0,4,85\n3,0,100,0,0,0,4,120\n").Replace("\n", "\r\n"));
        Assert.True(m.sheetIsValid, m.sheetProblems.ToString());
        Assert.Equal(new[] { 1, 3 }, m.levelTiers);
        // Id 5 is level 6, whose nearest tier is 3, so its 120 becomes 1.2.
        Assert.Equal(1.2f, Filled(m, 5).racerSpeed, 4);
    }

    [Fact]
    public void A_level_below_every_tier_warns_twice_and_uses_nothing()
    {
        var m = Manager(Header + "1,100,0,0,0,0,4,80");
        Assert.Equal(0, m.GetCloserLevel(-3));
        Assert.Equal(0, m.GetRowID(LevelSheet.SplitRows(m.levelRules, '\n'), 0));
        Assert.True(log.Contains(LogLevel.Warning, "Warning : this level isn't in the sheet"));
        Assert.True(log.Contains(LogLevel.Warning, "Warning : This level isn't in the sheet"));
    }

    [Theory]
    [InlineData("1,50,50,0,0,0,4\n", "levels.csv:3: 7 column(s) where 8 are needed; column 7 (racer speed %) is missing")]
    [InlineData("1,50,50,0,0,0,4,80\nfive,0,100,0,0,0,5,90\n", "levels.csv:4: column 0 (first level) 'five' is not a whole number")]
    [InlineData("1,50,50,0,0,0,4,80\n5,0,-,0,0,0,5,90\n", "levels.csv:4: column 2 (easy %) '-' holds no digit")]
    [InlineData("1,50,50,0,0,0,many,80\n", "levels.csv:3: column 6 (pattern count) 'many' holds no digit")]
    [InlineData("2,50,50,0,0,0,4,80\n", "levels.csv: no tier starts at level 1")]
    [InlineData("1,50,50,0,0,0,4,80\n\n", "levels.csv:4: 1 column(s) where 8 are needed")]
    [InlineData("1,50,50,0,0,0,4,80\n1,0,100,0,0,0,4,80\n", "levels.csv:4: level 1 already starts the tier on line 3")]
    [InlineData("1,50,0,0,0,0,4,80\n", "levels.csv:3: level 1 draws 2 pattern(s) but uses 3")]
    [InlineData("1,50,50,0,0,0,4,80\n3,50,0,0,0,0,6,80\n", "levels.csv:4: level 3 draws 3 pattern(s) but uses 4")]
    [InlineData("", "levels.csv: no tier rows after the 2 header rows")]
    [InlineData("1,50,50,0,0,0,2000000000,80\n", "levels.csv:3: column 6 (pattern count) '2000000000' lies outside 1 to 100")]
    [InlineData("1,50,50,0,0,0,99999999999999999999999999999999999999999,80\n", "levels.csv:3: column 6 (pattern count)")]
    [InlineData("1,50,50,0,0,0,0,80\n", "levels.csv:3: column 6 (pattern count) '0' lies outside 1 to 100")]
    [InlineData("1,50,50,0,0,0,4,80\n3,250,50,0,0,0,4,80\n", "levels.csv:4: column 1 (very easy %) '250' lies outside 0 to 100")]
    [InlineData("1,50,50,0,0,0,4,0\n", "levels.csv:3: column 7 (racer speed %) '0' lies outside 10 to 400")]
    [InlineData("1,50,50,0,0,0,4,9000\n", "levels.csv:3: column 7 (racer speed %) '9000' lies outside 10 to 400")]
    [InlineData("1,50,50,0,0,0,4,80\n100001,0,100,0,0,0,4,80\n", "levels.csv:4: column 0 (first level) '100001' lies outside 1 to 100000")]
    [InlineData("1,50,50,0,0,0,4,80\n-4,0,100,0,0,0,4,80\n", "levels.csv:4: column 0 (first level) '-4' lies outside 1 to 100000")]
    public void A_broken_sheet_is_refused_with_file_line_and_problem(string tiers, string message)
    {
        var m = Manager(tiers.Length == 0 ? "Level\n" : Header + tiers);
        Assert.False(m.sheetIsValid);
        Assert.Contains(m.sheetProblems.Messages, p => p.StartsWith(message, StringComparison.Ordinal));
        Assert.True(log.Contains(LogLevel.Error, message));
        // One bad row refuses the whole sheet, so no tier is left even from the rows that are
        // sound.
        Assert.Empty(m.levelTiers);
    }

    [Fact]
    public void The_shipped_sheet_is_valid_and_ramps_up_over_the_first_hundred_levels()
    {
        string text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "levels.csv"));
        var m = Manager(text);
        Assert.True(m.sheetIsValid, m.sheetProblems.ToString());
        Assert.True(m.levelTiers[^1] >= 100);

        float lastDifficulty = 0f;
        int lastCount = 0;
        foreach (int tier in m.levelTiers)
        {
            var level = Filled(m, tier - 1);
            int drawn = level.patternTypesCount.Sum();
            float difficulty = 0f;
            // Grades weigh 0 to 4, and the sum over the patterns drawn is the mean grade: counts
            // 2,2,0,0,0 give 2 / 4 = 0.5. Dividing by the drawn total rather than patternCount
            // keeps rounding out of it. A tier drawing nothing would give NaN and fail the
            // comparison below.
            for (int k = 0; k < 5; k++) difficulty += k * level.patternTypesCount[k];
            difficulty /= drawn;
            Assert.True(difficulty >= lastDifficulty, $"tier {tier} is easier than the one before");
            Assert.True(level.patternCount >= lastCount, $"tier {tier} is shorter than the one before");
            lastDifficulty = difficulty;
            lastCount = level.patternCount;
        }
    }
}
