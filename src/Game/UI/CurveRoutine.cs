using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

/// <summary>
/// Drives one value from 0 to 1 over a duration, once per frame, and lands exactly on 1 at the
/// end. Kept by its owner and started again for every use, so pops and fades in a race cost no
/// allocation.
/// </summary>
public sealed class CurveRoutine : ReusableRoutine
{
    private readonly Behaviour owner;
    private readonly Action<float> apply;
    private readonly Action? onEnd;
    private readonly bool realTime;
    private float duration;
    private double start;

    /// <param name="apply">Receives progress in [0, 1] every frame.</param>
    /// <param name="realTime">Unscaled time, so slow motion and pauses do not stretch it.</param>
    public CurveRoutine(Behaviour owner, Action<float> apply, bool realTime, Action? onEnd = null)
    {
        this.owner = owner;
        this.apply = apply;
        this.realTime = realTime;
        this.onEnd = onEnd;
    }

    /// <summary>Runs from progress 0 after <paramref name="delay"/> seconds; nothing is applied during the delay.</summary>
    public SequenceHandle Start(float duration, float delay = 0f)
    {
        this.duration = duration;
        start = Now + MathF.Max(0f, delay);
        return RunOn(owner);
    }

    private double Now => realTime ? Time.unscaledTime : Time.time;

    public override bool MoveNext()
    {
        Current = null;
        double elapsed = Now - start;
        if (elapsed < 0) return true;
        float t = duration > 0f ? (float)(elapsed / duration) : 1f;
        if (t < 1f)
        {
            apply(t);
            return true;
        }
        apply(1f);
        onEnd?.Invoke();
        return false;
    }

    protected override void Rewind() { }
}
