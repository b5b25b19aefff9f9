namespace Highline.Engine;

// The quick form of the check run before every query. A race makes about ten queries a frame,
// and walking every body and every collider that moved lately for each of them cost a fifth of
// the frame, while almost none of them needed placing: a racer's animated parts that no query can
// see only have their place noted. Here a query looks at what moved since the last one looked
// and at what is waiting to be placed, and places colliders in the order of the watched list as
// the full walk does; when a body would have to be placed it walks everything as before, so what
// is placed, and in which order, does not change.
//
// What it relies on: a body or watched collider out of step with its transform has either moved
// since a query last looked at it (its transform says so when it moves) or is waiting with its
// place noted (and is on the waiting lists below). Whatever else can put one out of step
// (registration, a new carrier, new geometry, a collider newly watched) notes it as moved.
public sealed partial class PhysicsWorld
{
    private readonly List<Rigidbody> movedBodies = new();
    private readonly List<Collider> movedColliders = new();
    private readonly List<Rigidbody> deferredBodies = new();
    private readonly List<Collider> waitingColliders = new();
    private readonly List<Collider> syncQueue = new();
    private static readonly Comparison<Collider> ByWatchIndex = static (a, b) => a.watchIndex.CompareTo(b.watchIndex);
    // The layers shown by what is on the waiting lists (at least those): a query that can see
    // none of them need not look at the lists.
    private int deferredSolid, deferredTrigger, waitingSolid, waitingTrigger;
    // What queries can see of each body is worked out again when this falls behind.
    private int quickEpoch = int.MinValue;

    /// <summary>Called by a transform that holds physics components when it (or an ancestor) moves.</summary>
    internal static void NoteMoved(Transform t)
    {
        for (Rigidbody? rb = t.physicsBody; rb is not null; rb = rb.nextOnTransform)
            rb.world?.NoteMoved(rb);
        for (Collider? c = t.physicsColliders; c is not null; c = c.nextOnTransform)
            c.world?.NoteMoved(c);
    }

    internal void NoteMoved(Rigidbody rb)
    {
        if (rb.moveNoted) return;
        rb.moveNoted = true;
        movedBodies.Add(rb);
    }

    private void NoteMoved(Collider c)
    {
        if (c.moveNoted) return;
        c.moveNoted = true;
        movedColliders.Add(c);
    }

    private static void NoteDeferred(Rigidbody rb)
    {
        if (rb.inDeferredList || rb.world is not { } w || rb.body is null) return;
        rb.inDeferredList = true;
        w.deferredBodies.Add(rb);
        ShowLayers(rb, w.SeesEpoch);
        w.deferredSolid |= rb.solidLayers;
        w.deferredTrigger |= rb.triggerLayers;
    }

    private void NoteWaiting(Collider c)
    {
        if (c.inWaitingList) return;
        c.inWaitingList = true;
        waitingColliders.Add(c);
        if (c.isTrigger) waitingTrigger |= 1 << c.gameObject.layer;
        else waitingSolid |= 1 << c.gameObject.layer;
    }

    private static void Hook(Rigidbody rb, Transform t)
    {
        rb.nextOnTransform = t.physicsBody;
        t.physicsBody = rb;
    }

    private static void Unhook(Rigidbody rb, Transform t)
    {
        if (t.physicsBody == rb) t.physicsBody = rb.nextOnTransform;
        else
            for (Rigidbody? x = t.physicsBody; x is not null; x = x.nextOnTransform)
                if (x.nextOnTransform == rb) { x.nextOnTransform = rb.nextOnTransform; break; }
        rb.nextOnTransform = null;
    }

    private static void Hook(Collider c, Transform t)
    {
        c.nextOnTransform = t.physicsColliders;
        t.physicsColliders = c;
    }

    private static void Unhook(Collider c, Transform t)
    {
        if (t.physicsColliders == c) t.physicsColliders = c.nextOnTransform;
        else
            for (Collider? x = t.physicsColliders; x is not null; x = x.nextOnTransform)
                if (x.nextOnTransform == c) { x.nextOnTransform = c.nextOnTransform; break; }
        c.nextOnTransform = null;
    }

