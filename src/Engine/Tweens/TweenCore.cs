/*
 * Holds one tween's values, timing and callbacks, and turns elapsed seconds into property writes.
 * TweenRunner fills an instance, moves it through its states and advances it once per frame;
 * TweenHandle changes its settings while it is live. Advance uses up the delay, captures the start
 * value once, steps through loops, then passes eased progress to Apply, which writes to the
 * subject.
 */
using System.Numerics;

namespace Highline.Engine;

internal enum TweenKind { Move, MoveLocal, Scale, Rotate, RotateLocal, AnchorMove, FadeGroup, FadeGraphic, ColorGraphic, Value, Delay }

/// <summary>
/// A tween stays Pending until the next tick makes it Running; Finished marks one that has ended
/// but is not yet back in the pool.
/// </summary>
internal enum TweenState { Pooled, Pending, Running, Finished }

/// <summary>
/// One tween's state. Instances are pooled by <see cref="TweenRunner"/>; a
/// <see cref="TweenHandle"/> remembers the generation it was given so a recycled instance never
/// answers to an old handle. Every kind keeps its values in a Vector4 (position, scale, Euler
/// angles, anchored position, alpha or colour) so one class serves them all.
/// </summary>
internal sealed class TweenCore
{
    internal int generation;
    internal TweenState state;
    internal TweenKind kind;
    internal object? target;
    internal EngineObject? subject;
    internal Vector4 from, to;
    internal RotateMode rotateMode;
    internal bool captured;
    internal float duration, delayLeft, elapsed;
    internal int loops, loopsDone;
    internal LoopType loopType;
    internal Ease ease;
    internal bool realTime;
    internal Action? onComplete, onUpdate;
    internal Action<float>? onValue;

    /// <summary>
    /// Leaves generation as it is: clearing it could make an old handle match a reused instance.
    /// The runner sets kind after this call.
    /// </summary>
    internal void Reset()
    {
        state = TweenState.Pooled;
        target = null; subject = null;
        from = to = default;
        rotateMode = RotateMode.Fast;
        captured = false;
        duration = delayLeft = elapsed = 0f;
        loops = 1; loopsDone = 0;
        loopType = LoopType.Restart;
        ease = Ease.OutQuad;
        realTime = false;
        onComplete = onUpdate = null;
        onValue = null;
    }

    internal bool IsLive => state is TweenState.Pending or TweenState.Running;

    /// <summary>True when whatever the tween drives has been destroyed: it then stops without callbacks.</summary>
    internal bool LostTarget => (subject is not null && subject.IsDestroyed) || (target is EngineObject eo && eo.IsDestroyed);

    /// <summary>Advances by <paramref name="dt"/> seconds; returns true once the last loop has ended.</summary>
    internal bool Advance(float dt)
    {
        if (delayLeft > 0f)
        {
            delayLeft -= dt;
            if (delayLeft > 0f) return false;
            // Time left over from the delay counts toward the tween: with 0.01 s to wait and a
            // 0.016 s step, play starts 0.006 s in.
            dt = -delayLeft;
            delayLeft = 0f;
        }
        if (!captured) Capture();
        // The negated test catches NaN along with zero and negative durations. Endless tweens end
        // here too, as the loop below could not finish with a zero duration.
        if (!(duration > 0f))
        {
            loopsDone = loops < 0 ? 0 : Math.Max(loops - 1, 0);
            Apply(FinalProgress());
            return true;
        }
        elapsed += dt;
        // One long step can cross several loops: duration 0.5, elapsed 1.2 and 3 loops leave
        // elapsed 0.2 and loopsDone 2. The last loop is not subtracted, so the check below sees
        // its end.
        while (elapsed >= duration && (loops < 0 || loopsDone + 1 < loops))
        {
            elapsed -= duration;
            loopsDone++;
            if (loopType == LoopType.Incremental)
            {
                Vector4 change = to - from;
                from = to;
                to += change;
            }
        }
        if (elapsed >= duration)
        {
            Apply(FinalProgress());
            return true;
        }
        float p = elapsed / duration;
        // Flipped before easing, so the way back retraces the same curve in reverse.
        if (loopType == LoopType.Yoyo && (loopsDone & 1) == 1) p = 1f - p;
        Apply(Easing.Evaluate(ease, p));
        return false;
    }

