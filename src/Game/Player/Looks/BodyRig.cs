/*
 * Looks up the bones of one body by name under its root, so the look builders can parent pieces to
 * them without searching again. It holds eleven references in a readonly struct and is handed on
 * by reference.
 */
using Highline.Engine;
using Highline.Game.Player.Body;

namespace Highline.Game.Player.Looks;

/// <summary>The bones of one body, found once, that looks are hung on.</summary>
internal readonly struct BodyRig
{
    public readonly Transform hips, spine, head, armL, foreArmL, armR, foreArmR, legL, shinL, legR, shinR;

    public BodyRig(CharSkel skel)
    {
        Transform root = skel.transform;
        hips = Bone(root, BodyBones.Hips);
        spine = Bone(root, BodyBones.Spine);
        head = Bone(root, BodyBones.Head);
        armL = Bone(root, BodyBones.ArmL);
        foreArmL = Bone(root, BodyBones.ForeArmL);
        armR = Bone(root, BodyBones.ArmR);
        foreArmR = Bone(root, BodyBones.ForeArmR);
        legL = Bone(root, BodyBones.LegL);
        shinL = Bone(root, BodyBones.ShinL);
        legR = Bone(root, BodyBones.LegR);
        shinR = Bone(root, BodyBones.ShinR);
    }

    /// <summary>
    /// A missing bone stops the dressing here, naming the body and the bone, instead of passing a
    /// null parent on to a look.
    /// </summary>
    private static Transform Bone(Transform root, string name)
        => root.FindDeep(name) ?? throw new InvalidOperationException($"Body '{root.name}' has no bone '{name}'.");
}
