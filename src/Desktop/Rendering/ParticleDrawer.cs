/*
 * Turns the registry's particle systems into textured quads. Draw walks one list twice, keeps the
 * systems whose IsAdditive answer fits the pass, sets blend mode and texture, and leaves
 * DrawSystem to work out the corners of each particle and queue them through Immediate. It holds
 * no state between frames. The last blend mode set stays in force afterwards, so SceneRenderer
 * puts alpha blending and depth writes back once it returns.
 */
using System.Numerics;
using Highline.Engine;
using Raylib_cs;
using Color = Highline.Engine.Color;
using Material = Highline.Engine.Material;
using Texture2D = Highline.Engine.Texture2D;

namespace Highline.Desktop.Rendering;

/// <summary>Particles as camera-facing quads through one batch: alpha-blended systems first, then the added ones.</summary>
internal sealed class ParticleDrawer
{
    public void Draw(RenderRegistry registry, in CameraView view, GpuCache cache, Texture2D softDot)
    {
        RenderList<ParticleSystem> list = registry.particleSystems;
        for (int pass = 0; pass < 2; pass++)
        {
            bool additivePass = pass == 1;
            for (int i = 0; i < list.count; i++)
            {
                ParticleSystem ps = list[i];
                if (ps.particleCount == 0 || !view.camera.Sees(ps.gameObject.layer)) continue;
                if (IsAdditive(ps.material) != additivePass) continue;
                Rlgl.SetBlendMode(additivePass ? BlendMode.Additive : BlendMode.Alpha);
                Rlgl.SetTexture(cache.Texture(ps.material?.mainTexture ?? softDot, 0));
                DrawSystem(ps, view, additivePass);
            }
        }
        // Quads still queued must go out while their texture and blend mode are set.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// A system without a material counts as added light, matching the soft dot and white tint it
    /// falls back to.
    /// </summary>
    private static bool IsAdditive(Material? m) => m is null || m.shader == MaterialShader.Additive;

    private static void DrawSystem(ParticleSystem ps, in CameraView view, bool additive)
    {
        Color tint = ps.material?.color ?? Color.white;
        bool stretched = ps.renderMode == ParticleRenderMode.Stretched;
        var uv = new Vector4(0f, 0f, 1f, 1f);
        ReadOnlySpan<Particle> particles = ps.GetParticles();
        for (int i = 0; i < particles.Length; i++)
        {
            ps.RenderState(particles[i], out Vector3 pos, out Vector3 vel, out float size, out Color color);
            if (size <= 0f) continue;
            pos = view.Bend(pos);
            Vector3 toCam = view.position - pos;
            float dist = toCam.Length();
            color = Immediate.Fogged(color * tint, view.FogAt(dist), view, additive);
            if (color.a <= 0.002f) continue;
            float half = size * 0.5f;
            if (stretched && dist > 1e-4f)
            {
                // Stretch along the velocity as seen on screen, trailing behind the particle.
                Vector3 look = toCam / dist;
                // Taking out the part of the velocity that points at the camera leaves the
                // on-screen direction: with look (0,0,1), a velocity of (3,0,4) leaves (3,0,0).
                Vector3 along = vel - look * Vector3.Dot(vel, look);
                float speed = along.Length();
                // A particle flying almost straight at the camera has no usable direction to
                // normalise, so it falls through to the square quad below.
                if (speed > 1e-3f)
                {
                    along /= speed;
                    Vector3 across = Vector3.Normalize(Vector3.Cross(along, look)) * half;
                    // The tail length uses the full speed, not the on-screen part: size 1, speed 5
                    // and lengthScale 0.1 put it 1.5 behind.
                    Vector3 tail = pos - along * (size + vel.Length() * ps.lengthScale);
                    Immediate.Quad(tail - across, tail + across, pos + across, pos - across, uv, color);
                    continue;
                }
            }
            Vector3 r = view.right * half, u = view.up * half;
            Immediate.Quad(pos - r - u, pos - r + u, pos + r + u, pos + r - u, uv, color);
        }
    }
}
