/*
 * Sets the height from a sine of the clock, around the position captured in Start.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>Floats its object up and down around where it started.</summary>
public sealed class Bob : Behaviour, IUpdatable
{
    public float f_height = 0.5f;
    public float f_period = 2f;
    public float f_phase;
    private Vector3 origin;

    protected override void Start() => origin = transform.position;

    public void Update()
    {
        // f_phase counts whole cycles: 0.25 puts the object at the top at time 0.
        float y = f_height * MathF.Sin((Time.time / f_period + f_phase) * MathF.Tau);
        transform.position = origin + new Vector3(0f, y, 0f);
    }
}
