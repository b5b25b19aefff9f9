using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player.Body;

// An animated body far from anything its parts could meet (a trigger volume, a limp body) is
// parked: the physics stops moving its parts every frame while the animator goes on posing them.
// The look-out reaches further than the parts can travel in the frames before they are placed
// again, so no overlap or contact ever begins while they are parked, and none is missed.
public sealed partial class Ragdoll
{
    // From a bone's joint to the far end of its part (the spine's capsule is the longest), at scale 1.
    private const float PartReach = 0.8f;
    // Beyond the parts' own motion: the racer may be thrown, and the others move, in the frame after.
    private const float LookOutMargin = 1.5f;
    private const float FramesOfTravelAhead = 3f;

    private bool partsParked;

    /// <summary>Parks the animated parts while nothing is near, unparks them as soon as anything is.</summary>
    private void ParkWhileAlone()
    {
        if (samples < 2 || colliders.Length == 0 || colliders[0] is not { } probe || !IsAlive(probe))
        {
            SetPartsParked(false);
            return;
        }
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        float travel = 0f;
        for (int i = 0; i < lastPositions.Length; i++)
        {
            Vector3 p = lastPositions[i];
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
            travel = MathF.Max(travel, Vector3.DistanceSquared(p, previousPositions[i]));
        }
        Vector3 scale = transform.lossyScale;
        float reach = PartReach * MathF.Max(MathF.Abs(scale.X), MathF.Max(MathF.Abs(scale.Y), MathF.Abs(scale.Z)))
            + LookOutMargin + FramesOfTravelAhead * MathF.Sqrt(travel);
        Vector3 half = (max - min) * 0.5f + new Vector3(reach);
        SetPartsParked(!Physics.AnythingToMeet((min + max) * 0.5f, half, probe));
    }

    private void SetPartsParked(bool parked)
    {
        if (partsParked == parked) return;
        partsParked = parked;
        for (int i = 0; i < bodies.Length; i++)
            if (IsAlive(bodies[i])) bodies[i].parked = parked;
    }
}
