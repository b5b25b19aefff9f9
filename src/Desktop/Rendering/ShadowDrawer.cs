/*
 * Draws a dark, soft-textured quad on the surface beneath shadow-casting meshes. Draw filters the
 * registered renderers and sets the blend mode and dot texture once, when the first candidate
 * turns up; DrawOne then finds the surface and queues one quad per caster. The quads share that
 * state, so Draw flushes the batch before it unbinds the texture.
 */
using System.Numerics;
using Highline.Engine;
using Raylib_cs;
using Color = Highline.Engine.Color;
using Texture2D = Highline.Engine.Texture2D;

namespace Highline.Desktop.Rendering;

/// <summary>
/// Soft dark discs on the surface under shadow-casting renderers: darkest right below, fading and spreading
/// as the caster rises, gone past the settings' maximum distance.
/// </summary>
internal sealed class ShadowDrawer
{
    /// <summary>
    /// Distance the quad is raised along the surface normal, so it does not lie in the surface's
    /// own plane and flicker against it in the depth test.
    /// </summary>
    private const float Lift = 0.04f;

    public void Draw(RenderSettings settings, in CameraView view, GpuCache cache, Texture2D softDot)
    {
        if (settings.shadowStrength <= 0f || settings.shadowMaxDistance <= 0f) return;
        RenderList<MeshRenderer> list = settings.registry.meshRenderers;
        bool any = false;
        for (int i = 0; i < list.count; i++)
        {
            MeshRenderer r = list[i];
            if (!r.castsShadow || r.mesh is null || !view.camera.Sees(r.gameObject.layer)) continue;
            if (!any)
            {
                Rlgl.SetBlendMode(BlendMode.Alpha);
                Rlgl.SetTexture(cache.Texture(softDot, 0));
                any = true;
            }
            DrawOne(r, settings, view);
        }
        if (!any) return;
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
    }

    private static void DrawOne(MeshRenderer r, RenderSettings s, in CameraView view)
    {
        Bounds b = r.bounds;
        float bottom = b.center.Y - b.extents.Y;
        float reach = s.shadowMaxDistance;
        // The search starts at the centre, so the half height is added to leave the full reach
        // below the caster's underside.
        if (!s.FindShadowSurface(b.center, reach + b.extents.Y, r.gameObject, out Vector3 point, out Vector3 normal)) return;
        float height = MathF.Max(0f, bottom - point.Y);
        if (height > reach) return;
        // Runs from 1 at contact to 0 at full reach. With reach 4 and height 1 it is 0.75: the
        // shadow is 1.1 times its base size and has 75% of its strength.
        float near = 1f - height / reach;
        float size = (r.shadowSize > 0f ? r.shadowSize : MathF.Max(b.size.X, b.size.Z)) * (1.4f - 0.4f * near);
        float alpha = s.shadowStrength * near;
        normal = Mathf.Normalized(normal);
        if (normal == Vector3.Zero) normal = Vector3.UnitY;
        // The helper axis must not be parallel to the normal, or the cross product would be zero
        // and normalizing it would give NaN.
        Vector3 t1 = Vector3.Cross(normal, MathF.Abs(normal.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ);
        t1 = Vector3.Normalize(t1) * (size * 0.5f);
        Vector3 t2 = Vector3.Cross(normal, t1);
        Vector3 c = point + normal * Lift;
        float fog = view.FogAt(Vector3.Distance(c, view.position));
        var color = new Color(0f, 0f, 0f, alpha * (1f - fog));
        Immediate.Quad(view.Bend(c - t1 - t2), view.Bend(c - t1 + t2), view.Bend(c + t1 + t2), view.Bend(c + t1 - t2), new Vector4(0f, 0f, 1f, 1f), color);
    }
}
