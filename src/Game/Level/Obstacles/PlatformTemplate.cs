using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// A wooden deck on steel girders, its top size.y / 2 above its origin. The first child ("Deck") is
/// the walking surface: a solid slab on the environment layer, placed so that a runner held 3.5
/// units above the child's origin stands one unit above the planks, as on the start platform.
/// The root's trigger catches a player landing on it.
/// </summary>
internal static class PlatformTemplate
{
    private const float RunnerAboveTop = 1f;

    private static readonly Material Wood = new("platform_wood", Color.FromHex("#C08A55"));
    private static readonly Material DarkWood = new("platform_wood_dark", Color.FromHex("#7A5233"));
    private static readonly Material Steel = new("platform_steel", Color.FromHex("#4B556B"));
    private static readonly Dictionary<Vector3, (Mesh planks, Mesh rails, Mesh girders)> meshes = new();

    public static GameObject Build(Vector3 size)
    {
        float top = size.Y * 0.5f;
        var root = new GameObject("WalkablePlatform") { layer = GameLayers.Environement };
        var catchVolume = root.AddComponent<BoxCollider>();
        catchVolume.isTrigger = true;
        // From just under the planks to well above them: a landing racer is taken before it sinks in.
        catchVolume.center = new Vector3(0f, top + 2f, 0f);
        catchVolume.size = new Vector3(size.X, 6f, size.Z);

        var deck = new GameObject("Deck") { layer = GameLayers.Environement };
        deck.transform.SetParent(root.transform, false);
        float deckY = top + RunnerAboveTop - walkablePlatformManager.RunHeight;
        deck.transform.localPosition = new Vector3(0f, deckY, 0f);
        var slab = deck.AddComponent<BoxCollider>();
        slab.center = new Vector3(0f, -deckY, 0f);
        slab.size = size;

        if (!meshes.TryGetValue(size, out var m))
        {
            m = (Planks(size), Rails(size), Girders(size));
            meshes.Add(size, m);
        }
        Part(root.transform, "Planks", m.planks, Wood);
        Part(root.transform, "Rails", m.rails, DarkWood);
        Part(root.transform, "Girders", m.girders, Steel);

        root.AddComponent<walkablePlatformManager>();
        return root;
    }

    private static void Part(Transform parent, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name) { layer = parent.gameObject.layer };
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
    }

    // Planks across the deck with thin gaps, so the run reads as speed.
    private static Mesh Planks(Vector3 size)
    {
        var b = new MeshBuilder();
        const float plank = 1.2f, gap = 0.08f;
        int count = Math.Max(1, (int)(size.Z / plank));
        float pitch = size.Z / count;
        for (int i = 0; i < count; i++)
        {
            float shade = i % 3 == 0 ? 0.9f : i % 3 == 1 ? 1f : 0.95f;
            b.AddBox(new Vector3(0f, 0f, -size.Z * 0.5f + (i + 0.5f) * pitch),
                new Vector3(MathF.Max(size.X - 0.6f, 0.1f), size.Y, pitch - gap), new Color(shade, shade, shade));
        }
        return b.ToMesh($"platform_planks_{size.X}x{size.Y}x{size.Z}");
    }

    private static Mesh Rails(Vector3 size)
    {
        var b = new MeshBuilder();
        for (int side = -1; side <= 1; side += 2)
            b.AddBox(new Vector3(side * (size.X * 0.5f - 0.3f), 0.15f, 0f), new Vector3(0.6f, size.Y + 0.3f, size.Z));
        return b.ToMesh($"platform_rails_{size.X}x{size.Y}x{size.Z}");
    }

    // Two long girders under the deck with cross braces.
    private static Mesh Girders(Vector3 size)
    {
        var b = new MeshBuilder();
        float y = -size.Y * 0.5f - 0.5f;
        for (int side = -1; side <= 1; side += 2)
            b.AddBox(new Vector3(side * MathF.Max(size.X * 0.5f - 1.2f, 0.3f), y, 0f), new Vector3(0.5f, 1f, MathF.Max(size.Z - 1f, 0.5f)));
        for (float z = -size.Z * 0.5f + 2f; z <= size.Z * 0.5f - 2f; z += 4f)
            b.AddBox(new Vector3(0f, y, z), new Vector3(MathF.Max(size.X - 2.4f, 0.4f), 0.4f, 0.4f));
        return b.ToMesh($"platform_girders_{size.X}x{size.Y}x{size.Z}");
    }
}
