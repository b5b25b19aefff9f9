/*
 * Draws line renderers as ribbons of quads that face the camera. Draw picks the lines this camera
 * sees and DrawLine handles each in three passes: bend and measure the points, find a sideways
 * direction at each, then emit one quad per segment through Immediate. The scratch arrays are
 * shared by all lines and overwritten by each, so nothing in them outlasts a DrawLine call.
 */
using System.Numerics;
using Highline.Engine;
using Raylib_cs;
using Color = Highline.Engine.Color;
using Material = Highline.Engine.Material;

namespace Highline.Desktop.Rendering;

/// <summary>Line renderers as strips that turn around their own axis to face the camera.</summary>
internal sealed class LineDrawer
{
    private Vector3[] points = new Vector3[64];
    private Vector3[] sides = new Vector3[64];
    private float[] lengths = new float[64];

    public void Draw(RenderRegistry registry, in CameraView view, GpuCache cache, uint white)
    {
        RenderList<LineRenderer> list = registry.lineRenderers;
        for (int i = 0; i < list.count; i++)
        {
            LineRenderer line = list[i];
            // One point makes no segment, so at least two are needed.
            if (line.positionCount >= 2 && view.camera.Sees(line.gameObject.layer)) DrawLine(line, view, cache, white);
        }
        // Quads only queue up in raylib's batch; this sends the last of them before the texture is
        // reset.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
    }

    private void DrawLine(LineRenderer line, in CameraView view, GpuCache cache, uint white)
    {
        int n = line.positionCount;
        if (n > points.Length)
        {
            // Growth at least doubles: from 64, a line of 100 points gives 128 and one of 300
            // gives 300. All three arrays keep the same length.
            int size = Math.Max(n, points.Length * 2);
            Array.Resize(ref points, size);
            Array.Resize(ref sides, size);
            Array.Resize(ref lengths, size);
        }
        float total = 0f;
        for (int k = 0; k < n; k++)
        {
            points[k] = view.Bend(line.WorldPosition(k));
            // Lengths are summed between bent points, so they match the ribbon as it is drawn.
            if (k > 0) total += Vector3.Distance(points[k], points[k - 1]);
            lengths[k] = total;
        }
        // Leaves out lines whose points all coincide, since the total is a divisor below.
        if (total <= 1e-6f) return;
        for (int k = 0; k < n; k++)
        {
            // Inner points take the direction from the previous to the next point, which splits
            // the corner; the clamped indices give the two ends their single segment.
            Vector3 tangent = points[Math.Min(k + 1, n - 1)] - points[Math.Max(k - 1, 0)];
            Vector3 side = Vector3.Cross(tangent, view.position - points[k]);
            // The cross product vanishes where the line points straight at the camera or the
            // tangent is zero. Normalizing that would give NaN, so the camera's up stands in.
            sides[k] = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : view.up;
        }

        Material? mat = line.material;
        bool additive = mat?.shader == MaterialShader.Additive;
        Color tint = mat?.color ?? Color.white;
        Vector2 scale = mat?.mainTextureScale ?? Vector2.One, offset = mat?.mainTextureOffset ?? Vector2.Zero;
        bool tile = line.textureMode == LineTextureMode.Tile;
        Rlgl.SetBlendMode(additive ? BlendMode.Additive : BlendMode.Alpha);
        Rlgl.SetTexture(cache.Texture(mat?.mainTexture, white));

        float prevU = 0f;
        Vector3 prevA = default, prevB = default;
        Color prevColor = default;
        for (int k = 0; k < n; k++)
        {
            float t = lengths[k] / total;
            float half = line.WidthAt(t) * 0.5f;
            float u = (tile ? lengths[k] : t) * scale.X + offset.X;
            Color c = Immediate.Fogged(line.ColorAt(t) * tint, view.FogAt(Vector3.Distance(points[k], view.position)), view, additive);
            Vector3 a = points[k] - sides[k] * half, b = points[k] + sides[k] * half;
            // Each quad starts on the edge the last one ended with, same corners, U and colour, so
            // the ribbon has no gaps or seams.
            if (k > 0) Immediate.Quad(prevA, prevB, b, a, new Vector4(prevU, offset.Y, u, offset.Y + scale.Y), prevColor, c);
            prevA = a; prevB = b; prevU = u; prevColor = c;
        }
    }
}
