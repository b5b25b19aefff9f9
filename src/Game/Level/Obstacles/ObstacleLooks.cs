using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// The alternative looks of an obstacle, made to fill a slab of any size: a striped main body (the
/// renderer the see-through pass swaps) and dark steel trim. Meshes are built once per size and shared.
/// </summary>
internal static class ObstacleLooks
{
    private enum Kind { CappedSlab, FramedSlab, SpikedSlab, PlainSlab }

    private static readonly Dictionary<(Kind, bool, Vector3), Mesh> meshes = new();

    /// <summary>Builds every look under <paramref name="visual"/> in draw order; the last is the plain fallback.</summary>
    public static List<GameObject> Build(Transform visual, Vector3 size) => new()
    {
        Look(visual, "CappedSlab", Kind.CappedSlab, size),
        Look(visual, "FramedSlab", Kind.FramedSlab, size),
        Look(visual, "SpikedSlab", Kind.SpikedSlab, size),
        Look(visual, "PlainSlab", Kind.PlainSlab, size),
    };

    private static GameObject Look(Transform parent, string name, Kind kind, Vector3 size)
    {
        int layer = parent.gameObject.layer;
        var look = new GameObject(name) { layer = layer };
        look.transform.SetParent(parent, false);
        var main = look.AddComponent<MeshRenderer>();
        main.mesh = MeshOf(kind, trim: false, size);
        main.sharedMaterial = ObstacleMaterials.Striped;
        if (kind != Kind.PlainSlab)
        {
            var t = new GameObject(name + "_trim") { layer = layer };
            t.transform.SetParent(look.transform, false);
            var trim = t.AddComponent<MeshRenderer>();
            trim.mesh = MeshOf(kind, trim: true, size);
            trim.sharedMaterial = ObstacleMaterials.Trim;
        }
        return look;
    }

    private static Mesh MeshOf(Kind kind, bool trim, Vector3 size)
    {
        var key = (kind, trim, size);
        if (meshes.TryGetValue(key, out Mesh? m)) return m;
        var b = new MeshBuilder();
        switch (kind)
        {
            case Kind.CappedSlab: if (trim) Caps(b, size); else CappedBody(b, size); break;
            case Kind.FramedSlab: if (trim) Frame(b, size); else StripedMeshes.AddBox(b, Vector3.Zero, size - new Vector3(0.3f, 0f, 0.3f)); break;
            case Kind.SpikedSlab: if (trim) Spikes(b, size); else StripedMeshes.AddBox(b, Vector3.Zero, size * new Vector3(1f, SpikedCore, 1f)); break;
            default: StripedMeshes.AddBox(b, Vector3.Zero, size); break;
        }
        m = b.ToMesh($"obstacle_{kind}{(trim ? "_trim" : "")}_{size.X}x{size.Y}x{size.Z}");
        meshes.Add(key, m);
        return m;
    }

    private static float CapWidth(Vector3 size) => MathF.Min(0.6f, size.X * 0.12f);

    // A striped slab between two steel end caps.
    private static void CappedBody(MeshBuilder b, Vector3 size)
        => StripedMeshes.AddBox(b, Vector3.Zero, size - new Vector3(2f * CapWidth(size), 0f, 0f));

    private static void Caps(MeshBuilder b, Vector3 size)
    {
        float w = CapWidth(size);
        float x = size.X * 0.5f - w * 0.5f;
        var cap = new Vector3(w, size.Y + 0.2f, size.Z + 0.2f);
        b.AddBox(new Vector3(-x, 0f, 0f), cap);
        b.AddBox(new Vector3(x, 0f, 0f), cap);
    }

    // Steel rails round the edges of the top and bottom faces.
    private static void Frame(MeshBuilder b, Vector3 size)
    {
        const float r = 0.3f;
        Vector3 h = size * 0.5f;
        for (int side = -1; side <= 1; side += 2)
        {
            float y = side * (h.Y - r * 0.5f);
            b.AddBox(new Vector3(0f, y, h.Z - r * 0.5f), new Vector3(size.X, r, r));
            b.AddBox(new Vector3(0f, y, -h.Z + r * 0.5f), new Vector3(size.X, r, r));
            b.AddBox(new Vector3(h.X - r * 0.5f, y, 0f), new Vector3(r, r, size.Z - 2f * r));
            b.AddBox(new Vector3(-h.X + r * 0.5f, y, 0f), new Vector3(r, r, size.Z - 2f * r));
        }
    }

    private const float SpikedCore = 0.6f;

    // Steel spikes in a grid on the top and bottom faces. They stand a little proud of the slab's
    // volume so they read as spikes from a shallow angle.
    private static void Spikes(MeshBuilder b, Vector3 size)
    {
        float core = size.Y * SpikedCore * 0.5f;
        float height = size.Y * 0.5f - core + 0.45f;
        int nx = Math.Clamp((int)(size.X / 1.6f), 1, 12);
        int nz = Math.Clamp((int)(size.Z / 1.6f), 1, 12);
        float radius = MathF.Min(size.X / nx, size.Z / nz) * 0.35f;
        Mesh cone = PrimitiveMesh.Cone;
        var scale = Matrix4x4.CreateScale(radius * 2f, height, radius * 2f);
        for (int i = 0; i < nx; i++)
        {
            for (int k = 0; k < nz; k++)
            {
                float x = (i + 0.5f) * size.X / nx - size.X * 0.5f;
                float z = (k + 0.5f) * size.Z / nz - size.Z * 0.5f;
                b.Append(cone, scale * Matrix4x4.CreateTranslation(x, core + height * 0.5f, z));
                b.Append(cone, scale * Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(x, -core - height * 0.5f, z));
            }
        }
    }
}
