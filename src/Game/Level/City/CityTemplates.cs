using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.City;

/// <summary>
/// The building patterns of the city, one per district style. A building is a block of towers; which of
/// its style's variants a copy shows is a visual choice drawn from <paramref name="jitter"/>, never from
/// the game's generator.
/// </summary>
public static class CityTemplates
{
    public static List<BuildingPattern> Create(CityMaterials materials, SeededRandom jitter)
    {
        var list = new List<BuildingPattern>(CityStyles.All.Length);
        foreach (BlockStyle style in CityStyles.All)
        {
            BlockStyle s = style;
            list.Add(new BuildingPattern
            {
                name = s.name,
                distanceFromLastZ = s.spacing,
                type = new ObjectTemplate(s.name, () => Block(s, materials, jitter.Range(0, s.variants))),
            });
        }
        return list;
    }

    private static GameObject Block(BlockStyle style, CityMaterials materials, int variant)
    {
        BlockMeshes meshes = BlockMeshes.Get(style, variant);
        var root = new GameObject(style.name) { layer = GameLayers.Visual };
        var building = root.AddComponent<Building>();
        building.canMove = style.canMove;
        // Window bands first: drawn before the walls behind them, they spare the walls' hidden pixels.
        Part(root, "Windows", meshes.windows, materials.windows);
        Part(root, "Fittings", meshes.fittings, materials.fittings);
        MeshRenderer walls = Part(root, "Walls", meshes.walls, materials.primary);
        building.paintedRenderers = new[] { walls };
        return root;
    }

    private static MeshRenderer Part(GameObject root, string name, Mesh mesh, Material material)
    {
        var go = new GameObject(name) { layer = GameLayers.Visual };
        go.transform.SetParent(root.transform, false);
        var r = go.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = material;
        return r;
    }
}
