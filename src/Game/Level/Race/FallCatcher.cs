using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Level.Race;

/// <summary>The ground's death when no part of the game has registered its own: the player dies on touching it.</summary>
internal sealed class FallCatcher : Behaviour, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Grip.SensorTag)) return;
        MainCharacter? c = other.GetComponentInParent<MainCharacter>();
        if (c is null || !c.CanTrigger) return;
        c.Die();
    }

    public void OnTriggerExit(Collider other) { }
}
