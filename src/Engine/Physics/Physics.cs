/*
 * Forwards static calls to the physics world of the current runtime and holds no state of its own.
 * The world is looked up anew on each call, so settings and queries land in whichever one is
 * current at that moment. Queries pass their arguments on unchanged, and results come back as a
 * return value, an out hit or entries in a list the caller supplies.
 */
using System.Numerics;

namespace Highline.Engine;

/// <summary>Short access to the current runtime's <see cref="PhysicsWorld"/>, for game code.</summary>
public static class Physics
{
    /// <summary>
    /// A property rather than a stored reference, which would go on pointing to the old world once
    /// Runtime.Current changes. Nothing here checks for null, so a runtime must be current before
    /// the first use.
    /// </summary>
    private static PhysicsWorld W => Runtime.Current.Physics;

    public static Vector3 gravity { get => W.gravity; set => W.gravity = value; }
    public static bool queriesHitTriggers { get => W.queriesHitTriggers; set => W.queriesHitTriggers = value; }

    /// <summary>
    /// The default mask of -1 has all 32 bits set, so it leaves out no layer; layers 3 and 5 alone
    /// would be (1 &lt;&lt; 3) | (1 &lt;&lt; 5) = 40.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.Raycast(origin, direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>
    /// The third positional argument is the distance here, and an int converts to float silently: a
    /// bare 40 means 40 units, not a mask, so a mask without a distance must be named.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.Raycast(origin, direction, maxDistance, layerMask, triggers);

    /// <summary>
    /// Distance and mask have no defaults because the required list follows them; an unbounded
    /// search of all layers has to pass float.PositiveInfinity and -1.
    /// </summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, List<RaycastHit> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.RaycastAll(origin, direction, maxDistance, layerMask, results, triggers);

    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, triggers);

    public static int SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance, int layerMask, List<RaycastHit> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.SphereCastAll(origin, radius, direction, maxDistance, layerMask, results, triggers);

    public static bool CapsuleCast(Vector3 point1, Vector3 point2, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.CapsuleCast(point1, point2, radius, direction, out hit, maxDistance, layerMask, triggers);

    public static int CapsuleCastAll(Vector3 point1, Vector3 point2, float radius, Vector3 direction, float maxDistance, int layerMask, List<RaycastHit> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.CapsuleCastAll(point1, point2, radius, direction, maxDistance, layerMask, results, triggers);

    public static int OverlapSphere(Vector3 center, float radius, int layerMask, List<Collider> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.OverlapSphere(center, radius, layerMask, results, triggers);

    /// <summary>
    /// Half extents reach from the centre to the faces: a box of 2 by 4 by 6 is passed as (1, 2,
    /// 3), and full sizes would test eight times the volume.
    /// </summary>
    public static int OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion orientation, int layerMask, List<Collider> results, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.OverlapBox(center, halfExtents, orientation, layerMask, results, triggers);

    public static bool CheckSphere(Vector3 center, float radius, int layerMask = -1, QueryTriggerInteraction triggers = QueryTriggerInteraction.UseGlobal)
        => W.CheckSphere(center, radius, layerMask, triggers);

    /// <summary>
    /// One method works both ways: the default call sets the ignore, and passing false lifts it
    /// again.
    /// </summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => W.IgnoreLayerCollision(layerA, layerB, ignore);
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => W.GetIgnoreLayerCollision(layerA, layerB);

    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => W.IgnoreCollision(a, b, ignore);
    public static bool GetIgnoreCollision(Collider a, Collider b) => W.GetIgnoreCollision(a, b);

    /// <summary>Keeps the rigid bodies under <paramref name="root"/> from touching each other (a ragdoll).</summary>
    public static void IgnoreCollisionsWithin(GameObject root) => W.IgnoreCollisionsWithin(root);

    /// <summary>Makes the next query see every transform as it is now.</summary>
    public static void SyncTransforms() => W.SyncTransforms();

    /// <summary>Whether a trigger volume or a moving body that <paramref name="probe"/> could meet lies within the box.</summary>
    public static bool AnythingToMeet(Vector3 center, Vector3 halfSize, Collider probe) => W.AnythingToMeet(center, halfSize, probe);
}
