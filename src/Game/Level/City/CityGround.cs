using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.City;

/// <summary>
/// The ground far below and the avenue on it, as finely split meshes: the world bend moves vertices,
/// and one huge box would swing its far corners hundreds of units out of place.
/// </summary>
public static class CityGround
{
    /// <summary>Largest ground cell, in world units.</summary>
    public const float GroundCell = 25f;
    /// <summary>Length of one avenue segment.</summary>
    public const float RoadCell = 12f;
    /// <summary>Height of the avenue's surface above the ground's top.</summary>
    public const float RoadHeight = 0.25f;

    private static readonly Dictionary<(int, int), Mesh> tops = new();
    private static readonly object gate = new();
    private static Texture2D? paving;

    /// <summary>A ground for a scene that has none, named so the palette finds it.</summary>
    public static GameObject Build(Transform? parent, float groundY, float zStart, float zEnd)
    {
        var go = new GameObject(BuildingsMovement.GroundName) { layer = GameLayers.Ground };
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = new Vector3(0f, groundY - 1f, (zStart + zEnd) * 0.5f);
        go.transform.localScale = new Vector3(1400f, 2f, zEnd - zStart);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = new Material("ground");
        Dress(r);
        return go;
    }

    /// <summary>
    /// Gives a scaled unit-box ground its split top and the paving: only the top shows from the course,
    /// so its sides and underside are left out.
    /// </summary>
    public static void Dress(MeshRenderer ground)
    {
        Vector3 s = ground.transform.lossyScale;
        if (ground.mesh == PrimitiveMesh.Cube) ground.mesh = Top(LowPoly.Cells(MathF.Abs(s.X), GroundCell), LowPoly.Cells(MathF.Abs(s.Z), GroundCell));
        Material m = ground.material;
        m.mainTexture = paving ??= StreetTextures.Paving();
        m.mainTextureScale = new Vector2(MathF.Abs(s.X) / StreetTextures.GroundRepeat, MathF.Abs(s.Z) / StreetTextures.GroundRepeat);
    }

    /// <summary>The top face of a unit box split into <paramref name="columns"/> by <paramref name="rows"/> cells.</summary>
    public static Mesh Top(int columns, int rows)
    {
        lock (gate)
        {
            if (!tops.TryGetValue((columns, rows), out Mesh? mesh))
            {
                var b = new MeshBuilder();
                LowPoly.Grid(b, new Vector3(0f, 0.5f, 0f), Vector3.UnitY, Vector3.UnitZ, Vector2.One, Color.white, columns, rows, Vector2.Zero, Vector2.One);
                mesh = b.ToMesh($"ground_{columns}x{rows}");
                // Keep the unit box's bounds, so the ground is culled like the box it replaces.
                mesh.bounds = PrimitiveMesh.Cube.bounds;
                tops.Add((columns, rows), mesh);
            }
            return mesh;
        }
    }

    /// <summary>The avenue under the course, <paramref name="width"/> across, centred on x = 0, from zStart to zEnd.</summary>
    public static GameObject Road(Transform parent, Material material, float groundY, float width, float zStart, float zEnd)
    {
        float length = zEnd - zStart;
        var b = new MeshBuilder();
        LowPoly.Grid(b, new Vector3(0f, groundY + RoadHeight, (zStart + zEnd) * 0.5f), Vector3.UnitY, Vector3.UnitZ, new Vector2(width, length),
            Color.white, 1, LowPoly.Cells(length, RoadCell), Vector2.Zero, new Vector2(1f, length / StreetTextures.RoadRepeat));
        var go = new GameObject("Avenue") { layer = GameLayers.Visual };
        go.transform.SetParent(parent, false);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = b.ToMesh("avenue");
        r.sharedMaterial = material;
        return go;
    }
}
