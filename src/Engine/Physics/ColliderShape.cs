using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Highline.Engine;

/// <summary>
/// The solver's view of one collider: its primitive, offset and turned into the frame of the body
/// that carries it. Every proxy in the tree is one of these, so a query hit leads straight back to
/// its collider.
/// </summary>
internal sealed class ColliderShape : TransformedShape
{
    public readonly Collider owner;

    public ColliderShape(Collider owner, RigidBodyShape primitive) : base(primitive, JVector.Zero)
    {
        this.owner = owner;
    }
}
