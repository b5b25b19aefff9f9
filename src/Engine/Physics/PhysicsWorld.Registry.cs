/*
 * Registers and removes colliders, rigid bodies and joints, and ties them to solver objects. A
 * registered collider's shape sits on the body of the nearest Rigidbody at or above its transform,
 * or on a static body of its own when there is none. Adding or removing a Rigidbody therefore
 * passes colliders between carriers through Rehome, which pairs Detach with Attach. Shapes are
 * added and removed without touching mass; massDirty leaves that to ApplyMass, run here or by the
 * next body sync. A joint whose ends are not ready stays listed, and BuildPendingJoints tries it
 * again.
 */
using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Highline.Engine;

// Which colliders, bodies and joints are in the world, and which body carries each collider.
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new(); // parents before children, so write-backs nest
    private readonly List<Joint> joints = new();
    private readonly Dictionary<ulong, ColliderShape> shapesById = new();

    internal void AddCollider(Collider c)
    {
        // EnsureSynced remembers per body that a query mask cannot see it; a new count makes those
        // remembered answers stale.
        seesChanges++;
        if (c.world == this) return;
        EnsureWorld();
        c.world = this;
        Transform t = c.transform;
        // RemoveCollider leaves the shape on the collider, so a later add reuses it and Attach
        // fits it to the current scale.
        if (c.shape is null) c.shape = new ColliderShape(c, c.CreatePrimitive(Vector3.Abs(t.lossyScale)));
        shapesById[c.shape.ShapeId] = c.shape;
        c.geometryDirty = true;
        c.attached = FindBody(t, null);
        Attach(c);
        colliders.Add(c);
        Hook(c, t);
        // The trigger pass then tests the collider where it stands, without sweeping from an old
        // position.
        c.stepFresh = true;
        Watch(c);
        NoteMoved(c);
    }

    internal void RemoveCollider(Collider c)
    {
        seesChanges++;
        if (c.world != this) return;
        EndAllPairs(c);
        Detach(c);
        c.attached = null;
        colliders.Remove(c);
        Unhook(c, c.transform);
        shapesById.Remove(c.shape!.ShapeId);
        Unwatch(c);
        c.world = null;
    }

    internal void AddRigidbody(Rigidbody rb)
    {
        if (rb.world == this) return;
        var w = EnsureWorld();
        Transform t = rb.transform;
        rb.world = this;
        rb.leaving = false;
        RigidBody b = w.CreateRigidBody();
        b.Tag = rb;
        b.MotionType = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        b.Position = t.position;
        b.Orientation = t.rotation;
        b.AffectedByGravity = rb.useGravity;
        b.AllowedMotion = ToMotionAxes(rb.constraints);
        b.Friction = rb.friction;
        b.BeginCollide += beginCollide;
        rb.body = b;
        if (!rb.isKinematic) CountDynamic(+1);
        // The body was just placed at this transform, so recording its version keeps the next sync
        // from reading the pose as a move.
        rb.syncedVersion = rb.writtenVersion = t.version;
        rb.kinematicMoving = false;
        rb.deferred = false;
        rb.depth = Depth(t);
        // Walks back past deeper bodies only, so equal depths keep their order: adding depth 1 to
        // depths 0, 1, 1, 2 inserts at index 3.
        int at = bodies.Count;
        while (at > 0 && bodies[at - 1].depth > rb.depth) at--;
        bodies.Insert(at, rb);
        Hook(rb, t);
        NoteMoved(rb);

        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            // The FindBody test leaves a collider with a nearer body between it and this one where
            // it is. It can find rb only because rb.body is already set.
            if (c.attached != rb && c.transform.IsChildOf(t) && FindBody(c.transform, null) == rb) Rehome(c, rb);
        }
        // Rehoming preserved the old mass values, so mass is worked out once here, after the last
        // shape has arrived.
        ApplyMass(rb);
        rb.RestoreStoredMotion();
    }

    internal void RemoveRigidbody(Rigidbody rb)
    {
        if (rb.world != this || rb.body is null) return;
        PlaceDeferred(rb);
        rb.RememberMotion();
        // Joints are released while both solver bodies still exist. They stay listed unbuilt, and
        // can be built again if the body returns.
        ReleaseJointsOf(rb);
        // FindBody passes over a leaving body, so no collider can be handed back to it during the
        // removal.
        rb.leaving = true;
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.attached == rb) Rehome(c, FindBody(c.transform, rb));
        }
        rb.body.BeginCollide -= beginCollide;
        // The shapes have moved to other bodies by now, so removing this one does not take them
        // along.
        jworld!.Remove(rb.body);
        if (!rb.isKinematic) CountDynamic(-1);
        rb.body = null;
        rb.world = null;
        rb.ClearForces();
        bodies.Remove(rb);
        Unhook(rb, rb.transform);
    }

    /// <summary>Nearest rigid body in the world on <paramref name="t"/> or above it.</summary>
    internal static Rigidbody? FindBody(Transform t, Rigidbody? skip)
    {
        // The search starts at t itself, so a body on the collider's own object wins over one on a
        // parent.
        for (Transform? x = t; x is not null; x = x.parent)
        {
            var comps = x.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is Rigidbody r && r != skip && r.body is not null && !r.leaving) return r;
        }
        return null;
    }

    private void Rehome(Collider c, Rigidbody? carrier)
    {
        seesChanges++;
        // Detach must run before attached changes, because it marks the old carrier's mass as
        // dirty through that field.
        Detach(c);
        c.attached = carrier;
        c.geometryDirty = true;
        Attach(c);
        NoteMoved(c);
        c.stepFresh = true; // its body frame changed: no sweep from the old one
    }

    private void Attach(Collider c)
    {
        ColliderShape shape = c.shape!;
        Transform t = c.transform;
        if (c.attached?.body is RigidBody carrier)
        {
            carrier.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.attached.massDirty = true;
            ApplyGeometry(c);
        }
        else
        {
            RigidBody b = jworld!.CreateRigidBody();
            b.Tag = c;
            b.MotionType = MotionType.Static;
            b.AddShape(shape, MassInertiaUpdateMode.Preserve);
            c.ownBody = b;
            ApplyGeometry(c);
            b.Position = t.position;
            b.Orientation = t.rotation;
        }
        // Records the pose as synced, so SyncCollider skips this collider until its transform or
        // geometry changes.
        c.syncedVersion = t.version;
    }

    private void Detach(Collider c)
    {
        ColliderShape shape = c.shape!;
        // The shape comes off before its own static body is removed, so that it survives for the
        // next Attach.
        shape.RigidBody?.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        if (c.ownBody is not null)
        {
            jworld!.Remove(c.ownBody);
            c.ownBody = null;
        }
        else if (c.attached is not null) c.attached.massDirty = true;
    }

    private static void ApplyMass(Rigidbody rb)
    {
        rb.massDirty = false;
        RigidBody b = rb.body!;
        try
        {
            b.SetMassInertia(rb.mass);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            // A degenerate shape leaves no usable inertia: fall back to a solid unit ball's.
            JSymmetricMatrix inertia = new(0.4f * rb.mass, 0f, 0f, 0.4f * rb.mass, 0f, 0.4f * rb.mass);
            // A solid ball's inertia is 0.4 * mass * radius squared, so at radius 1 a mass of 10
            // gives 4 on each axis.
            b.SetMassInertia(inertia, rb.mass);
            Log.Warning($"Rigidbody on '{rb.name}': shapes give no usable inertia ({e.Message}); using a ball's.");
        }
    }

    /// <summary>
    /// Counts ancestors: a root gives 0, its grandchild 2.
    /// </summary>
    private static int Depth(Transform t)
    {
        int d = 0;
        for (Transform? p = t.parent; p is not null; p = p.parent) d++;
        return d;
    }

    // ---- changes made through component properties ----

    internal void OnGeometryChanged(Collider c)
    {
        // Nothing is resized here. Watching the collider makes EnsureSynced look at it before a
        // query, and SyncCollider refits it once geometryDirty is set.
        Watch(c);
        NoteMoved(c);
    }

    internal void OnTriggerFlagChanged(Collider c)
    {
        seesChanges++;
        // Re-adding the shape makes the broad phase re-decide which pairs it may form.
        ColliderShape shape = c.shape!;
        RigidBody? b = shape.RigidBody;
        if (b is null) return;
        b.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        b.AddShape(shape, MassInertiaUpdateMode.Preserve);
        // Makes the trigger pass look at this collider again even if it has not moved.
        c.stepReshaped = true;
    }

    /// <summary>
    /// Expects isKinematic to hold the new value already, and to have really changed, since each
    /// call shifts the dynamic count by one.
    /// </summary>
    internal void OnKinematicChanged(Rigidbody rb)
    {
        RigidBody? b = rb.body;
        if (b is null) return;
        PlaceDeferred(rb);
        b.MotionType = rb.isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        CountDynamic(rb.isKinematic ? -1 : +1);
        if (rb.isKinematic)
        {
            b.Velocity = JVector.Zero;
            b.AngularVelocity = JVector.Zero;
            // SyncBody compares syncedVersion for kinematic bodies and writtenVersion for dynamic
            // ones, so the field about to be used is brought up to date.
            rb.syncedVersion = rb.transform.version;
        }
        else rb.writtenVersion = rb.transform.version;
        rb.kinematicMoving = false;
        // ApplyGeometry does not mark kinematic carriers, so shapes refitted in that mode reach
        // the mass only through this flag.
        rb.massDirty = true;
        b.SetActivationState(true);
    }

    // ---- joints ----

    internal void AddJoint(Joint j)
    {
        if (j.world == this) return;
        EnsureWorld();
        j.world = this;
        joints.Add(j);
        TryBuild(j);
    }

    internal void RemoveJoint(Joint j)
    {
        if (j.world != this) return;
        Release(j);
        joints.Remove(j);
        j.world = null;
    }

    internal void RebuildJoint(Joint j)
    {
        Release(j);
        TryBuild(j);
    }

    private void BuildPendingJoints()
    {
        for (int i = 0; i < joints.Count; i++)
            if (!joints[i].built) TryBuild(joints[i]);
    }

    private void TryBuild(Joint j)
    {
        if (j.built) return;
        Rigidbody? own = j.GetComponent<Rigidbody>();
        if (own?.body is null) return;
        Rigidbody? other = j.connectedBody;
        // No connected body means a joint to the solver's fixed null body. A connected body that
        // is not in the world yet gives null, and the joint waits.
        RigidBody? otherBody = other is null ? jworld!.NullBody : other.body;
        if (otherBody is null) return;
        if (otherBody == own.body)
        {
            Log.Warning($"Joint on '{j.name}' is connected to its own body; ignored.");
            return;
        }
        Vector3 anchor = j.transform.TransformPoint(j.anchor);
        try
        {
            j.Build(jworld!, own.body, otherBody, anchor);
        }
        catch (ArgumentException e)
        {
            Log.Warning($"Joint on '{j.name}' could not be built: {e.Message}");
            // Clears whatever Build made before it threw; built is still false, so Release(j)
            // would do nothing.
            j.Release(jworld!);
            return;
        }
        j.built = true;
        // The ends are remembered because connectedBody may differ by the time of release, and
        // KeepApart must be undone for the same pair.
        j.builtOwn = own;
        j.builtOther = other;
        j.keptApart = other is not null && !j.enableCollision;
        if (j.keptApart) KeepApart(own, other!, true);
    }

    private void Release(Joint j)
    {
        if (!j.built) return;
        j.Release(jworld!);
        if (j.keptApart) KeepApart(j.builtOwn!, j.builtOther!, false);
        j.built = false;
        j.keptApart = false;
        j.builtOwn = j.builtOther = null;
    }

    private void ReleaseJointsOf(Rigidbody rb)
    {
        // Release leaves the joints list itself unchanged, so walking it by index is sound.
        for (int i = 0; i < joints.Count; i++)
        {
            var j = joints[i];
            if (j.built && (j.builtOwn == rb || j.builtOther == rb)) Release(j);
        }
    }
}
