/*
 * Supplies the box-specific part of a collider: it stores an unscaled size and turns it, with the
 * object's absolute scale, into a Jitter box that is created once or refitted in place.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Highline.Engine;

/// <summary>A box, scaled per axis with the object. A zero-thick box is kept a hair thick.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 boxSize = Vector3.One;

    public Vector3 size
    {
        get => boxSize;
        set
        {
            // All three axes are checked before the field is assigned, and GeometryChanged runs
            // after it, so it sees the new size.
            boxSize = new Vector3(Checked(value.X, boxSize.X, "size.x"), Checked(value.Y, boxSize.Y, "size.y"), Checked(value.Z, boxSize.Z, "size.z"));
            GeometryChanged();
        }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 absScale) => new BoxShape(Scaled(absScale));

    internal override void FitPrimitive(RigidBodyShape primitive, Vector3 absScale)
    {
        // The primitive must be a BoxShape, the kind CreatePrimitive makes.
        var b = (BoxShape)primitive;
        JVector v = Scaled(absScale);
        if (b.Size != v) b.Size = v;
    }

    private JVector Scaled(Vector3 s) => new(Size(boxSize.X * s.X), Size(boxSize.Y * s.Y), Size(boxSize.Z * s.Z));

    private protected override Vector3 LocalSize() => boxSize;
}
