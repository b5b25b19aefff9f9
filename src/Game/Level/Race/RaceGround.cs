using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Race;

/// <summary>The ground far below the course: solid, so a fallen body rests on it, and wide enough for every landing.</summary>
internal static class RaceGround
{
    public const string Name = "Sol_100";

    /// <summary>The ground's top in a race; the course runs 100 units above it.</summary>
    public const float TopY = 0f;

    private static Material? grass;

    public static GameObject Build(float topY)
    {
        grass ??= new Material("ground", Color.FromHex("#7FA06A"));
        var go = new GameObject(Name) { layer = GameLayers.Ground };
        go.transform.position = new Vector3(0f, topY - 1f, 1800f);
        go.transform.localScale = new Vector3(1200f, 2f, 4400f);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = grass;
        go.AddComponent<BoxCollider>().size = Vector3.One;
        return go;
    }
}
