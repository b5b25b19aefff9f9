namespace Highline.Engine;

/// <summary>
/// A tween started by <see cref="Tween"/>. The setters return the handle so calls chain:
/// <c>Tween.Scale(t, 1f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.1f)</c>. A handle whose tween
/// has ended (or the default handle) ignores every call.
/// </summary>
public readonly struct TweenHandle
{
    private readonly TweenCore? core;
    private readonly int generation;

    internal TweenHandle(TweenCore core)
    {
        this.core = core;
        generation = core.generation;
    }

    /// <summary>Waiting for its delay or playing.</summary>
    public bool isActive => core is not null && core.generation == generation && core.IsLive;

    private TweenCore? Live => isActive ? core : null;

    public TweenHandle SetEase(Ease ease) { if (Live is { } c) c.ease = ease; return this; }

    /// <summary>Seconds to wait before starting; start values are read when the wait ends.</summary>
    public TweenHandle SetDelay(float seconds) { if (Live is { } c) c.delayLeft = MathF.Max(0f, seconds); return this; }

    /// <summary>Plays <paramref name="count"/> times in all (-1: forever).</summary>
    public TweenHandle SetLoops(int count, LoopType type = LoopType.Restart)
    {
        if (Live is { } c)
        {
            c.loops = count < 0 ? -1 : Math.Max(count, 1);
            c.loopType = type;
        }
        return this;
    }

    /// <summary>Called once, after the last loop. Not called when the tween is killed without completing.</summary>
    public TweenHandle OnComplete(Action callback) { if (Live is { } c) c.onComplete += callback; return this; }

    /// <summary>Called every frame after the new value is applied.</summary>
    public TweenHandle OnUpdate(Action callback) { if (Live is { } c) c.onUpdate += callback; return this; }

    /// <summary>Real time goes on while the game's time scale is 0 (menus over a frozen race).</summary>
    public TweenHandle SetRealTime(bool realTime = true) { if (Live is { } c) c.realTime = realTime; return this; }

    /// <summary>The object <see cref="Tween.Kill(object, bool)"/> finds this tween by. A destroyed target ends it quietly.</summary>
    public TweenHandle SetTarget(object target) { if (Live is { } c) c.target = target; return this; }

    public void Kill(bool complete = false)
    {
        if (Live is { } c) Runtime.Current.Tweens.Kill(c, complete);
    }
}
