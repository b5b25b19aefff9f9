using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.City;

/// <summary>The city camera drifts slowly around the plinth, so the little skyline reads as a model and not a picture.</summary>
public sealed class CityViewSway : Behaviour, IUpdatable
{
    public Vector3 focus;
    public float distance = 70f, height = 40f, swayDegrees = 14f, period = 16f;

    private float time;

    protected override void OnEnable()
    {
        time = 0f;
        Place();
    }

    public void Update()
    {
        time += Time.unscaledDeltaTime;
        Place();
    }

    private void Place()
    {
        float angle = swayDegrees * MathF.Sin(time * MathF.Tau / period) * Mathf.Deg2Rad;
        var eye = focus + new Vector3(MathF.Sin(angle) * distance, height, -MathF.Cos(angle) * distance);
        transform.position = eye;
        transform.rotation = Quat.LookRotation(focus - eye, Vector3.UnitY);
    }
}
