using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Highline.Engine;

// Trigger overlaps. A pair (a trigger and any other collider that may interact with it) overlaps in
// a frame when the two volumes overlap at the frame's poses, or when the straight path of their
// motion since the last step made them touch: a fast sensor crossing a thin volume within one
// frame enters it that frame and exits the next. Rotation during the frame is not swept.
// Only pairs with a collider that moved (or changed shape, or just arrived) are looked at again;
// pairs of still colliders keep their state, so a field of resting volumes costs nothing.
public sealed partial class PhysicsWorld
{
    private struct ProxySink : ISink<IDynamicTreeProxy>
    {
        public List<IDynamicTreeProxy> list;
        public void Add(in IDynamicTreeProxy item) => list.Add(item);
    }

    private readonly List<IDynamicTreeProxy> passProxies = new();
    private ProxySink passSink;
    private readonly List<Collider> movers = new();
    private readonly List<Collider> fastMovers = new();
    private readonly List<Collider> fastTriggers = new();
    private readonly List<Collider> byStartZ = new();
    private readonly HashSet<long> touched = new();
    private readonly HashSet<long> tested = new();
    private readonly List<(Collider a, Collider b, long key, float when)> touchedInOrder = new();
    private readonly List<(Collider a, Collider b, long key, float when)> entering = new();

    // Pairs that begin in the same frame enter in the order they touched, then by age.
    private static readonly Comparison<(Collider a, Collider b, long key, float when)> ByTouchTime = static (x, y) =>
    {
        int c = x.when.CompareTo(y.when);
        return c != 0 ? c : x.key.CompareTo(y.key);
    };

    private void RunTriggerPass()
    {
        FindMovers();
        touched.Clear();
        touchedInOrder.Clear();
        tested.Clear();
        DynamicTree tree = jworld!.DynamicTree;

        for (int i = 0; i < movers.Count; i++)
        {
            Collider m = movers[i];
            passProxies.Clear();
            tree.Query(ref passSink, in m.sweptBox);
            for (int k = 0; k < passProxies.Count; k++)
            {
                if (passProxies[k] is not ColliderShape cs) continue;
                Collider other = cs.owner;
                // Most of what a racer's limbs meet is solid (the other limbs, the course): no pair.
                if (other == m || (!m.isTrigger && !other.isTrigger)) continue;
                // Two colliders that both travelled are paired below, from their swept boxes.
                if (other.isFast && m.isFast) continue;
                Consider(m, other);
            }
        }
        PairTravellers();
        for (int i = 0; i < movers.Count; i++)
        {
            Collider m = movers[i];
            for (int k = m.partners.Count - 1; k >= 0; k--)
            {
                if (k >= m.partners.Count) continue;
                Collider p = m.partners[k];
                long key = PairKey(m.id, p.id);
                if (!touched.Contains(key)) EndPair(m, p, key);
            }
        }
        entering.Clear();
        for (int i = 0; i < touchedInOrder.Count; i++)
            if (!pairs.ContainsKey(touchedInOrder[i].key)) entering.Add(touchedInOrder[i]);
        if (entering.Count > 1) entering.Sort(ByTouchTime);
        for (int i = 0; i < entering.Count; i++) BeginPair(entering[i].a, entering[i].b, entering[i].key);
        entering.Clear();

        for (int i = 0; i < movers.Count; i++)
        {
            Collider m = movers[i];
            m.stepBox = m.shape!.WorldBoundingBox;
            m.stepDelta = JVector.Zero;
            m.stepFresh = m.stepReshaped = m.isMover = m.isFast = false;
        }
        movers.Clear();
        fastMovers.Clear();
        fastTriggers.Clear();
    }

    // By where their swept boxes begin along z, the course's long axis.
    private static readonly Comparison<Collider> ByStartZ = static (x, y) => x.sweptBox.Min.Z.CompareTo(y.sweptBox.Min.Z);

