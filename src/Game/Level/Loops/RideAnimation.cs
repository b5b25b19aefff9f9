using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Loops;

/// <summary>
/// A loop's animator: at rest the anchor waits at the mouth; the trigger "looping" runs it along the
/// path at one speed, and the clip's last event hands the rider back (<see cref="loopingManager.detachPlayer"/>).
/// </summary>
public static class RideAnimation
{
    public const string AnchorBone = "Anchor";
    public const string RideTrigger = "looping";
    public const string DetachEvent = nameof(loopingManager.detachPlayer);

    /// <summary>Units per second along the track.</summary>
    public const float RideSpeed = 62f;

    private static readonly Dictionary<loopingManager.CurveType, AnimatorController> built = new();

    public static AnimatorController For(loopingManager.CurveType type)
    {
        if (built.TryGetValue(type, out AnimatorController? c)) return c;
        LoopPath path = LoopShapes.For(type);
        c = new AnimatorController("Loop_" + type);
        c.AddTrigger(RideTrigger);
        AnimatorState rest = c.AddState("Rest", Rest(path));
        AnimatorState ride = c.AddState("Ride", Ride(type, path));
        rest.AddTransition(ride, 0f).WhenTrigger(RideTrigger);
        ride.AddTransition(rest, 0f).AtExitTime();
        built[type] = c;
        return c;
    }

    /// <summary>How long a ride of this kind lasts, in game seconds.</summary>
    public static float Duration(LoopPath path) => MathF.Max(0.5f, path.Length / RideSpeed);

    private static AnimationClip Rest(LoopPath path)
    {
        var clip = new AnimationClip("Rest", 1f, loop: true);
        ClipBone anchor = clip.Bone(AnchorBone);
        Vector3 start = path.Start;
        path.Sample(0f, out _, out Quaternion r0);
        clip.sampler = (in ClipSample s, PoseWriter pose) =>
        {
            pose.SetLocalPosition(anchor, start);
            pose.SetLocalRotation(anchor, r0);
        };
        return clip;
    }

    private static AnimationClip Ride(loopingManager.CurveType type, LoopPath path)
    {
        float length = Duration(path);
        var clip = new AnimationClip("Ride_" + type, length);
        ClipBone anchor = clip.Bone(AnchorBone);
        clip.sampler = (in ClipSample s, PoseWriter pose) =>
        {
            path.Sample(s.normalizedTime, out Vector3 p, out Quaternion r);
            pose.SetLocalPosition(anchor, p);
            pose.SetLocalRotation(anchor, r);
        };
        // The path's end: the anchor stops here and the rider is thrown on.
        clip.AddEvent(length, DetachEvent);
        return clip;
    }
}
