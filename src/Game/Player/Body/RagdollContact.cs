using Highline.Engine;

namespace Highline.Game.Player.Body;

/// <summary>Tells the ragdoll that one of its parts hit something (the ground, a platform).</summary>
internal sealed class RagdollContact : Behaviour, ICollisionListener
{
    public Ragdoll? owner;

    public void OnCollisionEnter(Collision collision) => owner?.OnPartTouched(collision.normal);
}
