using System.Numerics;

namespace Highline.Game.Player.Body;

/// <summary>How a body part hangs on its parent in the ragdoll.</summary>
public enum RagdollJointKind
{
    /// <summary>No joint: the part the others hang from.</summary>
    None,
    /// <summary>A ball joint with a cone around the reference direction and a twist range (shoulders, hips, neck).</summary>
    Ball,
    /// <summary>A one-axis joint about the bone's x axis (elbows, knees).</summary>
    Hinge,
}

/// <summary>
/// One body part of the ragdoll. Limits are measured from a reference pose: the bone turned by
/// <see cref="reference"/> (Euler degrees, like the body clips) from its rest pose. The reference
/// sits in the middle of the part's range, so cones and hinge ranges are symmetric about it.
/// </summary>
public readonly struct RagdollPart
{
    public readonly string bone;
    public readonly RagdollJointKind kind;
    public readonly Vector3 reference;
    /// <summary>Ball: the cone's half angle. Hinge: half of the bend range.</summary>
    public readonly float swing;
    /// <summary>Ball: twist either way about the bone.</summary>
    public readonly float twist;
    /// <summary>Direction of the bone from its joint, in its own space (the twist axis).</summary>
    public readonly Vector3 boneAxis;
    public readonly float mass;
    public readonly float drag;
    public readonly float angularDrag;

    public RagdollPart(string bone, RagdollJointKind kind, Vector3 reference, float swing, float twist, Vector3 boneAxis,
        float mass, float drag, float angularDrag)
    {
        this.bone = bone;
        this.kind = kind;
        this.reference = reference;
        this.swing = swing;
        this.twist = twist;
        this.boneAxis = boneAxis;
        this.mass = mass;
        this.drag = drag;
        this.angularDrag = angularDrag;
    }
}
