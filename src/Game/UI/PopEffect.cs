using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>Shows an object and grows it along the pop curve to full size (real time), ready to run again.</summary>
public sealed class PopEffect
{
    private readonly Transform target;
    private readonly AnimationCurve curve;
    private readonly CurveRoutine routine;

    public PopEffect(Behaviour owner, Transform target, AnimationCurve curve)
    {
        this.target = target;
        this.curve = curve;
        routine = new CurveRoutine(owner, Apply, realTime: true);
    }

    public bool isRunning => routine.isRunning;

    public SequenceHandle Play(float duration)
    {
        target.gameObject.SetActive(true);
        target.localScale = Vector3.Zero;
        return routine.Start(duration);
    }

    public void Stop() => routine.Stop();

    private void Apply(float t) => target.localScale = new Vector3(t >= 1f ? 1f : curve.Evaluate(t));
}
