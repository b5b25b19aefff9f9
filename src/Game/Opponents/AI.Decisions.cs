using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Player.Swing;

namespace Highline.Game.Opponents;

// When a racer grabs and when it lets go. The thresholds are redrawn every second while it runs,
// so no two racers, and no two swings of one racer, behave quite alike.
public sealed partial class AI
{
    /// <summary>New release angle (30 to 60 degrees by default) and rope-length threshold (±25 % around the centre).</summary>
    public void UpdateRandomValues()
    {
        randomAngle = Rng.Range(minReleaseAngleLow, minReleaseAngleHigh);
        randomDistance = Rng.Range(0.75f * minimalDistanceToGrip, 1.25f * minimalDistanceToGrip);
    }

    /// <summary>
    /// Grab only after a short flight and while falling, on a rope long enough and too short to
    /// reach the ground; a grip ahead only when it is above, one behind unless it was refused last time.
    /// </summary>
    public bool ShouldSwing(Grip nearestGrip)
    {
        if (beenFlying < minFlyingDuration || airVelocity.Y > 0f) return false;
        bool sameAsLast = nearestGrip == previousGrip;
        previousGrip = nearestGrip;
        Vector3 me = transform.position;
        Vector3 g = nearestGrip.transform.position;
        float d = Vector3.Distance(me, g) + 2f;
        if (d <= randomDistance) return false;
        if (g.Y - GroundY() <= d) return false;
        bool notAhead = g.Z - me.Z <= 0f;
        return (notAhead && !sameAsLast) || g.Y > me.Y;
    }

    /// <summary>
    /// Let go when the rope got too short, when swinging forward fast inside the release window,
    /// when swinging back fast near the top, or, after a long hold, as soon as the angle allows.
    /// </summary>
    public bool ShouldFly()
    {
        if (beenGripped < minGrippedDuration) return false;
        Grip? grip = CurrentGrip;
        if (grip is not null && IsAlive(grip) && Vector3.Distance(transform.position, grip.transform.position) + 2f < randomDistance) return true;
        float a = RacerKinematics.RopeAngle(this);
        if (beenGripped >= maxGrippedDuration) return a < -randomAngle;
        if (-maxReleaseAngle < a && a < -randomAngle) return ropeSpeed > minimalSpeedToRelease;
        bool backWindow = InRange(a, -minReleaseAngleBackJumpBack, -maxReleaseAngleBackJumpBack)
            || InRange(a, -minReleaseAngleBackJumpFront, -maxReleaseAngleBackJumpFront);
        if (backWindow) return ropeSpeed < minimalSpeedToReleaseBackJump;
        return false;
    }

    private static bool InRange(float v, float a, float b) => MathF.Min(a, b) <= v && v <= MathF.Max(a, b);
}
