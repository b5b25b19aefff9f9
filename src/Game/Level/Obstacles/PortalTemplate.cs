/*
 * Builds a portal as one object tree: a trigger sphere, ring and sparkles on the root, and a child
 * exit with a smaller ring and idle smoke. Build assembles both ends, then hands the exit and its
 * smoke to the portalManager on the root. The materials and the veil mesh are static, so all
 * portals share them.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// An entry portal and its exit: two glowing violet rings. The exit ("PortalOut", a child placed
/// where the pattern says, relative to the portal) holds the smoke that puffs where the player reappears.
/// </summary>
internal static class PortalTemplate
{
    public const float RingRadius = 3f;
    public static readonly Vector3 DefaultExit = new(0f, 10f, 40f);

    private static readonly Material Glow = new("portal_glow", Color.FromHex("#B57BFF"))
    {
        emission = Color.FromHex("#7A2CFF"),
    };
    private static readonly Material Veil = new("portal_veil", new Color(0.62f, 0.4f, 1f, 0.35f), MaterialShader.Transparent)
    {
        doubleSided = true,
    };
    private static readonly Material Mist = new("portal_mist", Color.white, MaterialShader.Transparent);
    private static readonly Material Spark = new("portal_spark", Color.white, MaterialShader.Additive);
    private static Mesh? veilMesh;

    public static GameObject Build(Vector3 exit)
    {
        var root = new GameObject("Portal");
        var volume = root.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        // The trigger radius is 2.7, a little inside the ring's 3. Being a sphere, it also reaches
        // 2.7 units in front of and behind the ring.
        volume.radius = RingRadius - 0.3f;
        RingLook(root.transform, RingRadius);
        Sparkles(root.transform);

        var outPoint = new GameObject("PortalOut");
        outPoint.transform.SetParent(root.transform, false);
        // A local position, so turning or scaling the portal moves its exit too: with the default
        // (0, 10, 40), a portal turned to face along x has its exit 40 units along x.
        outPoint.transform.localPosition = exit;
        RingLook(outPoint.transform, RingRadius * 0.8f);
        var smoke = Smoke(outPoint.transform);

        var portal = root.AddComponent<portalManager>();
        portal.portalOut = outPoint;
        portal.smokeEffect = smoke;
        return root;
    }

    private static void RingLook(Transform parent, float radius)
    {
        var ring = new GameObject("Ring");
        ring.transform.SetParent(parent, false);
        var r = ring.AddComponent<MeshRenderer>();
        r.mesh = PrimitiveMesh.Torus(radius, 0.4f);
        r.sharedMaterial = Glow;

        var veil = new GameObject("Veil");
        veil.transform.SetParent(parent, false);
        // The veil mesh has radius 1, so this scale makes it span the ring: 3 at the entry, 2.4 at
        // the exit. One mesh serves both.
        veil.transform.localScale = new Vector3(radius, radius, 1f);
        var v = veil.AddComponent<MeshRenderer>();
        v.mesh = veilMesh ??= VeilMesh();
        v.sharedMaterial = Veil;
    }

    // A disc across the ring's hole, facing along z.
    private static Mesh VeilMesh()
    {
        var b = new MeshBuilder();
        b.AddDisc(0f, 1f, 32, facingUp: true);
        // The disc is built lying flat with its normal along +y; the quarter turn about x stands
        // it up facing -z. Veil is double-sided, so it shows from behind too.
        b.TransformSince(0, Matrix4x4.CreateRotationX(-MathF.PI / 2f));
        return b.ToMesh("portal_veil");
    }

    private static void Sparkles(Transform parent)
    {
        var go = new GameObject("Sparkles");
        go.transform.SetParent(parent, false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.loop = true;
        ps.rateOverTime = 14f;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = RingRadius;
        ps.startSpeed = new ParticleRange(0.3f, 0.9f);
        ps.startLifetime = new ParticleRange(0.8f, 1.4f);
        ps.startSize = new ParticleRange(0.12f, 0.25f);
        ps.startColor = Color.FromHex("#E2C6FF");
        ps.colorOverLifeEnd = Color.FromHex("#9B5CFF").WithAlpha(0f);
        // At 14 a second living at most 1.4 seconds, about 20 sparkles exist at once, well under
        // this cap.
        ps.maxParticles = 40;
        ps.material = Spark;
    }

    private static ParticleSystem Smoke(Transform parent)
    {
        var go = new GameObject("Smoke");
        go.transform.SetParent(parent, false);
        var ps = go.AddComponent<ParticleSystem>();
        // With no autoplay, no loop and a zero rate, the smoke stays idle until it is played, then
        // releases one burst of 28, which fits under the cap of 40.
        ps.playOnAwake = false;
        ps.loop = false;
        ps.duration = 0.6f;
        ps.rateOverTime = 0f;
        ps.burstCount = 28;
        ps.shape = ParticleShape.Sphere;
        ps.shapeRadius = 1.2f;
        ps.startSpeed = new ParticleRange(1.5f, 4f);
        ps.startLifetime = new ParticleRange(0.7f, 1.3f);
        ps.startSize = new ParticleRange(0.9f, 1.6f);
        ps.startColor = new Color(0.85f, 0.8f, 0.95f, 0.7f);
        ps.startColorAlt = new Color(0.7f, 0.55f, 1f, 0.6f);
        ps.colorOverLifeEnd = new Color(0.6f, 0.5f, 0.8f, 0f);
        ps.sizeOverLifeEnd = 2.2f;
        ps.drag = 2f;
        ps.maxParticles = 40;
        ps.material = Mist;
        return ps;
    }
}
