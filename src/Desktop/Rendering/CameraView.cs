using System.Numerics;
using Highline.Engine;

namespace Highline.Desktop.Rendering;

/// <summary>What every pass needs to know about the camera being drawn: where it is, its matrices, its frustum, the bend and the fog.</summary>
internal struct CameraView
{
    public Camera camera;
    public Vector3 position, forward, right, up;
    public Matrix4x4 view, projection, viewProjection;
    public Frustum frustum;
    public float bendX, bendY;
    /// <summary>Distance ahead past which the bend stops growing (the fog's end).</summary>
    public float bendReach;
    /// <summary>Pixels covered by one unit seen one unit away: sizes things on screen.</summary>
    public float focalPixels;
    /// <summary>Past this distance fog hides everything.</summary>
    public float drawDistance;
    public bool fogOn;
    public float fogStart, fogEnd;
    public Color fogColor;

    public static CameraView For(Camera camera, RenderSettings settings, float viewportPixelHeight)
    {
        Quaternion rot = camera.transform.rotation;
        var v = new CameraView
        {
            camera = camera,
            position = camera.transform.position,
            forward = Vector3.Transform(Vector3.UnitZ, rot),
            right = Vector3.Transform(Vector3.UnitX, rot),
            up = Vector3.Transform(Vector3.UnitY, rot),
            view = camera.worldToCameraMatrix,
            projection = camera.projectionMatrix,
            bendX = settings.curveBendX,
            bendY = settings.curveBendY,
            bendReach = settings.curveBendReach,
            fogOn = settings.fogEnabled,
            fogStart = settings.fogStart,
            fogEnd = settings.fogEnd,
            fogColor = settings.fogColor,
        };
        v.viewProjection = v.view * v.projection;
        v.focalPixels = viewportPixelHeight / (2f * MathF.Tan(Math.Clamp(camera.fieldOfView, 1f, 179f) * Mathf.Deg2Rad * 0.5f));
        v.drawDistance = settings.fogEnabled && settings.fogEnd > settings.fogStart ? MathF.Min(settings.fogEnd, camera.farClipPlane) : camera.farClipPlane;
        v.frustum = Frustum.From(v.viewProjection);
        return v;
    }

    public readonly bool bends => bendX != 0f || bendY != 0f;

    /// <summary>
    /// Whether a sphere at <paramref name="distance"/> can show: inside the frustum, nearer than the fog's end,
    /// and at least a fraction of a pixel across.
    /// </summary>
    public readonly bool Shows(Vector3 center, float radius, float distance)
    {
        if (distance - radius > drawDistance) return false;
        if (distance > radius && radius * focalPixels < 0.3f * distance) return false;
        return frustum.Sees(center, radius);
    }

    /// <summary>Where a world point is drawn once the world is bent.</summary>
    public readonly Vector3 Bend(Vector3 p)
    {
        return bends ? p + RenderSettings.CurveOffset(p, position, forward, bendX, bendY, bendReach) : p;
    }

    /// <summary>
    /// How far the bend can move any point of a sphere away from where it moves the sphere's centre, so a
    /// test on the bent centre with the radius grown by this still holds every bent point.
    /// </summary>
    public readonly float BendSpread(Vector3 center, float radius)
    {
        if (!bends) return 0f;
        float ahead = MathF.Abs(Vector3.Dot(center - position, forward));
        float reach = bendReach > 0f ? bendReach : 0f;
        float far = MathF.Min(ahead + radius, reach) / RenderSettings.CurveDistance;
        float near = MathF.Min(MathF.Max(ahead - radius, 0f), reach) / RenderSettings.CurveDistance;
        return MathF.Sqrt(bendX * bendX + bendY * bendY) * (far * far - near * near);
    }

