/*
 * Checks what happens when the racer comes down on the ground or on a walkable platform. The
 * ground tests count deaths through the fixture's counter and depend on CanTrigger, which the
 * first death turns off. The platform tests put a flying or running racer just above the deck,
 * step the runtime, and compare height, rotation and mode; the last one runs on to the jump at the
 * deck's end.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Obstacles;
using Xunit;

namespace Highline.Tests.Level.Objects;

public sealed class GroundAndPlatformTests : CourseObjectFixture
{
    [Fact]
    public void The_ground_kills_once_and_not_again_while_the_racer_lies_dead()
    {
        var ground = Place(ObstacleTemplates.Ground, Vector3.Zero);
        Assert.Same(ground.GetComponent<Ground>(), Ground.Instance);
        player.SetModeFly(new Vector3(0f, -30f, 10f), false);

        Teleport(new Vector3(0f, -0.5f, 20f));
        Assert.Equal(1, deaths);
        Assert.False(player.CanTrigger);

        // The ragdoll bounces off and lands again.
        Teleport(new Vector3(0f, 6f, 21f));
        Teleport(new Vector3(0f, -0.5f, 22f));
        Assert.Equal(1, deaths);

        // Back in the race (a revival), the ground kills again.
        player.CanTrigger = true;
        // The racer is lifted clear first, so that the next move is a new contact with the ground
        // and not a continued one.
        Teleport(new Vector3(0f, 6f, 23f));
        Teleport(new Vector3(0f, -0.5f, 24f));
        Assert.Equal(2, deaths);
        NoErrors();
    }

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]    // boosted racers fly over
    [InlineData(false, false, false, false)]  // dead or finished
    [InlineData(true, false, true, false)]    // already running on a platform
    public void A_platform_takes_a_landing_player_onto_its_deck(bool canTrigger, bool invincible, bool running, bool taken)
    {
        var platform = Place(ObstacleTemplates.WalkablePlatform, new Vector3(0f, 30f, 0f));
        float deckY = platform.transform.GetChild(0).position.Y;
        if (running) { player.SetModeRun(false); player.isRunning = true; }
        else player.SetModeFly(new Vector3(0f, -10f, 20f), false);
        player.CanTrigger = canTrigger;
        player.IsInvincible = invincible;
        // All three angles are non-zero to show which survive: landing clears the pitch of 25 and
        // keeps the yaw of 10 and the roll of 5.
        player.transform.rotation = Quat.Euler(25f, 10f, 5f);

        // The entry lies 0.5 off the centre line, so the X check proves that landing does not pull
        // the racer to the middle.
        var entry = new Vector3(0.5f, 33f, -5f);
        player.transform.position = entry;
        player.IgnoreRaycast();
        rt.Step();

        if (!taken)
        {
            // A refused racer must not have been set to the running height.
            Assert.NotEqual(deckY + walkablePlatformManager.RunHeight, player.transform.position.Y, 3);
            return;
        }
        Assert.True(player.isRunning);
        Assert.True(player.IsRun);
        Vector3 p = player.transform.position;
        Assert.Equal(entry.X, p.X, 3);
        Assert.Equal(deckY + walkablePlatformManager.RunHeight, p.Y, 3);
        Vector3 e = player.transform.eulerAngles;
        Assert.Equal(0f, e.X, 2);
        Assert.Equal(10f, e.Y, 2);
        Assert.Equal(5f, e.Z, 2);
    }

    [Fact]
    public void The_runner_crosses_the_deck_and_jumps_off_its_end_with_a_doubled_jump()
    {
        Place(ObstacleTemplates.WalkablePlatform, new Vector3(0f, 30f, 0f));
        player.SetModeFly(new Vector3(0f, -10f, 20f), false);
        player.transform.rotation = Quaternion.Identity;
        Teleport(new Vector3(0f, 33f, -12f));
        Assert.True(player.IsRun);

        // The cap of 600 frames, ten seconds, makes a runner that never jumps fail the next check
        // instead of hanging the test.
        int frames = 0;
        while (player.IsRun && frames++ < 600) rt.Step();

        Assert.True(player.IsFly);
        // Jumped where the ground probe ahead ran out: the deck's far end minus the look-ahead.
        Assert.InRange(player.transform.position.Z, 15f - player.jumpDistanceBeforeFalling - 0.5f, 15f - player.jumpDistanceBeforeFalling + 0.5f);
        // Two thirds of the air impulse, at 45 degrees up and forward: an impulse of 30 would give
        // a speed of 20, about 14.1 on each axis.
        Vector3 jump = Vector3.Normalize(new Vector3(0f, 1f, 1f)) * player.airImpulse / 3f * 2f;
        Assert.True(Vector3.Distance(jump, player.airVelocity) < 0.5f, $"jump velocity {player.airVelocity}");
        NoErrors();
    }
}
