/*
 * Shakes one transform at a time. TriggerShake stores the target, its position and a short time;
 * Update then places the target at a random offset around that position until the time is spent,
 * and afterwards writes the stored position back.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>A short positional shake of any transform.</summary>
public sealed class SC_CameraShake : Behaviour, IUpdatable
{
    public static SC_CameraShake instance = null!;

    public Transform? shakenTransform;
    public float shakeDuration;
    public float shakeMagnitude = 0.5f;
    public float dampingSpeed = 1f;
    public Vector3 initialPosition;

    protected override void Awake() => instance = this;

    protected override void OnEnable() => initialPosition = Vector3.Zero;

    public void TriggerShake(Transform transformm)
    {
        shakenTransform = transformm;
        initialPosition = transformm.position;
        shakeDuration = 0.1f;
    }

    public void Update()
    {
        Transform? t = shakenTransform;
        // The target belongs to others and may be destroyed between frames.
        if (t is null || !IsAlive(t)) return;
        if (shakeDuration > 0f)
        {
            t.localPosition = initialPosition + Rng.insideUnitSphere * shakeMagnitude;
            // dampingSpeed shortens the shake without weakening it: 0.1 lasts 0.1 s at 1 and 0.05
            // s at 2.
            shakeDuration -= Time.deltaTime * dampingSpeed;
        }
        else
        {
            shakeDuration = 0f;
            t.localPosition = initialPosition;
        }
    }
}