    /// <summary>
    /// Does what the full check would when it would place no body; false, with nothing placed,
    /// when it would place one (the full check then runs).
    /// </summary>
    private bool QuickSync(int layerMask, bool triggers, bool all, int epoch)
    {
        if (epoch != quickEpoch) return false;
        for (int i = 0; i < movedBodies.Count; i++)
        {
            Rigidbody rb = movedBodies[i];
            if (rb.world != this || rb.body is null) continue;
            int v = rb.transform.version;
            if (v == (rb.isKinematic ? rb.syncedVersion : rb.writtenVersion)) continue;
            if (all || !rb.isKinematic || rb.massDirty || SeesLayers(rb, layerMask, triggers, epoch)) return false;
            if (!rb.deferred || rb.deferredVersion != v) Defer(rb, v);
            rb.unseenMask = layerMask;
            rb.unseenTriggers = triggers;
            rb.unseenEpoch = epoch;
        }
        // Deferred bodies are kinematic and out of step for as long as they stay deferred; only a
        // query that can see one of their layers needs to look at them.
        if (all || (layerMask & (deferredSolid | (triggers ? deferredTrigger : 0))) != 0)
        {
            int solid = 0, trigger = 0;
            for (int i = deferredBodies.Count - 1; i >= 0; i--)
            {
                Rigidbody rb = deferredBodies[i];
                if (!rb.deferred || rb.world != this || rb.body is null)
                {
                    rb.inDeferredList = false;
                    SwapRemove(deferredBodies, i);
                    continue;
                }
                if (all || rb.massDirty || !rb.isKinematic || SeesLayers(rb, layerMask, triggers, epoch)) return false;
                solid |= rb.solidLayers;
                trigger |= rb.triggerLayers;
            }
            deferredSolid = solid;
            deferredTrigger = trigger;
        }
        // Colliders that must be placed are placed here, in the order the full check would place them.
        syncQueue.Clear();
        for (int i = 0; i < movedColliders.Count; i++)
        {
            Collider c = movedColliders[i];
            if (!c.watched || c.world != this) continue;
            if (c.geometryDirty) { QueueSync(c); continue; }
            int v = c.transform.version;
            if (v == c.syncedVersion) continue;
            if (all || Sees(c, layerMask, triggers)) { QueueSync(c); continue; }
            if (c.waitingVersion == v) continue;
            if (!CanWait(c)) { QueueSync(c); continue; }
            c.waitingVersion = v;
            NoteWaiting(c);
        }
        if (all || (layerMask & (waitingSolid | (triggers ? waitingTrigger : 0))) != 0) PlaceSeenWaiting(layerMask, triggers, all);
        if (syncQueue.Count > 0)
        {
            if (syncQueue.Count > 1) syncQueue.Sort(ByWatchIndex);
            for (int i = 0; i < syncQueue.Count; i++)
            {
                syncQueue[i].syncQueued = false;
                SyncCollider(syncQueue[i]);
            }
            syncQueue.Clear();
        }
        ClearMoved();
        return true;
    }

    /// <summary>Queues the waiting colliders this query can see, and drops those no longer waiting.</summary>
    private void PlaceSeenWaiting(int layerMask, bool triggers, bool all)
    {
        int solid = 0, trigger = 0;
        for (int i = waitingColliders.Count - 1; i >= 0; i--)
        {
            Collider c = waitingColliders[i];
            if (!c.watched || c.world != this || c.waitingVersion == c.syncedVersion || c.waitingVersion != c.transform.version)
            {
                c.inWaitingList = false;
                SwapRemove(waitingColliders, i);
                continue;
            }
            if (c.geometryDirty || all || Sees(c, layerMask, triggers)) QueueSync(c);
            else if (c.isTrigger) trigger |= 1 << c.gameObject.layer;
            else solid |= 1 << c.gameObject.layer;
        }
        waitingSolid = solid;
        waitingTrigger = trigger;
    }

    /// <summary>After the full check has looked at everything.</summary>
    private void FinishFullSync(int epoch)
    {
        ClearMoved();
        if (epoch == quickEpoch) return;
        // Layers may have changed: what the waiting lists show is worked out again.
        quickEpoch = epoch;
        deferredSolid = deferredTrigger = 0;
        for (int i = deferredBodies.Count - 1; i >= 0; i--)
        {
            Rigidbody rb = deferredBodies[i];
            if (!rb.deferred || rb.world != this || rb.body is null)
            {
                rb.inDeferredList = false;
                SwapRemove(deferredBodies, i);
                continue;
            }
            ShowLayers(rb, epoch);
            deferredSolid |= rb.solidLayers;
            deferredTrigger |= rb.triggerLayers;
        }
        PlaceSeenWaiting(0, false, false);
    }

    private void ClearMoved()
    {
        for (int i = 0; i < movedBodies.Count; i++) movedBodies[i].moveNoted = false;
        movedBodies.Clear();
        for (int i = 0; i < movedColliders.Count; i++) movedColliders[i].moveNoted = false;
        movedColliders.Clear();
    }

    /// <summary><see cref="Sees(Rigidbody, int, bool)"/> from the layers its colliders show.</summary>
    private static bool SeesLayers(Rigidbody rb, int layerMask, bool triggers, int epoch)
    {
        ShowLayers(rb, epoch);
        return (layerMask & (rb.solidLayers | (triggers ? rb.triggerLayers : 0))) != 0;
    }

    /// <summary>Works out, once per epoch, the layers the body's solid and trigger colliders show.</summary>
    private static void ShowLayers(Rigidbody rb, int epoch)
    {
        if (rb.layersEpoch == epoch) return;
        int solid = 0, trigger = 0;
        var shapes = rb.body!.Shapes;
        for (int i = 0; i < shapes.Count; i++)
        {
            if (shapes[i] is not ColliderShape cs) continue;
            Collider c = cs.owner;
            if (c.isTrigger) trigger |= 1 << c.gameObject.layer;
            else solid |= 1 << c.gameObject.layer;
        }
        rb.solidLayers = solid;
        rb.triggerLayers = trigger;
        rb.layersEpoch = epoch;
    }

    private void QueueSync(Collider c)
    {
        if (c.syncQueued) return;
        c.syncQueued = true;
        syncQueue.Add(c);
    }

    private static void SwapRemove<T>(List<T> list, int i)
    {
        int last = list.Count - 1;
        list[i] = list[last];
        list.RemoveAt(last);
    }
}
