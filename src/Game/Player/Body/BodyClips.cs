/*
 * Computes the racer's basic motions as formulas instead of stored keyframes. Each Evaluate builds
 * a BodyPose from the sample's time; looping clips swing their joints with Wave, while one-shot
 * clips clamp the time to 0..1 so that they hold their last pose. The flying and hanging clips
 * also read an animator parameter, whose hashed name must match one added in
 * RacerAnimatorController. Evaluate keeps no state between samples, so a pose depends only on its
 * inputs.
 */
using Highline.Engine;

namespace Highline.Game.Player.Body;

// The racer's motions. Each is a pose computed from the clip time and the animator's parameters.

internal sealed class IdleClip : BodyClip
{
    public IdleClip() : base("Idle", 2.4f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // The head bone is a child of the spine, so its opposite pitch cancels the spine's and the
        // head stays level while the body breathes.
        float w = Wave(s);
        return new BodyPose
        {
            spinePitch = 2f * w, headPitch = -2f * w,
            armLRoll = -10f - 2f * w, armRRoll = 10f + 2f * w, foreArmL = -12f, foreArmR = -12f,
            legLRoll = -3f, legRRoll = 3f, shinL = 4f, shinR = 4f,
        };
    }
}

internal sealed class RunClip : BodyClip
{
    public RunClip() : base("Run", 0.55f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // Arms and legs on the same side take opposite signs. At time 0.25, w is 1: the left leg
        // is 42 degrees forward and the right leg 42 back, with the left arm back and the right
        // arm forward.
        float w = Wave(s);
        // Runs 1.2 radians ahead of the legs, so a knee bends before its leg reaches full swing.
        // Only one knee folds at a time, as Max drops the negative half: at time 0.25 lift is
        // about 0.36, which gives shinL about 39 and leaves shinR at 15.
        float lift = Wave(s, 1.2f);
        return new BodyPose
        {
            hipsLift = 0.07f * MathF.Abs(Wave(s, MathF.PI / 2f)),
            spinePitch = 12f, headPitch = -8f, spineRoll = 3f * w,
            armLPitch = 38f * w, armRPitch = -38f * w, armLRoll = -8f, armRRoll = 8f,
            foreArmL = -75f, foreArmR = -75f,
            legLPitch = -42f * w, legRPitch = 42f * w,
            shinL = 15f + 65f * MathF.Max(0f, lift), shinR = 15f + 65f * MathF.Max(0f, -lift),
        };
    }
}

/// <summary>Tucked while rising, spread while falling, from the "yVelocity" parameter.</summary>
internal sealed class FlyClip : BodyClip
{
    private static readonly int YVelocity = Animator.StringToHash("yVelocity");
    public FlyClip() : base("Fly", 1.2f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        float flutter = Wave(s);
        var tucked = new BodyPose
        {
            spinePitch = 18f, headPitch = -12f,
            armLPitch = -110f, armRPitch = -110f, armLRoll = -20f, armRRoll = 20f, foreArmL = -35f, foreArmR = -35f,
            legLPitch = -75f, legRPitch = -65f, shinL = 105f, shinR = 95f,
        };
        var spread = new BodyPose
        {
            spinePitch = -6f + 2f * flutter, headPitch = 6f,
            armLRoll = -115f - 6f * flutter, armRRoll = 115f + 6f * flutter, armLPitch = -10f, armRPitch = -10f,
            foreArmL = -10f, foreArmR = -10f,
            legLRoll = -22f, legRRoll = 22f, legLPitch = 12f + 6f * flutter, legRPitch = 12f - 6f * flutter, shinL = 25f, shinR = 25f,
        };
        // A yVelocity of 0 gives 0.5, an even blend. From 0.125 upward the result is 0, fully
        // tucked, and from -0.125 downward it is 1, fully spread, so the whole change happens
        // within that narrow band.
        float falling = Mathf.Clamp01(0.5f - s.GetFloat(YVelocity) * 4f);
        return BodyPose.Lerp(tucked, spread, falling);
    }
}

