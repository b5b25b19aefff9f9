using Highline.Engine;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// Relays the entry of a collider into this object's trigger volume to another behaviour,
/// so that behaviour can sit on a different object than its volume (rings use it).
/// </summary>
public sealed class Trigger : Behaviour, ITriggerListener
{
    public event Action<Collider>? OnEnter;

    public void OnTriggerEnter(Collider other) => OnEnter?.Invoke(other);

    public void OnTriggerExit(Collider other) { }
}
