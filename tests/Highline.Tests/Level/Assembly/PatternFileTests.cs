/*
 * Checks the pattern text format and the authored patterns that ship with the game. The first
 * tests feed short texts to PatternFile.Parse and look at the returned pattern or at the messages
 * gathered in DataProblems. The later ones read the data folder beside the test binaries:
 * AuthoredFiles lists its files as test cases, and each is parsed and measured against the spacing
 * a course needs. The last test loads the same folder through PatternCatalogue.
 */
using System.Numerics;
using Highline.Game.Level;
using Highline.Game.Level.Assembly;
using Xunit;

namespace Highline.Tests.Level.Assembly;

public class PatternFileTests
{
    private const float Length = PatternManager.DefaultPatternLength;
    private static readonly string DataDir = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>
    /// A message names the file and the line, counted from 1, except where the fault belongs to the
    /// whole pattern, as with a missing grip. Numbers are bounded by field as well as parsed:
    /// 'reach' stops at 100, 'speed' at 500. A speed of -80 is inside its bounds, so it is refused
    /// for its sign instead, and one zero among the three parts of 'size' is enough to refuse it.
    /// </summary>
    [Theory]
    [InlineData("length 150\nGrap 0 1 2\nGrip 0 1 3", "p.txt:2: unknown kind 'Grap'")]
    [InlineData("length 140\nGrip 0 0 10", "p.txt:1: length 140 but every pattern is 150 long")]
    [InlineData("Grip 0 0 10", "p.txt:1: no 'length' line")]
    [InlineData("length 150\nlength 150\nGrip 0 0 10", "p.txt:2: a second length")]
    [InlineData("length 150\nGrip 0 x 10", "p.txt:2: 'x' is not a number")]
    [InlineData("length 150\nGrip 0 NaN 10", "p.txt:2: 'NaN' is not a number")]
    [InlineData("length 150\nGrip 0 1", "p.txt:2: a Grip needs its position x y z")]
    [InlineData("length 150\nGrip 0 0 160", "p.txt:2: z 160 lies outside the pattern (0 to 150)")]
    [InlineData("length 150\nGrip 0 0 10\nRing 0 0 20 sped=3", "p.txt:3: a Ring has no field 'sped'")]
    [InlineData("length 150\nGrip 0 0 10\nRing 0 0 20 direction=0,1", "p.txt:3: 'direction' needs 3 number(s), not 2")]
    [InlineData("length 150\nGrip 0 0 10\nRing 0 0 20 speed=fast", "p.txt:3: 'fast' in 'speed' is not a number")]
    [InlineData("length 150\nGrip 0 0 10\nRing 0 0 20 speed=1 speed=2", "p.txt:3: 'speed' is given twice")]
    [InlineData("length 150\nGrip 0 0 10 reach", "p.txt:2: 'reach' is not name=value")]
    [InlineData("length 150\nGrip 0 0 10\nObstacle 0 0 20 size=4,0,2", "p.txt:3: 'size' must be above zero")]
    [InlineData("length 150\nRing 0 0 20", "p.txt: the pattern has no grip")]
    [InlineData("length 150\nGrip 3e38 0 10", "p.txt:2: x 3e38 lies outside -100 to 100")]
    [InlineData("length 150\nGrip 0 -3e38 10", "p.txt:2: y -3e38 lies outside -100 to 300")]
    [InlineData("length 150\nGrip 0 301 10", "p.txt:2: y 301 lies outside -100 to 300")]
    [InlineData("length 150\nGrip 0 0 10 rot=0,720,0", "p.txt:2: 'rot' lies outside -360 to 360")]
    [InlineData("length 150\nGrip 0 0 10 reach=1e30", "p.txt:2: 'reach' lies outside -100 to 100")]
    [InlineData("length 150\nGrip 0 0 10\nRing 0 0 20 speed=-80", "p.txt:3: 'speed' must be above zero")]
    [InlineData("length 150\nGrip 0 0 10\nRing 0 0 20 speed=5000", "p.txt:3: 'speed' lies outside -500 to 500")]
    [InlineData("length 150\nGrip 0 0 10\nRing 0 0 20 duration=3e38", "p.txt:3: 'duration' lies outside -10 to 10")]
    [InlineData("length 150\nGrip 0 0 10\nObstacle 0 0 20 size=4,1e9,2", "p.txt:3: 'size' lies outside -300 to 300")]
    public void A_broken_pattern_is_refused_with_file_line_and_problem(string text, string message)
    {
        var problems = new DataProblems();
        // A refusal shows in two ways that must agree: no pattern comes back, and the reason is
        // added to the caller's list.
        Assert.Null(PatternFile.Parse(text, "p.txt", Length, problems));
        Assert.Contains(problems.Messages, m => m.StartsWith(message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_pattern_with_more_objects_than_a_course_uses_is_refused_at_the_first_one_too_many()
    {
        string text = "length 150\n" + string.Concat(Enumerable.Repeat("Grip 0 8 18\n", PatternFile.MaxItems + 5000));
        var problems = new DataProblems();
        Assert.Null(PatternFile.Parse(text, "p.txt", Length, problems));
        Assert.Equal($"p.txt:{PatternFile.MaxItems + 2}: more than {PatternFile.MaxItems} objects in one pattern", Assert.Single(problems.Messages));
    }

    [Fact]
    public void A_pattern_reads_positions_rotations_fields_and_defaults_through_comments_and_crlf()
    {
        const string text = "# two objects\r\nlength 150\r\nGrip 0 8 18   # the first\r\n\r\nRing 0 6 70 speed=80 rot=0,90,0 direction=0,0.25,1\r\n";
        var problems = new DataProblems();
        PatternFile? p = PatternFile.Parse(text, "easy/e.txt", Length, problems);
        Assert.False(problems.Any, problems.ToString());
        Assert.NotNull(p);
        // The name drops both folder and extension, while the source checked below keeps the path
        // as it was passed in.
        Assert.Equal("e", p!.name);
        Assert.Equal(2, p.items.Count);
        CourseItem ring = p.items[1];
        Assert.Equal(CourseKinds.Ring, ring.kindName);
        Assert.Equal(new Vector3(0f, 6f, 70f), ring.position);
        Assert.Equal(new Vector3(0f, 90f, 0f), ring.rotation);
        Assert.Equal(80f, ring.Number("speed"));
        // The text gives no duration, nor a reach for the grip, so 1 here and 16 below are the
        // kinds' defaults.
        Assert.Equal(1f, ring.Number("duration"));
        Assert.Equal(new Vector3(0f, 0.25f, 1f), ring.Vector("direction"));
        // Comment and blank lines count too: comment 1, length 2, grip 3, blank 4, ring 5.
        Assert.Equal("easy/e.txt:5", ring.source);
        Assert.Equal(16f, p.items[0].Number("reach"));
    }

    /// <summary>
    /// Also supplies the cases of PatternReachTests, so it must stay public and static. The ordinal
    /// sort fixes the order whatever the file system returns, and a missing grade folder throws
    /// instead of giving fewer cases.
    /// </summary>
    public static IEnumerable<object[]> AuthoredFiles()
    {
        foreach (string grade in Patterns.GradeNames)
            foreach (string f in Directory.GetFiles(Path.Combine(DataDir, PatternCatalogue.Folder, grade), "*.txt").OrderBy(f => f, StringComparer.Ordinal))
                yield return new object[] { grade, Path.GetFileName(f) };
    }

    [Theory]
    [MemberData(nameof(AuthoredFiles))]
    public void Every_authored_pattern_loads_has_the_course_length_and_joins_its_neighbours(string grade, string file)
    {
        string path = Path.Combine(DataDir, PatternCatalogue.Folder, grade, file);
        var problems = new DataProblems();
        PatternFile? p = PatternFile.Parse(File.ReadAllText(path), file, Length, problems);
        Assert.False(problems.Any, problems.ToString());
        Assert.Equal(Length, p!.length);

        // Catch points in course order: the first is where the previous pattern and the run-up arrive,
        // and no gap between two of them is longer than a full swing carries.
        var catches = p.items.Where(i => i.kindName is CourseKinds.Grip or CourseKinds.Platform or CourseKinds.Portal)
            .Select(i => i.position).OrderBy(v => v.Z).ToList();
        // Coins aside, nothing may come before the first grip, not even a ring or an obstacle.
        Assert.Equal(CourseKinds.Grip, p.items.OrderBy(i => i.position.Z).First(i => i.kindName != CourseKinds.WaypointCoins).kindName);
        Assert.InRange(catches[0].Z, 10f, 25f);
        Assert.InRange(catches[0].Y, 4f, 16f);
        // The gap across the seam, measured as if the pattern followed itself: a last catch at 130
        // and a first at 18 give 150 - 130 + 18 = 38. Another neighbour can shift this by at most
        // 15, because the first catch is held to 10 to 25.
        Assert.InRange(Length - catches[^1].Z + catches[0].Z, 20f, 50f);
        for (int i = 1; i < catches.Count; i++) Assert.InRange(catches[i].Z - catches[i - 1].Z, 10f, 70f);
        Assert.Contains(p.items, it => it.kindName == CourseKinds.WaypointCoins);
    }

    [Fact]
    public void The_catalogue_has_five_grades_of_at_least_four_patterns_with_every_kind_in_use()
    {
        var problems = new DataProblems();
        Patterns? patterns = PatternCatalogue.Load(DataDir, Length, problems);
        Assert.False(problems.Any, problems.ToString());
        for (int k = 0; k < Patterns.GradeNames.Length; k++) Assert.True(patterns![k].childCount >= 4, Patterns.GradeNames[k]);

        // The catalogue holds templates rather than items, so the kinds are gathered by parsing
        // the files again. Their problems can be dropped because the load above has already been
        // checked for them.
        var used = new HashSet<string>();
        foreach (object[] f in AuthoredFiles())
        {
            string path = Path.Combine(DataDir, PatternCatalogue.Folder, (string)f[0], (string)f[1]);
            foreach (CourseItem item in PatternFile.Parse(File.ReadAllText(path), "f", Length, new DataProblems())!.items) used.Add(item.kindName);
        }
        // Assert.Subset takes the larger set first: each kind listed here must occur in some file,
        // and further kinds in the files would not fail it.
        Assert.Subset(used, new HashSet<string>
        {
            CourseKinds.Grip, CourseKinds.Ring, CourseKinds.Obstacle, CourseKinds.ObstacleLong,
            CourseKinds.Platform, CourseKinds.Portal, CourseKinds.WaypointCoins,
        });
    }
}
