/*
 * Holds the victory dances and finds them by name. The list is built on first use and kept, so
 * later lookups return the same clip instances. Each dance is a looping BodyClip that turns the
 * clip time into joint angles, mostly through Wave, and keeps no state of its own. The name given
 * to a dance's base constructor is the key that Find compares, so changing it breaks lookups by
 * the old key.
 */
using Highline.Engine;

namespace Highline.Game.Player.Body;

/// <summary>
/// The victory dances, named by their shop item keys. Each replaces the victory clip on the
/// landing after a won race; the order only ever grows at the end.
/// </summary>
public static class DanceClips
{
    public const string Default = "Silly_Dancing_2";

    private static AnimationClip[]? all;

    /// <summary>
    /// Every caller receives this one array, not a copy, so writing to it would change the dances
    /// for all of them.
    /// </summary>
    public static AnimationClip[] All => all ??= new AnimationClip[]
    {
        new SillyDance(), new HipHopDance(), new RobotDance(), new ChickenDance(), new TwistDance(), new FlossDance(),
    };

    /// <summary>
    /// The match is exact and case-sensitive. An unknown key gives null, so the caller must be
    /// ready to go without a dance.
    /// </summary>
    public static AnimationClip? Find(string key)
    {
        AnimationClip[] clips = All;
        for (int i = 0; i < clips.Length; i++)
            if (clips[i].name == key) return clips[i];
        return null;
    }
}

/// <summary>Arms flung side to side over a wobbling body: the dance every racer starts with.</summary>
internal sealed class SillyDance : BodyClip
{
    public SillyDance() : base(DanceClips.Default, 1.2f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // w2 is a quarter cycle ahead of w, so the hips are highest as the arms pass the middle.
        // Both arm rolls add the same 35 * w, which makes the arms sweep to one side together: -5
        // and 75 degrees at w = 1, -75 and 5 at w = -1.
        float w = Wave(s), w2 = Wave(s, MathF.PI / 2f);
        return new BodyPose
        {
            hipsLift = 0.08f * MathF.Abs(w2), spineRoll = 14f * w, spinePitch = -4f, headPitch = 8f * w2,
            armLPitch = -150f, armLRoll = -40f + 35f * w, armRPitch = -150f, armRRoll = 40f + 35f * w,
            foreArmL = -30f, foreArmR = -30f,
            legLRoll = -10f + 8f * w, legRRoll = 10f + 8f * w, shinL = 20f * MathF.Max(0f, w), shinR = 20f * MathF.Max(0f, -w),
        };
    }
}

/// <summary>Knees bouncing, one arm pumping at a time.</summary>
internal sealed class HipHopDance : BodyClip
{
    public HipHopDance() : base("Hip_Hop_Dancing", 0.9f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // The knees bounce twice per cycle, but each arm pumps once: Max gives the left arm the
        // positive half of w and the right arm the negative half. The busy arm reaches -110
        // degrees while the other waits at -60.
        float w = Wave(s), bounce = MathF.Abs(Wave(s, 0f));
        return new BodyPose
        {
            hipsLift = -0.12f * bounce, spinePitch = 14f * bounce, headPitch = -10f * bounce, spineRoll = 6f * w,
            armLPitch = -60f - 50f * MathF.Max(0f, w), armRPitch = -60f - 50f * MathF.Max(0f, -w),
            armLRoll = -25f, armRRoll = 25f, foreArmL = -95f, foreArmR = -95f,
            legLPitch = -30f * bounce, legRPitch = -30f * bounce, shinL = 55f * bounce, shinR = 55f * bounce,
            legLRoll = -12f, legRRoll = 12f,
        };
    }
}

/// <summary>Stiff, stepped moves: the pose jumps between four holds.</summary>
internal sealed class RobotDance : BodyClip
{
    public RobotDance() : base("Robot_Dance", 1.6f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // Repeat keeps the step within 0..3 even when the time has run past one loop; otherwise
        // the tests for step < 2 would fail from the second loop on. The cast drops the fraction,
        // which holds each pose for 0.4 seconds. A time of 2.6 wraps to 0.6, and 0.6 * 4 = 2.4
        // gives step 2.
        int step = (int)(Mathf.Repeat(s.normalizedTime, 1f) * 4f);
        // The side flips at every step while the arms swap every second step, so all four holds
        // differ.
        float side = step % 2 == 0 ? 1f : -1f;
        return new BodyPose
        {
            spineRoll = 8f * side, headPitch = step < 2 ? 10f : -10f,
            armLPitch = step < 2 ? -90f : 0f, armLRoll = -80f, foreArmL = step < 2 ? -90f : 0f,
            armRPitch = step < 2 ? 0f : -90f, armRRoll = 80f, foreArmR = step < 2 ? 0f : -90f,
            legLPitch = -15f * side, legRPitch = 15f * side,
        };
    }
}

/// <summary>Elbows flapping, head pecking forward.</summary>
internal sealed class ChickenDance : BodyClip
{
    public ChickenDance() : base("Chicken_Dance", 0.6f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // The elbows flap twice per cycle and the head pecks once, slightly ahead, between -10 and
        // 30 degrees. The crouch is constant.
        float flap = MathF.Abs(Wave(s)), peck = Wave(s, 0.8f);
        return new BodyPose
        {
            hipsLift = -0.1f, spinePitch = 20f, headPitch = 10f + 20f * peck,
            armLRoll = -20f - 60f * flap, armRRoll = 20f + 60f * flap, armLPitch = 10f, armRPitch = 10f,
            foreArmL = -150f, foreArmR = -150f,
            legLPitch = -35f, legRPitch = -35f, shinL = 60f, shinR = 60f, legLRoll = -15f, legRRoll = 15f,
        };
    }
}

/// <summary>The hips turn while the body sinks and rises.</summary>
internal sealed class TwistDance : BodyClip
{
    public TwistDance() : base("Twist_Dance", 0.7f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // Stays within 0.25..0.75, so the body never fully straightens: the hips move between 0.05
        // and 0.15 below rest, and the knees bend with them.
        float w = Wave(s), sink = 0.5f + 0.5f * Wave(s, MathF.PI / 2f) * 0.5f;
        return new BodyPose
        {
            hipsLift = -0.2f * sink, spineRoll = 18f * w, spinePitch = 10f * sink,
            armLPitch = -50f, armRPitch = -50f, armLRoll = -45f - 20f * w, armRRoll = 45f - 20f * w,
            foreArmL = -70f, foreArmR = -70f,
            legLPitch = -25f * sink, legRPitch = -25f * sink, shinL = 45f * sink, shinR = 45f * sink,
            legLRoll = 10f * w, legRRoll = 10f * w,
        };
    }
}

/// <summary>Straight arms swinging past the hips, the hips swinging the other way.</summary>
internal sealed class FlossDance : BodyClip
{
    public FlossDance() : base("Floss_Dance", 0.5f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // Arms and legs roll with w and the spine against it. At w = 1 the arms are at 10 and 40
        // degrees, at w = -1 at -40 and -10.
        float w = Wave(s);
        return new BodyPose
        {
            spineRoll = -10f * w, hipsLift = 0.03f * MathF.Abs(w),
            armLPitch = 25f * w, armRPitch = -25f * w, armLRoll = -15f + 25f * w, armRRoll = 15f + 25f * w,
            foreArmL = -5f, foreArmR = -5f, headPitch = 5f,
            legLRoll = 6f * w, legRRoll = 6f * w,
        };
    }
}
