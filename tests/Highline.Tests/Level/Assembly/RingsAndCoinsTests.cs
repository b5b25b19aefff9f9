/*
 * Runs the ring thinning and coin spawning of a LevelManager on a small hand-built level. The
 * constructor starts a runtime on its own temporary directory and activates a configured manager;
 * each test then hangs patterns under the level container, calls one manager method and reads the
 * children that result. xUnit builds a new instance for each case, so the levels and patterns are
 * not shared, but the A/B test group is static and has to be put back by hand.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level;
using Highline.Game.Level.Assembly;
using Highline.Game.Services.RemoteConfig;
using Xunit;

namespace Highline.Tests.Level.Assembly;

public class RingsAndCoinsTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-rings-" + Guid.NewGuid().ToString("N"));
    private readonly Runtime rt;
    private readonly LevelManager manager;
    private readonly Game.Level.Assembly.Level level;

    public RingsAndCoinsTests()
    {
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        var go = new GameObject("LevelManager");
        // The object stays inactive while the fields are filled, so whatever the manager does on
        // activation already finds its rules, container and templates.
        go.SetActive(false);
        manager = go.AddComponent<LevelManager>();
        manager.levelRules = "h\nh\n1,50,50,0,0,0,4,80";
        manager.levelContainer = new GameObject("LevelContainer").transform;
        // With a single template, the name of any decoration is known to be "Deco".
        manager.go_ld_templates = new[] { Marker("Deco") };
        go.SetActive(true);
        level = new Game.Level.Assembly.Level(0, new GameObject("Patterns").AddComponent<PatternManager>());
    }

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    private static ObjectTemplate Marker(string name) => new(name, () => new GameObject(name));

    private GameObject Ring(float z, Transform parent)
    {
        // The z goes into the name, so a kept ring can be recognised by name alone.
        var ring = new GameObject($"Ring{z}");
        CourseObject.Mark(ring, CourseKinds.Ring);
        ring.transform.SetParent(parent, false);
        ring.transform.position = new Vector3(0f, 100f, z);
        return ring;
    }

    [Fact]
    public void Of_eight_new_rings_the_first_and_fifth_stay_the_third_and_seventh_become_decorations()
    {
        // This ring is passed in as already handled and must not be counted. If it were, the order
        // would start 0, 10, 20, 30, 40 and the fifth ring would be the one at 40, not 50.
        var oldPattern = new GameObject("Old");
        oldPattern.transform.SetParent(manager.levelContainer, false);
        GameObject oldRing = Ring(0f, oldPattern.transform);
        var oldRings = new HashSet<CourseObject> { oldRing.GetComponent<CourseObject>()! };

        var pattern = new GameObject("New");
        pattern.transform.SetParent(manager.levelContainer, false);
        // The rings are added out of order, so the counting has to follow z and not child order.
        // Sorted, they run from 10 to 80: 10 and 50 stay, 30 and 70 become decorations, and 20,
        // 40, 60 and 80 go.
        foreach (float z in new[] { 70f, 10f, 50f, 30f, 80f, 20f, 60f, 40f }) Ring(z, pattern.transform);

        List<GameObject> kept = manager.RemoveSomeRings(level, oldRings);
        // Children are counted after a frame has run, so removals that take effect only at the end
        // of a frame are included.
        rt.Step();

        Assert.Equal(new[] { "Ring10", "Ring50" }, kept.Select(r => r.name));
        var left = new List<string>();
        for (int i = 0; i < pattern.transform.childCount; i++)
        {
            Transform c = pattern.transform.GetChild(i);
            left.Add($"{c.name}@{c.position.Z}");
        }
        Assert.Equal(new[] { "Deco@30", "Deco@70", "Ring10@10", "Ring50@50" }, left.Order(StringComparer.Ordinal));
        Assert.False(oldRing.IsDestroyed);
    }

    [Theory]
    [InlineData(false, "2,4")]
    [InlineData(true, "1,2,3,4,5")]
    public void Coin_groups_go_under_even_waypoints_or_under_all_of_them_on_a_bonus_level(bool bonus, string expected)
    {
        var pattern = new GameObject("Pattern");
        pattern.transform.SetParent(manager.levelContainer, false);
        for (int i = 1; i <= 5; i++)
        {
            var w = new GameObject($"{i}") { tag = LevelManager.WaypointTag };
            w.transform.SetParent(pattern.transform, false);
        }
        level.placedPatterns.Add(pattern);
        manager.IsLvBonusCoin = bonus;
        // Waypoint coins belong to the installation's A/B group; the test installation is "normal".
        string group = SC_AbTestingManager.s_testing_value;
        SC_AbTestingManager.s_testing_value = "normal";
        // The two lists hold differently named markers, so the check below can tell which list a
        // coin group came from.
        manager.myCoinPatterns.Add(Marker("Coins"));
        manager.myCoinPatterns_LvBonus.Add(Marker("BonusCoins"));

        manager.SpawnCoins(level, new List<GameObject>());
        // The group is restored before the asserts, so a failing assert cannot leave it changed
        // for other tests.
        SC_AbTestingManager.s_testing_value = group;

        var filled = new List<string>();
        for (int i = 0; i < 5; i++)
        {
            Transform w = pattern.transform.GetChild(i);
            if (w.childCount == 0) continue;
            Assert.Equal(bonus ? "BonusCoins" : "Coins", w.GetChild(0).name);
            filled.Add(w.name);
        }
        Assert.Equal(expected, string.Join(",", filled));
    }
}
