/*
 * Puts bare racers and grips at chosen positions, sets the racer's state by hand and asks the AI
 * for one decision or one bounce, without running frames. The grab and release tables vary
 * position, speed and time around fixed thresholds. The remaining tests cover the drift to the
 * side at the finish and the velocity after a bounce. Mode changes come before the fields a test
 * sets, so that its own numbers are the ones judged.
 */
using System.Numerics;
using Highline.Game.Opponents;
using Xunit;

namespace Highline.Tests.Opponents;

/// <summary>When a computer racer grabs a grip, which way it swings and when it lets go.</summary>
public sealed class AiDecisionTests
{
    /// <summary>
    /// Rope length is the distance to the grip: 8 up and 6 ahead gives exactly 10, which is enough,
    /// while 4 and 4 gives about 5.7. The grip behind and below is taken at about 9.4, so that case
    /// is not held to the threshold.
    /// </summary>
    [Theory]
    // racer at (0, 100, 0) falling, rope threshold 10, ground at 0
    [InlineData("ahead and above", 108f, 6f, 1f, -1f, true)]
    [InlineData("ahead but below", 95f, 8f, 1f, -1f, false)]
    [InlineData("behind and below", 95f, -8f, 1f, -1f, true)]
    [InlineData("rope too short", 104f, 4f, 1f, -1f, false)]
    [InlineData("still rising", 108f, 6f, 1f, 2f, false)]
    [InlineData("flight too short", 108f, 6f, 0.1f, -1f, false)]
    public void A_racer_grabs_a_grip_only_when_the_swing_test_passes(string why, float gy, float gz, float flying, float vy, bool expected)
    {
        using var f = new AiFixture();
        AI ai = f.Racer(new Vector3(0f, 100f, 0f));
        var g = f.Grip(new Vector3(0f, gy, gz));
        ai.randomDistance = 10f;
        ai.beenFlying = flying;
        ai.airVelocity = new Vector3(0f, vy, 5f);
        // The row's label is the failure message, since a bare comparison would not tell which
        // rule broke.
        Assert.True(expected == ai.ShouldSwing(g), why);
    }

    [Fact]
    public void A_grip_behind_refused_once_is_not_taken_at_the_next_look_and_one_that_could_touch_the_ground_never()
    {
        using var f = new AiFixture();
        AI ai = f.Racer(new Vector3(0f, 100f, 0f));
        ai.randomDistance = 10f;
        ai.beenFlying = 1f;
        ai.airVelocity = new Vector3(0f, -1f, 5f);
        var behind = f.Grip(new Vector3(0f, 95f, -8f));
        Assert.True(ai.ShouldSwing(behind));
        // The same question now gets the other answer, so ShouldSwing keeps state between calls;
        // calling it an extra time can change a racer's choice.
        Assert.False(ai.ShouldSwing(behind));

        ai.transform.position = new Vector3(0f, 8f, 0f);
        var low = f.Grip(new Vector3(0f, 11f, 9.5f)); // above and ahead, but the rope would reach the ground
        Assert.False(ai.ShouldSwing(low));
    }

    [Theory]
    // grip at (0, 100, 0), rope 10 long; angle: where the racer hangs, degrees forward of straight down
    [InlineData("too soon after the grab", 60f, 1000f, 0.2f, false)]
    [InlineData("forward, fast, in the window", 60f, 1000f, 1f, true)]
    [InlineData("forward in the window but slow", 60f, 300f, 1f, false)]
    [InlineData("forward but short of the window", 30f, 1000f, 1f, false)]
    [InlineData("held long: angle enough, whatever the speed", 50f, 0f, 6f, true)]
    [InlineData("held long but short of the angle", 30f, 0f, 6f, false)]
    [InlineData("backward high, swinging back fast", -150f, -600f, 1f, true)]
    [InlineData("backward high, swinging back slowly", -150f, -400f, 1f, false)]
    public void A_racer_lets_go_by_angle_speed_and_time_held(string why, float forwardDegrees, float ropeSpeed, float held, bool expected)
    {
        using var f = new AiFixture();
        var grip = f.Grip(new Vector3(0f, 100f, 0f));
        float a = forwardDegrees * MathF.PI / 180f;
        // Places the racer on a circle around the grip: 60 degrees gives y 95 and z 8.66, while
        // -150 gives y 108.66 and z -5, above the grip and behind it.
        AI ai = f.Racer(new Vector3(0f, 100f - 10f * MathF.Cos(a), 10f * MathF.Sin(a)));
        ai.SetModeSwing(grip, clockWise: false);
        ai.randomAngle = 45f;
        // Kept below the rope's length of 10, so that the short-rope release cannot decide these
        // rows.
        ai.randomDistance = 5f;
        ai.ropeSpeed = ropeSpeed;
        ai.beenGripped = held;
        Assert.True(expected == ai.ShouldFly(), why);
    }

