using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Highline.Engine;

// Which pairs may interact: the layer matrix, pairs told to ignore each other, bodies kept apart by
// a joint or a shared collision group, bodies that don't detect collisions. The same rule decides
// solid contacts and trigger overlaps; triggers additionally never make contacts.
public sealed partial class PhysicsWorld
{
    private readonly HashSet<long> ignoredColliderPairs = new();
    private readonly Dictionary<long, int> apartBodyPairs = new(); // joints that keep two bodies apart
    private readonly List<Arbiter> arbiterScratch = new();

    private sealed class PairFilter : IBroadPhaseFilter
    {
        private readonly PhysicsWorld world;
        public PairFilter(PhysicsWorld world) => this.world = world;

        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            if (proxyA is not ColliderShape a || proxyB is not ColliderShape b) return true;
            return !a.owner.isTrigger && !b.owner.isTrigger && world.CanInteract(a.owner, b.owner);
        }
    }

    // The solver never even pairs a trigger up; the trigger pass finds its overlaps from the tree.
    private static readonly Func<IDynamicTreeProxy, IDynamicTreeProxy, bool> TreeFilter = static (a, b) =>
        World.DefaultDynamicTreeFilter(a, b)
        && !(a is ColliderShape ca && ca.owner.isTrigger)
        && !(b is ColliderShape cb && cb.owner.isTrigger);

    internal bool CanInteract(Collider a, Collider b)
    {
        GameObject ga = a.gameObject, gb = b.gameObject;
        if (ga == gb || layers.Ignores(ga.layer, gb.layer)) return false;
        Rigidbody? ra = a.attached, rb = b.attached;
        if (ra is not null && (ra == rb || !ra.detectCollisions)) return false;
        if (rb is not null && !rb.detectCollisions) return false;
        if (ra is not null && rb is not null)
        {
            if (ra.collisionGroup != 0 && ra.collisionGroup == rb.collisionGroup) return false;
            if (apartBodyPairs.Count > 0 && apartBodyPairs.ContainsKey(PairKey(ra.id, rb.id))) return false;
        }
        return ignoredColliderPairs.Count == 0 || !ignoredColliderPairs.Contains(PairKey(a.id, b.id));
    }

    /// <summary>Makes two colliders pass through each other and never trigger each other (or undoes it).</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a is null || b is null) return;
        long key = PairKey(a.id, b.id);
        if (ignore)
        {
            if (!ignoredColliderPairs.Add(key)) return;
            EndPair(a, b, key);
            if (a.world == this && b.world == this) DropContact(a.shape!, b.shape!);
        }
        else if (ignoredColliderPairs.Remove(key))
        {
            a.stepReshaped = true;
            b.stepReshaped = true;
        }
    }

    public bool GetIgnoreCollision(Collider a, Collider b) => ignoredColliderPairs.Contains(PairKey(a.id, b.id));

    /// <summary>Gives every rigid body under <paramref name="root"/> one new collision group, so they never touch each other.</summary>
    public void IgnoreCollisionsWithin(GameObject root)
    {
        int group = ++lastGroup;
        var found = new List<Rigidbody>();
        root.GetComponentsInChildren(found, includeInactive: true);
        foreach (var rb in found) rb.collisionGroup = group;
    }

    private int lastGroup = 1 << 20; // far from the small numbers game code picks by hand

    internal void OnFilterChanged(Rigidbody rb)
    {
        for (int i = 0; i < colliders.Count; i++)
            if (colliders[i].attached == rb) colliders[i].stepReshaped = true;
        if (rb.body is not null) DropDisallowedContacts(rb.body);
    }

    private void KeepApart(Rigidbody a, Rigidbody b, bool apart)
    {
        long key = PairKey(a.id, b.id);
        if (apart)
        {
            apartBodyPairs[key] = apartBodyPairs.GetValueOrDefault(key) + 1;
            if (a.body is not null) DropDisallowedContacts(a.body);
        }
        else if (apartBodyPairs.TryGetValue(key, out int n))
        {
            if (n <= 1) apartBodyPairs.Remove(key);
            else apartBodyPairs[key] = n - 1;
        }
    }

    // The broad phase filter only stops new contacts; ones already touching are removed here.
    private void DropDisallowedContacts(RigidBody body)
    {
        arbiterScratch.Clear();
        foreach (Arbiter arb in body.Contacts) arbiterScratch.Add(arb);
        foreach (Arbiter arb in arbiterScratch)
        {
            ref ContactData cd = ref arb.Handle.Data;
            if (!shapesById.TryGetValue(cd.Key.Key1, out var s1) || !shapesById.TryGetValue(cd.Key.Key2, out var s2)) continue;
            if (!CanInteract(s1.owner, s2.owner)) jworld!.Remove(arb);
        }
        arbiterScratch.Clear();
    }

    private void DropContact(ColliderShape a, ColliderShape b)
    {
        ulong lo = Math.Min(a.ShapeId, b.ShapeId), hi = Math.Max(a.ShapeId, b.ShapeId);
        if (jworld!.GetArbiter(lo, hi, out Arbiter? arb) && arb is not null) jworld.Remove(arb);
    }
}
