using System.Numerics;

namespace Highline.Engine;

public sealed partial class RenderSettings
{
    private readonly List<RaycastHit> shadowHits = new();

    /// <summary>
    /// The surface a blob shadow of <paramref name="caster"/> falls on: the probe when one is set, else the
    /// nearest solid collider straight below on <see cref="shadowReceivers"/> that is not part of the
    /// caster's own object tree (a racer's limbs), else the flat <see cref="shadowPlaneY"/>.
    /// </summary>
    public bool FindShadowSurface(Vector3 origin, float maxDistance, GameObject caster, out Vector3 point, out Vector3 normal)
    {
        if (shadowProbe is not null) return shadowProbe(origin, maxDistance, caster, out point, out normal);
        Transform root = caster.transform.root;
        int n = Runtime.Current.Physics.RaycastAll(origin, -Vector3.UnitY, maxDistance, shadowReceivers, shadowHits, QueryTriggerInteraction.Ignore);
        for (int i = 0; i < n; i++)
        {
            RaycastHit hit = shadowHits[i];
            if (hit.collider.transform.IsChildOf(root)) continue;
            point = hit.point;
            normal = hit.normal;
            shadowHits.Clear();
            return true;
        }
        shadowHits.Clear();
        if (!float.IsNegativeInfinity(shadowPlaneY) && origin.Y >= shadowPlaneY && origin.Y - shadowPlaneY <= maxDistance)
        {
            point = new Vector3(origin.X, shadowPlaneY, origin.Z);
            normal = Vector3.UnitY;
            return true;
        }
        point = normal = default;
        return false;
    }
}
