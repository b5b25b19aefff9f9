/*
 * Checks the trail of coins laid ahead of a ring: its direction, its bend under gravity, the
 * stance of its coins and its cut at the finish line. PlaceRing sets up a ring with a fixed
 * propulsion, Lay spawns the trail and CoinsOf reads the coin positions back. No frame is stepped
 * in these tests, since the trail is complete as soon as it is spawned.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Coins;
using Highline.Game.Level.Rings;
using Xunit;

namespace Highline.Tests.Level.Objects;

public sealed class RingCoinTrailTests : CourseObjectFixture
{
    private static readonly Vector3 RingAt = new(2f, 50f, 100f);

    private static Ring PlaceRing(Transform parent)
    {
        var ring = RingTemplates.Ring.Instantiate(parent, RingAt, Quaternion.Identity).GetComponent<Ring>()!;
        // The push goes slightly right, up and forward, which is why the first coin is expected on
        // those sides of the ring.
        ring.propulsion = new Vector3(0.2f, 1f, 1f);
        return ring;
    }

    private static GameObject Lay(Ring ring, Transform? finish = null)
        => RingCoinTrail.spawnCoinCanon(ring, CoinTemplates.Coin, RingCoinTrail.Timing.Standard, finish);

    private static List<Vector3> CoinsOf(GameObject container)
    {
        var list = new List<Vector3>();
        // Children are read in index order, and the tests rely on that being the order along the
        // trail.
        for (int i = 0; i < container.transform.childCount; i++) list.Add(container.transform.GetChild(i).position);
        return list;
    }

    [Theory]
    [InlineData(120f)]    // inside the launch stretch
    [InlineData(163.5f)]  // between the two stretches
    [InlineData(230f)]
    [InlineData(310f)]
    public void A_ring_trail_stops_at_the_last_coin_before_the_finish_line(float finishZ)
    {
        var level = new GameObject("Level").transform;
        var ring = PlaceRing(level);
        // The uncut trail from the same ring serves as the reference for the cut one.
        var full = CoinsOf(Lay(ring));
        var finish = new GameObject("Finish").transform;
        finish.position = new Vector3(0f, 0f, finishZ);

        var cut = CoinsOf(Lay(ring, finish));

        Assert.True(full.Count > 20, $"a full trail has {full.Count} coins");
        // Makes sure that the finish line really falls within the trail, so that there is
        // something to cut.
        Assert.Contains(full, p => p.Z >= finishZ);
        // The coins that remain must match the full trail exactly up to the line; a coin right on
        // the line is left out.
        Assert.Equal(full.FindAll(p => p.Z < finishZ), cut);
    }

    [Fact]
    public void A_ring_trail_follows_the_launch_and_stands_its_coins_up()
    {
        var level = new GameObject("Level").transform;
        var ring = PlaceRing(level);

        var container = Lay(ring);

        Assert.Equal(RingCoinTrail.ContainerName, container.name);
        Assert.Same(level, container.transform.parent);
        Assert.Equal(RingAt, container.transform.position);
        var coins = CoinsOf(container);
        for (int i = 1; i < coins.Count; i++) Assert.True(coins[i].Z > coins[i - 1].Z);
        Assert.True(coins[0].Y > RingAt.Y && coins[0].X > RingAt.X, $"first coin {coins[0]} should lie up, right and ahead");
        // Near the end, the height gained from one coin to the next must be smaller than at the
        // start.
        Assert.True(coins[^1].Y - coins[^2].Y < coins[1].Y - coins[0].Y, "gravity bends the trail");
        var first = container.transform.GetChild(0);
        Assert.True(Quat.Angle(CoinTemplates.Standing, first.rotation) < 0.01f);
    }
}
