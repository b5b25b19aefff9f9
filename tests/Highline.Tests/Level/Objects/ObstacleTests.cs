/*
 * Checks how obstacles choose their look, which way they bounce and whom they bounce. The normal
 * and look tests question the obstacle directly, without moving the player. The bounce tests put
 * the fixture's player onto an obstacle or a bar, step the runtime and read the bounce counter, so
 * the player's mode and flags have to be set before that step.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Obstacles;
using Xunit;

namespace Highline.Tests.Level.Objects;

public sealed class ObstacleTests : CourseObjectFixture
{
    // Racer offsets are in the obstacle's own frame; the expected face is its up (+1) or down (-1) axis.
    [Theory]
    [InlineData(0f, 0f, 3f, 0f, 1)]
    [InlineData(0f, 0f, -3f, 0f, -1)]
    [InlineData(0f, 0f, 0f, -3f, -1)]   // level with it, ahead: dot product 0
    [InlineData(0f, 2f, 0f, 0f, -1)]    // level with it, beside
    [InlineData(0f, 0f, 0f, 0f, -1)]    // at its centre
    [InlineData(90f, 0f, 3f, 0f, 1)]    // a turned obstacle bounces off its own faces
    [InlineData(90f, 0f, -3f, 0f, -1)]
    [InlineData(30f, 1f, 0.2f, -4f, 1)]
    public void Bounce_normal_is_the_up_axis_on_the_up_side_and_the_down_axis_otherwise(
        float roll, float x, float y, float z, int expectedSide)
    {
        var go = ObstacleTemplates.Obstacle.Instantiate(null, new Vector3(5f, 20f, 30f), Quat.Euler(0f, 0f, roll));
        var obstacle = go.GetComponent<Obstacle>()!;

        // The offset is turned into world space with the obstacle's own roll, so a row means the
        // same side at any angle. In the last row only the local height of 0.2 counts, although
        // the point lies 4 units along Z.
        Vector3 normal = obstacle.GetBounceNormal(go.transform.TransformPoint(new Vector3(x, y, z)));

        Vector3 expected = go.transform.up * expectedSide;
        Assert.True(Vector3.Distance(expected, normal) < 1e-4f, $"expected {expected}, got {normal}");
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(2, new[] { 0 })]          // the last look is never drawn unless it is the only one
    [InlineData(4, new[] { 0, 1, 2 })]
    public void Shows_exactly_one_look_drawn_from_all_but_the_last(int looks, int[] drawable)
    {
        var template = new ObjectTemplate("TestObstacle", () =>
        {
            var root = new GameObject("TestObstacle");
            var o = root.AddComponent<Obstacle>();
            for (int i = 0; i < looks; i++)
            {
                var look = new GameObject("Look" + i);
                look.transform.SetParent(root.transform, false);
                look.AddComponent<MeshRenderer>();
                o.visualObstacles.Add(look);
            }
            return root;
        });

        var seen = new SortedSet<int>();
        // Forty fixed seeds make the draw repeatable and give each drawable look a chance to turn
        // up. With four looks, 0, 1 and 2 must all be seen and 3 must not.
        for (uint seed = 1; seed <= 40; seed++)
        {
            Rng.InitState(seed);
            var o = template.Instantiate(null, null, null).GetComponent<Obstacle>()!;
            int shown = o.visualObstacles.FindIndex(l => l.activeSelf);
            // This also covers the case where no look is active, in which FindIndex gives -1,
            // before that value is used as an index.
            Assert.Single(o.visualObstacles, l => l.activeSelf);
            Assert.Same(o.visualObstacles[shown], o.currentObstacle);
            Assert.Same(o.visualObstacles[shown].GetComponent<MeshRenderer>(), o.currentMesh);
            seen.Add(shown);
        }
        // The sorted set lists the looks in rising order whatever order they were drawn in, so it
        // can be compared with the row directly.
        Assert.Equal(drawable, seen);
    }

    [Fact]
    public void Change_material_swaps_the_shown_look_only()
    {
        var o = Place(ObstacleTemplates.Obstacle, Vector3.Zero).GetComponent<Obstacle>()!;
        o.ChangeMaterial(ObstacleMaterials.StripedSeeThrough);

        foreach (var look in o.visualObstacles)
        {
            var main = look.GetComponent<MeshRenderer>()!;
            // The hidden looks must keep the striped material, which shows that the change did not
            // reach a material shared by them all.
            Assert.Same(look == o.currentObstacle ? ObstacleMaterials.StripedSeeThrough : ObstacleMaterials.Striped, main.sharedMaterial);
        }
    }

    [Theory]
    [InlineData(false, false, true, 1)]
    [InlineData(false, true, true, 0)]    // boosted: straight through
    [InlineData(false, false, false, 0)]  // dead or finished
    [InlineData(true, false, true, 1)]
    [InlineData(true, true, true, 1)]     // a bar bounces whatever the flags
    [InlineData(true, false, false, 1)]
    public void Bounces_the_player_unless_boosted_or_out_of_the_race_except_bars(bool bar, bool invincible, bool canTrigger, int expectedBounces)
    {
        var at = new Vector3(0f, 50f, 0f);
        Place(bar ? ObstacleTemplates.ObstacleLong : ObstacleTemplates.Obstacle, at);
        if (invincible) player.SetModeSpeedBoost(Vector3.Zero, 0f, 10f);
        else player.SetModeVoid();
        // Set after the mode, so that the row's value is the one in force when the racer touches
        // the obstacle.
        player.CanTrigger = canTrigger;
        // Confirms that the boost really made the racer invincible; otherwise a missing bounce
        // could have another cause.
        Assert.Equal(invincible, player.IsInvincible);

        Teleport(at + new Vector3(0f, 0.6f, 0f));

        Assert.Equal(expectedBounces, bounces);
        NoErrors();
    }

    [Fact]
    public void Bar_throws_the_player_upward()
    {
        var at = new Vector3(0f, 50f, 0f);
        Place(ObstacleTemplates.ObstacleLong, at);
        // The racer arrives moving down, in both velocity and last movement, so an upward speed
        // afterwards can only come from the bounce.
        player.SetModeFly(new Vector3(0f, -20f, 30f), false);
        player.deltaPosition = new Vector3(0f, -0.3f, 0.5f);

        player.transform.position = at + new Vector3(0f, 0.4f, 0f);
        player.IgnoreRaycast();
        rt.Step();

        Assert.Equal(1, bounces);
        Assert.True(player.airVelocity.Y > 0f, $"velocity after the bar: {player.airVelocity}");
    }

    [Fact]
    public void Sensors_without_the_racer_tag_are_ignored()
    {
        var at = new Vector3(0f, 50f, 0f);
        Place(ObstacleTemplates.Obstacle, at);
        // The fixture's only sensor loses its tag, so the obstacle is touched but has no racer to
        // recognise.
        player.GetComponentInChildren<SphereCollider>()!.tag = "Untagged";
        player.SetModeVoid();

        Teleport(at);

        Assert.Equal(0, bounces);
    }
}
