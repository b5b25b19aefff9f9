using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI.Death;

/// <summary>
/// The offer button's endless breathing: its scale swings between <see cref="minValue"/> and
/// <see cref="maxValue"/> of its rest size in real time (the game is frozen beneath it). Stopping
/// lets it settle back to the rest size before it ends.
/// </summary>
internal sealed class OfferPulse : ReusableRoutine
{
    public float minValue = 0.95f, maxValue = 1.05f, speed = 0.2f;

    private readonly Behaviour owner;
    private readonly Transform target;
    private readonly float rest;
    private bool goingUp, stopping;

    public OfferPulse(Behaviour owner, Transform target)
    {
        this.owner = owner;
        this.target = target;
        rest = target.localScale.X;
    }

    public void Start(bool goingUpFirst)
    {
        goingUp = goingUpFirst;
        stopping = false;
        RunOn(owner);
    }

    /// <summary>Back to the rest size, then the pulse ends.</summary>
    public void Settle() => stopping = true;

    public override bool MoveNext()
    {
        Current = null;
        float step = speed * Time.unscaledDeltaTime;
        float s = target.localScale.X;
        if (stopping)
        {
            s = s < rest ? MathF.Min(rest, s + step) : MathF.Max(rest, s - step);
            target.localScale = new Vector3(s);
            return s != rest;
        }
        if (goingUp)
        {
            s += step;
            if (s >= rest * maxValue) { s = rest * maxValue; goingUp = false; }
        }
        else
        {
            s -= step;
            if (s <= rest * minValue) { s = rest * minValue; goingUp = true; }
        }
        target.localScale = new Vector3(s);
        return true;
    }

    protected override void Rewind() { }
}
