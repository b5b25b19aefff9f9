/*
 * Registers a builder for each of four course kinds, so that an item's vector picks a template
 * from ObstacleTemplates and each call instantiates it.
 */
using Highline.Game.Level.Assembly;

namespace Highline.Game.Level.Obstacles;

/// <summary>Puts the obstacles, bars, walkable platforms and portals into the pattern files' vocabulary.</summary>
internal static class ObstacleKinds
{
    [CourseRegistration]
    internal static void RegisterKinds()
    {
        CourseKinds.Register(CourseKinds.Obstacle, item => ObstacleTemplates.ObstacleOf(item.Vector("size")).Instantiate(null, null, null));
        CourseKinds.Register(CourseKinds.ObstacleLong, item => ObstacleTemplates.BarOf(item.Vector("size")).Instantiate(null, null, null));
        CourseKinds.Register(CourseKinds.Platform, item => ObstacleTemplates.PlatformOf(item.Vector("size")).Instantiate(null, null, null));
        // The vector here is an offset to the exit, not a size, so it skips the 0.1 minimum the
        // other three get.
        CourseKinds.Register(CourseKinds.Portal, item => ObstacleTemplates.PortalOf(item.Vector("exit")).Instantiate(null, null, null));
    }
}
