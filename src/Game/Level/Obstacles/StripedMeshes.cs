using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// Meshes for striped hazards whose texture coordinates follow world size, so the stripes keep one
/// width whatever the piece's proportions. Built once and shared.
/// </summary>
internal static class StripedMeshes
{
    /// <summary>World units per stripe tile (two bands).</summary>
    public const float Tile = 1.6f;

    public static void AddBox(MeshBuilder b, Vector3 center, Vector3 size)
    {
        Vector3 h = size * 0.5f;
        Face(b, center + new Vector3(0f, 0f, -h.Z), -Vector3.UnitZ, Vector3.UnitY, new Vector2(size.X, size.Y));
        Face(b, center + new Vector3(0f, 0f, h.Z), Vector3.UnitZ, Vector3.UnitY, new Vector2(size.X, size.Y));
        Face(b, center + new Vector3(-h.X, 0f, 0f), -Vector3.UnitX, Vector3.UnitY, new Vector2(size.Z, size.Y));
        Face(b, center + new Vector3(h.X, 0f, 0f), Vector3.UnitX, Vector3.UnitY, new Vector2(size.Z, size.Y));
        Face(b, center + new Vector3(0f, h.Y, 0f), Vector3.UnitY, Vector3.UnitZ, new Vector2(size.X, size.Z));
        Face(b, center + new Vector3(0f, -h.Y, 0f), -Vector3.UnitY, -Vector3.UnitZ, new Vector2(size.X, size.Z));
    }

    /// <summary>A round bar along x, of the given length and radius, with flat ends.</summary>
    public static void AddBarAlongX(MeshBuilder b, float length, float radius, int segments = 20)
    {
        int start = b.vertexCount;
        float half = length * 0.5f;
        Span<LatheRing> profile = stackalloc LatheRing[]
        {
            new(radius, -half, 1f, 0f, 0f),
            new(radius, half, 1f, 0f, length / Tile),
        };
        b.AddLathe(profile, segments);
        b.AddDisc(half, radius, segments, facingUp: true);
        b.AddDisc(-half, radius, segments, facingUp: false);
        b.TransformSince(start, Matrix4x4.CreateRotationZ(MathF.PI / 2f));
    }

    private static void Face(MeshBuilder b, Vector3 center, Vector3 normal, Vector3 up, Vector2 size)
    {
        Vector3 r = Vector3.Normalize(Vector3.Cross(up, -normal));
        Vector3 hx = r * (size.X * 0.5f), hy = up * (size.Y * 0.5f);
        Vector2 uv = size / Tile;
        int bl = b.AddVertex(center - hx - hy, normal, new Vector2(0f, 0f));
        int tl = b.AddVertex(center - hx + hy, normal, new Vector2(0f, uv.Y));
        int tr = b.AddVertex(center + hx + hy, normal, new Vector2(uv.X, uv.Y));
        int br = b.AddVertex(center + hx - hy, normal, new Vector2(uv.X, 0f));
        b.AddTriangle(bl, tl, tr);
        b.AddTriangle(bl, tr, br);
    }
}
