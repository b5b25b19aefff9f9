namespace Highline.Engine;

// Placeholder: the physics work fills this in (keep the constructor and Step).
public sealed class PhysicsWorld
{
    public PhysicsWorld(Runtime runtime) { }
    internal void Step() { }
}
