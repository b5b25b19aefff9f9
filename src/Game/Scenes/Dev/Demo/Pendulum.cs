using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>Swings its object under a fixed anchor, side to side, like a racer on a rope.</summary>
public sealed class Pendulum : Behaviour, IUpdatable
{
    public Vector3 anchor = new(0f, 6f, 8f);
    public float f_length = 4.5f;
    public float f_amplitude = 55f;
    public float f_period = 3f;
    public LineRenderer? rope;

    protected override void Start() => Place();

    public void Update() => Place();

    private void Place()
    {
        float angle = f_amplitude * Mathf.Deg2Rad * MathF.Sin(Time.time / f_period * MathF.Tau);
        transform.position = anchor + f_length * new Vector3(MathF.Sin(angle), -MathF.Cos(angle), 0f);
        if (rope is null) return;
        rope.SetPosition(0, anchor);
        rope.SetPosition(1, transform.position);
    }
}
