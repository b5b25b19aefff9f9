/*
 * Supplies the solver with a sphere; creating and refitting both size it through ScaledRadius, so
 * the two agree.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Highline.Engine;

/// <summary>A ball. Its radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private float r = 0.5f;

    public float radius
    {
        get => r;
        set { r = Checked(value, r, "radius"); GeometryChanged(); }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 absScale) => new SphereShape(ScaledRadius(absScale));

    internal override void FitPrimitive(RigidBodyShape primitive, Vector3 absScale)
    {
        var s = (SphereShape)primitive;
        float v = ScaledRadius(absScale);
        // Written only when it differs, so an unchanged fit leaves the shape alone.
        if (s.Radius != v) s.Radius = v;
    }

    /// <summary>
    /// With r = 0.5 and scale (1, 3, 2), Size receives 1.5.
    /// </summary>
    private float ScaledRadius(Vector3 s) => Size(r * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));

    private protected override Vector3 LocalSize() => new(2f * r);
}
