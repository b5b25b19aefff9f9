/*
 * Checks that the rows of buildings are moved along z to stay around the racer. Each test lays out
 * the rows, moves the racer, runs one frame and reads movement.cubes, which must stay in pairs
 * sorted by z, so that its first and last entries are the ends of the rows. Moving a pair
 * therefore also means moving it within that list.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.City;
using Xunit;

namespace Highline.Tests.Level.City;

public sealed class RecyclingTests : CityFixture
{
    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(700f)]
    [InlineData(6000f)]    // far ahead after a long flight: many pairs move in one frame
    [InlineData(-2500f)]   // far behind after a revival
    public void The_rows_span_the_view_around_the_player_wherever_it_goes(float playerZ)
    {
        // Still buildings, so any change of height would be the recycling's.
        movement.canMovePercent = 0;
        InitBuildings(21, e_curved_state.None);
        // Keyed by the building itself, since recycling changes the order of the list.
        var before = new Dictionary<GameObject, (float x, float y)>();
        foreach (GameObject b in movement.cubes) before[b] = (b.transform.position.X, b.transform.position.Y);
        float step = spawner.rowSpacing;

        racer.position = new Vector3(0f, 100f, playerZ);
        rt.Step();

        List<GameObject> rows = movement.cubes;
        // The last row must reach the front view distance and the first row the back one, both
        // measured from the player. The 0.01 allows for float rounding.
        Assert.True(Z(rows[^1]) >= playerZ + movement.viewDistanceToMoveItemsToFront - 0.01f);
        Assert.True(Z(rows[0]) <= playerZ - movement.viewDistanceToMoveItemsToBack + 0.01f);
        for (int i = 0; i < rows.Count; i += 2)
        {
            Assert.Equal(Z(rows[i]), Z(rows[i + 1]));
            // Compared to one decimal only, because float positions get coarser far from the
            // origin. The two blocks of a pair must match exactly.
            if (i > 0) Assert.Equal(step, Z(rows[i]) - Z(rows[i - 2]), 1);
        }
        // Only z moves: each building keeps its side and its height.
        foreach (GameObject b in rows)
        {
            Assert.Equal(before[b].x, b.transform.position.X);
            Assert.Equal(before[b].y, b.transform.position.Y);
        }
    }

    [Fact]
    public void Rows_that_already_span_the_view_stay_put()
    {
        InitBuildings(21, e_curved_state.None);
        // This first frame lets the rows settle around the racer, so the step of 1 below is the
        // only thing that could move them.
        rt.Step();
        float first = Z(movement.cubes[0]), last = Z(movement.cubes[^1]);

        racer.position += new Vector3(0f, 0f, 1f);
        rt.Step();

        Assert.Equal(first, Z(movement.cubes[0]));
        Assert.Equal(last, Z(movement.cubes[^1]));
    }

    [Fact]
    public void Stopped_rows_are_not_recycled()
    {
        InitBuildings(21, e_curved_state.None);
        movement.SetMovement(false);
        float last = Z(movement.cubes[^1]);

        // Far enough that running rows would have to follow, since their last row must lie beyond
        // the racer.
        racer.position = new Vector3(0f, 100f, 3000f);
        rt.Step();

        Assert.Equal(last, Z(movement.cubes[^1]));
    }
}
