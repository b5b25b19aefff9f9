namespace Highline.Game.Player.Body;

/// <summary>
/// A whole-body pose as joint angles in degrees. Pitch (x) swings a limb forward when negative;
/// roll (z) lifts an arm sideways (positive for the right arm, negative for the left).
/// </summary>
internal struct BodyPose
{
    public float hipsLift;
    public float spinePitch, spineRoll, headPitch;
    public float armLPitch, armLRoll, foreArmL;
    public float armRPitch, armRRoll, foreArmR;
    public float legLPitch, legLRoll, shinL;
    public float legRPitch, legRRoll, shinR;

    public static BodyPose Lerp(in BodyPose a, in BodyPose b, float t)
    {
        static float L(float x, float y, float k) => x + (y - x) * k;
        return new BodyPose
        {
            hipsLift = L(a.hipsLift, b.hipsLift, t),
            spinePitch = L(a.spinePitch, b.spinePitch, t),
            spineRoll = L(a.spineRoll, b.spineRoll, t),
            headPitch = L(a.headPitch, b.headPitch, t),
            armLPitch = L(a.armLPitch, b.armLPitch, t),
            armLRoll = L(a.armLRoll, b.armLRoll, t),
            foreArmL = L(a.foreArmL, b.foreArmL, t),
            armRPitch = L(a.armRPitch, b.armRPitch, t),
            armRRoll = L(a.armRRoll, b.armRRoll, t),
            foreArmR = L(a.foreArmR, b.foreArmR, t),
            legLPitch = L(a.legLPitch, b.legLPitch, t),
            legLRoll = L(a.legLRoll, b.legLRoll, t),
            shinL = L(a.shinL, b.shinL, t),
            legRPitch = L(a.legRPitch, b.legRPitch, t),
            legRRoll = L(a.legRRoll, b.legRRoll, t),
            shinR = L(a.shinR, b.shinR, t),
        };
    }
}