    /// <summary>
    /// A yoyo runs backward on odd loop indexes: 2 loops end at index 1, back on the start value,
    /// while 3 loops end on the target.
    /// </summary>
    private float FinalProgress() => loopType == LoopType.Yoyo && (loopsDone & 1) == 1 ? 0f : 1f;

    /// <summary>Jumps to the end of the last loop (a kill that completes).</summary>
    internal void Complete()
    {
        if (!captured) Capture();
        // An endless tween skips this and jumps to the end of the loop it is in.
        if (loops > 0)
        {
            while (loopsDone + 1 < loops)
            {
                loopsDone++;
                if (loopType == LoopType.Incremental) { Vector4 change = to - from; from = to; to += change; }
            }
        }
        Apply(FinalProgress());
    }

    private void Capture()
    {
        // Start values are read when the tween really starts (after its delay), so a chain of
        // tweens on one object picks up where the previous one left off.
        captured = true;
        switch (kind)
        {
            case TweenKind.Move: from = V4(((Transform)subject!).position); break;
            case TweenKind.MoveLocal: from = V4(((Transform)subject!).localPosition); break;
            case TweenKind.Scale: from = V4(((Transform)subject!).localScale); break;
            case TweenKind.Rotate: CaptureRotation(((Transform)subject!).eulerAngles); break;
            case TweenKind.RotateLocal: CaptureRotation(((Transform)subject!).localEulerAngles); break;
            case TweenKind.AnchorMove: { var a = ((RectTransform)subject!).anchoredPosition; from = new Vector4(a.X, a.Y, 0f, 0f); break; }
            case TweenKind.FadeGroup: from = new Vector4(((CanvasGroup)subject!).alpha, 0f, 0f, 0f); break;
            case TweenKind.FadeGraphic: from = new Vector4(((Graphic)subject!).color.a, 0f, 0f, 0f); break;
            case TweenKind.ColorGraphic: from = V4(((Graphic)subject!).color); break;
        }
    }

    private void CaptureRotation(Vector3 current)
    {
        from = V4(current);
        Vector3 goal = new(to.X, to.Y, to.Z);
        switch (rotateMode)
        {
            case RotateMode.Fast:
                // The goal becomes current plus the signed shortest difference: from 350 to 10 it
                // is 370, so plain interpolation goes 20 degrees forward.
                goal = new Vector3(
                    current.X + Mathf.DeltaAngle(current.X, goal.X),
                    current.Y + Mathf.DeltaAngle(current.Y, goal.Y),
                    current.Z + Mathf.DeltaAngle(current.Z, goal.Z));
                break;
            case RotateMode.Add: goal = current + goal; break;
        }
        to = V4(goal);
    }

    private void Apply(float p)
    {
        // Progress is not clamped, so an ease that leaves 0 to 1 overshoots the range.
        Vector4 v = from + (to - from) * p;
        switch (kind)
        {
            case TweenKind.Move: ((Transform)subject!).position = V3(v); break;
            case TweenKind.MoveLocal: ((Transform)subject!).localPosition = V3(v); break;
            case TweenKind.Scale: ((Transform)subject!).localScale = V3(v); break;
            // Angles are blended first and converted afterwards, so turns beyond 360 degrees are
            // kept.
            case TweenKind.Rotate: ((Transform)subject!).rotation = Quat.Euler(V3(v)); break;
            case TweenKind.RotateLocal: ((Transform)subject!).localRotation = Quat.Euler(V3(v)); break;
            case TweenKind.AnchorMove: ((RectTransform)subject!).anchoredPosition = new Vector2(v.X, v.Y); break;
            case TweenKind.FadeGroup: ((CanvasGroup)subject!).alpha = v.X; break;
            // Reads the colour again at each step and replaces only alpha, so other code can
            // change the rest meanwhile.
            case TweenKind.FadeGraphic: { var g = (Graphic)subject!; g.color = g.color with { a = v.X }; break; }
            case TweenKind.ColorGraphic: ((Graphic)subject!).color = new Color(v.X, v.Y, v.Z, v.W); break;
            case TweenKind.Value: onValue?.Invoke(v.X); break;
        }
        // Runs for Delay as well. The callback may kill this tween, which is why the runner checks
        // IsLive again after Advance.
        onUpdate?.Invoke();
    }

    internal static Vector4 V4(Vector3 v) => new(v.X, v.Y, v.Z, 0f);
    internal static Vector4 V4(Color c) => new(c.r, c.g, c.b, c.a);
    private static Vector3 V3(Vector4 v) => new(v.X, v.Y, v.Z);
}
