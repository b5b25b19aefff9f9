using Highline.Engine;

namespace Highline.Game.Player.Body;

// How a body takes a slap in the duel, and how it goes down when it has no health left.

/// <summary>Head thrown back and to one side, arms flung loose, then back up; each index recoils its own way.</summary>
internal sealed class GetSlapClip : BodyClip
{
    private readonly float side, height;

    public GetSlapClip(int index) : base("GetSlap" + index, 0.55f, false)
    {
        side = index == 2 ? -1f : 1f;
        height = index == 3 ? 1.4f : 1f;
    }

    protected override BodyPose Evaluate(in ClipSample s)
    {
        float t = Mathf.Clamp01(s.normalizedTime);
        // A sharp snap in the first fifth, then an easy recovery.
        float k = t < 0.2f ? t / 0.2f : 1f - BodyEase.Smooth((t - 0.2f) / 0.8f);
        return new BodyPose
        {
            hipsLift = -0.06f * k,
            spinePitch = -14f * k * height, spineRoll = 22f * side * k, headPitch = -28f * k * height,
            armLRoll = -20f - 45f * k, armRRoll = 20f + 45f * k, armLPitch = 25f * k, armRPitch = 25f * k,
            foreArmL = -20f - 30f * k, foreArmR = -20f - 30f * k,
            legLPitch = -12f * k, legRPitch = 10f * k, shinL = 4f + 18f * k, shinR = 4f + 10f * k,
        };
    }
}

/// <summary>Knocked out: the knees go, the body tips back and stays down.</summary>
internal sealed class KnockedOutClip : BodyClip
{
    public KnockedOutClip() : base("Die", 0.9f, false) { }

    protected override BodyPose Evaluate(in ClipSample s)
    {
        float k = BodyEase.Smooth(s.normalizedTime);
        return new BodyPose
        {
            hipsLift = -0.55f * k,
            spinePitch = -70f * k, spineRoll = 10f * k, headPitch = -25f * k,
            armLRoll = -10f - 90f * k, armRRoll = 10f + 90f * k, armLPitch = -30f * k, armRPitch = -30f * k,
            foreArmL = -10f, foreArmR = -10f,
            legLPitch = -80f * k, legRPitch = -70f * k, shinL = 60f * k, shinR = 50f * k,
        };
    }
}

/// <summary>Where the duel's clips call back: the hand lands a little past a third of the way, the clip ends at its end.</summary>
internal static class SlapClipEvents
{
    public const string Hit = "OnSlapHit", End = "OnSlapEnd";
    public const float HitAt = 0.35f;

    public static T WithSlapEvents<T>(this T clip) where T : AnimationClip
    {
        clip.AddEvent(clip.length * HitAt, Hit);
        clip.AddEvent(clip.length, End);
        return clip;
    }
}

internal static class BodyEase
{
    /// <summary>0 to 1 with a soft start and a soft stop.</summary>
    public static float Smooth(float x)
    {
        x = Mathf.Clamp01(x);
        return x * x * (3f - 2f * x);
    }
}
