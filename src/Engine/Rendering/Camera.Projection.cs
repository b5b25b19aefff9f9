using System.Numerics;

namespace Highline.Engine;

// Camera space is left-handed like the world: +x right, +y up, +z straight ahead. Matrices use the
// System.Numerics row-vector convention (point * matrix); clip depth runs -1 (near) to 1 (far).
public sealed partial class Camera
{
    /// <summary>World to camera space (position and rotation only; the camera's scale is ignored).</summary>
    public Matrix4x4 worldToCameraMatrix
        => Matrix4x4.CreateTranslation(-transform.position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(transform.rotation));

    /// <summary>Camera space to clip space for the 9:16 play area.</summary>
    public Matrix4x4 projectionMatrix => Perspective(fieldOfView, aspect, nearClipPlane, farClipPlane);

    public static Matrix4x4 Perspective(float verticalFovDegrees, float aspect, float near, float far)
    {
        near = MathF.Max(near, 1e-4f);
        if (far <= near) far = near + 1f;
        float f = 1f / HalfTan(verticalFovDegrees);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (far - near), 1f,
            0f, 0f, -2f * far * near / (far - near), 0f);
    }

    /// <summary>
    /// Where a world point is drawn: x and y from 0 (left, bottom) to 1 (right, top), z the distance in front
    /// of the camera (negative behind it). Includes the curved-world bend, so labels sit on what is seen.
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        Vector3 camPos = transform.position;
        Quaternion rot = transform.rotation;
        Vector3 bent = position + Runtime.Current.Render.CurveOffset(position, camPos, Vector3.Transform(Vector3.UnitZ, rot));
        Vector3 c = Vector3.Transform(bent - camPos, Quaternion.Conjugate(rot));
        float tan = HalfTan(fieldOfView);
        float z = MathF.Abs(c.Z) < 1e-6f ? 1e-6f : c.Z;
        return new Vector3(0.5f + 0.5f * c.X / (z * tan * aspect), 0.5f + 0.5f * c.Y / (z * tan), c.Z);
    }

    /// <summary>Reference-space pixel (origin top left, y down) and distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        Vector3 v = WorldToViewportPoint(position);
        return new Vector3(v.X * Canvas.referenceWidth, (1f - v.Y) * Canvas.referenceHeight, v.Z);
    }

    /// <summary>The world point at viewport (x, y) and distance z in front of the camera (no bend).</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
        => transform.position + Vector3.Transform(ViewDirection(viewport.X, viewport.Y) * viewport.Z, transform.rotation);

    /// <summary>The ray from the near plane through a viewport point (no bend).</summary>
    public Ray ViewportPointToRay(Vector2 viewport)
    {
        Vector3 d = ViewDirection(viewport.X, viewport.Y);
        Quaternion rot = transform.rotation;
        return new Ray(transform.position + Vector3.Transform(d * nearClipPlane, rot), Vector3.Transform(d, rot));
    }

    /// <summary>The ray through a reference-space pixel (origin top left, y down, like pointer input).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
        => ViewportPointToRay(new Vector2(screen.X / Canvas.referenceWidth, 1f - screen.Y / Canvas.referenceHeight));

    // Camera-space direction with z = 1 through a viewport point.
    private Vector3 ViewDirection(float vx, float vy)
    {
        float tan = HalfTan(fieldOfView);
        return new Vector3((2f * vx - 1f) * tan * aspect, (2f * vy - 1f) * tan, 1f);
    }

    // Tangent of half the vertical field of view, kept within 1..179 degrees so it stays finite.
    private static float HalfTan(float verticalFovDegrees) => MathF.Tan(Mathf.Clamp(verticalFovDegrees, 1f, 179f) * Mathf.Deg2Rad * 0.5f);
}
