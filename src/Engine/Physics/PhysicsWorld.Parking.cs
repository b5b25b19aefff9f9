using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Highline.Engine;

// Parked kinematic bodies: a racer's animated limbs far from anything they could meet cost the
// solver a move, a broad-phase refit and a trigger-pass look every frame for nothing. A parked body
// stays put in the solver and only notes, at each step, where its transform stood, which is where
// it is put back when it is unparked: the step after that moves it on as it would have anyway.
public sealed partial class PhysicsWorld
{
    private readonly List<IDynamicTreeProxy> meetProxies = new();
    private ProxySink meetSink;

    /// <summary>The step's share of a parked body: it stops, and where its transform stands is noted.</summary>
    private static void Park(Rigidbody rb)
    {
        StopKinematic(rb);
        int v = rb.transform.version;
        if (v == rb.syncedVersion) return;
        if (!rb.deferred || rb.deferredVersion != v) Defer(rb, v);
    }

    /// <summary>
    /// Puts a body that was parked where the last step left its transform, and hands its colliders
    /// the trigger pass's memory of that place, so they are not seen to sweep from where they were
    /// parked.
    /// </summary>
    internal void Unpark(Rigidbody rb)
    {
        if (rb.body is not { } b || !rb.isKinematic) return;
        PlaceDeferred(rb);
        b.SetActivationState(true);
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider c = colliders[i];
            if (c.attached != rb || c.shape is not { } shape || c.stepFresh) continue;
            c.stepPos = b.Position;
            c.stepRot = b.Orientation;
            c.stepBox = shape.WorldBoundingBox;
        }
    }

    /// <summary>A parked collider that moved stays among those a query checks first, as it would unparked.</summary>
    private void KeepWatching(Collider c)
    {
        if (c.transform.version != c.syncedVersion) Watch(c);
    }

    /// <summary>Places a collider that was parked where its transform is, as one that has just arrived.</summary>
    internal void Unpark(Collider c)
    {
        if (c.ownBody is null) return;
        SyncCollider(c);
        c.stepFresh = true;
    }

    /// <summary>
    /// Whether anything within the box (centre and half size) could meet <paramref name="probe"/>:
    /// a trigger volume or a body the solver moves that the probe may touch or trigger. What the
    /// probe can only pass through (still solid colliders, other kinematic bodies, its own body's
    /// parts) does not count. Places are those of the last step.
    /// </summary>
    public bool AnythingToMeet(Vector3 center, Vector3 halfSize, Collider probe)
    {
        if (jworld is null || probe is null) return false;
        meetSink.list ??= meetProxies;
        var box = new JBoundingBox(center - halfSize, center + halfSize);
        meetProxies.Clear();
        jworld.DynamicTree.Query(ref meetSink, in box);
        bool found = false;
        for (int i = 0; i < meetProxies.Count && !found; i++)
        {
            if (meetProxies[i] is not ColliderShape cs) continue;
            Collider other = cs.owner;
            bool canReach = other.isTrigger || other.attached is { isKinematic: false };
            found = canReach && CanInteract(probe, other);
        }
        meetProxies.Clear();
        return found;
    }
}
