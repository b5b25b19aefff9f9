using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Traps;

/// <summary>Turns the blades of a blade bar about the bar's own axis (x).</summary>
public sealed class BladeSpin : Behaviour, IUpdatable
{
    public float degreesPerSecond = 360f;
    private float angle;

    public void Update()
    {
        angle = (angle + degreesPerSecond * Time.deltaTime) % 360f;
        transform.localRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle * MathF.PI / 180f);
    }
}

/// <summary>The flicker of an electric beam: its thickness trembles so the current reads as live.</summary>
public sealed class BeamCrackle : Behaviour, IUpdatable
{
    public float thickness = 0.5f;
    private float phase;

    public void Update()
    {
        phase += Time.deltaTime;
        float s = thickness * (0.75f + 0.25f * MathF.Sin(phase * 41f) * MathF.Sin(phase * 17f + 1.3f));
        Vector3 scale = transform.localScale;
        transform.localScale = new Vector3(scale.X, s, s);
    }
}