    /// <summary>
    /// Pairs colliders that both travelled, from their swept boxes. Sorted along the course, each
    /// is checked only against those whose boxes reach it there, not against every other
    /// traveller; only a pair with a trigger in it can begin or end, and a pair is always taken in
    /// the order the travellers were found.
    /// </summary>
    private void PairTravellers()
    {
        if (fastTriggers.Count == 0) return;
        byStartZ.Clear();
        byStartZ.AddRange(fastMovers);
        byStartZ.Sort(ByStartZ);
        for (int i = 0; i < byStartZ.Count; i++)
        {
            Collider x = byStartZ[i];
            float end = x.sweptBox.Max.Z;
            for (int k = i + 1; k < byStartZ.Count && byStartZ[k].sweptBox.Min.Z <= end; k++)
            {
                Collider y = byStartZ[k];
                if (!x.isTrigger && !y.isTrigger) continue;
                if (JBoundingBox.Disjoint(in x.sweptBox, in y.sweptBox)) continue;
                if (x.fastIndex < y.fastIndex) Consider(x, y);
                else Consider(y, x);
            }
        }
        byStartZ.Clear();
    }

    private void FindMovers()
    {
        for (int i = 0; i < colliders.Count; i++)
        {
            Collider c = colliders[i];
            // A query may have placed it: it is seen afresh once unparked, not swept from here.
            if (c.standsParked) continue;
            var body = c.shape!.RigidBody!;
            JVector pos = body.Position;
            JQuaternion rot = body.Orientation;
            if (!c.stepFresh && !c.stepReshaped && pos == c.stepPos && rot == c.stepRot) continue;
            c.isMover = true;
            movers.Add(c);
            JBoundingBox box = c.shape.WorldBoundingBox;
            if (!c.stepFresh && pos != c.stepPos)
            {
                c.stepDelta = pos - c.stepPos;
                c.isFast = true;
                c.fastIndex = fastMovers.Count;
                fastMovers.Add(c);
                if (c.isTrigger) fastTriggers.Add(c);
                JBoundingBox.CreateMerged(in box, in c.stepBox, out box);
            }
            c.sweptBox = box;
            c.stepPos = pos;
            c.stepRot = rot;
        }
    }

    private void Consider(Collider a, Collider b)
    {
        if (!a.isTrigger && !b.isTrigger) return;
        long key = PairKey(a.id, b.id);
        if (!tested.Add(key)) return;
        if (!CanInteract(a, b)) return;
        if (!Touching(a, b, needTime: !pairs.ContainsKey(key), out float when)) return;
        touched.Add(key);
        touchedInOrder.Add((a, b, key, when));
    }

    /// <summary>
    /// Whether the pair overlaps this frame; <paramref name="when"/> is the fraction of the frame's
    /// motion at which it first touched (0 if it already touched at the start), when asked for.
    /// </summary>
    private static bool Touching(Collider a, Collider b, bool needTime, out float when)
    {
        when = 0f;
        ColliderShape sa = a.shape!, sb = b.shape!;
        var ba = sa.RigidBody!;
        var bb = sb.RigidBody!;
        if (ba == bb) return false;
        JVector pa = ba.Position, pb = bb.Position;
        JQuaternion qa = ba.Orientation, qb = bb.Orientation;
        bool overlapping = NarrowPhase.Overlap(in sa, in sb, in qa, in qb, in pa, in pb);
        if (overlapping && !needTime) return true;
        JVector da = a.stepDelta, db = b.stepDelta;
        JVector rel = da - db;
        if (rel.LengthSquared() < 1e-12f) return overlapping;
        // Touched somewhere along the way, having been apart at the start?
        JVector startA = pa - da, startB = pb - db;
        bool swept = NarrowPhase.Sweep(in sa, in sb, in qa, in qb, in startA, in startB, in da, in db,
            out _, out _, out _, out float lambda);
        if (overlapping)
        {
            if (swept && lambda <= 1f) when = lambda;
            return true;
        }
        if (!swept || !(lambda > 0f) || lambda > 1f) return false;
        when = lambda;
        return true;
    }
}