    /// <summary>
    /// How steeply the bend can tilt a face anywhere in a sphere: the most its offset grows per unit ahead,
    /// which bounds the sine of the angle a bent face turns by.
    /// </summary>
    public readonly float BendTilt(Vector3 center, float radius)
    {
        if (!bends) return 0f;
        float ahead = MathF.Abs(Vector3.Dot(center - position, forward));
        float reach = bendReach > 0f ? bendReach : 0f;
        float d = RenderSettings.CurveDistance;
        return MathF.Sqrt(bendX * bendX + bendY * bendY) * 2f * MathF.Min(ahead + radius, reach) / (d * d);
    }

    /// <summary>
    /// Whether a box of a mesh's own space (centre and half sizes), placed in the world by <paramref name="m"/>,
    /// can show once bent; <paramref name="radius"/> is its bounding sphere's in world units.
    /// </summary>
    public readonly bool SeesBox(in Matrix4x4 m, Vector3 localCenter, Vector3 extents, float radius)
    {
        Vector3 c = Vector3.Transform(localCenter, m);
        float margin = BendSpread(c, radius) + 0.01f;
        return frustum.SeesBox(Bend(c), new Vector3(m.M11, m.M12, m.M13) * extents.X, new Vector3(m.M21, m.M22, m.M23) * extents.Y,
            new Vector3(m.M31, m.M32, m.M33) * extents.Z, margin);
    }

    /// <summary>0 (clear) to 1 (all fog) at a distance from the camera.</summary>
    public readonly float FogAt(float distance)
    {
        if (!fogOn) return 0f;
        float span = MathF.Max(fogEnd - fogStart, 1e-3f);
        return Math.Clamp((distance - fogStart) / span, 0f, 1f);
    }
}

/// <summary>Six planes of a view volume, normals pointing inside.</summary>
internal struct Frustum
{
    private Vector4 p0, p1, p2, p3, p4, p5;

    public static Frustum From(in Matrix4x4 m)
    {
        // Row-vector convention: clip = (x, y, z, 1) * m, so each clip coordinate is a column.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum
        {
            p0 = Norm(c4 + c1), p1 = Norm(c4 - c1),
            p2 = Norm(c4 + c2), p3 = Norm(c4 - c2),
            p4 = Norm(c4 + c3), p5 = Norm(c4 - c3),
        };
    }

    private static Vector4 Norm(Vector4 p)
    {
        float len = new Vector3(p.X, p.Y, p.Z).Length();
        return len > 1e-12f ? p / len : p;
    }

    public readonly bool Sees(Vector3 center, float radius)
    {
        var c = new Vector4(center, 1f);
        float r = -radius;
        return Vector4.Dot(p0, c) >= r && Vector4.Dot(p1, c) >= r && Vector4.Dot(p2, c) >= r
            && Vector4.Dot(p3, c) >= r && Vector4.Dot(p4, c) >= r && Vector4.Dot(p5, c) >= r;
    }

    /// <summary>
    /// Whether a box can show: its centre, its three half-size edges as world vectors (any orientation) and a
    /// margin all round. Tighter than the sphere around a tall tower or a long beam.
    /// </summary>
    public readonly bool SeesBox(Vector3 center, Vector3 halfX, Vector3 halfY, Vector3 halfZ, float margin)
    {
        var c = new Vector4(center, 1f);
        return Inside(p0, c, halfX, halfY, halfZ, margin) && Inside(p1, c, halfX, halfY, halfZ, margin)
            && Inside(p2, c, halfX, halfY, halfZ, margin) && Inside(p3, c, halfX, halfY, halfZ, margin)
            && Inside(p4, c, halfX, halfY, halfZ, margin) && Inside(p5, c, halfX, halfY, halfZ, margin);
    }

    // The box reaches toward the plane by the sum of its edges' lengths along the plane's normal.
    private static bool Inside(Vector4 plane, Vector4 c, Vector3 hx, Vector3 hy, Vector3 hz, float margin)
    {
        var n = new Vector3(plane.X, plane.Y, plane.Z);
        float reach = MathF.Abs(Vector3.Dot(n, hx)) + MathF.Abs(Vector3.Dot(n, hy)) + MathF.Abs(Vector3.Dot(n, hz)) + margin;
        return Vector4.Dot(plane, c) >= -reach;
    }
}
