using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Highline.Engine;

// Transforms to solver and back. Game code moves transforms directly; this is where the solver
// learns about it, and where dynamic bodies hand their motion back.
public sealed partial class PhysicsWorld
{
    private const int WatchFrames = 120;

    // Colliders whose transforms moved lately: the only ones a query checks before it runs.
    private readonly List<Collider> watchedColliders = new();

    /// <summary>Brings every collider and body up to date with its transform, so the next query sees it.</summary>
    public void SyncTransforms()
    {
        if (jworld is null) return;
        for (int i = 0; i < bodies.Count; i++) SyncBody(bodies[i], 0f, 0f, solving: false);
        for (int i = 0; i < colliders.Count; i++) SyncCollider(colliders[i]);
    }

    /// <summary>The cheap check run before a query that may see every layer and triggers.</summary>
    internal void EnsureSynced() => EnsureSynced(-1, true);

    /// <summary>
    /// The cheap check run before a query. Only what the query can see is brought up to date: a
    /// racer's animated bones move every frame and are seen by almost no query, and placing a body
    /// in the solver is what costs. A kinematic body left out is placed where it stood at this query
    /// as soon as anything reads it or the next step begins, so it ends up exactly as if it had
    /// been placed here.
    /// </summary>
    internal void EnsureSynced(int layerMask, bool triggers)
    {
        if (jworld is null) return;
        bool all = layerMask == -1 && triggers;
        int epoch = SeesEpoch;
        if (QuickSync(layerMask, triggers, all, epoch)) return;
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            int v = rb.transform.version;
            if (v == (rb.isKinematic ? rb.syncedVersion : rb.writtenVersion)) continue;
            if (!all && rb.deferred && rb.deferredVersion == v && rb.unseenEpoch == epoch
                && rb.unseenMask == layerMask && rb.unseenTriggers == triggers && rb.isKinematic && !rb.massDirty) continue;
            if (all || !rb.isKinematic || rb.massDirty || Sees(rb, layerMask, triggers)) SyncBody(rb, 0f, 0f, solving: false);
            else
            {
                if (!rb.deferred || rb.deferredVersion != v) Defer(rb, v);
                rb.unseenMask = layerMask;
                rb.unseenTriggers = triggers;
                rb.unseenEpoch = epoch;
            }
        }
        for (int i = 0; i < watchedColliders.Count; i++)
        {
            var c = watchedColliders[i];
            if (c.geometryDirty) { SyncCollider(c); continue; }
            int v = c.transform.version;
            if (v == c.syncedVersion) continue;
            if (all || Sees(c, layerMask, triggers)) SyncCollider(c);
            else if (c.waitingVersion != v)
            {
                // Whether it may wait is asked once per move, not at every query.
                if (CanWait(c))
                {
                    c.waitingVersion = v;
                    NoteWaiting(c);
                }
                else SyncCollider(c);
            }
        }
        FinishFullSync(epoch);
    }

    // Bumped whenever what a body's colliders let a query see may have changed.
    private int seesChanges;
    private int SeesEpoch => seesChanges + GameObject.layerChanges;

    private static bool Sees(Collider c, int layerMask, bool triggers)
        => (layerMask & (1 << c.gameObject.layer)) != 0 && (triggers || !c.isTrigger);

    /// <summary>Whether a query with this mask can hit any collider the body carries.</summary>
    private static bool Sees(Rigidbody rb, int layerMask, bool triggers)
    {
        var shapes = rb.body!.Shapes;
        for (int i = 0; i < shapes.Count; i++)
            if (shapes[i] is ColliderShape cs && Sees(cs.owner, layerMask, triggers)) return true;
        return false;
    }

    /// <summary>
    /// A collider whose sync only moves a body (no resizing, no refit on its carrier) can wait for
    /// the step: nothing but queries and triggers reads where it is.
    /// </summary>
    private static bool CanWait(Collider c)
        => !c.geometryDirty && (c.attached is null || c.attached.transform == c.transform) && c.transform.lossyScale == c.syncedScale;

    /// <summary>Notes where a kinematic body stood at a query that did not need it placed.</summary>
    private static void Defer(Rigidbody rb, int version)
    {
        Transform t = rb.transform;
        rb.deferredPosition = t.position;
        rb.deferredRotation = t.rotation;
        rb.deferredVersion = version;
        rb.deferred = true;
        NoteDeferred(rb);
    }

    /// <summary>Places a body that a query left out where it stood then.</summary>
    internal static void PlaceDeferred(Rigidbody rb) => PlaceDeferred(rb, stepping: false);

    private static void PlaceDeferred(Rigidbody rb, bool stepping)
    {
        if (!rb.deferred) return;
        rb.deferred = false;
        if (rb.body is not { } b) return;
        rb.syncedVersion = rb.deferredVersion;
        if (stepping && b.IsActive && b.Contacts.Count == 0)
        {
            // The step about to run refits every awake body's shapes in the broad phase itself,
            // and a body touching nothing has no contacts to discard.
            b.Data.Position = rb.deferredPosition;
            b.Data.Orientation = rb.deferredRotation;
        }
        else Place(b, rb.deferredPosition, rb.deferredRotation);
        StopKinematic(rb);
    }

    /// <summary>
    /// Moves a body with one refit of its shapes in the broad phase; the position and orientation
    /// setters each refit them.
    /// </summary>
    private static void Place(RigidBody b, JVector p, JQuaternion q)
    {
        b.Data.Position = p;
        b.Orientation = q;
    }

    private void SyncAll(float dt, float h, bool solving)
    {
        for (int i = 0; i < bodies.Count; i++) SyncBody(bodies[i], dt, h, solving);
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider c = colliders[i];
            if (solving && c.standsParked) KeepWatching(c);
            else SyncCollider(c);
        }
        BuildPendingJoints();
    }

    private static void SyncBody(Rigidbody rb, float dt, float h, bool solving)
    {
        RigidBody b = rb.body!;
        Transform t = rb.transform;
        if (rb.parked && rb.isKinematic && solving)
        {
            Park(rb);
            return;
        }
        if (rb.deferred) PlaceDeferred(rb, stepping: solving);
        if (rb.massDirty) ApplyMass(rb);
        int v = t.version;
        if (rb.isKinematic)
        {
            if (v != rb.syncedVersion)
            {
                rb.syncedVersion = v;
                Vector3 p = t.position;
                Quaternion q = t.rotation;
                if (solving)
                {
                    // Travel there during the step, so whatever is in the way gets pushed.
                    b.Velocity = (p - (Vector3)b.Position) / dt;
                    b.AngularVelocity = TurnRate(b.Orientation, q, dt);
                    rb.kinematicMoving = true;
                }
                else
                {
                    Place(b, p, q);
                    StopKinematic(rb);
                }
            }
            else if (solving) StopKinematic(rb);
            return;
        }
        if (v != rb.writtenVersion)
        {
            Place(b, t.position, t.rotation);
            rb.writtenVersion = v;
            b.SetActivationState(true);
        }
        if (solving)
        {
            rb.ApplyPendingForces(dt);
            b.Damping = (Mathf.Clamp01(rb.drag * h), Mathf.Clamp01(rb.angularDrag * h));
        }
    }

    private static void StopKinematic(Rigidbody rb)
    {
        if (!rb.kinematicMoving) return;
        rb.body!.Velocity = JVector.Zero;
        rb.body.AngularVelocity = JVector.Zero;
        rb.kinematicMoving = false;
    }

    /// <summary>World angular velocity that turns <paramref name="from"/> into <paramref name="to"/> in <paramref name="dt"/>.</summary>
    private static Vector3 TurnRate(Quaternion from, Quaternion to, float dt)
    {
        Quaternion d = to * Quaternion.Conjugate(from);
        if (d.W < 0f) d = Quaternion.Negate(d);
        var axis = new Vector3(d.X, d.Y, d.Z);
        float sinHalf = axis.Length();
        if (sinHalf < 1e-7f) return Vector3.Zero;
        float angle = 2f * MathF.Atan2(sinHalf, d.W);
        return axis * (angle / (sinHalf * dt));
    }

    private void SyncCollider(Collider c)
    {
        Transform t = c.transform;
        int v = t.version;
        if (v == c.syncedVersion && !c.geometryDirty) return;
        c.syncedVersion = v;
        Watch(c);
        Rigidbody? carrier = c.attached;
        if (c.geometryDirty || t.lossyScale != c.syncedScale) ApplyGeometry(c);
        else if (carrier is not null && carrier.transform != t)
        {
            RelativePose(c, carrier.transform, out JVector offset, out Quaternion turn);
            // Recomputed from world matrices, the offset carries float noise while the carrier turns.
            if ((offset - c.syncedOffset).LengthSquared() > 1e-10f || MathF.Abs(Quaternion.Dot(turn, c.syncedTurn)) < 1f - 1e-7f) ApplyGeometry(c);
        }
        if (c.ownBody is RigidBody b)
        {
            JVector p = t.position;
            JQuaternion q = t.rotation;
            if (b.Position != p) b.Position = p;
            if (b.Orientation != q) b.Orientation = q;
        }
    }

    /// <summary>Sizes the collider's primitive and places it in the frame of the body that carries it.</summary>
    private static void ApplyGeometry(Collider c)
    {
        ColliderShape shape = c.shape!;
        Transform t = c.transform;
        Vector3 scale = t.lossyScale;
        c.FitPrimitive(shape.OriginalShape, Vector3.Abs(scale));
        JVector offset;
        Quaternion turn;
        Rigidbody? carrier = c.attached;
        if (carrier is null || carrier.transform == t)
        {
            offset = c.center * scale;
            turn = Quaternion.Identity;
        }
        else RelativePose(c, carrier.transform, out offset, out turn);
        shape.Transformation = JMatrix.CreateFromQuaternion(turn * c.PrimitiveTurn);
        shape.Translation = offset;
        c.syncedScale = scale;
        c.syncedOffset = offset;
        c.syncedTurn = turn;
        c.geometryDirty = false;
        c.stepReshaped = true;
        if (carrier is not null && !carrier.isKinematic) carrier.massDirty = true;
    }

    /// <summary>Where a child collider's centre sits, and how it is turned, in its carrier's frame.</summary>
    private static void RelativePose(Collider c, Transform carrier, out JVector offset, out Quaternion turn)
    {
        Transform t = c.transform;
        Quaternion inv = Quaternion.Conjugate(carrier.rotation);
        offset = Vector3.Transform(t.TransformPoint(c.center) - carrier.position, inv);
        turn = Quaternion.Normalize(inv * t.rotation);
    }

    private void WriteBack()
    {
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.isKinematic) continue;
            RigidBody b = rb.body!;
            Transform t = rb.transform;
            // A parent's write moves its children's transforms too: put those back where their bodies are.
            if (b.IsActive || t.version != rb.writtenVersion) t.SetPositionAndRotation(b.Position, b.Orientation);
        }
        for (int i = 0; i < bodies.Count; i++)
            if (!bodies[i].isKinematic) bodies[i].writtenVersion = bodies[i].transform.version;
    }

    private void Watch(Collider c)
    {
        c.lastMoveFrame = runtime.Clock.frameCount;
        if (c.watched) return;
        c.watched = true;
        c.watchIndex = watchedColliders.Count;
        watchedColliders.Add(c);
        // It may be out of step already (a parked one that moved): queries must look at it.
        NoteMoved(c);
    }

    private void Unwatch(Collider c)
    {
        if (!c.watched) return;
        c.watched = false;
        int at = c.watchIndex;
        watchedColliders.RemoveAt(at);
        for (int i = at; i < watchedColliders.Count; i++) watchedColliders[i].watchIndex = i;
    }

    private void PruneWatched()
    {
        int now = runtime.Clock.frameCount;
        for (int i = watchedColliders.Count - 1; i >= 0; i--)
        {
            var c = watchedColliders[i];
            if (now - c.lastMoveFrame <= WatchFrames) continue;
            c.watched = false;
            int last = watchedColliders.Count - 1;
            watchedColliders[i] = watchedColliders[last];
            watchedColliders[i].watchIndex = i;
            watchedColliders.RemoveAt(last);
        }
    }
}
