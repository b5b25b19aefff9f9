using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Highline.Engine;

/// <summary>
/// Puts its object under the physics solver. A dynamic body (the default) falls, is pushed and
/// writes its pose back to the transform every step; moving its transform from code teleports it.
/// A kinematic body follows its transform and pushes dynamic bodies out of its way. Colliders on
/// its object, and on children that have no rigid body of their own, move with it.
/// </summary>
public sealed partial class Rigidbody : Behaviour
{
    private static int lastId;

    internal readonly int id = ++lastId;
    internal PhysicsWorld? world;
    internal RigidBody? body;
    internal int depth;
    internal int syncedVersion;   // kinematic: transform version the body was last moved to
    internal int writtenVersion;  // dynamic: transform version right after the last write-back
    internal bool massDirty = true;
    internal bool leaving;
    internal bool kinematicMoving;
    // A kinematic body a query did not need placed: where it stood then (see PhysicsWorld.EnsureSynced).
    internal bool deferred;
    internal int deferredVersion;
    internal Vector3 deferredPosition;
    internal Quaternion deferredRotation;
    // The last query that found it could not see this body, at the deferred version: the next
    // one alike can skip it without looking at its colliders again.
    internal int unseenMask;
    internal bool unseenTriggers;
    internal int unseenEpoch = -1;
    // Quick-sync bookkeeping: which of the world's lists it is on, and the layers its colliders
    // show to queries (solid ones, trigger ones), as of the world's visibility epoch.
    internal Rigidbody? nextOnTransform;
    internal bool moveNoted, inDeferredList;
    internal int solidLayers, triggerLayers;
    internal int layersEpoch = int.MinValue;

    private float massValue = 1f;
    private float linearDrag;
    private float angularDragValue = 0.05f;
    private bool gravity = true;
    private float frictionValue = 0.2f;
    private bool kinematic;
    private bool collide = true;
    private int group;
    private RigidbodyConstraints frozen;
    private Vector3 storedVelocity, storedAngularVelocity;

    public float mass
    {
        get => massValue;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                Log.Warning($"Rigidbody on '{name}': mass {value} refused; keeping {massValue}.");
                return;
            }
            massValue = value;
            massDirty = true;
            // A new mass is set at the next query even if the body did not move.
            world?.NoteMoved(this);
        }
    }

    /// <summary>Linear drag: each second the velocity loses about this fraction of itself.</summary>
    public float drag { get => linearDrag; set => linearDrag = MathF.Max(0f, float.IsFinite(value) ? value : 0f); }
    public float angularDrag { get => angularDragValue; set => angularDragValue = MathF.Max(0f, float.IsFinite(value) ? value : 0f); }

    /// <summary>
    /// How much this body's contacts resist sliding: 0 slides freely, 0.2 by default. Where two
    /// bodies touch, the higher value counts.
    /// </summary>
    public float friction
    {
        get => frictionValue;
        set
        {
            frictionValue = float.IsFinite(value) ? MathF.Max(0f, value) : 0.2f;
            if (body is not null) body.Friction = frictionValue;
        }
    }

    public bool useGravity
    {
        get => gravity;
        set { gravity = value; if (body is not null) body.AffectedByGravity = value; }
    }

    public bool isKinematic
    {
        get => kinematic;
        set
        {
            if (kinematic == value) return;
            // A body set free starts from where the solver would have had it, not a stale place.
            if (!value) parked = false;
            kinematic = value;
            world?.OnKinematicChanged(this);
        }
    }

    /// <summary>
    /// A kinematic body that nothing can meet at present: the steps and the trigger pass leave it
    /// where it last stood in the solver while its transform goes on moving, and queries that can
    /// see it still place it first. Clearing it puts the body where the last step would have had
    /// it, so the next step carries on exactly as if it had never been parked. Only the caller can
    /// know that nothing will meet the body (see <see cref="PhysicsWorld.AnythingToMeet"/>).
    /// No effect on a dynamic body; setting <see cref="isKinematic"/> false clears it.
    /// </summary>
    public bool parked
    {
        get => parkedValue;
        set
        {
            if (parkedValue == value) return;
            parkedValue = value;
            if (!value) world?.Unpark(this);
        }
    }

    private bool parkedValue;

    /// <summary>When false, this body's colliders neither touch nor trigger anything (queries still see them).</summary>
    public bool detectCollisions
    {
        get => collide;
        set { collide = value; world?.OnFilterChanged(this); }
    }

    /// <summary>Bodies sharing a non-zero group never touch or trigger each other (a ragdoll's bones).</summary>
    public int collisionGroup
    {
        get => group;
        set { group = value; world?.OnFilterChanged(this); }
    }

    public RigidbodyConstraints constraints
    {
        get => frozen;
        set { frozen = value; if (body is not null) body.AllowedMotion = PhysicsWorld.ToMotionAxes(value); }
    }

    public Vector3 velocity
    {
        get => Placed is { } b ? b.Velocity : storedVelocity;
        set
        {
            storedVelocity = value;
            if (body is not null && !kinematic) { body.Velocity = value; body.SetActivationState(true); }
        }
    }

    /// <summary>Radians per second, world axes.</summary>
    public Vector3 angularVelocity
    {
        get => Placed is { } b ? b.AngularVelocity : storedAngularVelocity;
        set
        {
            storedAngularVelocity = value;
            if (body is not null && !kinematic) { body.AngularVelocity = value; body.SetActivationState(true); }
        }
    }

    /// <summary>The solver's position of the body (the transform's, until it is registered).</summary>
    public Vector3 position => Placed is { } b ? b.Position : transform.position;
    public Quaternion rotation => Placed is { } b ? (Quaternion)b.Orientation : transform.rotation;

    /// <summary>Moves the body. A kinematic body travels there during the next step, pushing what it meets.</summary>
    public void MovePosition(Vector3 target) => transform.position = target;
    public void MoveRotation(Quaternion target) => transform.rotation = target;

    public void Sleep() => Placed?.SetActivationState(false);
    public void WakeUp() => Placed?.SetActivationState(true);
    public bool IsSleeping() => Placed is { } b && !b.IsActive;

    protected override void OnEnable() => Runtime.Current.Physics.AddRigidbody(this);
    protected override void OnDisable() => world?.RemoveRigidbody(this);

    internal void RestoreStoredMotion()
    {
        if (body is null || kinematic) return;
        body.Velocity = storedVelocity;
        body.AngularVelocity = storedAngularVelocity;
    }

    internal void RememberMotion()
    {
        if (Placed is not { } b) return;
        storedVelocity = b.Velocity;
        storedAngularVelocity = b.AngularVelocity;
    }

    internal JVector Center => Placed is { } b ? b.Position : (JVector)transform.position;

    /// <summary>The solver's body, placed first if a query left it where it was.</summary>
    private RigidBody? Placed
    {
        get
        {
            if (deferred) PhysicsWorld.PlaceDeferred(this);
            return body;
        }
    }
}
