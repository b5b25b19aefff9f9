using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// The obstacle's "Bump": its look jolts back and wobbles, then settles. It poses the "Visual"
/// child, which holds every look, so the obstacle's trigger volume never moves.
/// </summary>
internal static class BumpAnimation
{
    public const string VisualBone = "Visual";

    private static AnimatorController? shared;

    public static AnimatorController Controller => shared ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Obstacle");
        c.AddTrigger("Bump");
        AnimatorState rest = c.AddState("Rest");
        AnimatorState bump = c.AddState("Bump", BumpClip());
        var again = c.AddAnyStateTransition(bump, 0.02f).WhenTrigger("Bump");
        again.canTransitionToSelf = true;
        bump.AddTransition(rest, 0.05f).AtExitTime();
        return c;
    }

    private static AnimationClip BumpClip()
    {
        var clip = new AnimationClip("Bump", 0.45f);
        ClipBone visual = clip.Bone(VisualBone);
        clip.sampler = (in ClipSample s, PoseWriter pose) =>
        {
            // A damped shake: strong at the hit, gone by the end.
            float t = s.normalizedTime;
            float fade = (1f - t) * (1f - t);
            float wave = MathF.Sin(t * MathF.PI * 5f) * fade;
            pose.OffsetFromRest(visual, new Vector3(0f, 0.25f * wave, 0.35f * fade));
            pose.RotateFromRest(visual, new Vector3(7f * wave, 0f, 4f * wave));
        };
        return clip;
    }
}
