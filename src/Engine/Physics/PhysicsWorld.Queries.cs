/*
 * Answers rays, swept shapes and overlaps by asking the solver's tree for candidates and then
 * testing those shapes exactly. A query first goes through Prepare, which checks the input, makes
 * the direction unit length, stores the mask and trigger choice in fields and brings moved
 * colliders up to date. Shape queries then share SweepAll or OverlapAll, which read the stored
 * choice through Accepts. The single-hit shape casts run their "All" form into a scratch list and
 * pick from it. Because candidates, filters and scratch lists belong to the world, a query must
 * finish before another starts on the same world.
 */
using System.Numerics;
using Jitter2.Collision;
using Jitter2.LinearMath;
using static Jitter2.Collision.SupportPrimitives;

namespace Highline.Engine;

// Ray casts, shape casts and overlap tests. None allocates: results go into the caller's list.
// A ray that starts inside a collider does not hit it; a shape cast that starts overlapping a
// collider hits it at distance 0 (its point is the cast's start centre, its normal minus the
// direction) in the "All" forms and is skipped by the single-hit forms.
public sealed partial class PhysicsWorld
{
    // Casts with no distance limit still need a finite box to search.
    private const float UnboundedCast = 100000f;

    /// <summary>
    /// Candidates of the query in progress. Each search clears it, lets the tree fill it through
    /// proxySink, then walks it, so the sink has to write into this very list.
    /// </summary>
    private readonly List<IDynamicTreeProxy> queryProxies = new();
    private ProxySink proxySink;
    private readonly List<RaycastHit> hitScratch = new();
    private readonly List<Collider> colliderScratch = new();
    /// <summary>
    /// Held as fields so a ray cast reuses the same delegates instead of creating new ones.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre rayPre;
    private readonly DynamicTree.RayCastFilterPost rayPost;
    /// <summary>
    /// Set by Prepare and read by Accepts; they hold the latest query's choice, so Accepts means
    /// nothing before Prepare has succeeded.
    /// </summary>
    private int queryMask;
    private bool queryTriggers;