/// <summary>Right hand up on the rope; legs trail behind the swing, from "ropeAngleNormalized".</summary>
internal sealed class HangClip : BodyClip
{
    private static readonly int RopeAngle = Animator.StringToHash("ropeAngleNormalized");
    public HangClip() : base("Hang", 1.6f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // Centres the angle so that 0.5, the parameter's default in the controller, becomes 0, and
        // the clamp limits r to -1..1. The left leg's pitch therefore runs from -65 to 45 degrees,
        // however far the rope swings.
        float r = Mathf.Clamp(s.GetFloat(RopeAngle), -0.5f, 1.5f) - 0.5f;
        float w = Wave(s);
        return new BodyPose
        {
            spinePitch = -8f + 10f * r, spineRoll = -6f, headPitch = -10f,
            armRPitch = -178f, armRRoll = -8f, foreArmR = -4f,
            armLPitch = -40f + 8f * w, armLRoll = -70f, foreArmL = -30f,
            legLPitch = 55f * r - 10f, legRPitch = 55f * r + 6f, shinL = 35f + 8f * w, shinR = 20f - 8f * w,
            legLRoll = -6f, legRRoll = 6f,
        };
    }
}

internal sealed class LandClip : BodyClip
{
    public LandClip() : base("Land", 0.35f, false) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // Falls from 1 at touchdown to 0 at the end, so the crouch is deepest in the first frame
        // and then straightens. At 0 only the 10 degree arm roll is left, near the idle pose.
        float k = 1f - Mathf.Clamp01(s.normalizedTime);
        return new BodyPose
        {
            hipsLift = -0.3f * k, spinePitch = 25f * k, headPitch = -15f * k,
            armLRoll = -35f * k - 10f, armRRoll = 35f * k + 10f, armLPitch = -30f * k, armRPitch = -30f * k,
            legLPitch = -55f * k, legRPitch = -55f * k, shinL = 100f * k, shinR = 100f * k,
        };
    }
}

/// <summary>
/// The victory hop. Its clip name is the slot a chosen dance replaces (see <see cref="DanceClips"/>),
/// so a racer without a dance still celebrates.
/// </summary>
internal sealed class VictoryClip : BodyClip
{
    public const string ClipName = "oldDancing";
    public VictoryClip() : base(ClipName, 0.8f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        float w = Wave(s);
        // The absolute value makes two hops per cycle, one every 0.4 seconds, while the arms wave
        // once. Legs and knees fold with the same value, so they are straight whenever the hips
        // are down.
        float hop = MathF.Abs(Wave(s, 0f));
        return new BodyPose
        {
            hipsLift = 0.18f * hop, spinePitch = -8f, headPitch = 12f,
            armLPitch = -165f, armRPitch = -165f, armLRoll = -25f - 15f * w, armRRoll = 25f + 15f * w,
            foreArmL = -15f, foreArmR = -15f,
            legLPitch = -20f * hop, legRPitch = -20f * hop, shinL = 40f * hop, shinR = 40f * hop,
        };
    }
}

internal sealed class DefeatClip : BodyClip
{
    public DefeatClip() : base("Defeat", 3f, true) { }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // The head's 32 degrees add to the spine's 28, as the head is the spine's child, so the
        // face points about 60 degrees down.
        float w = Wave(s);
        return new BodyPose
        {
            hipsLift = -0.05f, spinePitch = 28f + 3f * w, headPitch = 32f, spineRoll = 4f * w,
            armLPitch = 8f, armRPitch = 8f, armLRoll = -4f, armRRoll = 4f, foreArmL = -6f, foreArmR = -6f,
            shinL = 8f, shinR = 8f,
        };
    }
}

/// <summary>Three slaps of the duel: a wide swing of the right arm at different heights.</summary>
internal sealed class SlapClip : BodyClip
{
    private readonly float height;
    /// <summary>
    /// The index counts from 1 and also forms the clip name. Indexes 1, 2 and 3 give arm pitches of
    /// -60, -85 and -110 degrees, each slap higher than the one before.
    /// </summary>
    public SlapClip(int index) : base("Slap" + index, 0.5f, false) { height = -60f - 25f * (index - 1); }
    protected override BodyPose Evaluate(in ClipSample s)
    {
        // Without the clamp, swing would turn negative past the end of the clip and push the arm
        // beyond its starting pose.
        float t = Mathf.Clamp01(s.normalizedTime);
        // Rises to 1 during the first 35% of the clip, then returns to 0 over the other 65%, so
        // the strike is faster than the recovery. Both branches give 1 at t = 0.35, so the arm
        // doesn't jump there. At that peak the arm's roll is 95 - 130 = -35 degrees, across the
        // body; at both ends it is 95, out to the side.
        float swing = t < 0.35f ? t / 0.35f : 1f - (t - 0.35f) / 0.65f;
        return new BodyPose
        {
            spinePitch = 6f, spineRoll = -12f * swing,
            armRPitch = height * swing, armRRoll = 95f - 130f * swing, foreArmR = -20f,
            armLRoll = -20f, foreArmL = -40f,
            legLPitch = -10f, legRPitch = 10f, shinL = 12f, shinR = 12f,
        };
    }
}
