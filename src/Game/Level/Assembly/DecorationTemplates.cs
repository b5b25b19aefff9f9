/*
 * Registers three scenery templates, each with a method that builds its object from primitive
 * meshes. Every builder makes a root and hangs its parts on it through Piece, which places them
 * relative to that root. Materials are created on the first build that needs them and kept in
 * static fields, so later builds share them.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// Light pieces of scenery left where a thinned-out ring was, so the course keeps its rhythm:
/// a bunch of balloons, a sky lantern and a pennant on a pole. No colliders: they never act.
/// </summary>
internal static class DecorationTemplates
{
    /// <summary>
    /// The length sets how many balloons a bunch has, and balloonMats is filled in the same order,
    /// so one index serves both.
    /// </summary>
    private static readonly string[] BalloonColours = { "#FF5D73", "#FFD23F", "#3BCEAC", "#5E9BFF" };
    private static Material? stringMat, lanternMat, lanternCap, pole, pennant;
    private static Material[]? balloonMats;

    [CourseRegistration]
    internal static void Register()
    {
        CourseKinds.RegisterDecoration(new ObjectTemplate("Balloons", Balloons));
        CourseKinds.RegisterDecoration(new ObjectTemplate("SkyLantern", Lantern));
        CourseKinds.RegisterDecoration(new ObjectTemplate("Pennant", Pennant));
    }

    private static GameObject Balloons()
    {
        stringMat ??= new Material("balloon_string", Color.FromHex("#EDEDED"));
        balloonMats ??= Array.ConvertAll(BalloonColours, c => new Material("balloon", Color.FromHex(c)));
        var root = new GameObject("Balloons") { layer = GameLayers.Visual };
        for (int i = 0; i < BalloonColours.Length; i++)
        {
            // Quarter turns put four balloons around the centre; a fifth colour would land exactly
            // on the first, as its height repeats too.
            float a = i * MathF.PI * 0.5f;
            // Neighbours alternate between heights 3.2 and 4.0.
            var top = new Vector3(MathF.Cos(a) * 1.1f, 3.2f + (i % 2) * 0.8f, MathF.Sin(a) * 1.1f);
            Piece(root.transform, "Balloon", top, new Vector3(1.4f, 1.7f, 1.4f), PrimitiveMesh.Sphere, balloonMats[i]);
            // Centred at half the balloon's height and as long as that height, the string reaches
            // from the root's level up to the balloon's centre: for a top of 4.0, centre 2.0 and
            // length 4.0.
            Piece(root.transform, "String", top * 0.5f, new Vector3(0.05f, top.Y, 0.05f), PrimitiveMesh.Cube, stringMat);
        }
        return root;
    }

    private static GameObject Lantern()
    {
        lanternMat ??= new Material("lantern", Color.FromHex("#FFB347")) { emission = Color.FromHex("#B35A00") };
        lanternCap ??= new Material("lantern_cap", Color.FromHex("#7A3B10"));
        var root = new GameObject("SkyLantern") { layer = GameLayers.Visual };
        Piece(root.transform, "Body", Vector3.Zero, new Vector3(1.6f, 1.2f, 1.6f), PrimitiveMesh.Cylinder, lanternMat);
        Piece(root.transform, "Cap", new Vector3(0f, 1.3f, 0f), new Vector3(1.8f, 0.15f, 1.8f), PrimitiveMesh.Cylinder, lanternCap);
        return root;
    }

    private static GameObject Pennant()
    {
        pole ??= new Material("pennant_pole", Color.FromHex("#F7F3EA"));
        pennant ??= new Material("pennant_flag", Color.FromHex("#F03A47"));
        var root = new GameObject("Pennant") { layer = GameLayers.Visual };
        Piece(root.transform, "Pole", Vector3.Zero, new Vector3(0.15f, 6f, 0.15f), PrimitiveMesh.Cube, pole);
        // Half the flag's 2.2 width equals its 1.1 offset, so one edge meets the pole's axis; its
        // top, 2.2 + 0.6 = 2.8, stays under the pole's end at 3.
        Piece(root.transform, "Flag", new Vector3(0f, 2.2f, 1.1f), new Vector3(0.08f, 1.2f, 2.2f), PrimitiveMesh.Cube, pennant);
        return root;
    }

    private static void Piece(Transform parent, string name, Vector3 local, Vector3 size, Mesh mesh, Material material)
    {
        var go = new GameObject(name) { layer = GameLayers.Visual };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        go.transform.localScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        // Shared, not copied: changing this material recolours the matching piece of every copy.
        r.sharedMaterial = material;
    }
}
