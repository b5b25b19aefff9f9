/*
 * Turns a radius, an end-to-end height and an axis into a Jitter capsule, whose own axis is y and
 * whose length excludes the caps. Scaled does that conversion for both creating and refitting,
 * while PrimitiveTurn supplies the rotation for the other two axes. Setters store the value first
 * and then call GeometryChanged.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Highline.Engine;

/// <summary>
/// A capsule along a local axis (0 = x, 1 = y, 2 = z). Its height (end to end, caps included) scales
/// with that axis; its radius with the larger of the other two.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    /// <summary>
    /// Turning -90° about z carries y onto +x; below, +90° about x carries y onto +z.
    /// </summary>
    private static readonly Quaternion AlongX = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f);
    private static readonly Quaternion AlongZ = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f);

    private float r = 0.5f;
    private float h = 2f;
    private int axis = 1;

    public float radius
    {
        get => r;
        set { r = Checked(value, r, "radius"); GeometryChanged(); }
    }

    public float height
    {
        get => h;
        set { h = Checked(value, h, "height"); GeometryChanged(); }
    }

    public int direction
    {
        get => axis;
        set
        {
            if (value is < 0 or > 2)
            {
                Log.Warning($"CapsuleCollider on '{name}': direction {value} refused; keeping {axis}.");
                // A refused direction leaves before GeometryChanged, since nothing has changed.
                return;
            }
            axis = value;
            GeometryChanged();
        }
    }

    internal override Quaternion PrimitiveTurn => axis switch { 0 => AlongX, 2 => AlongZ, _ => Quaternion.Identity };

    internal override RigidBodyShape CreatePrimitive(Vector3 absScale)
    {
        Scaled(absScale, out float radiusScaled, out float length);
        return new CapsuleShape(radiusScaled, length);
    }

    internal override void FitPrimitive(RigidBodyShape primitive, Vector3 absScale)
    {
        var c = (CapsuleShape)primitive;
        Scaled(absScale, out float radiusScaled, out float length);
        if (c.Radius != radiusScaled) c.Radius = radiusScaled;
        if (c.Length != length) c.Length = length;
    }

    private void Scaled(Vector3 s, out float radiusScaled, out float length)
    {
        float along = axis switch { 0 => s.X, 2 => s.Z, _ => s.Y };
        float across = axis switch { 0 => MathF.Max(s.Y, s.Z), 2 => MathF.Max(s.X, s.Y), _ => MathF.Max(s.X, s.Z) };
        radiusScaled = Size(r * across);
        // Subtracts both caps using the scaled radius. With r = 0.5, h = 2, axis y and scale (1,
        // 3, 2), the radius is 1 if Size leaves it alone, and the length is 6 - 2 = 4. A height
        // below the diameter gives 0, a sphere.
        length = MathF.Max(0f, h * along - 2f * radiusScaled);
    }

    private protected override Vector3 LocalSize()
    {
        // Matches the zero-length case in Scaled: the extent along the axis cannot be less than
        // the diameter.
        float len = MathF.Max(h, 2f * r);
        return axis switch { 0 => new(len, 2f * r, 2f * r), 2 => new(2f * r, 2f * r, len), _ => new(2f * r, len, 2f * r) };
    }
}
