using System.Numerics;

namespace Highline.Desktop.Rendering;

/// <summary>
/// The flat faces of a mesh that all look one way along an axis (every wall of a block of towers that
/// faces the street, say): a run of its index buffer, the box around it and the axis it faces.
/// </summary>
public readonly record struct FacingGroup(Vector3 normal, Vector3 center, Vector3 extents, int firstIndex, int indexCount);

/// <summary>
/// Sorts a mesh's triangles by the axis they face, so the renderer can leave out every face of a group
/// the camera is behind: back faces are culled anyway, but a software rasterizer pays for each triangle
/// it is sent before it finds out. Triangles that face no axis are always drawn.
/// </summary>
public static class FacingGroups
{
    /// <summary>Smaller meshes are drawn whole: the calls they would split into cost more than their faces.</summary>
    public const int MinTriangles = 256;
    /// <summary>A mesh with fewer of its triangles in groups is not worth splitting.</summary>
    private const float MinShare = 0.25f;
    private const float AxisTolerance = 1e-3f;
    private static readonly Vector3[] axes = { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };

    /// <summary>
    /// Where each axis's faces go in the index buffer (the faces of no axis at <see cref="Rest"/>). A city
    /// block looks down the road along z, so the camera is behind its fronts or its backs: those two sit at
    /// the ends, and what is seen is mostly one run. Away from the road (-x) is seen least, next to the end.
    /// </summary>
    private static readonly int[] slotOfAxis = { 3, 5, 2, 4, 0, 6 };
    private const int Rest = 1, Slots = 7;

    /// <summary>
    /// Reorders <paramref name="indices"/> into runs by the axis their faces look along, and returns the runs
    /// in index order (the faces of no axis as one with a zero normal, always drawn), or null for a mesh not
    /// worth splitting.
    /// </summary>
    public static FacingGroup[]? Build(ushort[] indices, Vector3[] positions, Vector3[] normals)
    {
        int triangles = indices.Length / 3;
        if (triangles < MinTriangles || normals.Length != positions.Length) return null;
        var slotOf = new int[triangles];
        var counts = new int[Slots];
        for (int t = 0; t < triangles; t++)
        {
            int a = Facing(indices, 3 * t, positions, normals);
            int slot = a < 0 ? Rest : slotOfAxis[a];
            slotOf[t] = slot;
            counts[slot]++;
        }
        if (triangles - counts[Rest] < triangles * MinShare) return null;

        var starts = new int[Slots];
        for (int g = 1; g < Slots; g++) starts[g] = starts[g - 1] + counts[g - 1];
        var sorted = new ushort[indices.Length];
        var next = (int[])starts.Clone();
        var lo = new Vector3[Slots];
        var hi = new Vector3[Slots];
        Array.Fill(lo, new Vector3(float.MaxValue));
        Array.Fill(hi, new Vector3(float.MinValue));
        for (int t = 0; t < triangles; t++)
        {
            int g = slotOf[t];
            int to = 3 * next[g]++;
            for (int k = 0; k < 3; k++)
            {
                ushort v = indices[3 * t + k];
                sorted[to + k] = v;
                lo[g] = Vector3.Min(lo[g], positions[v]);
                hi[g] = Vector3.Max(hi[g], positions[v]);
            }
        }
        Array.Copy(sorted, indices, indices.Length);

        var groups = new List<FacingGroup>();
        for (int g = 0; g < Slots; g++)
        {
            if (counts[g] == 0) continue;
            Vector3 normal = g == Rest ? Vector3.Zero : axes[Array.IndexOf(slotOfAxis, g)];
            groups.Add(new FacingGroup(normal, (lo[g] + hi[g]) * 0.5f, (hi[g] - lo[g]) * 0.5f, 3 * starts[g], 3 * counts[g]));
        }
        return groups.ToArray();
    }

    /// <summary>
    /// The axis a triangle faces, or -1: flat (all three normals alike) and wound the way its normals point,
    /// so a camera behind its plane sees only its back.
    /// </summary>
    private static int Facing(ushort[] indices, int i, Vector3[] positions, Vector3[] normals)
    {
        Vector3 n = normals[indices[i]];
        if (Vector3.DistanceSquared(n, normals[indices[i + 1]]) > AxisTolerance || Vector3.DistanceSquared(n, normals[indices[i + 2]]) > AxisTolerance)
            return -1;
        Vector3 p0 = positions[indices[i]];
        // Our meshes wind their front faces so that this cross product points out of the front.
        Vector3 wound = Vector3.Cross(positions[indices[i + 1]] - p0, positions[indices[i + 2]] - p0);
        for (int a = 0; a < axes.Length; a++)
        {
            if (Vector3.DistanceSquared(n, axes[a]) > AxisTolerance) continue;
            return Vector3.Dot(wound, axes[a]) > 0f ? a : -1;
        }
        return -1;
    }

    /// <summary>
    /// Which facing groups may show a front face: those whose box has a point the camera is in front of,
    /// with room for the bend, which moves and tilts faces the further ahead they are.
    /// </summary>
    internal static int Seen(FacingGroup[] groups, int all, in Matrix4x4 m, in CameraView view)
    {
        var ax = new Vector3(m.M11, m.M12, m.M13);
        var ay = new Vector3(m.M21, m.M22, m.M23);
        var az = new Vector3(m.M31, m.M32, m.M33);
        // A sheared placement turns faces in ways the axes don't tell: draw it whole.
        if (!Square(ax, ay) || !Square(ay, az) || !Square(ax, az)) return all;
        int seen = 0;
        for (int g = 0; g < groups.Length; g++)
        {
            FacingGroup group = groups[g];
            Vector3 n = group.normal;
            if (n == Vector3.Zero)
            {
                seen |= 1 << g;
                continue;
            }
            Vector3 axis = n.X != 0f ? ax * n.X : n.Y != 0f ? ay * n.Y : az * n.Z;
            float length = axis.Length();
            if (length < 1e-12f) return all;
            axis /= length;
            Vector3 hx = ax * group.extents.X, hy = ay * group.extents.Y, hz = az * group.extents.Z;
            Vector3 c = Vector3.Transform(group.center, m);
            float radius = MathF.Sqrt(hx.LengthSquared() + hy.LengthSquared() + hz.LengthSquared());
            Vector3 toCamera = view.position - view.Bend(c);
            // How far the box reaches toward the camera along the facing.
            float reach = MathF.Abs(Vector3.Dot(hx, axis)) + MathF.Abs(Vector3.Dot(hy, axis)) + MathF.Abs(Vector3.Dot(hz, axis));
            float margin = view.BendSpread(c, radius) + view.BendTilt(c, radius) * (toCamera.Length() + radius) + 0.05f;
            if (Vector3.Dot(axis, toCamera) + reach + margin > 0f) seen |= 1 << g;
        }
        return seen;
    }

    private static bool Square(Vector3 a, Vector3 b) => MathF.Abs(Vector3.Dot(a, b)) <= 1e-4f * a.Length() * b.Length();
}
