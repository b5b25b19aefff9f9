using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Highline.Engine;

/// <summary>Angle range of a hinge in degrees, relative to its rest pose.</summary>
public struct JointLimits
{
    public float min;
    public float max;

    public JointLimits(float min, float max)
    {
        this.min = min;
        this.max = max;
    }
}

/// <summary>A door hinge: the bodies turn only about <see cref="axis"/> through the anchor.</summary>
public sealed class HingeJoint : Joint
{
    private Vector3 hingeAxis = Vector3.UnitX;
    private bool limited;
    private JointLimits range = new(-90f, 90f);
    private Jitter2.Dynamics.Constraints.HingeJoint? hinge;

    /// <summary>Hinge axis in this object's local space.</summary>
    public Vector3 axis { get => hingeAxis; set { hingeAxis = value; Rebuild(); } }
    public bool useLimits { get => limited; set { limited = value; Rebuild(); } }
    public JointLimits limits { get => range; set { range = value; Rebuild(); } }

    /// <summary>Current angle from the rest pose, in degrees.</summary>
    public float angle => hinge is not null && hinge.HingeAngle.IsValid ? hinge.HingeAngle.Angle.Degree : 0f;

    internal override void Build(World w, RigidBody own, RigidBody connected, Vector3 worldAnchor)
    {
        Vector3 worldAxis = Mathf.Normalized(transform.TransformDirection(hingeAxis));
        if (worldAxis == Vector3.Zero) worldAxis = transform.right;
        AngularLimit limit = limited
            ? AngularLimit.FromDegree(Mathf.Clamp(MathF.Min(range.min, range.max), -179.5f, 179.5f), Mathf.Clamp(MathF.Max(range.min, range.max), -179.5f, 179.5f))
            : AngularLimit.Full;
        if (hinge is { } kept && Holds(kept, own, connected))
        {
            // What the hinge's constructor sets, on the constraints it made the first time.
            kept.HingeAngle.Initialize(worldAxis, limit);
            kept.BallSocket.Initialize(worldAnchor);
            kept.HingeAngle.ResetWarmStart();
            kept.BallSocket.ResetWarmStart();
            kept.Enable();
            return;
        }
        Drop(w);
        hinge = new Jitter2.Dynamics.Constraints.HingeJoint(w, own, connected, worldAnchor, worldAxis, limit, JointDrive.None);
    }

    private static bool Holds(Jitter2.Dynamics.Constraints.HingeJoint h, RigidBody own, RigidBody connected)
        => h.HingeAngle.IsValid && h.BallSocket.IsValid && h.Body1 == own && h.Body2 == connected;

    private protected override void Disable()
    {
        if (hinge is not null && hinge.HingeAngle.IsValid && hinge.BallSocket.IsValid) hinge.Disable();
    }

    private protected override void Drop(World w)
    {
        if (hinge is null) return;
        foreach (var c in hinge.Constraints) Remove(w, c);
        hinge = null;
    }
}
