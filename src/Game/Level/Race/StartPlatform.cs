using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Race;

/// <summary>The run-up: a rooftop slab the racer runs along before its jump onto the course.</summary>
internal static class StartPlatform
{
    public const float Length = 30f;

    private static Material? concrete, edge;

    /// <summary>Builds the slab whose top surface ends at <paramref name="topEnd"/> (its far edge, centre line).</summary>
    public static GameObject Build(Vector3 topEnd)
    {
        concrete ??= new Material("start_concrete", Color.FromHex("#A89A86"));
        edge ??= new Material("start_edge", Color.FromHex("#F2B134"));
        var go = new GameObject("StartPlatform") { layer = GameLayers.Environement };
        go.transform.position = topEnd + new Vector3(0f, -0.5f, -Length / 2f);
        var slab = Piece(go.transform, "Slab", Vector3.Zero, new Vector3(6f, 1f, Length), concrete);
        slab.AddComponent<BoxCollider>().size = Vector3.One;
        for (int side = -1; side <= 1; side += 2)
            Piece(go.transform, "Edge", new Vector3(side * 2.85f, 0.55f, 0f), new Vector3(0.3f, 0.1f, Length), edge);
        // A pillar under the slab so it reads as the top of a tower, not a floating board.
        Piece(go.transform, "Pillar", new Vector3(0f, -50f, 0f), new Vector3(4f, 99f, 4f), concrete);
        return go;
    }

    private static GameObject Piece(Transform parent, string name, Vector3 local, Vector3 size, Material material)
    {
        var p = new GameObject(name) { layer = parent.gameObject.layer };
        p.transform.SetParent(parent, false);
        p.transform.localPosition = local;
        p.transform.localScale = size;
        var r = p.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = material;
        return p;
    }
}
