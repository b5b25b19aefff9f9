using Highline.Game.Level.Assembly;

namespace Highline.Game.Level.Traps;

/// <summary>
/// The traps in the pattern files' vocabulary:
///   BladeBar       width [14] | 100 (spinning blades on an axle across the course, low under a gap)
///   ElectricGate   width [14] | 100 (a live beam between two posts, high above a grip)
/// </summary>
internal static class TrapKinds
{
    public const string BladeBar = "BladeBar";
    public const string ElectricGate = "ElectricGate";

    [CourseRegistration]
    internal static void RegisterKinds()
    {
        CourseKinds.Define(BladeBar, CourseField.Number("width", 14f, positive: true, limit: 100f));
        CourseKinds.Define(ElectricGate, CourseField.Number("width", 14f, positive: true, limit: 100f));
        CourseKinds.Register(BladeBar, item => TrapLooks.BladeBar(item.Number("width")));
        CourseKinds.Register(ElectricGate, item => TrapLooks.ElectricGate(item.Number("width")));
    }
}
