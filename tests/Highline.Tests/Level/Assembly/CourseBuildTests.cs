/*
 * Checks how a level's course is built: which patterns it holds, where they stand, and that the
 * level number alone decides the result. Most tests start a RaceRun and compare its course as text
 * lines, so two courses are equal when their dumps are. Others rebuild the course inside a running
 * race through the manager singletons. The random generator, the play mode and the save are shared
 * state, so the tests pin them down or put them back.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Flow;
using Highline.Game.Level.Race;
using Highline.Game.Persistence;
using Highline.Game.Scenes;
using Xunit;

namespace Highline.Tests.Level.Assembly;

public class CourseBuildTests
{
    /// <summary>
    /// Builds one level in a folder of its own and returns the course as text. The lines are copied
    /// out before the run's data is deleted.
    /// </summary>
    private static List<string> DumpOf(int level, uint seed)
    {
        // One installation throughout: its A/B group (which thins the coins) comes from its save, not from the seed.
        string dir = Path.Combine(Path.GetTempPath(), "highline-race-" + Guid.NewGuid().ToString("N"));
        // The runtime comes first because it sets the data folder the save is written to. RaceRun
        // is then given the same folder and so starts with this group value.
        _ = new Runtime(new RuntimeOptions { dataDirectory = dir });
        SC_SaveManager.saveContainer.ab_testing_class.f_ab_testing_value = 0.1f;
        SC_SaveManager.Save();
        using var run = new RaceRun(level, seed, dumpCourse: true, dataDirectory: dir);
        var lines = new List<string>(run.Dump());
        run.DeleteData();
        return lines;
    }

    [Fact]
    public void A_level_number_always_builds_the_same_course_whatever_the_generator_held_before()
    {
        List<string> first = DumpOf(20, seed: 1);
        Assert.Equal(first, DumpOf(20, seed: 987654));
        // Guards against a dump that is the same for each level, which would satisfy the line
        // above.
        Assert.NotEqual(first, DumpOf(21, seed: 1));
        Assert.Contains(first, l => l.StartsWith("Grip ", StringComparison.Ordinal));
        Assert.Matches(@"^EndLevel -?\d+\.\d\d -?\d+\.\d\d -?\d+\.\d\d$", first[^1]);
    }

    [Fact]
    public void A_rebuild_in_the_same_run_gives_the_same_course_and_hands_the_generator_back()
    {
        using var run = new RaceRun(12);
        run.runtime.Step();
        run.runtime.Step();
        var manager = LevelManager.Instance!;
        List<string> before = CourseDump.Lines(manager.levelContainer);

        // The rebuild draws random numbers of its own, so the state is noted here and must be
        // unchanged afterwards. Otherwise a rebuild would shift later draws in the race.
        RandomState state = Rng.state;
        GameManager.Instance!.InitGameLevel();
        Assert.Equal(state, Rng.state);
        run.runtime.Step();
        Assert.Equal(before, CourseDump.Lines(manager.levelContainer));
    }

    /// <summary>
    /// The rows show the pattern count growing with the level, from 3 on level 1 to 11 on level
    /// 100. A null prefix leaves the kind of the last pattern unchecked.
    /// </summary>
    [Theory]
    [InlineData(1, 3, null)]
    [InlineData(3, 4, null)]
    [InlineData(6, 5, "m_")]
    [InlineData(8, 5, "mh_")]
    [InlineData(20, 6, "h_")]
    [InlineData(100, 11, "h_")]
    public void The_course_has_the_tiers_patterns_in_a_row_the_hardest_last_and_the_finish_at_its_end(int level, int patterns, string? lastPrefix)
    {
        List<string> dump = DumpOf(level, seed: 3);
        var placed = dump.Where(l => l.StartsWith(PatternTemplate.DumpKind + ":", StringComparison.Ordinal)).ToList();
        Assert.Equal(patterns, placed.Count);
        var first = PatternManager.DefaultFirstGripPosition;
        // Pattern i must stand i pattern lengths beyond the first grip, which rules out gaps and
        // overlaps. The finish follows the same rule: with 6 patterns it stands 6 lengths along.
        for (int i = 0; i < placed.Count; i++)
            Assert.EndsWith(CourseDump.Line("", first + new System.Numerics.Vector3(0f, 0f, i * PatternManager.DefaultPatternLength)), placed[i]);
        Assert.Equal(CourseDump.Line(nameof(EndLevel), first + new System.Numerics.Vector3(0f, 0f, patterns * PatternManager.DefaultPatternLength)), dump[^1]);
        if (lastPrefix is not null) Assert.StartsWith(PatternTemplate.DumpKind + ":" + lastPrefix, placed[^1]);
    }

    [Fact]
    public void The_swing_duel_uses_every_drawn_pattern_even_on_the_first_levels()
    {
        using var run = new RaceRun(1);
        run.runtime.Step();
        var manager = LevelManager.Instance!;
        try
        {
            // The mode is static and would leak into other tests, so the finally block resets it
            // even if building throws.
            ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.SWING;
            // A fixed seed makes the draw of patterns repeatable.
            Rng.InitState(1);
            manager.CreateLevel(0);
        }
        finally { ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE; }
        run.runtime.Step();
        Assert.Equal(4, manager.levelContainer.childCount);
    }

    [Fact]
    public void The_race_does_not_start_on_a_broken_sheet_or_missing_patterns()
    {
        string content = Path.Combine(Path.GetTempPath(), "highline-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(content);
        File.WriteAllText(Path.Combine(content, RaceScene.SheetName), "a\nb\nx,1,1,1,1,1,1,1\n");
        try
        {
            using var run = new RaceRun(1, contentDirectory: content);
            run.runtime.Step();
            Assert.True(run.launch.dataBroken);
            Assert.True(run.runtime.App.quitRequested);
            // Both errors must be logged in one run, so the first failure may not cut the checking
            // short.
            Assert.True(run.log.Contains(LogLevel.Error, "levels.csv:3: column 0 (first level) 'x' is not a whole number"));
            Assert.True(run.log.Contains(LogLevel.Error, "patterns/veryEasy: holds no pattern file"));
            Assert.Equal(0, LevelManager.Instance!.levelContainer.childCount);
        }
        finally { Directory.Delete(content, recursive: true); }
    }
}
