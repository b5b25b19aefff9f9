/*
 * Drives the racer's mode changes frame by frame and checks which mode, grip or velocity comes
 * out. Each test builds its own PlayerFixture, forces a starting mode through the SetMode methods,
 * then queues taps and steps the runtime. Press and Release only enqueue an input event, so a Step
 * must follow before the racer can react to it.
 */
using System.Numerics;
using Xunit;

namespace Highline.Tests.Player;

public class ModeMachineTests
{
    [Fact]
    public void A_tap_within_the_bounce_gate_grips_when_the_gate_ends_on_the_grip_nearest_then()
    {
        using var f = new PlayerFixture();
        var c = f.character;
        var first = f.AddGrip(c.transform.position + new Vector3(0f, 4f, 6f));
        c.SetModeFly(new Vector3(0f, 0f, 0.001f), false);
        // With no gravity, acceleration or air velocity the racer stays put, so the grip distances
        // hold: about 7.2 to the first, 2.2 to the second.
        c.gravity = 0f;
        c.acceleration = Vector3.Zero;
        f.runtime.Step();
        c.SetModeBounce(Vector3.UnitY, false);
        c.airVelocity = Vector3.Zero;
        f.Press();
        f.runtime.Step();
        f.Release();
        f.runtime.Step();
        var second = f.AddGrip(c.transform.position + new Vector3(0f, 2f, 1f));
        f.Press(); // a second tap restarts the request
        f.runtime.Step();
        // Three frames after the bounce the gate still holds the tap back; the 12 frames below
        // must outlast it.
        Assert.True(c.IsFly);
        f.runtime.Run(12);
        Assert.True(c.IsSwing);
        Assert.Same(second, c.CurrentGrip);
        Assert.NotSame(first, c.CurrentGrip);
    }

    [Fact]
    public void A_tap_within_the_gate_is_dropped_if_the_racer_stops_flying()
    {
        using var f = new PlayerFixture();
        var c = f.character;
        f.AddGrip(c.transform.position + new Vector3(0f, 4f, 6f));
        c.SetModeFly(Vector3.Zero, false);
        c.SetModeBounce(Vector3.UnitY, false);
        f.Press();
        f.runtime.Step();
        c.SetModeVoid(); // a ring takes the racer
        f.runtime.Run(20);
        Assert.True(c.IsVoid);
    }

    [Fact]
    public void Speed_boost_keeps_the_racer_invincible_until_it_ends()
    {
        using var f = new PlayerFixture();
        var c = f.character;
        c.SetModeSpeedBoost(Vector3.UnitZ, 40f, 0.5f);
        f.runtime.Run(29);
        Assert.True(c.IsSpeedBoost);
        Assert.True(c.IsInvincible);
        // 0.5 s is 30 frames: 29 stay inside the boost, 31 are past it.
        f.runtime.Run(2);
        Assert.True(c.IsFly);
        f.runtime.Step();
        Assert.False(c.IsInvincible);
    }

    [Fact]
    public void Release_within_a_tenth_of_a_second_keeps_the_pre_grip_velocity()
    {
        using var f = new PlayerFixture();
        var c = f.character;
        var grip = f.AddGrip(c.transform.position + new Vector3(0f, 8f, 0f));
        c.currentImpulseBonus = 16f;
        c.airVelocity = new Vector3(0f, 3f, 20f);
        f.Press();
        f.runtime.Step();
        c.SetModeSwing(grip, false);
        f.runtime.Step();
        f.Release();
        // Only two frames (about 0.03 s) pass between grip and release, so the earlier bonus and
        // velocity must come back instead of a newly computed release impulse.
        f.runtime.Step();
        Assert.True(c.IsFly);
        Assert.Equal(16f, c.currentImpulseBonus);
        Assert.InRange(c.airVelocity.Z, 19.9f, 20.1f);
    }

    [Fact]
    public void Leaving_reach_while_swinging_keeps_the_grip()
    {
        using var f = new PlayerFixture();
        var c = f.character;
        var grip = f.AddGrip(c.transform.position + new Vector3(0f, 8f, 0f));
        f.Press();
        f.runtime.Step();
        c.SetModeSwing(grip, false);
        // The pointer is still down, so only the loss of reach could end this swing.
        grip.Disable(null);
        f.runtime.Run(5);
        Assert.Same(grip, c.CurrentGrip);
        Assert.True(c.IsSwing);
    }
}
