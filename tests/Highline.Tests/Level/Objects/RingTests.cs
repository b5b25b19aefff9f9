/*
 * Flies a player into a ring and checks the delay and velocity of the shot, the ring's own
 * turning, and the player states in which nothing happens. PlaceRing must run first, because it
 * configures the ring and gives it a frame; FlyInto then puts the player in fly mode and moves it
 * to the ring. The runtime, the player and helpers such as Place, Teleport and Frames come from
 * CourseObjectFixture.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Rings;
using Xunit;

namespace Highline.Tests.Level.Objects;

public sealed class RingTests : CourseObjectFixture
{
    private static readonly Vector3 RingAt = new(0f, 50f, 0f);

    /// <summary>
    /// The fields are set before the step, so the ring's first active frame already sees the values
    /// of the test.
    /// </summary>
    private Ring PlaceRing(Vector3 propulsion, float speed = 125f, float duration = 1f)
    {
        var ring = Place(RingTemplates.Ring, RingAt).GetComponent<Ring>()!;
        ring.propulsion = propulsion;
        ring.ringSpeed = speed;
        ring.speedDuration = duration;
        rt.Step(); // the ring starts listening once it has been active a frame
        return ring;
    }

    /// <summary>
    /// The mode is set before the move, so the player is already flying when it meets the ring. For
    /// RingAt it arrives at (0, 50.3, -0.8), just short of the centre on Z.
    /// </summary>
    private void FlyInto(Vector3 at)
    {
        player.SetModeFly(new Vector3(0f, -5f, 40f), false);
        Teleport(at + new Vector3(0f, 0.3f, -0.8f));
    }

    [Theory]
    [InlineData(0f, 1f, 1f, 125f, 1f)]
    [InlineData(0f, 1f, 1f, 125f, 0.25f)]   // the end-of-catch slow motion does not delay the shot
    [InlineData(1f, 0.5f, 3f, 90f, 1f)]
    [InlineData(0f, 0f, 0f, 125f, 1f)]      // no direction: the racer is shot with no speed
    public void A_caught_player_is_held_then_shot_along_the_launch_direction_after_a_fifth_of_a_second(
        float px, float py, float pz, float speed, float timeScale)
    {
        var propulsion = new Vector3(px, py, pz);
        PlaceRing(propulsion, speed, 2f);
        int boosts = 0;
        player.OnSpeedBoostTaken += () => boosts++;
        Time.timeScale = timeScale;

        FlyInto(RingAt);
        Assert.True(player.IsVoid);

        int frames = 0;
        // The limit of 60 frames makes a shot that never comes fail on the range below instead of
        // looping forever.
        while (!player.IsSpeedBoost && frames < 60)
        {
            rt.Step();
            frames++;
        }

        // One frame of slack either way: at 60 frames a second 0.2 s is 12 frames, so 11 to 13
        // pass.
        Assert.InRange(frames, Frames(0.2f) - 1, Frames(0.2f) + 1);
        Assert.Equal(1, boosts);
        // Normalising a zero vector would give NaN, so that row is handled apart. For (0, 1, 1) at
        // 125 the result is about (0, 88.4, 88.4).
        Vector3 expected = propulsion == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(propulsion) * speed;
        Assert.True(Vector3.Distance(expected, player.airVelocity) < 1e-3f, $"shot at {player.airVelocity}, expected {expected}");
        Assert.True(player.IsInvincible);
        NoErrors();
    }

    [Fact]
    public void The_ring_aims_at_its_launch_direction_then_turns_back_to_rest()
    {
        var propulsion = new Vector3(0f, 1f, 1f);
        var ring = PlaceRing(propulsion);
        FlyInto(RingAt);

        // An aim of (0, 1, 1) lies 45 degrees from rest, so a reading between 5 and 40 proves the
        // turn is under way, neither unstarted nor complete.
        rt.Run(Frames(0.25f));
        float halfway = Quat.Angle(Quaternion.Identity, ring.transform.rotation);
        Assert.InRange(halfway, 5f, 40f);

        rt.Run(Frames(0.3f));
        Assert.True(Quat.Angle(Quat.LookRotation(propulsion), ring.transform.rotation) < 0.01f);

        // The runs add up: 0.25 + 0.3 + 0.35 = 0.9 s since the catch, still inside the hold. The
        // next 1.1 s bring it to 2 s, by when the ring is back at rest.
        rt.Run(Frames(0.35f)); // held aimed until a second after the catch
        Assert.True(Quat.Angle(Quat.LookRotation(propulsion), ring.transform.rotation) < 0.01f);

        rt.Run(Frames(1.1f));
        Assert.True(Quat.Angle(Quaternion.Identity, ring.transform.rotation) < 0.01f);
    }

    [Theory]
    [InlineData("invincible")]    // already boosted by another ring
    [InlineData("taken")]         // another ring holds it
    [InlineData("looping")]
    [InlineData("dead")]
    [InlineData("untagged")]
    public void A_player_that_cannot_be_taken_flies_through(string state)
    {
        var ring = PlaceRing(new Vector3(0f, 1f, 1f));
        if (state == "invincible") player.SetModeSpeedBoost(Vector3.UnitZ, 0f, 10f);
        else player.SetModeFly(new Vector3(0f, 0f, 1f), false);
        // The flags are set after the mode change, so nothing that change does can undo them.
        switch (state)
        {
            case "taken": player.b_isInBoostState = true; break;
            case "looping": player.isLooping = true; break;
            case "dead": player.CanTrigger = false; break;
            case "untagged": player.GetComponentInChildren<SphereCollider>()!.tag = "Untagged"; break;
        }
        // Counting starts only after the setup, so a boost given by the setup itself is not
        // counted.
        int boosts = 0;
        player.OnSpeedBoostTaken += () => boosts++;

        Teleport(RingAt);
        // 0.6 s is three times the delay before a shot, so a late one would show up too.
        rt.Run(Frames(0.6f));

        Assert.Equal(0, boosts);
        Assert.False(player.IsVoid);
        Assert.Equal(Quaternion.Identity, ring.transform.rotation);
    }
}
