/*
 * Covers the two scripted moves that take the racer to a given point: a snap that glides there
 * over time, and a portal jump that puts it there at once and holds it before letting it fly on.
 * Both run as sequences on the racer, so the tests start one, step the runtime part of the way,
 * check the state in between, and step past the end.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Common;
using Xunit;

namespace Highline.Tests.Player.Death;

public class SnapTests
{
    [Fact]
    public void A_snap_moves_in_a_straight_line_in_real_time_lands_with_the_canon_and_leaves_the_racer_in_void()
    {
        using var f = new DeathFixture(new Vector3(0f, 30f, 0f));
        var c = f.character;
        Vector3 from = c.transform.position, to = from + new Vector3(0f, 6f, 12f);
        c.SetModeFly(new Vector3(0f, 5f, 30f), false);
        Time.timeScale = 0.25f; // slow motion does not slow the snap
        try
        {
            c.StartSequence(c.SnapToPosition(to, 0.5f, true));
            // At 60 frames a second, 15 frames are 0.25 s, half of the 0.5 s snap, even though the
            // time scale is 0.25.
            f.runtime.Run(15);
            Assert.Empty(f.Effects());
            Vector3 halfway = c.transform.position;
            Assert.True(Vector3.Distance(halfway, (from + to) / 2f) < 0.8f, $"at {halfway} halfway through");
            // The dot product of two unit vectors is 1 only when they point the same way, so this
            // shows the racer is on the line.
            Assert.True(MathF.Abs(Vector3.Dot(Vector3.Normalize(halfway - from), Vector3.Normalize(to - from)) - 1f) < 1e-3f);
            f.runtime.Run(20);
        }
        finally { Time.timeScale = 1f; }
        Assert.Equal(to, c.transform.position);
        Assert.Equal(new[] { ("canon", 1f) }, f.Effects());
        Assert.True(c.IsVoid);
        Assert.Equal(Quaternion.Identity, c.transform.rotation);
    }

    /// <summary>
    /// The exit speed has a floor on two axes: -10 up becomes 3 and -8 forward becomes 5, while 7
    /// and 20 are above their floors and stay.
    /// </summary>
    [Theory]
    [InlineData(0f, -10f, -8f, 0f, 3f, 5f)]   // falling backwards and down: out at least up and forwards
    [InlineData(1f, 7f, 20f, 1f, 7f, 20f)]    // already flying out: unchanged
    public void A_portal_jump_reappears_at_the_exit_and_flies_on_out_of_it(float vx, float vy, float vz, float ox, float oy, float oz)
    {
        using var f = new DeathFixture(new Vector3(0f, 30f, 0f));
        var c = f.character;
        c.mainCamera = CameraRigTemplate.Build();
        CameraRigTemplate.Attach(c.mainCamera, c.transform);
        Camera cam = c.mainCamera.cam;
        c.SetModeFly(new Vector3(vx, vy, vz), false);
        var exit = new Vector3(0f, 40f, 50f);
        c.StartSequence(c.SnapToPositionPortal(exit));
        // These checks come before any step, so the first part of the jump must run inside
        // StartSequence.
        Assert.False(cam.Sees(GameLayers.Player), "the racer vanishes into the portal");
        Assert.True(cam.Sees(GameLayers.Environement));
        Assert.Equal(exit, c.transform.position);
        Assert.Equal(exit, c.previousFramePosition);
        Assert.True(c.isPortal);
        Assert.True(c.IsVoid);
        f.runtime.Run(10);
        Assert.Equal(exit, c.transform.position); // held during the jump
        f.runtime.Run(10);
        Assert.False(c.isPortal);
        Assert.True(cam.Sees(GameLayers.Player));
        Assert.True(c.IsFly);
        Assert.True(Vector3.Distance(new Vector3(ox, oy, oz), c.airVelocity) < 1f, $"flies out at {c.airVelocity}");
    }

    [Fact]
    public void A_portal_entered_during_the_finish_fall_does_not_throw_the_racer_back_into_flight()
    {
        using var f = new DeathFixture(new Vector3(0f, 30f, 0f));
        var c = f.character;
        c.SetModeFly(new Vector3(0f, 0f, 20f), false);
        c.StartSequence(c.SnapToPositionPortal(new Vector3(0f, 40f, 50f)));
        // The mode changes while the portal sequence is still running, so the end of that sequence
        // must respect the new mode instead of starting a flight.
        c.SetModeAirFinish(); // the finish line is crossed meanwhile
        f.runtime.Run(25);
        Assert.False(c.isPortal);
        // Both states pass, since the finish fall may already have reached its end within the 25
        // frames.
        Assert.True(c.IsAirFinish || c.IsGroundEnd);
    }
}
