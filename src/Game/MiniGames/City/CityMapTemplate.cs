/*
 * Assembles the city scene in code and hands back its CityMap, switched off. Build makes the
 * shared materials, lays the ground through Plinth, then turns each entry of Styles into a
 * building through Building, which stacks five floors and lets Roof crown the last. Every mesh
 * goes through Part. The position in Styles ties things together: it selects the lot, the roof,
 * the ItemSubBuild index and the row of rises. Saved progress is not read here; CityMap.RefreshAll
 * applies it afterwards.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.MiniGames.City;

/// <summary>
/// Builds the city view: a round grassy plinth with a crossroads, three lots, three buildings of
/// five tiers each (a squat block, a slim tower with a spire, a wide hall), trees around the edge
/// and the view's own camera. Tiers start as pale scaffolds; the built ones take their building's
/// colour. It stands far off the course, so neither view sees the other.
/// </summary>
public static class CityMapTemplate
{
    public static readonly Vector3 Origin = new(-6000f, 0f, 0f);

    private readonly record struct Style(string name, Vector3 lot, float width, float depth, float tierHeight, Color color);

    /// <summary>
    /// The order is the building index used by the saved levels and by Roof, so reordering entries
    /// changes which building a save belongs to. Static initialisers run from top to bottom, so
    /// this array has to stay above BuildingColors, which reads it.
    /// </summary>
    private static readonly Style[] Styles =
    {
        new("Block", new Vector3(-15f, 0f, 6f), 9f, 9f, 3.4f, Color.FromHex("#FF7A59")),
        new("Tower", new Vector3(0f, 0f, -8f), 7f, 7f, 4.6f, Color.FromHex("#3FB6E8")),
        new("Hall", new Vector3(15f, 0f, 6f), 11f, 8f, 3f, Color.FromHex("#FFC43D")),
    };

    /// <summary>Each building's built colour, in building order.</summary>
    public static readonly IReadOnlyList<Color> BuildingColors = Array.ConvertAll(Styles, s => s.color);

    public static CityMap Build()
    {
        var root = new GameObject("ObjectMapBuild") { layer = GameLayers.Visual };
        root.transform.position = Origin;
        var map = root.AddComponent<CityMap>();

        // Ghost, scaffold and windows are each one material shared by all three buildings; a
        // change to one of them shows on every part that uses it.
        var ghost = new Material("city_ghost", new Color(0.78f, 0.9f, 1f, 0.3f), MaterialShader.Transparent);
        var scaffold = new Material("city_scaffold", Color.FromHex("#F2A23A"));
        var windows = new Material("city_windows", Color.white) { mainTexture = WindowsTexture(), emission = new Color(0.22f, 0.2f, 0.12f) };
        Plinth(root.transform);

        map.buildings = new ItemSubBuild[Styles.Length];
        map.rises = new TierRise[Styles.Length][];
        for (int i = 0; i < Styles.Length; i++)
            (map.buildings[i], map.rises[i]) = Building(root.transform, i, Styles[i], ghost, scaffold, windows);

        var eye = new GameObject("CityCamera");
        eye.transform.SetParent(root.transform, false);
        var cam = eye.AddComponent<Camera>();
        cam.fieldOfView = 50f;
        cam.farClipPlane = 400f;
        cam.depth = 5f;
        var sway = eye.AddComponent<CityViewSway>();
        // The sway writes a world position, so the focus needs Origin added although the camera is
        // a child of the root. At mid-swing the eye is 62 above and 92 in front of the focus,
        // about 111 away and well within the far plane of 400.
        sway.focus = Origin + new Vector3(0f, 2f, -12f);
        sway.distance = 92f;
        sway.height = 62f;
        map.view = cam;
        // Switched off last, once everything is wired; the caller activates the root to show the
        // city, and the sway then starts again from the middle in OnEnable.
        root.SetActive(false);
        return map;
    }

    /// <summary>
    /// Returns the building with its rises, both indexed by floor from the ground up.
    /// </summary>
    private static (ItemSubBuild, TierRise[]) Building(Transform parent, int index, Style s, Material ghost, Material scaffold, Material windows)
    {
        var go = new GameObject("SubBuild_" + index + "_" + s.name) { layer = GameLayers.Visual };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = s.lot + new Vector3(0f, PlinthTop, 0f);
        var item = go.AddComponent<ItemSubBuild>();
        item.indexSubBuild = index;
        item.ColorCube = new Material("city_built_" + s.name, s.color);
        // Five is written out here, in the loop and as k == 4 for the roof; these must change
        // together, and with CityBuildSteps.TiersPerBuilding, which sizes the panel's pips.
        item.ListTierBuild = new GameObject[5];
        item.windows = new GameObject?[5];
        var rises = new TierRise[5];
        for (int k = 0; k < 5; k++)
        {
            // An empty holder at the floor's foot carries both the tier and its windows, so moving
            // or scaling it takes them along. For the tower, floor 4 starts at 4 * 4.6 = 18.4.
            var floor = new GameObject("Floor_" + k);
            floor.transform.SetParent(go.transform, false);
            floor.transform.localPosition = new Vector3(0f, k * s.tierHeight, 0f);
            rises[k] = floor.AddComponent<TierRise>();
            // Upper floors step in a little, so the finished building tapers like a real one.
            float inset = 1f - 0.05f * k;
            // The top floor keeps 80% of the base, so the tower's width goes from 7 to 5.6.
            float w = s.width * inset, d = s.depth * inset, h = s.tierHeight;
            var tier = new GameObject("Tier_" + k);
            tier.transform.SetParent(floor.transform, false);
            // Body and ledge share the floor's height without a gap: the body fills 0 to 0.86 h,
            // the ledge 0.86 h to h, where the next floor begins.
            Part(tier.transform, "Body", PrimitiveMesh.Cube, new Vector3(0f, h * 0.43f, 0f), new Vector3(w, h * 0.86f, d), ghost);
            Part(tier.transform, "Ledge", PrimitiveMesh.Cube, new Vector3(0f, h * 0.93f, 0f), new Vector3(w + 0.7f, h * 0.14f, d + 0.7f), ghost);
            for (int c = 0; c < 4; c++)
            {
                // The bits of c choose the corner: 0 and 2 lie on the left, 0 and 1 at the front,
                // each post 0.1 outside the wall.
                float x = (c % 2 == 0 ? -1f : 1f) * (w / 2f + 0.1f), z = (c < 2 ? -1f : 1f) * (d / 2f + 0.1f);
                Part(tier.transform, "Post_" + c, PrimitiveMesh.Cube, new Vector3(x, h * 0.5f, z), new Vector3(0.45f, h, 0.45f), scaffold);
            }
            if (k == 4) Roof(tier.transform, index, w, d, h, ghost);
            item.ListTierBuild[k] = tier;
            // Stands 0.04 proud of the wall on each side, so the two surfaces do not flicker
            // against each other. It hangs on the floor and not on the tier, so toggling the
            // tier's own object leaves the windows alone.
            var band = Part(floor.transform, "Windows", PrimitiveMesh.Cube, new Vector3(0f, h * 0.45f, 0f), new Vector3(w + 0.08f, h * 0.5f, d + 0.08f), windows);
            band.SetActive(false);
            item.windows[k] = band;
        }
        return (item, rises);
    }

    /// <summary>What crowns each building: a water tank, a spire, an antenna mast.</summary>
    private static void Roof(Transform tier, int index, float w, float d, float h, Material ghost)
    {
        // Positions are local to the top tier, so h is the roof line. Cylinders and cones count as
        // two units high: scale 1.1 centred at h + 1.1 puts the tank's foot on the roof.
        switch (index)
        {
            case 0:
                Part(tier, "Tank", PrimitiveMesh.Cylinder, new Vector3(w * 0.2f, h + 1.1f, d * 0.15f), new Vector3(2.4f, 1.1f, 2.4f), ghost);
                Part(tier, "TankCap", PrimitiveMesh.Cone, new Vector3(w * 0.2f, h + 2.6f, d * 0.15f), new Vector3(2.8f, 0.9f, 2.8f), ghost);
                break;
            case 1:
                Part(tier, "Spire", PrimitiveMesh.Cone, new Vector3(0f, h + 3f, 0f), new Vector3(w * 0.7f, 3f, d * 0.7f), ghost);
                Part(tier, "Needle", PrimitiveMesh.Cylinder, new Vector3(0f, h + 7f, 0f), new Vector3(0.25f, 2f, 0.25f), ghost);
                break;
            default:
                Part(tier, "Mast", PrimitiveMesh.Cylinder, new Vector3(-w * 0.25f, h + 2.2f, 0f), new Vector3(0.3f, 2.2f, 0.3f), ghost);
                Part(tier, "Dish", PrimitiveMesh.Sphere, new Vector3(w * 0.2f, h + 0.8f, 0f), new Vector3(2f, 1f, 2f), ghost);
                break;
        }
    }

    /// <summary>
    /// Height of the lawn's surface above the root; buildings, roads, lots and trees are all placed
    /// from it.
    /// </summary>
    private const float PlinthTop = 3f;

    private static void Plinth(Transform root)
    {
        var stone = new Material("city_plinth", Color.FromHex("#D9CBB4"));
        var grass = new Material("city_grass", Color.FromHex("#7CCB5B"));
        var road = new Material("city_road", Color.FromHex("#5B6072"));
        var pad = new Material("city_lot", Color.FromHex("#C9C4BC"));
        var trunk = new Material("city_trunk", Color.FromHex("#8A5A3C"));
        var leaves = new Material("city_leaves", Color.FromHex("#3FA34D"));
        Part(root, "Plinth", PrimitiveMesh.Cylinder, new Vector3(0f, PlinthTop / 2f - 0.3f, 0f), new Vector3(62f, PlinthTop / 2f, 62f), stone);
        Part(root, "Lawn", PrimitiveMesh.Cylinder, new Vector3(0f, PlinthTop - 0.2f, 0f), new Vector3(58f, 0.2f, 58f), grass);
        // Both roads end 0.07 above the lawn and the lots below end 0.11 above it, so a lot covers
        // a road where they meet.
        Part(root, "RoadAcross", PrimitiveMesh.Cube, new Vector3(0f, PlinthTop + 0.02f, 1f), new Vector3(56f, 0.1f, 4f), road);
        Part(root, "RoadAlong", PrimitiveMesh.Cube, new Vector3(0f, PlinthTop + 0.02f, 14f), new Vector3(4f, 0.1f, 26f), road);
        for (int i = 0; i < Styles.Length; i++)
        {
            Style s = Styles[i];
            Part(root, "Lot_" + i, PrimitiveMesh.Cube, s.lot + new Vector3(0f, PlinthTop + 0.05f, 0f), new Vector3(s.width + 3f, 0.12f, s.depth + 3f), pad);
        }
        // Trees around the rim, spaced by a fixed golden-angle walk so the ring never looks gridded.
        for (int i = 0; i < 14; i++)
        {
            float a = i * 2.39996f;
            // The radius stays between 21 and 27, inside the lawn's edge at 29. It comes from i
            // and not from a random number, so each build gives the same ring.
            float r = 24f + 3f * MathF.Sin(i * 1.7f);
            var at = new Vector3(MathF.Cos(a) * r, PlinthTop, MathF.Sin(a) * r);
            float size = 1f + 0.25f * MathF.Cos(i * 2.3f);
            Part(root, "Trunk_" + i, PrimitiveMesh.Cylinder, at + new Vector3(0f, 0.9f * size, 0f), new Vector3(0.5f, 0.9f * size, 0.5f), trunk);
            Part(root, "Leaves_" + i, PrimitiveMesh.Cone, at + new Vector3(0f, 3.2f * size, 0f), new Vector3(2.8f * size, 2.4f * size, 2.8f * size), leaves);
        }
    }

    /// <summary>
    /// Position and scale are relative to the parent; the holders passed in are unscaled, so the
    /// numbers are world sizes.
    /// </summary>
    private static GameObject Part(Transform parent, string name, Mesh mesh, Vector3 localPosition, Vector3 scale, Material material)
    {
        var go = new GameObject(name) { layer = GameLayers.Visual };
        go.transform.SetParent(parent, false);
        go.transform.localPosition = localPosition;
        go.transform.localScale = scale;
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        return go;
    }

    /// <summary>Two rows of four windows, most of them lit.</summary>
    private static Texture2D WindowsTexture()
    {
        const int cell = 16, cols = 4, rows = 2;
        var tex = new Texture2D("city_windows", cols * cell, rows * cell);
        var wall = Color.FromHex("#F4EEE4");
        var lit = Color.FromHex("#FFE08A");
        var dark = Color.FromHex("#4A6C8C");
        for (int y = 0; y < rows * cell; y++)
            for (int x = 0; x < cols * cell; x++)
            {
                int cx = x / cell, cy = y / cell, px = x % cell, py = y % cell;
                // Leaves a frame of wall around a pane of 10 by 9 pixels: px 3 to 12, py 4 to 12.
                bool pane = px > 2 && px < cell - 3 && py > 3 && py < cell - 3;
                // A fixed pattern that leaves two of the eight panes dark: column 0 of row 0 gives
                // 0, and column 1 of row 1 gives 10, both divisible by 5.
                bool on = ((cx * 7 + cy * 3) % 5) != 0;
                tex.SetPixel(x, y, pane ? (on ? lit : dark) : wall);
            }
        // The pixels written above take effect on the texture with this call, so it has to follow
        // the loops.
        tex.Apply();
        return tex;
    }
}
