using Highline.Game.Level.Assembly;

namespace Highline.Game.Level.Rings;

/// <summary>Puts the cannon ring into the pattern files' vocabulary, with its speed, boost time and launch direction.</summary>
internal static class RingKinds
{
    [CourseRegistration]
    internal static void RegisterKinds()
        => CourseKinds.Register(CourseKinds.Ring, RingTemplates.Ring, (go, item) =>
        {
            var ring = go.GetComponent<Ring>()!;
            ring.ringSpeed = item.Number("speed");
            ring.speedDuration = item.Number("duration");
            ring.propulsion = item.Vector("direction");
        });
}
