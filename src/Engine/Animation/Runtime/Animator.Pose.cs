/*
 * Turns the playback state into bone transforms and calls the animation events a tick crossed.
 * Advance runs FireEvents first and then ApplyPose, which samples the playing clips, composes them
 * into outPose and writes that to the rig's transforms. The buffers are indexed by the rig's bone
 * slots, and their flags tell which values count. outPose must survive between ticks, because
 * BeginTransition copies it into frozenPose when it cuts a running blend.
 */
using System.Numerics;

namespace Highline.Engine;

public sealed partial class Animator
{
    // More loops than this in one tick (a tiny clip at a huge speed) call each event only this many times.
    private const int MaxLoopsPerTick = 16;

    private BoneRig? rig;
    private AnimationEventDispatcher? dispatcher;
    private readonly PoseBuffer sourcePose = new();
    private readonly PoseBuffer destinationPose = new();
    private readonly PoseBuffer outPose = new();
    private readonly PoseBuffer frozenPose = new();

    private void ApplyPose()
    {
        var sourceClip = current.clip;
        var destinationClip = inTransition ? next.clip : null;
        bool frozen = inTransition && sourceFrozen;
        // A frozen source needs no clip, so a cut blend still composes when neither state has one.
        // Otherwise the bones keep the pose they have.
        if (sourceClip is null && destinationClip is null && !frozen) return;
        rig ??= new BoneRig(transform);

        PoseBuffer? src = null, dst = null;
        if (frozen) src = frozenPose;
        else if (sourceClip is not null) src = Sample(current, sourceClip, sourcePose);
        if (destinationClip is not null) dst = Sample(next, destinationClip, destinationPose);

        // Sampling may have found new bones; every buffer must cover them.
        int n = rig.count;
        src?.EnsureSize(n);
        dst?.EnsureSize(n);
        outPose.EnsureSize(n);
        // BeginTransition sets inTransition only for a duration above 0, so the division is
        // defined: 0.15 s into 0.6 s gives 0.25. Clamping covers elapsed time past the end, or
        // below 0 at negative speed.
        float w = inTransition ? Mathf.Clamp01(transitionElapsed / transitionDuration) : 0f;
        Compose(src, dst, w, n);
        Write(n);
    }

    private PoseBuffer Sample(StatePlayback pb, AnimationClip clip, PoseBuffer buffer)
    {
        // Mapping a new clip can add slots and raise rig.count, so it must come before the buffer
        // is sized.
        int[] map = rig!.MapOf(clip);
        buffer.EnsureSize(rig.count);
        buffer.Clear(buffer.flags.Length);
        var sample = new ClipSample(this, pb.clipTime, clip.length);
        clip.Sample(in sample, new PoseWriter(buffer, map, rig, clip));
        return buffer;
    }

    /// <summary>Blends source toward destination by <paramref name="w"/>; a side that did not write a bone uses its rest pose.</summary>
    private void Compose(PoseBuffer? src, PoseBuffer? dst, float w, int n)
    {
        var r = rig!;
        for (int s = 0; s < n; s++)
        {
            byte fs = src?.flags[s] ?? 0;
            byte fd = dst?.flags[s] ?? 0;
            byte f = (byte)(fs | fd);
            // Stored even when 0, which clears last tick's flag and makes Write leave the bone
            // alone.
            outPose.flags[s] = f;
            if (f == 0) continue;
            if ((f & PoseBuffer.HasRotation) != 0)
            {
                Quaternion a = (fs & PoseBuffer.HasRotation) != 0 ? src!.rotations[s] : r.restRotations[s];
                // Outside a transition dst is null, so the flag came from src and no rest pose is
                // involved.
                if (!inTransition) outPose.rotations[s] = a;
                else
                {
                    Quaternion b = (fd & PoseBuffer.HasRotation) != 0 ? dst!.rotations[s] : r.restRotations[s];
                    outPose.rotations[s] = Quaternion.Slerp(a, b, w);
                }
            }
            if ((f & PoseBuffer.HasPosition) != 0)
            {
                Vector3 a = (fs & PoseBuffer.HasPosition) != 0 ? src!.positions[s] : r.restPositions[s];
                if (!inTransition) outPose.positions[s] = a;
                else
                {
                    Vector3 b = (fd & PoseBuffer.HasPosition) != 0 ? dst!.positions[s] : r.restPositions[s];
                    outPose.positions[s] = Vector3.Lerp(a, b, w);
                }
            }
        }
    }

    private void Write(int n)
    {
        var r = rig!;
        for (int s = 0; s < n; s++)
        {
            byte f = outPose.flags[s];
            var t = r.transforms[s];
            if (f == 0 || t is null || t.IsDestroyed) continue;
            if ((f & PoseBuffer.HasRotation) != 0) t.PoseLocalRotation(outPose.rotations[s]);
            if ((f & PoseBuffer.HasPosition) != 0) t.PoseLocalPosition(outPose.positions[s]);
        }
    }

    /// <summary>
    /// Calls the events of the playback's clip crossed on this tick: once per loop, and those at
    /// the entry time only on the first tick after entering. False when a call jumped playback
    /// elsewhere (or destroyed the animator); the rest of the tick's events are then skipped.
    /// </summary>
    private bool FireEvents(StatePlayback pb, int serial)
    {
        bool fresh = pb.fresh;
        pb.fresh = false;
        var clip = pb.clip;
        if (clip is null || clip.events.Count == 0) return true;
        float a = pb.previousTime, b = pb.time;
        // Backward playback calls nothing; at a standstill only a fresh entry goes on, to reach
        // events at exactly its entry time.
        if (b < a || (b == a && !fresh)) return true;
        // Past the end both bounds clamp to 1, an empty range unless fresh, so an event at 1 is
        // not repeated.
        if (!pb.loop) return FireRange(pb, clip, MathF.Min(a, 1f), MathF.Min(b, 1f), fresh, serial);

        float firstLoop = MathF.Floor(a), lastLoop = MathF.Floor(b);
        float from = MathF.Max(firstLoop, lastLoop - MaxLoopsPerTick);
        // Going from 0.8 to 2.3 covers (0.8, 1], [0, 1] and [0, 0.3]. Later loops include their
        // start; the first does so only when fresh, since the previous tick's upper bound already
        // covered it.
        for (float loop = from; loop <= lastLoop; loop++)
        {
            bool first = loop == firstLoop;
            float lo = first ? a - loop : 0f;
            float hi = loop == lastLoop ? b - loop : 1f;
            if (!FireRange(pb, clip, lo, hi, !first || fresh, serial)) return false;
        }
        return true;
    }

    private bool FireRange(StatePlayback pb, AnimationClip clip, float lo, float hi, bool includeLo, int serial)
    {
        var events = clip.events;
        float length = clip.length;
        for (int i = 0; i < events.Count; i++)
        {
            var e = events[i];
            float at = e.time / length;
            // Stopping here relies on events being in ascending time order.
            if (at > hi) break;
            if (at < lo || (at == lo && !includeLo)) continue;
            dispatcher ??= new AnimationEventDispatcher(gameObject);
            dispatcher.Fire(e, clip);
            // The call may have run Play, destroyed the animator or swapped the clip, so this is
            // checked after each event, before the next is read.
            if (playSerial != serial || IsDestroyed || pb.clip != clip) return false;
        }
        return true;
    }
}
