namespace Highline.Engine;

// Placeholder: the physics work fills this in.
public sealed class Collision { }
