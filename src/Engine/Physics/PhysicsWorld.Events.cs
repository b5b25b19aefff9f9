using System.Numerics;
using Jitter2.Dynamics;

namespace Highline.Engine;

// Overlap state and event delivery. Events are queued while the world changes and delivered in one
// place at the end of the physics phase; a pair's enter is delivered only if the pair still exists
// then, and its exit only if its enter was delivered, so listeners always hear enter/exit in pairs.
// Exits caused outside the phase (a collider disabled or destroyed during the frame) wait for the
// next phase. Listeners are the live behaviours of the collider's object and, when a rigid body on
// another object carries the collider, of that body's object.
public sealed partial class PhysicsWorld
{
    private struct TriggerEvent
    {
        public Collider a, b;
        public long key;
        public bool enter;
    }

    private struct CollisionRecord
    {
        public Collider a, b;
        public Vector3 point, normal; // normal points from a toward b
        public Vector3 velocityA, velocityB;
    }

    private readonly Dictionary<long, bool> pairs = new(); // overlapping pairs; value: enter delivered
    private readonly List<TriggerEvent> triggerEvents = new();
    private readonly List<CollisionRecord> collisionRecords = new();
    private readonly HashSet<(ulong, ulong)> collisionKeys = new();
    private readonly Action<Arbiter> beginCollide;
    private bool collecting;
    private bool dispatching;

    internal static long PairKey(int a, int b) => a < b ? ((long)a << 32) | (uint)b : ((long)b << 32) | (uint)a;

    private void BeginPair(Collider a, Collider b, long key)
    {
        pairs[key] = false;
        a.partners.Add(b);
        b.partners.Add(a);
        triggerEvents.Add(new TriggerEvent { a = a, b = b, key = key, enter = true });
    }

    private void EndPair(Collider a, Collider b, long key)
    {
        if (!pairs.Remove(key, out bool announced)) return;
        a.partners.Remove(b);
        b.partners.Remove(a);
        if (announced) triggerEvents.Add(new TriggerEvent { a = a, b = b, key = key, enter = false });
    }

    private void EndAllPairs(Collider c)
    {
        for (int i = c.partners.Count - 1; i >= 0; i--)
        {
            if (i >= c.partners.Count) continue;
            Collider p = c.partners[i];
            EndPair(c, p, PairKey(c.id, p.id));
        }
    }

    private void DispatchEvents()
    {
        if (dispatching) return;
        dispatching = true;
        int t = 0, c = 0;
        // A callback may end more pairs; their exits are delivered in this same pass.
        while (t < triggerEvents.Count || c < collisionRecords.Count)
        {
            while (t < triggerEvents.Count) Deliver(triggerEvents[t++]);
            if (c < collisionRecords.Count) Deliver(collisionRecords[c++]);
        }
        triggerEvents.Clear();
        collisionRecords.Clear();
        dispatching = false;
    }

    private void Deliver(in TriggerEvent e)
    {
        if (e.enter)
        {
            if (!pairs.TryGetValue(e.key, out bool announced) || announced) return;
            pairs[e.key] = true;
        }
        TellTrigger(e.a, e.b, e.enter);
        TellTrigger(e.b, e.a, e.enter);
    }

    private static void TellTrigger(Collider self, Collider other, bool enter)
    {
        NotifyTrigger(self.gameObject, other, enter);
        GameObject? carrier = self.attached?.gameObject;
        if (carrier is not null && carrier != self.gameObject) NotifyTrigger(carrier, other, enter);
    }

    private static void NotifyTrigger(GameObject go, Collider other, bool enter)
    {
        if (go.IsDestroyed || !go.activeInHierarchy) return;
        var comps = go.components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            if (comps[i] is not ITriggerListener l || comps[i] is not Behaviour { isActiveAndEnabled: true } b) continue;
            try
            {
                if (enter) l.OnTriggerEnter(other);
                else l.OnTriggerExit(other);
            }
            catch (Exception ex)
            {
                Log.Error($"{b.GetType().Name} on '{go.name}' failed in {(enter ? "OnTriggerEnter" : "OnTriggerExit")}: {ex}");
            }
        }
    }

    private static void Deliver(in CollisionRecord r)
    {
        TellCollision(r.a, r.b, r.point, -r.normal, r.velocityB - r.velocityA);
        TellCollision(r.b, r.a, r.point, r.normal, r.velocityA - r.velocityB);
    }

    private static void TellCollision(Collider self, Collider other, Vector3 point, Vector3 normal, Vector3 relative)
    {
        Collision? made = null;
        NotifyCollision(self.gameObject, self, other, point, normal, relative, ref made);
        GameObject? carrier = self.attached?.gameObject;
        if (carrier is not null && carrier != self.gameObject) NotifyCollision(carrier, self, other, point, normal, relative, ref made);
    }

    private static void NotifyCollision(GameObject go, Collider self, Collider other, Vector3 point, Vector3 normal, Vector3 relative, ref Collision? made)
    {
        if (go.IsDestroyed || !go.activeInHierarchy) return;
        var comps = go.components;
        int n = comps.Count;
        for (int i = 0; i < n && i < comps.Count; i++)
        {
            if (comps[i] is not ICollisionListener l || comps[i] is not Behaviour { isActiveAndEnabled: true } b) continue;
            made ??= new Collision(self, other, point, normal, relative);
            try
            {
                l.OnCollisionEnter(made);
            }
            catch (Exception ex)
            {
                Log.Error($"{b.GetType().Name} on '{go.name}' failed in OnCollisionEnter: {ex}");
            }
        }
    }

    // Raised by the solver, mid-step, once per body that subscribed: both bodies of a pair may.
    private void OnBeginCollide(Arbiter arbiter)
    {
        if (!collecting) return;
        ref ContactData cd = ref arbiter.Handle.Data;
        ulong k1 = cd.Key.Key1, k2 = cd.Key.Key2;
        if (!collisionKeys.Add((k1, k2))) return;
        if (!shapesById.TryGetValue(k1, out ColliderShape? s1) || !shapesById.TryGetValue(k2, out ColliderShape? s2)) return;
        RigidBody b1 = arbiter.Body1, b2 = arbiter.Body2;
        if (s1.RigidBody != b1) (s1, s2) = (s2, s1);
        Vector3 p1 = b1.Position, p2 = b2.Position;
        Vector3 point, normal;
        uint used = cd.UsageMask;
        if ((used & ContactData.MaskContact0) != 0) { point = p1 + (Vector3)cd.Contact0.RelativePosition1; normal = cd.Contact0.Normal; }
        else if ((used & ContactData.MaskContact1) != 0) { point = p1 + (Vector3)cd.Contact1.RelativePosition1; normal = cd.Contact1.Normal; }
        else if ((used & ContactData.MaskContact2) != 0) { point = p1 + (Vector3)cd.Contact2.RelativePosition1; normal = cd.Contact2.Normal; }
        else if ((used & ContactData.MaskContact3) != 0) { point = p1 + (Vector3)cd.Contact3.RelativePosition1; normal = cd.Contact3.Normal; }
        else { point = (p1 + p2) * 0.5f; normal = Mathf.Normalized(p2 - p1); }
        collisionRecords.Add(new CollisionRecord
        {
            a = s1.owner,
            b = s2.owner,
            point = point,
            normal = normal,
            velocityA = b1.Velocity,
            velocityB = b2.Velocity,
        });
    }
}
