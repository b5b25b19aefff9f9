using System.Numerics;

namespace Highline.Game.Player.Body;

/// <summary>
/// The racer body's ragdoll: which joint holds each part, its limits and its mass.
/// Signs follow the body clips: a negative pitch swings a limb forward, a positive roll lifts the
/// right arm or leg outwards (negative for the left).
/// </summary>
public static class RagdollProfile
{
    /// <summary>Cloth and skin on the ground: a sliding body soon tumbles and stops.</summary>
    public const float Friction = 0.8f;

    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Vector3 Down = -Vector3.UnitY;

    // Shoulders: the cone leans forward and outwards, so an arm can flail up, out and ahead but
    // stops at the flank instead of sinking into the chest. Hips likewise keep the legs from
    // crossing through each other. Elbows and knees bend one way only.
    private static readonly RagdollPart[] Parts =
    {
        new(BodyBones.Hips, RagdollJointKind.None, Vector3.Zero, 0f, 0f, Up, 8f, 0.05f, 0.6f),
        new(BodyBones.Spine, RagdollJointKind.Ball, new Vector3(12f, 0f, 0f), 30f, 20f, Up, 10f, 0.05f, 0.6f),
        new(BodyBones.Head, RagdollJointKind.Ball, new Vector3(8f, 0f, 0f), 38f, 50f, Up, 4f, 0.05f, 0.8f),
        new(BodyBones.ArmL, RagdollJointKind.Ball, new Vector3(-50f, 0f, -50f), 70f, 45f, Down, 2f, 0.05f, 0.8f),
        new(BodyBones.ArmR, RagdollJointKind.Ball, new Vector3(-50f, 0f, 50f), 70f, 45f, Down, 2f, 0.05f, 0.8f),
        new(BodyBones.ForeArmL, RagdollJointKind.Hinge, new Vector3(-70f, 0f, 0f), 68f, 0f, Down, 1.5f, 0.05f, 0.8f),
        new(BodyBones.ForeArmR, RagdollJointKind.Hinge, new Vector3(-70f, 0f, 0f), 68f, 0f, Down, 1.5f, 0.05f, 0.8f),
        new(BodyBones.LegL, RagdollJointKind.Ball, new Vector3(-35f, 0f, -25f), 46f, 15f, Down, 5f, 0.05f, 0.8f),
        new(BodyBones.LegR, RagdollJointKind.Ball, new Vector3(-35f, 0f, 25f), 46f, 15f, Down, 5f, 0.05f, 0.8f),
        new(BodyBones.ShinL, RagdollJointKind.Hinge, new Vector3(52f, 0f, 0f), 50f, 0f, Down, 3.5f, 0.05f, 0.8f),
        new(BodyBones.ShinR, RagdollJointKind.Hinge, new Vector3(52f, 0f, 0f), 50f, 0f, Down, 3.5f, 0.05f, 0.8f),
    };

    /// <summary>A part this table doesn't know (another skeleton's bone): a stiff-ish ball joint about its rest pose.</summary>
    private static readonly RagdollPart Fallback = new("", RagdollJointKind.Ball, Vector3.Zero, 35f, 25f, Down, 2f, 0.05f, 0.8f);

    public static RagdollPart For(string bone)
    {
        for (int i = 0; i < Parts.Length; i++)
            if (Parts[i].bone == bone) return Parts[i];
        return Fallback;
    }
}
