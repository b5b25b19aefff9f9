using Highline.Engine;
using Highline.Game.Player.Body;

namespace Highline.Game.MiniGames.Slap;

/// <summary>How a boss winds up and lands its slap; each boss has its own.</summary>
public enum BossSlapStyle
{
    /// <summary>A slow overhead haymaker that comes down hard.</summary>
    Haymaker,
    /// <summary>A twisting backhand that swings the whole body round.</summary>
    Backhand,
    /// <summary>A hop and a two-handed clap on the cheeks.</summary>
    Clap,
}

/// <summary>
/// A boss's slap: a wind-up, a fast swing that lands at <see cref="SlapClipEvents.HitAt"/> of the
/// clip, and a follow-through. The three indices of one style vary the height and the side.
/// </summary>
internal sealed class BossSlapClip : BodyClip
{
    private readonly BossSlapStyle style;
    private readonly float height;

    public BossSlapClip(BossSlapStyle style, int index) : base(style + "Slap" + index, LengthOf(style), false)
    {
        this.style = style;
        height = 1f + 0.15f * (index - 2);
    }

    private static float LengthOf(BossSlapStyle style) => style switch
    {
        BossSlapStyle.Haymaker => 0.9f,
        BossSlapStyle.Backhand => 0.75f,
        _ => 0.7f,
    };

    /// <summary>0 at rest, 1 at the wind-up's peak, then through the swing to the impact; wind and swing are 0..1 phases.</summary>
    private static void Phases(float t, out float wind, out float swing, out float recover)
    {
        float hit = SlapClipEvents.HitAt;
        wind = t < hit * 0.7f ? BodyEase.Smooth(t / (hit * 0.7f)) : 1f;
        swing = t < hit * 0.7f ? 0f : t < hit ? (t - hit * 0.7f) / (hit * 0.3f) : 1f;
        recover = t < hit ? 0f : BodyEase.Smooth((t - hit) / (1f - hit));
    }

    protected override BodyPose Evaluate(in ClipSample s)
    {
        float t = Mathf.Clamp01(s.normalizedTime);
        Phases(t, out float wind, out float swing, out float recover);
        float live = 1f - recover;
        return style switch
        {
            BossSlapStyle.Haymaker => new BodyPose
            {
                spinePitch = (-14f * wind + 30f * swing) * live, spineRoll = (-10f * wind + 18f * swing) * live,
                headPitch = -8f * wind * live,
                armRPitch = (-170f * wind + 110f * swing) * height * live, armRRoll = (40f - 20f * swing) * live + 10f,
                foreArmR = -30f * wind * (1f - swing) * live - 8f,
                armLRoll = -25f, armLPitch = -20f * wind * live, foreArmL = -50f,
                legLPitch = -18f * swing * live, legRPitch = 12f, shinL = 10f + 20f * swing * live, shinR = 12f,
            },
            BossSlapStyle.Backhand => new BodyPose
            {
                spinePitch = 8f * swing * live, spineRoll = (24f * wind - 48f * swing) * live,
                headPitch = 6f * swing * live,
                armLPitch = -70f * height * live, armLRoll = (-20f - 80f * wind + 150f * swing) * live - 10f,
                foreArmL = -25f * (1f - swing) * live,
                armRRoll = 30f, foreArmR = -40f,
                legLRoll = -8f, legRRoll = 8f, shinL = 14f, shinR = 14f,
            },
            _ => new BodyPose
            {
                hipsLift = 0.25f * MathF.Sin(MathF.PI * Mathf.Clamp01(t / SlapClipEvents.HitAt)) * live,
                spinePitch = (-10f * wind + 22f * swing) * live,
                armLPitch = -80f * height * (wind + swing * 0.2f) * live, armRPitch = -80f * height * (wind + swing * 0.2f) * live,
                armLRoll = (-90f * wind + 70f * swing) * live - 12f, armRRoll = (90f * wind - 70f * swing) * live + 12f,
                foreArmL = -20f, foreArmR = -20f,
                legLPitch = -25f * wind * live, legRPitch = -25f * wind * live, shinL = 40f * wind * live, shinR = 40f * wind * live,
            },
        };
    }
}

/// <summary>A boss's idle: a heavy, taunting sway, bigger than a racer's.</summary>
internal sealed class BossIdleClip : BodyClip
{
    public BossIdleClip() : base("BossIdle", 1.8f, true) { }

    protected override BodyPose Evaluate(in ClipSample s)
    {
        float w = Wave(s);
        float b = MathF.Abs(Wave(s, 0.7f));
        return new BodyPose
        {
            hipsLift = -0.04f * b, spinePitch = 6f + 3f * w, spineRoll = 4f * w, headPitch = -6f * w,
            armLRoll = -28f - 6f * w, armRRoll = 28f + 6f * w, armLPitch = -10f, armRPitch = -10f, foreArmL = -35f, foreArmR = -35f,
            legLRoll = -9f, legRRoll = 9f, shinL = 8f + 4f * b, shinR = 8f + 4f * b,
        };
    }
}
