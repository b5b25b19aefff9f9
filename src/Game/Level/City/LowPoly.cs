using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>Which faces of a box to keep: the city drops faces no camera on the course can see.</summary>
[Flags]
internal enum BoxFaces
{
    None = 0,
    Top = 1, Bottom = 2, PosX = 4, NegX = 8, PosZ = 16, NegZ = 32,
    /// <summary>Everything but the underside, for things seen from above.</summary>
    Open = Top | PosX | NegX | PosZ | NegZ,
    /// <summary>A block's side away from the road (local -x) never faces the course either.</summary>
    Street = Top | PosX | PosZ | NegZ,
}

/// <summary>
/// Coarse shapes for the merged city meshes. A city draws thousands of roof fittings and tower faces,
/// and on a software renderer each vertex counts.
/// </summary>
internal static class LowPoly
{
    private const int Segments = 8;
    private static readonly object gate = new();
    private static Mesh? cylinder, cone;

    /// <summary>Radius 0.5 and height 2 around the y axis, centred, capped on top only.</summary>
    public static Mesh Cylinder { get { lock (gate) return cylinder ??= BuildCylinder(); } }

    /// <summary>Base radius 0.5 at y = -0.5, tip at y = 0.5, no base.</summary>
    public static Mesh Cone { get { lock (gate) return cone ??= BuildCone(); } }

    /// <summary>A box with only the chosen faces, each split into cells of at most <paramref name="maxCell"/>.</summary>
    public static void Box(MeshBuilder b, Vector3 center, Vector3 size, Color color, BoxFaces faces, float maxCell = float.PositiveInfinity)
    {
        Vector3 h = size * 0.5f;
        if ((faces & BoxFaces.NegZ) != 0) Grid(b, center + new Vector3(0f, 0f, -h.Z), -Vector3.UnitZ, Vector3.UnitY, new Vector2(size.X, size.Y), color, maxCell);
        if ((faces & BoxFaces.PosZ) != 0) Grid(b, center + new Vector3(0f, 0f, h.Z), Vector3.UnitZ, Vector3.UnitY, new Vector2(size.X, size.Y), color, maxCell);
        if ((faces & BoxFaces.NegX) != 0) Grid(b, center + new Vector3(-h.X, 0f, 0f), -Vector3.UnitX, Vector3.UnitY, new Vector2(size.Z, size.Y), color, maxCell);
        if ((faces & BoxFaces.PosX) != 0) Grid(b, center + new Vector3(h.X, 0f, 0f), Vector3.UnitX, Vector3.UnitY, new Vector2(size.Z, size.Y), color, maxCell);
        if ((faces & BoxFaces.Top) != 0) Grid(b, center + new Vector3(0f, h.Y, 0f), Vector3.UnitY, Vector3.UnitZ, new Vector2(size.X, size.Z), color, maxCell);
        if ((faces & BoxFaces.Bottom) != 0) Grid(b, center + new Vector3(0f, -h.Y, 0f), -Vector3.UnitY, -Vector3.UnitZ, new Vector2(size.X, size.Z), color, maxCell);
    }

    /// <summary>
    /// A rectangle facing <paramref name="normal"/>, split into cells of at most <paramref name="maxCell"/>
    /// that share their corners. The world bend moves each vertex and draws straight lines between them,
    /// so a long face needs the splits to follow the bend as closely as the small faces laid on it.
    /// </summary>
    public static void Grid(MeshBuilder b, Vector3 center, Vector3 normal, Vector3 up, Vector2 size, Color color, float maxCell)
        => Grid(b, center, normal, up, size, color, Cells(size.X, maxCell), Cells(size.Y, maxCell), Vector2.Zero, Vector2.One);

    public static void Grid(MeshBuilder b, Vector3 center, Vector3 normal, Vector3 up, Vector2 size, Color color,
        int columns, int rows, Vector2 uvMin, Vector2 uvMax)
    {
        Vector3 n = Vector3.Normalize(normal);
        Vector3 u = Vector3.Normalize(up);
        // The viewer faces -n; in a left-handed world its right is up x forward.
        Vector3 r = Vector3.Normalize(Vector3.Cross(u, -n));
        int start = b.vertexCount;
        for (int j = 0; j <= rows; j++)
        {
            float ty = (float)j / rows;
            for (int i = 0; i <= columns; i++)
            {
                float tx = (float)i / columns;
                Vector3 p = center + r * (size.X * (tx - 0.5f)) + u * (size.Y * (ty - 0.5f));
                b.AddVertex(p, n, new Vector2(uvMin.X + (uvMax.X - uvMin.X) * tx, uvMin.Y + (uvMax.Y - uvMin.Y) * ty), color);
            }
        }
        for (int j = 0; j < rows; j++)
        {
            for (int i = 0; i < columns; i++)
            {
                int bl = start + j * (columns + 1) + i, br = bl + 1, tl = bl + columns + 1, tr = tl + 1;
                b.AddTriangle(bl, tl, tr);
                b.AddTriangle(bl, tr, br);
            }
        }
    }

    public static int Cells(float length, float maxCell)
        => float.IsFinite(maxCell) && maxCell > 0f ? Math.Max(1, (int)MathF.Ceiling(length / maxCell - 1e-3f)) : 1;

    private static Mesh BuildCylinder()
    {
        var b = new MeshBuilder();
        b.AddLathe(new[] { new LatheRing(0.5f, -1f, 1f, 0f, 0f), new LatheRing(0.5f, 1f, 1f, 0f, 1f) }, Segments);
        b.AddDisc(1f, 0.5f, Segments, facingUp: true);
        return b.ToMesh("city_cylinder");
    }

    private static Mesh BuildCone()
    {
        // The slant normal of a cone of radius 0.5 and height 1.
        float n = 1f / MathF.Sqrt(1.25f);
        var b = new MeshBuilder();
        b.AddLathe(new[] { new LatheRing(0.5f, -0.5f, n, 0.5f * n, 0f), new LatheRing(0f, 0.5f, n, 0.5f * n, 1f) }, Segments);
        return b.ToMesh("city_cone");
    }
}
