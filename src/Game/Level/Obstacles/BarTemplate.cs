/*
 * Builds a bar obstacle as one trigger box with two looks, the striped bar on the root and the end
 * knobs on a child. Both meshes are derived from the requested size and cached by it, so repeated
 * sizes build no new geometry.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Obstacles;

/// <summary>A long striped bar across the course with steel knobs at its ends.</summary>
internal static class BarTemplate
{
    /// <summary>
    /// Keyed by exact size; bars of equal size share these meshes, so changing one in place alters
    /// them all.
    /// </summary>
    private static readonly Dictionary<Vector3, (Mesh bar, Mesh caps)> meshes = new();

    public static GameObject Build(Vector3 size)
    {
        var root = new GameObject("ObstacleLong") { layer = GameLayers.Environement };
        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = size;

        if (!meshes.TryGetValue(size, out var m))
        {
            m = (BarMesh(size), CapsMesh(size));
            meshes.Add(size, m);
        }
        var bar = root.AddComponent<MeshRenderer>();
        bar.mesh = m.bar;
        bar.sharedMaterial = ObstacleMaterials.BarStriped;

        var caps = new GameObject("BarCaps") { layer = GameLayers.Environement };
        caps.transform.SetParent(root.transform, false);
        var capRenderer = caps.AddComponent<MeshRenderer>();
        capRenderer.mesh = m.caps;
        capRenderer.sharedMaterial = ObstacleMaterials.Trim;

        root.AddComponent<ObstacleLong>();
        return root;
    }

    /// <summary>
    /// The thinner of height and depth sets the radius, so a 10 x 2 x 3 bar gets 1.
    /// </summary>
    private static float Radius(Vector3 size) => MathF.Min(size.Y, size.Z) * 0.5f;

    private static Mesh BarMesh(Vector3 size)
    {
        var b = new MeshBuilder();
        // For 10 x 2 x 2 this passes 10 - 4 = 6 and 0.8; the 0.1 floor keeps short, thick sizes
        // from going to zero or negative.
        StripedMeshes.AddBarAlongX(b, MathF.Max(size.X - 4f * Radius(size), 0.1f), Radius(size) * 0.8f, 20);
        return b.ToMesh($"obstacle_bar_{size.X}x{size.Y}x{size.Z}");
    }

    private static Mesh CapsMesh(Vector3 size)
    {
        var b = new MeshBuilder();
        float r = Radius(size);
        // Knob centres sit one radius inside the volume's ends: ±4 for a width of 10 and radius 1.
        float x = size.X * 0.5f - r;
        b.Append(PrimitiveMesh.Sphere, Matrix4x4.CreateScale(2f * r) * Matrix4x4.CreateTranslation(-x, 0f, 0f));
        b.Append(PrimitiveMesh.Sphere, Matrix4x4.CreateScale(2f * r) * Matrix4x4.CreateTranslation(x, 0f, 0f));
        return b.ToMesh($"obstacle_bar_caps_{size.X}x{size.Y}x{size.Z}");
    }
}
