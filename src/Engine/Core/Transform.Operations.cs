/*
 * Every move or turn goes through the position, rotation or localRotation setters, which store
 * parent-relative values and mark the cached world pose of this transform and its descendants
 * stale. The space conversions read that cache, so they see a change made just before. Sibling
 * order is kept in the parent's child list, or in the scene's root list for a root.
 */
using System.Numerics;

namespace Highline.Engine;

// Moves, turns, space conversions and sibling order.
public sealed partial class Transform
{
    /// <summary>
    /// A Self delta is rotated but not scaled: at scale 2, (0, 0, 1) still moves one world unit.
    /// </summary>
    public void Translate(Vector3 delta, Space space = Space.Self)
        => position += space == Space.Self ? Vector3.Transform(delta, rotation) : delta;

    public void Translate(float x, float y, float z, Space space = Space.Self) => Translate(new Vector3(x, y, z), space);

    /// <summary>Turns about <paramref name="axis"/>; in Self space the axis is in this transform's own frame.</summary>
    public void Rotate(Vector3 axis, float degrees, Space space = Space.Self)
    {
        // The right-hand factor applies first, so localRot * q turns in the transform's own frame
        // and q * rotation about world axes.
        Quaternion q = Quat.AngleAxis(degrees, axis);
        if (space == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        Quaternion q = Quat.Euler(eulerDegrees);
        if (space == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void Rotate(float x, float y, float z, Space space = Space.Self) => Rotate(new Vector3(x, y, z), space);

    /// <summary>Turns about a world axis through a world point: both position and rotation change.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion q = Quat.AngleAxis(degrees, axis);
        Quaternion turned = q * rotation;
        // Turning the offset keeps the distance to the point: from (2, 0, 0), 180 degrees about y
        // around (1, 0, 0) gives the origin.
        Vector3 moved = point + Vector3.Transform(position - point, q);
        rotation = turned;
        position = moved;
    }

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 worldUp)
    {
        Vector3 dir = target - position;
        // A target closer than 1e-6 units gives no usable direction, so the rotation stays.
        if (dir.LengthSquared() < 1e-12f) return;
        rotation = Quat.LookRotation(dir, worldUp);
    }

    public void LookAt(Transform target) => LookAt(target.position, Vector3.UnitY);

    /// <summary>
    /// Points take scale, rotation and translation, directions rotation only, vectors scale and
    /// rotation. Unrotated at (5, 0, 0) with scale 2, (1, 0, 0) gives x = 7, 1 and 2.
    /// </summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, localToWorldMatrix);
    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, worldToLocalMatrix);
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, localToWorldMatrix);
    public Vector3 InverseTransformVector(Vector3 world) => Vector3.TransformNormal(world, worldToLocalMatrix);

    // ---- sibling order (drawing order for widgets) ----

    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? gameObject.scene?.IndexOfRoot(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null) { gameObject.scene?.MoveRoot(gameObject, index); return; }
        var list = parentTransform.children;
        // Removing first makes the index count the remaining siblings: in A, B, C, moving A to 1
        // gives B, A, C.
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);
    /// <summary>
    /// Relies on the clamp to turn the huge index into an append.
    /// </summary>
    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves every child to the root, keeping its world pose.</summary>
    public void DetachChildren()
    {
        // SetParent removes the child from this list, so a forward loop would skip neighbours.
        // Roots are appended last child first.
        for (int i = children.Count - 1; i >= 0; i--) children[i].SetParent(null, true);
    }
}