    [Fact]
    public void A_rope_that_became_shorter_than_the_threshold_is_let_go()
    {
        using var f = new AiFixture();
        var grip = f.Grip(new Vector3(0f, 100f, 0f));
        AI ai = f.Racer(new Vector3(0f, 90f, 0f));
        ai.SetModeSwing(grip, clockWise: false);
        // The rope is 10 long against a threshold of 15. The racer hangs straight down, so the
        // angle gives no reason to let go.
        ai.randomDistance = 15f;
        ai.beenGripped = 1f;
        Assert.True(ai.ShouldFly());
    }

    /// <summary>
    /// The drift follows the share of height already lost: from -10 to -5 is half, so x is 4.5 of
    /// 9. A start height of 0 would divide by zero and must give the side at once.
    /// </summary>
    [Theory]
    // start x 0, side x 9; heights are ground y − racer y
    [InlineData(-10f, -10f, 0f)]
    [InlineData(-10f, -5f, 4.5f)]
    [InlineData(-10f, 0f, 9f)]
    [InlineData(0f, 0f, 9f)] // the finish began at ground height: lands at the side, not at NaN
    [InlineData(0f, -3f, 9f)]
    public void The_finish_drift_reaches_the_side_as_the_racer_reaches_the_ground(float h0, float h, float x)
    {
        float got = AI.DriftX(0f, 9f, h0, h);
        Assert.False(float.IsNaN(got));
        Assert.Equal(x, got, 4);
    }

    [Fact]
    public void A_bounce_reverses_a_swing_faster_and_in_the_air_keeps_no_sideways_speed()
    {
        using var f = new AiFixture();
        var grip = f.Grip(new Vector3(0f, 110f, 0f));
        AI ai = f.Racer(new Vector3(0f, 100f, 0f));
        ai.SetModeSwing(grip, clockWise: false);
        ai.ropeSpeed = 1000f;
        ai.SetModeBounce(Vector3.UnitY);
        // The sign flips and the speed grows by a fifth: 1000 becomes -1200.
        Assert.Equal(-1200f, ai.ropeSpeed, 3);

        ai.SetModeFly(Vector3.Zero);
        ai.minMaxBounceImpulse = new Vector2(60f, 85f);
        // In the air the bounce works from the last frame's motion; the 0.3 sideways must vanish
        // and the fall must turn upwards.
        ai.deltaPosition = new Vector3(0.3f, -0.2f, 0.2f);
        ai.SetModeBounce(Vector3.UnitY);
        Assert.Equal(0f, ai.airVelocity.X);
        Assert.True(ai.airVelocity.Y > 0f && ai.airVelocity.Z > 0f, $"{ai.airVelocity}");

        // An empty impulse range must give exactly zero; a NaN from scaling would fail the
        // comparison.
        ai.minMaxBounceImpulse = Vector2.Zero;
        ai.SetModeBounce(Vector3.UnitY);
        Assert.Equal(Vector3.Zero, ai.airVelocity);
    }

    /// <summary>
    /// Per second these are about 20 and 43 units, so the second row arrives much faster than the
    /// first.
    /// </summary>
    [Theory]
    // one frame's motion at 60 frames a second, falling onto the top face
    [InlineData("gliding down at flight speed", -0.05f, 0.33f)]
    [InlineData("dropping fast", -0.4f, 0.6f)]
    public void A_racer_landing_on_top_of_a_slab_is_thrown_no_faster_than_its_best_release(string why, float dy, float dz)
    {
        using var f = new AiFixture();
        AI ai = f.Racer(new Vector3(0f, 128f, 249f));
        // The limits come from the game's own tuning, so a change there is checked here too.
        RacerTuning.ApplyTo(ai, 0);
        ai.SetModeFly(Vector3.Zero);
        ai.deltaPosition = new Vector3(0f, dy, dz);
        ai.SetModeBounce(Vector3.UnitY);
        // The small margin only absorbs float rounding at the upper limit.
        Assert.True(ai.airVelocity.Length() <= ai.minMaxAirImpulse.Y + 1e-3f, $"{why}: {ai.airVelocity}");
        Assert.True(ai.airVelocity.Y > 0f && ai.airVelocity.Z > 0f, $"{why}: {ai.airVelocity}");
    }
}
