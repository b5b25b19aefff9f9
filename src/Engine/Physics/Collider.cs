namespace Highline.Engine;

// Placeholder: the physics work fills this in.
public abstract class Collider : Behaviour { }
