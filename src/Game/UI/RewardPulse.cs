using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>
/// A reward button that breathes around its base scale so the offer catches the eye. The base
/// scale is the offer's own (a rarer multiplier makes a bigger button); real time, so it keeps
/// breathing on a paused screen.
/// </summary>
public sealed class RewardPulse : Behaviour, IUpdatable
{
    public float amplitude = 0.06f;
    public float period = 1.1f;
    public Vector3 baseScale = Vector3.One;

    public void ChangeObjectScale(Vector3 scale)
    {
        baseScale = scale;
        transform.localScale = scale;
    }

    public void Update()
    {
        float k = 1f + amplitude * MathF.Sin(Time.unscaledTime * 2f * MathF.PI / period);
        transform.localScale = baseScale * k;
    }

    protected override void OnDisable() => transform.localScale = baseScale;
}
