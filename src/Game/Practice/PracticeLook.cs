/*
 * Builds the practice course's visible pieces from tinted cubes and sets the sky, fog and sun on
 * the current renderer. Box makes each cube from a world centre and a full size; Platform and
 * Ground then add a collider, while posts, towers and the arch stay visual. Attached parts are
 * placed in world space first and parented afterwards with their world pose kept, since a
 * platform, post or tower is itself scaled. FinishArch reads the finish position during the call,
 * so it must be set before.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Practice;

/// <summary>The practice course's scenery: sky, platforms, grip posts, ground, towers and the finish arch.</summary>
internal static class PracticeLook
{
    private static readonly Material Concrete = new("concrete", Color.FromHex("#A89A86"));
    private static readonly Material Edge = new("platform_edge", Color.FromHex("#F2B134"));
    private static readonly Material Steel = new("post_steel", Color.FromHex("#4B556B"));
    private static readonly Material GroundMat = new("ground", Color.FromHex("#7FA06A"));
    private static readonly Material TowerA = new("tower_a", Color.FromHex("#9DB4CF"));
    private static readonly Material TowerB = new("tower_b", Color.FromHex("#C8B6D8"));
    private static readonly Material Roof = new("tower_roof", Color.FromHex("#5D6B82"));
    private static readonly Material FinishWhite = new("finish_white", Color.FromHex("#FFFFFF"));
    private static readonly Material FinishRed = new("finish_red", Color.FromHex("#F03A47"));

    public static void ApplyAtmosphere()
    {
        var r = Runtime.Current.Render;
        r.skyTopColor = Color.FromHex("#3D8BFF");
        r.skyHorizonColor = Color.FromHex("#CFE6FF");
        r.skyBottomColor = Color.FromHex("#A9C7E8");
        r.fogColor = Color.FromHex("#C4DCF5");
        r.fogStart = 120f;
        r.fogEnd = 600f;
        r.sunDirection = new Vector3(-0.5f, -0.75f, 0.45f);
    }

    public static void Platform(string name, Vector3 center, Vector3 size)
    {
        var go = Box(name, center, size, Concrete, GameLayers.Environement);
        // The object's scale already carries the dimensions, so a unit collider covers the box;
        // passing size here would apply it twice.
        go.AddComponent<BoxCollider>().size = Vector3.One;
        // A bright edge strip along both sides so the platform reads from far away.
        for (int side = -1; side <= 1; side += 2)
        {
            // The strip's outer face lines up with the platform's side and its underside rests on
            // the top: on a platform 10 wide the right strip is centred at 4.85 and spans 4.7 to
            // 5.
            var strip = Box(name + "_edge", center + new Vector3(side * (size.X / 2f - 0.15f), size.Y / 2f + 0.05f, 0f),
                new Vector3(0.3f, 0.1f, size.Z), Edge, GameLayers.Environement);
            strip.transform.SetParent(go.transform, true);
        }
    }

    /// <summary>A slim steel post that hangs a grip from above, so grips don't float in the air.</summary>
    public static void Post(Vector3 grip)
    {
        // The post runs from 1 to 13 above the grip, which leaves the grip itself clear, and the
        // beam is centred on the post's top end.
        var post = Box("GripPost", grip + new Vector3(0f, 7f, 0f), new Vector3(0.25f, 12f, 0.25f), Steel, GameLayers.Visual);
        var beam = Box("GripBeam", grip + new Vector3(0f, 13f, 0f), new Vector3(0.4f, 0.4f, 6f), Steel, GameLayers.Visual);
        beam.transform.SetParent(post.transform, true);
    }

    public static void Ground()
    {
        var go = Box("Sol_100", new Vector3(0f, -1f, 200f), new Vector3(800f, 2f, 1400f), GroundMat, GameLayers.Ground);
        var col = go.AddComponent<BoxCollider>();
        col.size = Vector3.One;
        col.isTrigger = true;
        go.AddComponent<PracticeGround>();
    }

    /// <summary>A few towers on both sides, so the course reads as high above a city.</summary>
    public static void Backdrop()
    {
        var root = new GameObject("Towers");
        for (int i = 0; i < 14; i++)
        {
            float z = -40f + i * 38f;
            for (int side = -1; side <= 1; side += 2)
            {
                // Fixed arithmetic varies the heights within 24 to 51, the same on each run. The
                // 60 keeps the left side of the remainder positive: row 0 with side -1 gives 49 %
                // 28 = 21, so 45 high.
                float h = 24f + (i * 37 + side * 11 + 60) % 28;
                float x = side * (30f + (i * 13 % 3) * 9f);
                var tower = Box("Tower", new Vector3(x, h / 2f, z), new Vector3(14f, h, 14f), (i + side) % 2 == 0 ? TowerA : TowerB, GameLayers.Visual);
                tower.transform.SetParent(root.transform, true);
                var roof = Box("Roof", new Vector3(x, h + 0.6f, z), new Vector3(10f, 1.2f, 10f), Roof, GameLayers.Visual);
                roof.transform.SetParent(tower.transform, true);
            }
        }
    }

    public static void FinishArch(Transform finish)
    {
        Vector3 p = finish.position;
        for (int side = -1; side <= 1; side += 2)
        {
            var pillar = Box("FinishPillar", new Vector3(side * 7f, p.Y - 2f, p.Z), new Vector3(1f, 44f, 1f), FinishWhite, GameLayers.Visual);
            pillar.transform.SetParent(finish, true);
        }
        for (int i = 0; i < 14; i++)
        {
            // Fourteen tiles one unit wide fill x from -7 to 7, ending on the pillars' centre
            // lines; x is absolute and does not follow the finish's own X.
            var tile = Box("Checker", new Vector3(-6.5f + i, p.Y + 19.5f, p.Z), new Vector3(1f, 1.5f, 0.4f), i % 2 == 0 ? FinishWhite : FinishRed, GameLayers.Visual);
            tile.transform.SetParent(finish, true);
        }
    }

    /// <summary>
    /// Position and scale are set while the object has no parent, so both are world values. A
    /// caller that needs a collider adds it.
    /// </summary>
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
