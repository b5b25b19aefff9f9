using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.City;

/// <summary>
/// Puts the background city into a scene: the building rows and their managers, the curved-world
/// manager, the avenue under the course with its traffic, and the depth fog. The ground itself
/// ("Sol_100") belongs to the scene; the palette finds it by name.
///
/// Per level, in this order and with the shared generator seeded by the level number L before each
/// step (what <see cref="LayOut"/> does):
/// <code>
/// Rng.InitState(L);
/// SC_CurvedWorldManager.EnableCurvedWorld(true);
/// e_curved_state curve = SC_CurvedWorldManager.SetUpRandomCurve();
/// Rng.InitState(L);
/// BuildingsSpawner.Instance.InitBuildings(curve);
/// </code>
/// </summary>
public static class CityBuilder
{
    /// <summary>Where the avenue and its traffic begin and end along z: past any course's start and finish.</summary>
    public const float StreetStartZ = -300f;
    public const float StreetEndZ = 3700f;
    public const float RoadWidth = 20f;

    public static City Build(Transform? parent, Transform? follow, Transform? finishLine, float groundY)
    {
        var root = new GameObject("City") { layer = GameLayers.Visual };
        if (parent is not null) root.transform.SetParent(parent, false);
        var materials = new CityMaterials();

        var rows = new GameObject("Buildings") { layer = GameLayers.Visual };
        rows.transform.SetParent(root.transform, false);
        // Managers are reachable at once: a scene builder lays out the first level before anything wakes.
        var spawner = rows.AddComponent<BuildingsSpawner>();
        BuildingsSpawner.Instance = spawner;
        spawner.buildingsContainer = rows.transform;
        spawner.patterns = CityTemplates.Create(materials, spawner.jitter);
        spawner.posStartX = 0f;
        spawner.posStartY = groundY;
        spawner.posStartZ = -80f;
        spawner.distanceToCover = 560f;
        spawner.distanceFromCenterOfRoad = RoadWidth * 0.5f;

        var movement = rows.AddComponent<BuildingsMovement>();
        BuildingsMovement.instance = movement;
        movement.buildingsColors = CityPalettes.Create();
        movement.buildingMaterials = materials.buildings;
        movement.windowMaterial = materials.windows;
        // The rows reach far enough ahead for the fog to swallow their end.
        movement.viewDistanceToMoveItemsToFront = 420f;
        movement.viewDistanceToMoveItemsToBack = 70f;

        var curveGo = new GameObject("CurvedWorld");
        curveGo.transform.SetParent(root.transform, false);
        var curved = curveGo.AddComponent<SC_CurvedWorldManager>();
        SC_CurvedWorldManager._instance = curved;

        CityGround.Road(root.transform, materials.road, groundY, RoadWidth, StreetStartZ - 300f, StreetEndZ + 300f);
        CityTraffic.Build(root.transform, materials, groundY, StreetStartZ, StreetEndZ);

        RenderSettings r = Runtime.Current.Render;
        r.fogStart = 120f;
        r.fogEnd = 560f;

        var city = new City(root, spawner, movement, curved, materials);
        city.Follow(follow);
        city.SetFinishLine(finishLine);
        return city;
    }

    /// <summary>
    /// The game flow's two city steps for level <paramref name="levelNumber"/>, each after seeding the
    /// shared generator with it; the generator's state is given back afterwards.
    /// </summary>
    public static e_curved_state LayOut(int levelNumber)
    {
        RandomState kept = Rng.state;
        Rng.InitState(levelNumber);
        SC_CurvedWorldManager.EnableCurvedWorld(true);
        e_curved_state curve = SC_CurvedWorldManager.SetUpRandomCurve();
        Rng.InitState(levelNumber);
        BuildingsSpawner.Instance?.InitBuildings(curve);
        Rng.state = kept;
        return curve;
    }
}
