using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Finds what lies under a shadow caster: a point and surface normal at most <paramref name="maxDistance"/>
/// straight below <paramref name="origin"/>. The caster is passed so a probe can ignore the caster's own colliders.
/// </summary>
public delegate bool ShadowProbe(Vector3 origin, float maxDistance, GameObject caster, out Vector3 point, out Vector3 normal);

/// <summary>
/// The look of the world for one runtime (<c>Runtime.Current.Render</c>): sky, sun, fill light, fog, the
/// curved-world bend and the blob shadows. It also holds the registry of live renderers.
/// </summary>
public sealed partial class RenderSettings
{
    /// <summary>The distance ahead of the camera at which the bend equals its amount.</summary>
    public const float CurveDistance = 200f;

    public bool fogEnabled = true;
    public Color fogColor = new(0.78f, 0.87f, 0.97f);
    /// <summary>Distance from the camera where fog begins, and where it hides everything.</summary>
    public float fogStart = 80f;
    public float fogEnd = 450f;

    public Color skyTopColor = new(0.30f, 0.56f, 0.95f);
    public Color skyHorizonColor = new(0.80f, 0.90f, 1.00f);
    public Color skyBottomColor = new(0.62f, 0.72f, 0.84f);

    /// <summary>The direction sunlight travels (from the sun toward the ground); need not be unit length.</summary>
    public Vector3 sunDirection = new(-0.45f, -0.8f, 0.4f);
    public Color sunColor = new(1.00f, 0.95f, 0.85f);
    /// <summary>Fill light on faces turned to the sky, and on faces turned to the ground.</summary>
    public Color ambientSkyColor = new(0.52f, 0.56f, 0.64f);
    public Color ambientGroundColor = new(0.45f, 0.42f, 0.42f);

    /// <summary>
    /// Visual bend of the world: a point <c>d</c> units ahead of the camera is drawn moved by
    /// <c>amount × (d / 200)²</c> along world x (right for positive values) and world y (up), up to
    /// <see cref="curveBendReach"/>. The simulation never sees it.
    /// </summary>
    public float curveBendX;
    public float curveBendY;

    /// <summary>Blob shadows: how far below a caster a surface may be, and how dark the shadow is right under it.</summary>
    public float shadowMaxDistance = 15f;
    public float shadowStrength = 0.45f;
    /// <summary>Layers whose solid colliders receive blob shadows.</summary>
    public LayerMask shadowReceivers = LayerMask.Everything;
    /// <summary>Height of a flat surface shadows fall on when nothing solid is found below a caster (none by default).</summary>
    public float shadowPlaneY = float.NegativeInfinity;
    /// <summary>Replaces the physics ray cast that finds the surface under a caster.</summary>
    public ShadowProbe? shadowProbe;

    internal RenderRegistry registry { get; } = new();

    /// <summary>
    /// Distance ahead past which the bend stops growing: the fog's end, where everything is hidden. A bend
    /// that kept growing would lift fully fogged ground far ahead into the sky, where the far clip cut it
    /// off as a hard edge. Unlimited without fog.
    /// </summary>
    public float curveBendReach => fogEnabled && fogEnd > 0f ? fogEnd : float.PositiveInfinity;

    /// <summary>How far the bend moves a point, seen from a camera at <paramref name="cameraPosition"/> looking along <paramref name="cameraForward"/>.</summary>
    public Vector3 CurveOffset(Vector3 point, Vector3 cameraPosition, Vector3 cameraForward)
        => CurveOffset(point, cameraPosition, cameraForward, curveBendX, curveBendY, curveBendReach);

    /// <summary>
    /// The bend of a point <c>d</c> ahead of the camera (behind counts the same), with <c>d</c> held at
    /// <paramref name="reach"/> once past it; a reach of zero or less bends nothing.
    /// </summary>
    public static Vector3 CurveOffset(Vector3 point, Vector3 cameraPosition, Vector3 cameraForward, float bendX, float bendY,
        float reach = float.PositiveInfinity)
    {
        float ahead = MathF.Abs(Vector3.Dot(point - cameraPosition, cameraForward));
        float d = (reach > 0f ? MathF.Min(ahead, reach) : 0f) / CurveDistance;
        float k = d * d;
        return new Vector3(bendX * k, bendY * k, 0f);
    }

    /// <summary>Unit sun direction, with a straight-down fallback when it was set to zero.</summary>
    public Vector3 sunDirectionNormalized
    {
        get
        {
            float len = sunDirection.Length();
            return len > 1e-6f ? sunDirection / len : -Vector3.UnitY;
        }
    }
}
