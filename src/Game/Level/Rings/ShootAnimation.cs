using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Rings;

/// <summary>The ring's "Shoot": its body kicks back along its axis and rings out as it fires.</summary>
internal static class ShootAnimation
{
    public const string BodyBone = "Body";

    private static AnimatorController? shared;

    public static AnimatorController Controller => shared ??= Build();

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Ring");
        c.AddTrigger("Shoot");
        AnimatorState rest = c.AddState("Rest");
        AnimatorState shoot = c.AddState("Shoot", ShootClip());
        c.AddAnyStateTransition(shoot, 0.02f).WhenTrigger("Shoot").canTransitionToSelf = true;
        shoot.AddTransition(rest, 0.05f).AtExitTime();
        return c;
    }

    private static AnimationClip ShootClip()
    {
        // Long enough to cover the catch: the kick lands when the boost fires, 0.2 s in.
        var clip = new AnimationClip("Shoot", 0.9f);
        ClipBone body = clip.Bone(BodyBone);
        clip.sampler = (in ClipSample s, PoseWriter pose) =>
        {
            float t = s.time;
            float kick = t < 0.2f ? -0.25f * (t / 0.2f) : 0.9f * MathF.Exp(-(t - 0.2f) * 7f) * MathF.Cos((t - 0.2f) * 22f);
            pose.OffsetFromRest(body, new Vector3(0f, 0f, -kick));
            pose.RotateFromRest(body, new Vector3(0f, 0f, 40f * Mathf.Clamp01(t / 0.9f)));
        };
        return clip;
    }
}
