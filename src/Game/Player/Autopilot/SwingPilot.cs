using System.Numerics;

namespace Highline.Game.Player.Autopilot;

/// <summary>What a pilot does with the pointer before the next frame.</summary>
public enum PilotMove { None, Tap, Press, Release }

/// <summary>
/// How a steady player flies: a tap to start the run, a press as soon as a grip ahead is in reach,
/// and a release on the upswing inside the bonus window (over the top on a backward swing). With a
/// key ahead it lets go as soon as the flight would carry it through the key, and keeps its finger up
/// while the flight is on its way there.
/// </summary>
public static class SwingPilot
{
    public static PilotMove Decide(MainCharacter c, bool holding, Vector3? keyAhead = null, float keyReach = 0f)
    {
        if (c.IsWait) return PilotMove.Tap;
        if (c.IsFly && !holding && c.NearestGrip is not null && c.NearestGrip.transform.position.Z > c.transform.position.Z + 2f)
        {
            bool onWayToKey = keyAhead is { } k && FlightReach.Passes(c.transform.position, c.airVelocity, c.gravity, k, keyReach);
            return onWayToKey ? PilotMove.None : PilotMove.Press;
        }
        if (c.IsSwing && holding)
        {
            if (keyAhead is { } key && FlightReach.Passes(c.transform.position, c.PreviewReleaseVelocity(), c.gravity, key, keyReach))
                return PilotMove.Release;
            float angle = c.GetAngleToGrip();
            Vector3 d = c.lastSwingDirection;
            bool forwardUp = d.Z > 0.5f * d.Length() && d.Y > -0.1f * d.Length();
            bool release = c.ropeSpeed > 0f ? angle <= -38f && angle >= -65f : forwardUp;
            return release ? PilotMove.Release : PilotMove.None;
        }
        if (!c.IsSwing && holding && !c.IsFly) return PilotMove.Release;
        return PilotMove.None;
    }
}
