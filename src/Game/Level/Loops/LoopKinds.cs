using Highline.Engine;
using Highline.Game.Level.Assembly;

namespace Highline.Game.Level.Loops;

/// <summary>
/// Puts the loop into the pattern files' vocabulary: "Loop x y z type=0 forward=45 up=20", with
/// type 0 a loop-the-loop, 1 a slide, 2 a spiral, and the throw at the ride's end.
/// </summary>
internal static class LoopKinds
{
    public const string Loop = "Loop";

    [CourseRegistration]
    internal static void RegisterKinds()
    {
        CourseKinds.Define(Loop,
            CourseField.Number("type", 0f, limit: 2f),
            CourseField.Number("forward", 100f, limit: 300f),
            CourseField.Number("up", 50f, limit: 300f));
        CourseKinds.Register(Loop, item =>
        {
            float t = item.Number("type");
            int type = (int)MathF.Round(t);
            if (type < 0 || type > 2 || MathF.Abs(t - type) > 1e-3f)
            {
                Log.Warning($"{item.source}: loop type {t} is not 0, 1 or 2; a loop-the-loop stands in.");
                type = 0;
            }
            return LoopTemplate.Build((loopingManager.CurveType)type, item.Number("forward"), item.Number("up"));
        });
    }
}
