using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Obstacles;
using Highline.Game.Services.Audio;

namespace Highline.Game.Level.Coins;

/// <summary>
/// A coin of the course: it spins about the vertical, keeping its tilt, and the player takes it by
/// flying through. The spin turns <see cref="spinner"/> (the coin's look), so the pick-up volume on
/// the coin itself stays still and costs the physics nothing frame after frame.
/// </summary>
public sealed class Coin : Behaviour, ITriggerListener, ILateUpdatable
{
    /// <summary>Raised once per coin taken by the player.</summary>
    public static event Action<Coin>? OnPicked;

    public bool isPicked;
    public Vector3 initialRequiredRotation;
    public float f_rotation;
    public float _spinSpeed = 30f;
    public bool _clockwise = true;
    /// <summary>What spins; the coin's own transform when not set.</summary>
    public Transform? spinner;

    protected override void Awake()
    {
        spinner ??= transform;
        initialRequiredRotation = spinner.eulerAngles;
    }

    public void LateUpdate() => SpinAboutVertical.Step(ref f_rotation, _spinSpeed, _clockwise, initialRequiredRotation, spinner!);

    public void OnTriggerEnter(Collider other)
    {
        // Only once: two sensors may touch the coin in the same frame, before its removal is done.
        if (isPicked) return;
        if (RacerContact.PlayerSensor(other) is null) return; // computer racers leave coins alone

        isPicked = true;
        SC_SoundManager.PlaySoundEffect("coin", 0.3f);
        OnPicked?.Invoke(this);
        Destroy(gameObject);
    }

    public void OnTriggerExit(Collider other) { }
}
