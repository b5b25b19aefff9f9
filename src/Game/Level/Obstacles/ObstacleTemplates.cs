using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// The course's passive pieces as object templates, one per size the patterns ask for (built once
/// and kept): obstacles, bars, walkable platforms, portals and the ground volume.
/// </summary>
public static class ObstacleTemplates
{
    /// <summary>The sizes a pattern gets when it names none.</summary>
    public static readonly Vector3 DefaultObstacleSize = new(8f, 1f, 6f);
    public static readonly Vector3 DefaultBarSize = new(14f, 1.2f, 1.2f);
    public static readonly Vector3 DefaultPlatformSize = new(8f, 1f, 30f);

    private static readonly Dictionary<Vector3, ObjectTemplate> obstacles = new(), bars = new(), platforms = new(), portals = new();

    public static ObjectTemplate Obstacle => ObstacleOf(DefaultObstacleSize);
    public static ObjectTemplate ObstacleLong => BarOf(DefaultBarSize);
    public static ObjectTemplate WalkablePlatform => PlatformOf(DefaultPlatformSize);
    public static ObjectTemplate Portal => PortalOf(PortalTemplate.DefaultExit);
    public static ObjectTemplate Ground => GroundTemplate.Template;

    /// <summary>A striped slab of <paramref name="size"/> in the swing path; racers bounce off its top or bottom.</summary>
    public static ObjectTemplate ObstacleOf(Vector3 size) => Cached(obstacles, size, "Obstacle", BuildObstacle);

    /// <summary>A bar along x (length size.x, thickness the smaller of size.y and size.z) that always bounces the player up.</summary>
    public static ObjectTemplate BarOf(Vector3 size) => Cached(bars, size, "ObstacleLong", BarTemplate.Build);

    /// <summary>A deck of <paramref name="size"/> (width, thickness, length along z) whose top is size.y / 2 above its origin.</summary>
    public static ObjectTemplate PlatformOf(Vector3 size) => Cached(platforms, size, "WalkablePlatform", PlatformTemplate.Build);

    /// <summary>A portal whose exit lies <paramref name="exit"/> away from it, in its own axes.</summary>
    public static ObjectTemplate PortalOf(Vector3 exit)
    {
        if (!portals.TryGetValue(exit, out ObjectTemplate? t))
        {
            t = new ObjectTemplate("Portal", () => PortalTemplate.Build(exit));
            portals.Add(exit, t);
        }
        return t;
    }

    private static ObjectTemplate Cached(Dictionary<Vector3, ObjectTemplate> cache, Vector3 size, string name, Func<Vector3, GameObject> build)
    {
        size = Vector3.Max(size, new Vector3(0.1f));
        if (!cache.TryGetValue(size, out ObjectTemplate? t))
        {
            t = new ObjectTemplate(name, () => build(size));
            cache.Add(size, t);
        }
        return t;
    }

    private static GameObject BuildObstacle(Vector3 size)
    {
        // On the environment layer: the player's after-frame sweep looks for obstacles there.
        var root = new GameObject("Obstacle") { layer = GameLayers.Environement };
        var volume = root.AddComponent<BoxCollider>();
        volume.isTrigger = true;
        volume.size = size;

        var visual = new GameObject(BumpAnimation.VisualBone) { layer = GameLayers.Environement };
        visual.transform.SetParent(root.transform, false);
        var looks = ObstacleLooks.Build(visual.transform, size);

        root.AddComponent<Animator>().runtimeAnimatorController = BumpAnimation.Controller;
        root.AddComponent<Obstacle>().visualObstacles = looks;
        return root;
    }
}
