using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Obstacles;
using Highline.Game.Services.Audio;

namespace Highline.Game.Level.Keys;

/// <summary>
/// A key floating in the course: it turns about the vertical like a coin and the player takes it
/// by flying through. Three keys open the chest after the race.
/// </summary>
public sealed class Key : Behaviour, ITriggerListener, ILateUpdatable
{
    /// <summary>Raised once per key taken by the player.</summary>
    public static event Action<Key>? OnPickedKey;

    public bool isPicked;
    public Vector3 initialRequiredRotation;
    public float f_rotation;
    public float _spinSpeed = 30f;
    public bool _clockwise = true;
    /// <summary>What spins; the key's own transform when not set, so the pick-up volume stays still.</summary>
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
        if (isPicked) return;
        if (RacerContact.PlayerSensor(other) is null) return; // computer racers don't carry keys

        isPicked = true;
        SC_SoundManager.PlaySoundEffect("coin", 0.3f);
        OnPickedKey?.Invoke(this);
        Destroy(gameObject);
    }

    public void OnTriggerExit(Collider other) { }
}
