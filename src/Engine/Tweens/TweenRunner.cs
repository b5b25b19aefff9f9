namespace Highline.Engine;

/// <summary>
/// Advances every tween once per frame, in the sequence phase (see <see cref="Behaviour"/>).
/// Tweens made while the runner is ticking (from a completion callback, say) start next frame.
/// Finished tweens go back to a pool, so steady use allocates nothing.
/// </summary>
public sealed class TweenRunner
{
    private readonly Clock clock;
    private readonly List<TweenCore> running = new();
    private readonly List<TweenCore> pending = new();
    private readonly Stack<TweenCore> pool = new();

    public TweenRunner(Clock clock) { this.clock = clock; }

    /// <summary>Tweens waiting or playing.</summary>
    public int activeCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < running.Count; i++) if (running[i].IsLive) n++;
            for (int i = 0; i < pending.Count; i++) if (pending[i].IsLive) n++;
            return n;
        }
    }

    internal TweenCore Acquire(TweenKind kind, object? target, EngineObject? subject, float duration)
    {
        var core = pool.Count > 0 ? pool.Pop() : new TweenCore();
        core.Reset();
        core.generation++;
        core.state = TweenState.Pending;
        core.kind = kind;
        core.target = target;
        core.subject = subject;
        core.duration = duration;
        pending.Add(core);
        return core;
    }

    internal void Tick()
    {
        for (int i = 0; i < pending.Count; i++)
        {
            var p = pending[i];
            if (p.IsLive) { p.state = TweenState.Running; running.Add(p); }
            else Release(p);
        }
        pending.Clear();

        int write = 0;
        for (int i = 0; i < running.Count; i++)
        {
            var core = running[i];
            if (!core.IsLive) { Release(core); continue; }
            if (core.LostTarget) { Finish(core); Release(core); continue; }
            bool done;
            try { done = core.Advance(core.realTime ? clock.unscaledDeltaTime : clock.deltaTime); }
            catch (Exception e)
            {
                Log.Error($"Tween on '{Describe(core)}' failed and was stopped: {e}");
                Finish(core); Release(core);
                continue;
            }
            if (!core.IsLive) { Release(core); continue; } // killed from its own update callback
            if (!done) { running[write++] = core; continue; }
            Action? callback = core.onComplete;
            Finish(core);
            Release(core);
            Invoke(callback);
        }
        running.RemoveRange(write, running.Count - write);
    }

    /// <summary>Stops a tween; with <paramref name="complete"/> it first jumps to its end and calls its completion.</summary>
    internal void Kill(TweenCore core, bool complete)
    {
        if (!core.IsLive) return;
        bool lost = core.LostTarget;
        Action? callback = complete && !lost ? core.onComplete : null;
        if (complete && !lost)
        {
            try { core.Complete(); }
            catch (Exception e) { Log.Error($"Tween on '{Describe(core)}' failed while completing: {e}"); callback = null; }
        }
        // Stays in its list until the next sweep, which returns it to the pool.
        Finish(core);
        Invoke(callback);
    }

    /// <summary>Stops every tween whose target is <paramref name="target"/>; returns how many.</summary>
    public int Kill(object target, bool complete = false)
    {
        if (target is null) return 0;
        int n = KillIn(running, target, complete);
        return n + KillIn(pending, target, complete);
    }

    private int KillIn(List<TweenCore> list, object target, bool complete)
    {
        int n = 0;
        // By index: a completion callback may start new tweens, which only append.
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (c.IsLive && ReferenceEquals(c.target, target)) { Kill(c, complete); n++; }
        }
        return n;
    }

    public bool IsTweening(object target)
    {
        for (int i = 0; i < running.Count; i++) if (running[i].IsLive && ReferenceEquals(running[i].target, target)) return true;
        for (int i = 0; i < pending.Count; i++) if (pending[i].IsLive && ReferenceEquals(pending[i].target, target)) return true;
        return false;
    }

    /// <summary>Stops every tween without callbacks.</summary>
    public void KillAll()
    {
        for (int i = 0; i < running.Count; i++) Finish(running[i]);
        for (int i = 0; i < pending.Count; i++) Finish(pending[i]);
    }

    private static void Finish(TweenCore core)
    {
        if (core.state == TweenState.Pooled) return;
        core.state = TweenState.Finished;
        core.generation++;
    }

    private void Release(TweenCore core)
    {
        if (core.state == TweenState.Pooled) return;
        core.Reset();
        pool.Push(core);
    }

    private static void Invoke(Action? callback)
    {
        if (callback is null) return;
        try { callback(); }
        catch (Exception e) { Log.Error($"Tween completion callback failed: {e}"); }
    }

    private static string Describe(TweenCore core) => core.subject switch
    {
        Component c when !c.IsDestroyed => c.name,
        _ => core.kind.ToString(),
    };
}
