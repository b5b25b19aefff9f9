using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;

namespace Highline.Engine;

/// <summary>
/// Ties this object's <see cref="Rigidbody"/> to <see cref="connectedBody"/> (or to the world when
/// that is null) at <see cref="anchor"/>. The constraint is built from the bodies' poses when both
/// are in the world, at the latest at the next physics step; that pose is the joint's rest pose.
/// Changing a setting rebuilds it from the current poses.
/// </summary>
public abstract partial class Joint : Behaviour
{
    private Rigidbody? other;
    private Vector3 localAnchor;
    private bool collideConnected;

    internal PhysicsWorld? world;
    internal bool built;
    internal bool keptApart;
    internal Rigidbody? builtOwn, builtOther;

    public Rigidbody? connectedBody
    {
        get => other;
        set { other = value; Rebuild(); }
    }

    /// <summary>The pivot in this object's local space.</summary>
    public Vector3 anchor
    {
        get => localAnchor;
        set { localAnchor = value; Rebuild(); }
    }

    /// <summary>Whether the two joined bodies still touch each other (off by default).</summary>
    public bool enableCollision
    {
        get => collideConnected;
        set { collideConnected = value; Rebuild(); }
    }

    protected override void OnEnable() => Runtime.Current.Physics.AddJoint(this);
    protected override void OnDisable() => world?.RemoveJoint(this);

    private protected void Rebuild() => world?.RebuildJoint(this);

    /// <summary>Creates the solver constraints between two bodies already in <paramref name="w"/>.</summary>
    internal abstract void Build(World w, RigidBody own, RigidBody connected, Vector3 worldAnchor);

    private protected static void Remove(World w, Jitter2.Dynamics.Constraints.Constraint? c)
    {
        if (c is not null && c.IsValid) w.Remove(c);
    }
}
