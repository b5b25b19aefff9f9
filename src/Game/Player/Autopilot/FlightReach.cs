using System.Numerics;

namespace Highline.Game.Player.Autopilot;

/// <summary>Whether a free flight from here passes a point closely enough to take what floats there.</summary>
public static class FlightReach
{
    private const float Step = 1f / 60f;
    private const int MaxSteps = 240;

    /// <summary>
    /// Follows the flight frame by frame as the racer moves (velocity first, then position) until it is past
    /// <paramref name="target"/> or falling below it for good; true when it comes within <paramref name="reach"/>.
    /// </summary>
    public static bool Passes(Vector3 from, Vector3 velocity, float gravity, Vector3 target, float reach)
    {
        if (velocity.Z <= 0f) return false;
        Vector3 p = from, v = velocity;
        float reach2 = reach * reach;
        for (int i = 0; i < MaxSteps; i++)
        {
            if (Vector3.DistanceSquared(p, target) <= reach2) return true;
            if (p.Z > target.Z + reach || (v.Y < 0f && p.Y < target.Y - reach)) return false;
            v.Y -= gravity * Step;
            p += v * Step;
        }
        return false;
    }
}