    /// <summary>
    /// Equal distances fall back to the collider id, since List.Sort keeps no order among equals.
    /// Two overlaps at distance 0 with ids 7 and 3 come out as 3, then 7, however the tree listed
    /// them.
    /// </summary>
    private static readonly Comparison<RaycastHit> ByDistance = static (x, y) =>
    {
        int d = x.distance.CompareTo(y.distance);
        return d != 0 ? d : x.collider.id.CompareTo(y.collider.id);
    };

    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        hit = default;
        if (!Prepare(direction, maxDistance, layerMask, triggers, out JVector dir)) return false;
        JVector o = origin;
        // The direction is unit length here, so lambda is a distance in world units: direction (0,
        // 0, 5) becomes (0, 0, 1), and a surface 3 away gives lambda 3. An infinite limit takes
        // the overload that has none.
        bool found = float.IsPositiveInfinity(maxDistance)
            ? jworld!.DynamicTree.RayCast(o, dir, rayPre, rayPost, out IDynamicTreeProxy? proxy, out JVector normal, out float lambda)
            : jworld!.DynamicTree.RayCast(o, dir, maxDistance, rayPre, rayPost, out proxy, out normal, out lambda);
        if (!found || proxy is not ColliderShape cs) return false;
        hit = new RaycastHit { collider = cs.owner, point = origin + (Vector3)dir * lambda, normal = normal, distance = lambda };
        return true;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>Every collider the ray hits within <paramref name="maxDistance"/>, nearest first.</summary>
    public int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, List<RaycastHit> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        // Cleared before the input is checked, so a refused call leaves an empty list rather than
        // the previous answer.
        results.Clear();
        if (!Prepare(direction, maxDistance, layerMask, triggers, out JVector dir)) return 0;
        JVector o = origin;
        queryProxies.Clear();
        // The tree search gets no length, so candidates beyond maxDistance are returned too and
        // must be dropped in the loop.
        jworld!.DynamicTree.Query(ref proxySink, in o, in dir);
        for (int i = 0; i < queryProxies.Count; i++)
        {
            if (queryProxies[i] is not ColliderShape cs || !Accepts(cs.owner)) continue;
            JBoundingBox box = cs.WorldBoundingBox;
            // A cheap rejection: if the ray enters the bounding box beyond the limit, the shape
            // inside cannot be hit within it, and the exact test is skipped.
            if (!box.RayIntersect(in o, in dir, out float enter) || enter > maxDistance) continue;
            if (!cs.RayCast(in o, in dir, out JVector normal, out float lambda) || lambda > maxDistance) continue;
            if (lambda == 0f && normal == JVector.Zero) continue; // started inside
            results.Add(new RaycastHit { collider = cs.owner, point = origin + (Vector3)dir * lambda, normal = normal, distance = lambda });
        }
        results.Sort(ByDistance);
        return results.Count;
    }

    /// <summary>
    /// Tests this collider's shape alone, without the tree or Accepts, so its layer and trigger
    /// flag don't matter. Prepare is asked for all layers and triggers so that the collider is
    /// placed whatever it is. The collider must have a shape.
    /// </summary>
    internal bool RaycastOne(Collider c, Vector3 origin, Vector3 direction, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        if (!Prepare(direction, maxDistance, -1, QueryTriggerInteraction.Collide, out JVector dir)) return false;
        JVector o = origin;
        if (!c.shape!.RayCast(in o, in dir, out JVector normal, out float lambda) || lambda > maxDistance) return false;
        if (lambda == 0f && normal == JVector.Zero) return false;
        hit = new RaycastHit { collider = c, point = origin + (Vector3)dir * lambda, normal = normal, distance = lambda };
        return true;
    }

    public bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        // If the input is refused, the scratch list has still been cleared, so FirstProperHit
        // finds nothing and returns false.
        SphereCastAll(origin, radius, direction, maxDistance, layerMask, hitScratch, triggers);
        return FirstProperHit(out hit);
    }

    public int SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, List<RaycastHit> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        results.Clear();
        if (!ValidRadius(radius) || !Prepare(direction, maxDistance, layerMask, triggers, out JVector dir)) return 0;
        var ball = CreateSphere(radius);
        return SweepAll(in ball, JQuaternion.Identity, origin, new Vector3(radius), dir, maxDistance, results);
    }

    public bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        CapsuleCastAll(point1, point2, radius, direction, maxDistance, layerMask, hitScratch, triggers);
        return FirstProperHit(out hit);
    }

    /// <summary>
    /// Sweeps the capsule whose end spheres are centred on <paramref name="point1"/> and
    /// <paramref name="point2"/>; colliders it already overlaps come first, at distance 0.
    /// </summary>
    public int CapsuleCastAll(Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance, int layerMask, List<RaycastHit> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        results.Clear();
        if (!ValidRadius(radius) || !Prepare(direction, maxDistance, layerMask, triggers, out JVector dir)) return 0;
        Vector3 axis = point2 - point1;
        float length = axis.Length();
        // The capsule is built along Y and turned onto the axis. When the two points practically
        // coincide there is no axis to normalise, so it stays unturned and acts as a ball.
        Quaternion turn = length > 1e-6f ? Quat.FromToRotation(Vector3.UnitY, axis / length) : Quaternion.Identity;
        var capsule = CreateCapsule(radius, length * 0.5f);
        // Half size of the box around the turned capsule. Points (0, 0, 0) and (0, 2, 0) with
        // radius 0.5 give centre (0, 1, 0), half length 1 and reach (0.5, 1.5, 0.5).
        Vector3 reach = Vector3.Abs(axis * 0.5f) + new Vector3(radius);
        return SweepAll(in capsule, turn, (point1 + point2) * 0.5f, reach, dir, maxDistance, results);
    }

    /// <summary>Colliders that overlap the ball.</summary>
    public int OverlapSphere(Vector3 center, float radius, int layerMask, List<Collider> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        results.Clear();
        // An overlap has no direction or length; UnitY and 0 merely pass Prepare's checks, which
        // is needed for the filters and the placing of moved colliders.
        if (!ValidRadius(radius) || !Prepare(Vector3.UnitY, 0f, layerMask, triggers, out _)) return 0;
        var ball = CreateSphere(radius);
        return OverlapAll(in ball, JQuaternion.Identity, center, new Vector3(radius), results);
    }

    /// <summary>Colliders that overlap the box with these half sizes, turned by <paramref name="orientation"/>.</summary>
    public int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask, List<Collider> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
    {
        results.Clear();
        Vector3 half = Vector3.Abs(halfExtents);
        // Only the largest half size must be positive, so a flat box is allowed; a NaN or infinite
        // size is refused.
        if (!ValidRadius(MathF.Max(half.X, MathF.Max(half.Y, half.Z))) || !Prepare(Vector3.UnitY, 0f, layerMask, triggers, out _)) return 0;
        // Gives flat sides a little thickness for the exact test: (1, 0, 1) becomes (1, 0.0001,
        // 1).
        var box = CreateBox(Vector3.Max(half, new Vector3(1e-4f)));
        // The tree is searched with an upright box, so the reach must enclose the turned one: half
        // sizes (1, 1, 1) turned 45 degrees about Y reach about (1.41, 1, 1.41).
        Vector3 reach = new Bounds(Vector3.Zero, half * 2f).Transformed(Matrix4x4.CreateFromQuaternion(orientation)).extents;
        return OverlapAll(in box, orientation, center, reach, results);
    }

    public bool CheckSphere(Vector3 center, float radius, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => OverlapSphere(center, radius, layerMask, colliderScratch, triggers) > 0;

    // ---- shared machinery ----

    private bool Prepare(Vector3 direction, float maxDistance, int layerMask, QueryTriggerInteraction triggers, out JVector dir)
    {
        dir = JVector.Zero;
        // Zero and infinity are valid limits; NaN has to be named because it would pass the
        // comparison with 0.
        if (jworld is null || float.IsNaN(maxDistance) || maxDistance < 0f) return false;
        float len = direction.Length();
        // Written as a negated comparison so that a NaN length is refused along with a near-zero
        // one.
        if (!(len > 1e-9f) || !float.IsFinite(len)) return false;
        dir = direction / len;
        queryMask = layerMask;
        queryTriggers = triggers == QueryTriggerInteraction.Collide || (triggers == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);
        // Must come before the tree is searched, as the tree and bodies hold solver places, not
        // transforms. The mask and trigger choice are passed on so that moved parts this query
        // cannot see may be left waiting.
        EnsureSynced(layerMask, queryTriggers);
        return true;
    }

    private static bool ValidRadius(float r) => float.IsFinite(r) && r > 0f;

    private bool Accepts(Collider c) => new LayerMask(queryMask).Contains(c.gameObject.layer) && (queryTriggers || !c.isTrigger);

    private bool AcceptsProxy(IDynamicTreeProxy proxy) => proxy is ColliderShape cs && Accepts(cs.owner);

    /// <summary>
    /// Both conditions are needed: a hit at distance 0 that has a real normal is kept, and only one
    /// without a normal counts as starting inside.
    /// </summary>
    private static bool AcceptsRayHit(DynamicTree.RayCastResult r) => !(r.Lambda == 0f && r.Normal == JVector.Zero);

    /// <summary>
    /// Relies on hitScratch being sorted, so the first distance above 0 is the nearest: 0, 0, 1.5
    /// gives 1.5. The list is emptied on both ways out, so it doesn't hold on to colliders between
    /// casts.
    /// </summary>
    private bool FirstProperHit(out RaycastHit hit)
    {
        for (int i = 0; i < hitScratch.Count; i++)
        {
            if (hitScratch[i].distance <= 0f) continue;
            hit = hitScratch[i];
            hitScratch.Clear();
            return true;
        }
        hit = default;
        hitScratch.Clear();
        return false;
    }

    private int SweepAll<T>(in T support, Quaternion orientation, Vector3 start, Vector3 reach, JVector dir, float maxDistance, List<RaycastHit> results)
        where T : struct, ISupportMappable
    {
        // Keeps the search box finite, and also bounds the hits: anything further than this is
        // dropped below even when the caller set no limit.
        float travel = MathF.Min(maxDistance, UnboundedCast);
        Vector3 end = start + (Vector3)dir * travel;
        // Covers the whole path, both ends included. From x = 0, moving 10 along +X with reach
        // 0.5, it spans -0.5 to 10.5 in x.
        var box = new JBoundingBox(Vector3.Min(start, end) - reach, Vector3.Max(start, end) + reach);
        queryProxies.Clear();
        jworld!.DynamicTree.Query(ref proxySink, in box);
        JQuaternion qa = orientation;
        JVector pa = start;
        JVector still = JVector.Zero;
        for (int i = 0; i < queryProxies.Count; i++)
        {
            if (queryProxies[i] is not ColliderShape cs || !Accepts(cs.owner)) continue;
            var body = cs.RigidBody!;
            JVector pb = body.Position;
            JQuaternion qb = body.Orientation;
            // Colliders are swept against as if standing still, whatever their body's velocity.
            // With a unit direction and a still target, lambda is the distance travelled.
            if (!NarrowPhase.Sweep(in support, in cs, in qa, in qb, in pa, in pb, in dir, in still,
                    out _, out JVector pointB, out JVector normal, out float lambda) || lambda > travel) continue;
            // An initial overlap has no first point of contact, so the start centre and reversed
            // direction stand in. Otherwise the sweep's normal is flipped to face back towards the
            // cast shape.
            results.Add(lambda <= 0f
                ? new RaycastHit { collider = cs.owner, point = start, normal = -(Vector3)dir, distance = 0f }
                : new RaycastHit { collider = cs.owner, point = pointB, normal = -(Vector3)normal, distance = lambda });
        }
        results.Sort(ByDistance);
        return results.Count;
    }

    private int OverlapAll<T>(in T support, Quaternion orientation, Vector3 center, Vector3 reach, List<Collider> results)
        where T : struct, ISupportMappable
    {
        var box = new JBoundingBox(center - reach, center + reach);
        queryProxies.Clear();
        jworld!.DynamicTree.Query(ref proxySink, in box);
        JQuaternion qa = orientation;
        JVector pa = center;
        for (int i = 0; i < queryProxies.Count; i++)
        {
            if (queryProxies[i] is not ColliderShape cs || !Accepts(cs.owner)) continue;
            var body = cs.RigidBody!;
            JVector pb = body.Position;
            JQuaternion qb = body.Orientation;
            // The tree only compares boxes, so a ball near a box's corner may be a candidate
            // without touching; this test decides. Results keep the tree's order and are not
            // sorted.
            if (NarrowPhase.Overlap(in support, in cs, in qa, in qb, in pa, in pb)) results.Add(cs.owner);
        }
        return results.Count;
    }
}
