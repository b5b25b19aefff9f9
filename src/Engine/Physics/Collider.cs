using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Highline.Engine;

/// <summary>
/// A volume of the physics world, posed by its object's transform and scaled by its lossy scale.
/// A trigger reports overlaps to <see cref="ITriggerListener"/>s and pushes nothing; a solid one
/// blocks rigid bodies. A collider on or under a <see cref="Rigidbody"/> (with no nearer body of its
/// own) moves with that body. Disabling it, deactivating or destroying its object takes it out of
/// every query and ends its overlaps (exit is raised at the next physics step).
/// </summary>
public abstract class Collider : Behaviour
{
    private const float MinSize = 1e-4f;
    private static int lastId;

    private bool trigger;
    private Vector3 localCenter;

    internal readonly int id = ++lastId;
    internal PhysicsWorld? world;          // set while registered
    internal ColliderShape? shape;         // created on first registration, kept afterwards
    internal RigidBody? ownBody;           // static body when no rigid body carries this collider
    internal Rigidbody? attached;
    internal bool geometryDirty = true;
    internal int syncedVersion = int.MinValue;
    internal int waitingVersion = int.MinValue; // transform version a query found it could wait for the step at
    internal Vector3 syncedScale;
    internal JVector syncedOffset;
    internal Quaternion syncedTurn = Quaternion.Identity;

    // Trigger pass bookkeeping: the body pose this collider had at the end of the last step.
    internal JVector stepPos;
    internal JQuaternion stepRot;
    internal JBoundingBox stepBox;
    internal JBoundingBox sweptBox;
    internal JVector stepDelta;
    internal bool stepFresh, stepReshaped, isMover, isFast;
    internal int fastIndex;                // place among this step's travellers, while isFast
    // Room for a few overlaps from the start: the first a collider meets is often mid-race.
    internal readonly List<Collider> partners = new(4);
    private const int TriggerPartnerRoom = 16;

    internal bool watched;
    internal int watchIndex;               // place in the world's watched list, while watched
    internal int lastMoveFrame;
    // Quick-sync bookkeeping: the next collider on the same transform, and which of the world's
    // lists this one is on.
    internal Collider? nextOnTransform;
    internal bool moveNoted, inWaitingList, syncQueued;

    /// <summary>
    /// A collider that no rigid body carries and that nothing can meet at present: the steps and
    /// the trigger pass leave it where it last stood while its transform goes on moving, and
    /// queries that can see it still place it first. Clearing it places it where its transform
    /// stands, as a collider that has just arrived (it is not seen to sweep from where it was
    /// parked). Only the caller can know that nothing will meet it. No effect on a collider that a
    /// rigid body carries: park the body instead.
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

    /// <summary>Parked, and on a body of its own, so the steps may leave it alone.</summary>
    internal bool standsParked => parkedValue && ownBody is not null && !geometryDirty;

    public bool isTrigger
    {
        get => trigger;
        set
        {
            if (trigger == value) return;
            trigger = value;
            // A volume is often entered by a whole racer at once, limbs and all, in the middle of a
            // race: make room when it is built rather than then.
            if (value && partners.Capacity < TriggerPartnerRoom) partners.Capacity = TriggerPartnerRoom;
            world?.OnTriggerFlagChanged(this);
        }
    }

    /// <summary>Centre of the volume in the object's local space (scaled with the object).</summary>
    public Vector3 center
    {
        get => localCenter;
        set { localCenter = value; GeometryChanged(); }
    }

    /// <summary>The rigid body this collider moves with, if any.</summary>
    public Rigidbody? attachedRigidbody => world is not null ? attached : PhysicsWorld.FindBody(transform, null);

    /// <summary>World axis-aligned box around the volume.</summary>
    public Bounds bounds
    {
        get
        {
            if (world is not null && shape is not null)
            {
                world.EnsureSynced();
                JBoundingBox b = shape.WorldBoundingBox;
                return Bounds.FromMinMax(b.Min, b.Max);
            }
            var local = new Bounds(localCenter, LocalSize());
            return local.Transformed(transform.localToWorldMatrix);
        }
    }

    /// <summary>Casts a ray against this collider only.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        return world is not null && world.RaycastOne(this, origin, direction, maxDistance, out hit);
    }

    protected override void OnEnable() => Runtime.Current.Physics.AddCollider(this);
    protected override void OnDisable() => world?.RemoveCollider(this);

    // ---- shape description, per kind ----

    /// <summary>Builds the primitive at this scale (absolute values per axis).</summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 absScale);

    /// <summary>Resizes the primitive for this scale, touching it only if its size changes.</summary>
    internal abstract void FitPrimitive(RigidBodyShape primitive, Vector3 absScale);

    /// <summary>Turn from the primitive's frame to the collider's local frame.</summary>
    internal virtual Quaternion PrimitiveTurn => Quaternion.Identity;

    /// <summary>Unscaled local size of the volume, for bounds of an unregistered collider.</summary>
    private protected abstract Vector3 LocalSize();

    private protected void GeometryChanged()
    {
        geometryDirty = true;
        world?.OnGeometryChanged(this);
    }

    private protected float Checked(float value, float fallback, string what)
    {
        if (float.IsFinite(value) && value >= 0f) return value;
        Log.Warning($"{GetType().Name} on '{name}': {what} {value} refused; keeping {fallback}.");
        return fallback;
    }

    private protected static float Size(float v) => MathF.Max(v, MinSize);
}
