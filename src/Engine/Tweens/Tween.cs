using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Starts tweens on the current runtime. Each tween's target (what <see cref="Kill"/> finds it
/// by) is the object it drives; value tweens and delayed calls have none unless one is set.
/// The default ease is <see cref="Ease.OutQuad"/>; durations are in seconds of game time unless
/// the tween is set to real time.
/// </summary>
public static class Tween
{
    private static TweenRunner Runner => Runtime.Current.Tweens;

    private static TweenHandle Start(TweenKind kind, EngineObject subject, Vector4 to, float duration, RotateMode mode = RotateMode.Fast)
    {
        var core = Runner.Acquire(kind, subject, subject, duration);
        core.to = to;
        core.rotateMode = mode;
        return new TweenHandle(core);
    }

    /// <summary>World position.</summary>
    public static TweenHandle Move(Transform t, Vector3 to, float duration) => Start(TweenKind.Move, t, TweenCore.V4(to), duration);

    public static TweenHandle MoveLocal(Transform t, Vector3 to, float duration) => Start(TweenKind.MoveLocal, t, TweenCore.V4(to), duration);

    public static TweenHandle Scale(Transform t, Vector3 to, float duration) => Start(TweenKind.Scale, t, TweenCore.V4(to), duration);

    public static TweenHandle Scale(Transform t, float to, float duration) => Scale(t, new Vector3(to), duration);

    /// <summary>World rotation to Euler angles in degrees.</summary>
    public static TweenHandle Rotate(Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast)
        => Start(TweenKind.Rotate, t, TweenCore.V4(euler), duration, mode);

    public static TweenHandle RotateLocal(Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast)
        => Start(TweenKind.RotateLocal, t, TweenCore.V4(euler), duration, mode);

    public static TweenHandle AnchorMove(RectTransform rt, Vector2 to, float duration) => Start(TweenKind.AnchorMove, rt, new Vector4(to.X, to.Y, 0f, 0f), duration);

    public static TweenHandle Fade(CanvasGroup group, float alpha, float duration) => Start(TweenKind.FadeGroup, group, new Vector4(alpha, 0f, 0f, 0f), duration);

    public static TweenHandle Fade(Graphic graphic, float alpha, float duration) => Start(TweenKind.FadeGraphic, graphic, new Vector4(alpha, 0f, 0f, 0f), duration);

    public static TweenHandle Color(Graphic graphic, Color to, float duration) => Start(TweenKind.ColorGraphic, graphic, TweenCore.V4(to), duration);

    /// <summary>Calls <paramref name="onUpdate"/> every frame with a value going from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static TweenHandle Value(float from, float to, float duration, Action<float> onUpdate)
    {
        var core = Runner.Acquire(TweenKind.Value, null, null, duration);
        core.from = new Vector4(from, 0f, 0f, 0f);
        core.to = new Vector4(to, 0f, 0f, 0f);
        core.captured = true;
        core.onValue = onUpdate;
        return new TweenHandle(core);
    }

    /// <summary>Calls <paramref name="callback"/> once after <paramref name="delay"/> seconds.</summary>
    public static TweenHandle DelayedCall(float delay, Action callback)
    {
        var core = Runner.Acquire(TweenKind.Delay, null, null, MathF.Max(0f, delay));
        core.captured = true;
        core.onComplete = callback;
        return new TweenHandle(core);
    }

    /// <summary>Stops every tween on <paramref name="target"/>; returns how many were stopped.</summary>
    public static int Kill(object target, bool complete = false) => Runner.Kill(target, complete);

    public static bool IsTweening(object target) => Runner.IsTweening(target);
}
