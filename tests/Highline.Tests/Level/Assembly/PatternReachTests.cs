using System.Numerics;
using Highline.Game.Level;
using Highline.Game.Level.Assembly;
using Xunit;

namespace Highline.Tests.Level.Assembly;

public class PatternReachTests
{
    private const float Length = PatternManager.DefaultPatternLength;
    private static readonly string DataDir = Path.Combine(AppContext.BaseDirectory, "data", PatternCatalogue.Folder);

    // The release speed a good player reaches for each grade: harder grades need fuller swings.
    private static readonly Dictionary<string, float> MaxSpeed = new()
    {
        ["veryEasy"] = 20f, ["easy"] = 24f, ["medium"] = 28f, ["mediumHard"] = 34f, ["hard"] = 40f,
    };

    private static readonly Lazy<List<(string grade, string file, PatternFile pattern)>> All = new(() =>
        PatternFileTests.AuthoredFiles().Select(f =>
        {
            string grade = (string)f[0], file = (string)f[1];
            string text = File.ReadAllText(Path.Combine(DataDir, grade, file));
            return (grade, file, PatternFile.Parse(text, $"{grade}/{file}", Length, new DataProblems())!);
        }).ToList());

    [Theory]
    [MemberData(nameof(PatternFileTests.AuthoredFiles), MemberType = typeof(PatternFileTests))]
    public void Every_pattern_can_be_crossed_into_whatever_pattern_follows(string grade, string file)
    {
        PatternFile own = All.Value.Single(p => p.grade == grade && p.file == file).pattern;
        var problems = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var next in All.Value)
        {
            var items = own.items.Select(i => (i, 0f, true)).Concat(next.pattern.items.Select(i => (i, Length, false)));
            foreach (string p in new FlightCheck(items, MaxSpeed[grade]).Problems()) problems.Add(p);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Theory]
    [MemberData(nameof(PatternFileTests.AuthoredFiles), MemberType = typeof(PatternFileTests))]
    public void The_jump_off_the_run_up_reaches_the_first_grip_of_every_pattern(string grade, string file)
    {
        PatternFile own = All.Value.Single(p => p.grade == grade && p.file == file).pattern;
        // The racer stands 7 below the course on the run-up, which ends 12 before the course; it jumps 5 before
        // the end with a third of the air impulse up and forward (the check's platforms jump from 3.5 above
        // their top, with twice that).
        var runUp = new PatternFile("runUp", "runUp", Length, new List<CourseItem>
        {
            new(CourseKinds.Find(CourseKinds.Platform)!, new Vector3(0f, -11f, -27f), Vector3.Zero,
                new Dictionary<string, Vector3> { ["size"] = new(6f, 1f, 30f) }, "run-up"),
        });
        var items = runUp.items.Select(i => (i, 0f, true)).Concat(own.items.Select(i => (i, 0f, false)));
        Assert.Empty(new FlightCheck(items, MaxSpeed[grade]) { platformJumpScale = 0.5f }.Problems());
    }
}
