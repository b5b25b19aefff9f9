using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Scenes.Dev.Demo;

/// <summary>Turns its object at a constant rate (degrees per second about each local axis).</summary>
public sealed class Spin : Behaviour, IUpdatable
{
    public Vector3 degreesPerSecond = new(0f, 90f, 0f);

    public void Update()
    {
        Vector3 d = degreesPerSecond * Time.deltaTime;
        transform.rotation = transform.rotation * Quat.Euler(d.X, d.Y, d.Z);
    }
}
