using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level;

/// <summary>The turn of a course pick-up (a coin, a key) about the vertical, keeping its tilt.</summary>
public static class SpinAboutVertical
{
    /// <summary>Advances <paramref name="angle"/> (kept in [0, 360]) and turns <paramref name="spinner"/> to it.</summary>
    public static void Step(ref float angle, float speed, bool clockwise, Vector3 initialRotation, Transform spinner)
    {
        angle += (clockwise ? speed : -speed) * Time.deltaTime;
        if (angle < 0f || angle > 360f)
        {
            angle %= 360f;
            if (angle < 0f) angle += 360f;
        }
        spinner.eulerAngles = new Vector3(initialRotation.X, angle, initialRotation.Z);
    }
}
