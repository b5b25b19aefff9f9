/*
 * Builds course objects from their pattern words and checks that the one field given to each ends
 * up in the right component. Build looks the kind up, wraps the field in a CourseItem and returns
 * the finished object. The test closes by checking that the coin and ring-trail templates are
 * registered, and that nothing was logged as an error or a placeholder.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Coins;
using Highline.Game.Level.Obstacles;
using Highline.Game.Level.Rings;
using Highline.Game.Level;
using Xunit;

namespace Highline.Tests.Level.Objects;

public sealed class CourseKindTests : CourseObjectFixture
{
    private static GameObject Build(string kind, string field, Vector3 value)
    {
        // Only one field is supplied, so whatever else the object needs has to come from the
        // kind's own defaults.
        var values = new Dictionary<string, Vector3>(StringComparer.Ordinal) { [field] = value };
        return CourseKinds.Build(new CourseItem(CourseKinds.Find(kind)!, Vector3.Zero, Vector3.Zero, values, "test:1"));
    }

    [Fact]
    public void Pattern_words_build_the_objects_with_their_fields()
    {
        var obstacle = Build(CourseKinds.Obstacle, "size", new Vector3(10f, 1f, 16f));
        Assert.Equal(new Vector3(10f, 1f, 16f), obstacle.GetComponent<BoxCollider>()!.size);
        Assert.NotNull(obstacle.GetComponent<Obstacle>()!.currentObstacle);

        var bar = Build(CourseKinds.ObstacleLong, "size", new Vector3(20f, 1f, 1f));
        Assert.NotNull(bar.GetComponent<ObstacleLong>());
        Assert.Equal(new Vector3(20f, 1f, 1f), bar.GetComponent<BoxCollider>()!.size);

        var platform = Build(CourseKinds.Platform, "size", new Vector3(8f, 2f, 40f));
        Assert.NotNull(platform.GetComponent<walkablePlatformManager>());
        float runner = platform.transform.GetChild(0).position.Y + walkablePlatformManager.RunHeight;
        // For a thickness of 2, half of it reaches the top and one more unit gives the runner's
        // height: 1 + 1 = 2.
        Assert.Equal(2f / 2f + 1f, runner, 3); // one unit above the top, as on the start platform

        var portal = Build(CourseKinds.Portal, "exit", new Vector3(0f, 12f, 45f));
        // The exit is read as an offset from the portal, hence the comparison with a local
        // position.
        Assert.Equal(new Vector3(0f, 12f, 45f), portal.GetComponent<portalManager>()!.portalOut!.transform.localPosition);

        var ring = Build(CourseKinds.Ring, "direction", new Vector3(0f, 0.5f, 1f)).GetComponent<Ring>()!;
        Assert.Equal(new Vector3(0f, 0.5f, 1f), ring.propulsion);
        // Speed and duration were not passed in, so these are the values a ring gets when only its
        // direction is given.
        Assert.Equal(125f, ring.ringSpeed);
        Assert.Equal(1f, ring.speedDuration);

        Assert.Same(CoinTemplates.Coin, CourseKinds.coin);
        Assert.All(CoinTemplates.Patterns.patterns, g => Assert.Contains(g, CourseKinds.coinGroups));
        Assert.All(CoinTemplates.BonusPatterns.patterns, g => Assert.Contains(g, CourseKinds.bonusCoinGroups));
        Assert.NotNull(CourseKinds.ringTrail);
        Assert.DoesNotContain(log.lines, l => l.message.Contains("placeholder"));
        NoErrors();
    }
}
