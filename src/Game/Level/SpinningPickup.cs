using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Obstacles;
using Highline.Game.Services.Audio;

namespace Highline.Game.Level;

/// <summary>
/// A pick-up of the course (a coin, a key): it spins about the vertical, keeping its tilt, and the
/// player takes it by flying through. The spin turns <see cref="spinner"/> (the look), so the pick-up
/// volume on the object itself stays still and costs the physics nothing frame after frame.
/// </summary>
public abstract class SpinningPickup : Behaviour, ITriggerListener, ILateUpdatable
{
    public bool isPicked;
    public Vector3 initialRequiredRotation;
    public float f_rotation;
    public float _spinSpeed = 30f;
    public bool _clockwise = true;
    /// <summary>What spins; the pick-up's own transform when not set.</summary>
    public Transform? spinner;

    protected override void Awake()
    {
        spinner ??= transform;
        Vector3 e = spinner.eulerAngles;
        initialRequiredRotation = new Vector3(Positive(e.X), Positive(e.Y), Positive(e.Z));
    }

    private static float Positive(float degrees) => ((degrees % 360f) + 360f) % 360f;

    public void LateUpdate() => SpinAboutVertical.Step(ref f_rotation, _spinSpeed, _clockwise, initialRequiredRotation, spinner!);

    public void OnTriggerEnter(Collider other)
    {
        // Only once: two sensors may touch it in the same frame, before its removal is done.
        if (isPicked) return;
        if (RacerContact.PlayerSensor(other) is null) return; // computer racers leave pick-ups alone

        isPicked = true;
        SC_SoundManager.PlaySoundEffect("coin", 0.3f);
        Picked();
        Destroy(gameObject);
    }

    public void OnTriggerExit(Collider other) { }

    /// <summary>Tells the game the player took this one.</summary>
    protected abstract void Picked();
}
