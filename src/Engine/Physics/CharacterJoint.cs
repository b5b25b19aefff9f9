using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Highline.Engine;

/// <summary>
/// A ball joint for limbs: the bodies turn freely about the anchor, except that the twist axis may
/// swing at most <see cref="swingLimit"/> degrees away from its rest direction and twist about itself
/// between <see cref="lowTwistLimit"/> and <see cref="highTwistLimit"/> degrees. A swing limit of
/// 180 or more, or a twist range of 360 or more, leaves that motion free.
/// </summary>
public sealed class CharacterJoint : Joint
{
    private Vector3 twistAxis = Vector3.UnitX;
    private float swing = 45f;
    private float lowTwist = -30f, highTwist = 30f;

    private BallSocket? socket;
    private ConeLimit? cone;
    private TwistAngle? twist;

    /// <summary>Twist axis in this object's local space.</summary>
    public Vector3 axis { get => twistAxis; set { twistAxis = value; Rebuild(); } }
    public float swingLimit { get => swing; set { swing = value; Rebuild(); } }
    public float lowTwistLimit { get => lowTwist; set { lowTwist = value; Rebuild(); } }
    public float highTwistLimit { get => highTwist; set { highTwist = value; Rebuild(); } }

    internal override void Build(World w, RigidBody own, RigidBody connected, Vector3 worldAnchor)
    {
        socket = Take(w, socket, own, connected);
        socket.Initialize(worldAnchor);
        Vector3 worldAxis = Mathf.Normalized(transform.TransformDirection(twistAxis));
        if (worldAxis == Vector3.Zero) worldAxis = transform.right;
        if (swing < 180f)
        {
            float s = Mathf.Clamp(swing, 0.5f, 179.5f);
            cone = Take(w, cone, own, connected);
            cone.Initialize(worldAxis, AngularLimit.FromDegree(0f, s));
        }
        else cone = Dropped(w, cone);
        if (highTwist - lowTwist < 360f)
        {
            float lo = Mathf.Clamp(MathF.Min(lowTwist, highTwist), -179.5f, 179.5f);
            float hi = Mathf.Clamp(MathF.Max(lowTwist, highTwist), -179.5f, 179.5f);
            twist = Take(w, twist, own, connected);
            twist.Initialize(worldAxis, worldAxis, AngularLimit.FromDegree(lo, hi));
        }
        else twist = Dropped(w, twist);
    }

    private static T? Dropped<T>(World w, T? c) where T : Constraint
    {
        Remove(w, c);
        return null;
    }

    private protected override void Disable()
    {
        Switch(socket, false);
        Switch(cone, false);
        Switch(twist, false);
    }

    private protected override void Drop(World w)
    {
        Remove(w, socket);
        Remove(w, cone);
        Remove(w, twist);
        socket = null;
        cone = null;
        twist = null;
    }
}
