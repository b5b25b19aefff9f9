using Highline.Engine;
using Highline.Game.Level.Obstacles;
using Highline.Game.Player;

namespace Highline.Game.Level.Traps;

/// <summary>
/// A volume that kills the player who flies into it before the finish. Computer racers are not
/// hurt: they fly through. In the crowd run a character of the crowd that meets it is lost (once).
/// The trap's look (its first child) and its volume stand only while the trap group is shown.
/// </summary>
public abstract class TrapVolume : Behaviour, ITriggerListener, IUpdatable
{
    private bool armed = true;

    public bool isArmed => armed;

    protected override void Start() => Arm(TrapGroup.Shown);

    public void Update()
    {
        bool shown = TrapGroup.Shown;
        if (shown != armed) Arm(shown);
    }

    private void Arm(bool on)
    {
        armed = on;
        if (transform.childCount > 0) transform.GetChild(0).gameObject.SetActive(on);
        if (GetComponent<Collider>() is { } volume) volume.enabled = on;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!armed || RacerContact.Part(other) is not { } racer) return;
        if (CrowdLanding.Caught(racer)) return;
        if (racer is MainCharacter player && player.CanTrigger && !player.HasFinished)
        {
            Log.Info($"{name} at {transform.position} caught the player.");
            player.Die();
        }
    }

    public void OnTriggerExit(Collider other) { }
}

/// <summary>The trap low in the course: a bar of spinning blades under a gap.</summary>
public sealed class TriggerTrap : TrapVolume { }

/// <summary>The trap high in the course: an electric gate over a grip, for flights that go too high.</summary>
public sealed class TriggerHightTrap : TrapVolume { }
