/*
 * Turns a pose made of joint angles into offsets and rotations of the bones. The constructor
 * fetches the eleven bone handles by name; after that, each Sample call asks the subclass for a
 * BodyPose through Evaluate and writes its fields relative to the rest pose. The handles are
 * private, so subclasses work in angles alone. A field that Evaluate leaves unset is zero, which
 * leaves that joint at rest.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player.Body;

/// <summary>A procedural clip of the racer's body: computes a <see cref="BodyPose"/> and writes it to the bones.</summary>
internal abstract class BodyClip : AnimationClip
{
    private readonly ClipBone hips, spine, head, armL, foreArmL, armR, foreArmR, legL, shinL, legR, shinR;

    protected BodyClip(string name, float length, bool loop) : base(name, length, loop)
    {
        hips = Bone(BodyBones.Hips);
        spine = Bone(BodyBones.Spine);
        head = Bone(BodyBones.Head);
        armL = Bone(BodyBones.ArmL);
        foreArmL = Bone(BodyBones.ForeArmL);
        armR = Bone(BodyBones.ArmR);
        foreArmR = Bone(BodyBones.ForeArmR);
        legL = Bone(BodyBones.LegL);
        shinL = Bone(BodyBones.ShinL);
        legR = Bone(BodyBones.LegR);
        shinR = Bone(BodyBones.ShinR);
    }

    protected abstract BodyPose Evaluate(in ClipSample sample);

    protected override void Sample(in ClipSample sample, PoseWriter pose)
    {
        BodyPose p = Evaluate(sample);
        pose.OffsetFromRest(hips, new Vector3(0f, p.hipsLift, 0f));
        pose.RotateFromRest(spine, new Vector3(p.spinePitch, 0f, p.spineRoll));
        pose.RotateFromRest(head, new Vector3(p.headPitch, 0f, 0f));
        pose.RotateFromRest(armL, new Vector3(p.armLPitch, 0f, p.armLRoll));
        pose.RotateFromRest(foreArmL, new Vector3(p.foreArmL, 0f, 0f));
        pose.RotateFromRest(armR, new Vector3(p.armRPitch, 0f, p.armRRoll));
        pose.RotateFromRest(foreArmR, new Vector3(p.foreArmR, 0f, 0f));
        pose.RotateFromRest(legL, new Vector3(p.legLPitch, 0f, p.legLRoll));
        pose.RotateFromRest(shinL, new Vector3(p.shinL, 0f, 0f));
        pose.RotateFromRest(legR, new Vector3(p.legRPitch, 0f, p.legRRoll));
        pose.RotateFromRest(shinR, new Vector3(p.shinR, 0f, 0f));
    }

    /// <summary>
    /// One sine cycle per clip length, with the phase in radians: time 0.25 gives 1 and 0.75 gives
    /// -1. Times 0 and 1 give the same value, so looping clips join without a jump.
    /// </summary>
    protected static float Wave(in ClipSample s, float phase = 0f) => MathF.Sin(s.normalizedTime * MathF.Tau + phase);
}
