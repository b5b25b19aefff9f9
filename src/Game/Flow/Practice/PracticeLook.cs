/*
 * Builds the practice course's scenery from coloured cubes, with each piece going through Box for
 * its object, scale and mesh. Platform and Ground add colliders on top, while posts and the arch
 * stay pure looks on the Visual layer. The materials are shared between pieces, so changing one at
 * run time recolours all that use it.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Flow.Practice;

/// <summary>The practice course's own pieces: platforms, grip posts, the ground and the finish arch (the city around it is the race's).</summary>
internal static class PracticeLook
{
    private static readonly Material Concrete = new("concrete", Color.FromHex("#A89A86"));
    private static readonly Material Edge = new("platform_edge", Color.FromHex("#F2B134"));
    private static readonly Material Steel = new("post_steel", Color.FromHex("#4B556B"));
    private static readonly Material GroundMat = new("ground", Color.FromHex("#7FA06A"));
    private static readonly Material FinishWhite = new("finish_white", Color.FromHex("#FFFFFF"));
    private static readonly Material FinishRed = new("finish_red", Color.FromHex("#F03A47"));

    public static void Platform(string name, Vector3 center, Vector3 size)
    {
        var go = Box(name, center, size, Concrete, GameLayers.Environement);
        // The collider is sized in local space, so one unit times the object's scale gives the
        // platform's full size.
        go.AddComponent<BoxCollider>().size = Vector3.One;
        // A bright edge strip along both sides so the platform reads from far away.
        for (int side = -1; side <= 1; side += 2)
        {
            // Half the strip's 0.3 width is taken off, so its outer side is flush with the
            // platform's; a platform 10 wide gets strips centred at x ±4.85.
            var strip = Box(name + "_edge", center + new Vector3(side * (size.X / 2f - 0.15f), size.Y / 2f + 0.05f, 0f),
                new Vector3(0.3f, 0.1f, size.Z), Edge, GameLayers.Environement);
            strip.transform.SetParent(go.transform, true);
        }
    }

    /// <summary>A slim steel post that hangs a grip from above, so grips don't float in the air.</summary>
    public static void Post(Vector3 grip)
    {
        // Centred 7 up and 12 tall, the post runs from 1 to 13 above the grip, where the beam
        // crosses it.
        var post = Box("GripPost", grip + new Vector3(0f, 7f, 0f), new Vector3(0.25f, 12f, 0.25f), Steel, GameLayers.Visual);
        var beam = Box("GripBeam", grip + new Vector3(0f, 13f, 0f), new Vector3(0.4f, 0.4f, 6f), Steel, GameLayers.Visual);
        beam.transform.SetParent(post.transform, true);
    }

    public static void Ground()
    {
        // Centre -1 with height 2 puts the surface at y 0.
        var go = Box("Sol_100", new Vector3(0f, -1f, 200f), new Vector3(800f, 2f, 1400f), GroundMat, GameLayers.Ground);
        var col = go.AddComponent<BoxCollider>();
        col.size = Vector3.One;
        col.isTrigger = true;
        // Added after the collider, because its Awake looks the box up and turns the trigger off
        // to make the ground solid.
        go.AddComponent<PracticeGround>();
    }

    public static void FinishArch(Transform finish)
    {
        Vector3 p = finish.position;
        for (int side = -1; side <= 1; side += 2)
        {
            // The pillar spans 24 below to 20 above the finish; x is absolute, so the arch stays
            // centred on x 0.
            var pillar = Box("FinishPillar", new Vector3(side * 7f, p.Y - 2f, p.Z), new Vector3(1f, 44f, 1f), FinishWhite, GameLayers.Visual);
            pillar.transform.SetParent(finish, true);
        }
        for (int i = 0; i < 14; i++)
        {
            // Fourteen unit tiles centred from -6.5 to 6.5 fill the gap between the pillar centres
            // at ±7.
            var tile = Box("Checker", new Vector3(-6.5f + i, p.Y + 19.5f, p.Z), new Vector3(1f, 1.5f, 0.4f), i % 2 == 0 ? FinishWhite : FinishRed, GameLayers.Visual);
            tile.transform.SetParent(finish, true);
        }
    }

    private static GameObject Box(string name, Vector3 center, Vector3 size, Material material, int layer)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = center;
        go.transform.localScale = size;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.sharedMaterial = material;
        return go;
    }
}
