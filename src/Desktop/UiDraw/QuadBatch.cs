using System.Numerics;
using Raylib_cs;

namespace Highline.Desktop.UiDraw;

/// <summary>
/// Sends textured quads to raylib's batch, already carried to window pixels by the current
/// matrix, so rotated and scaled widgets need no matrix pushes and everything stays in one
/// batch. An optional clip (up to four convex regions, unioned) cuts quads for filled images.
/// </summary>
internal sealed class QuadBatch
{
    private const int MaxRegions = 4;
    private const int MaxPlanes = 2;

    private Matrix3x2 matrix;
    private byte r, g, b, a;
    private uint texture;
    private float invW, invH;

    // Half-planes a·x + b·y + c >= 0, two per region.
    private readonly Vector3[] planes = new Vector3[MaxRegions * MaxPlanes];
    private readonly int[] planeCounts = new int[MaxRegions];
    private int regionCount;

    // A local rectangle an opaque face will cover: quads leave it out, as a blended pixel drawn there
    // would be paid for and then hidden.
    private bool hasHole;
    private float holeX0, holeY0, holeX1, holeY1;

    public void SetMatrix(in Matrix3x2 m) => matrix = m;

    /// <summary>
    /// The colour goes out premultiplied by its alpha: the UI blends premultiplied throughout, so kept
    /// images of texts and everything else share one blend state and the batch is never cut to switch it.
    /// </summary>
    public void SetColor(Highline.Engine.Color c)
    {
        float k = Math.Clamp(c.a, 0f, 1f);
        r = Highline.Engine.Color.ToByte(c.r * k); g = Highline.Engine.Color.ToByte(c.g * k); b = Highline.Engine.Color.ToByte(c.b * k); a = Highline.Engine.Color.ToByte(c.a);
    }

    public bool visible => a > 0;

    public void SetTexture(uint id, int width, int height)
    {
        texture = id;
        invW = 1f / width;
        invH = 1f / height;
    }

    public void ClearClip() => regionCount = 0;

    public void SetHole(float x0, float y0, float x1, float y1)
    {
        hasHole = x1 > x0 && y1 > y0;
        holeX0 = x0; holeY0 = y0; holeX1 = x1; holeY1 = y1;
    }

    public void ClearHole() => hasHole = false;

    /// <summary>Starts a new clip region (regions are unioned).</summary>
    public void AddRegion()
    {
        if (regionCount < MaxRegions) planeCounts[regionCount++] = 0;
    }

    /// <summary>Keeps a·x + b·y + c ≥ 0 in the current region (local coordinates).</summary>
    public void AddPlane(float pa, float pb, float pc)
    {
        int ri = regionCount - 1;
        if (ri < 0 || planeCounts[ri] >= MaxPlanes) return;
        planes[ri * MaxPlanes + planeCounts[ri]++] = new Vector3(pa, pb, pc);
    }

    /// <summary>
    /// A local axis-aligned rectangle (x0, y0)-(x1, y1) showing the texture region (u0, v0)-(u1, v1)
    /// given in texture pixels.
    /// </summary>
    public void Quad(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        if (a == 0 || x1 <= x0 || y1 <= y0) return;
        if (hasHole && regionCount == 0 && holeX0 < x1 && x0 < holeX1 && holeY0 < y1 && y0 < holeY1)
        {
            AroundHole(x0, y0, x1, y1, u0, v0, u1, v1);
            return;
        }
        if (regionCount == 0)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(r, g, b, a);
            Vertex(x0, y0, u0, v0);
            Vertex(x0, y1, u0, v1);
            Vertex(x1, y1, u1, v1);
            Vertex(x1, y0, u1, v0);
            Rlgl.End();
            return;
        }
        for (int ri = 0; ri < regionCount; ri++) ClippedQuad(ri, x0, y0, x1, y1, u0, v0, u1, v1);
    }

    /// <summary>
    /// The parts of the quad outside the hole, as up to four quads (the bands above and below, the sides
    /// between): they tile the quad exactly and sample it where it would have been sampled.
    /// </summary>
    private void AroundHole(float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        float hx0 = MathF.Max(holeX0, x0), hx1 = MathF.Min(holeX1, x1);
        float hy0 = MathF.Max(holeY0, y0), hy1 = MathF.Min(holeY1, y1);
        float su = (u1 - u0) / (x1 - x0), sv = (v1 - v0) / (y1 - y0);
        float hu0 = u0 + (hx0 - x0) * su, hu1 = u0 + (hx1 - x0) * su;
        float hv0 = v0 + (hy0 - y0) * sv, hv1 = v0 + (hy1 - y0) * sv;
        hasHole = false;
        Quad(x0, y0, x1, hy0, u0, v0, u1, hv0);
        Quad(x0, hy1, x1, y1, u0, hv1, u1, v1);
        Quad(x0, hy0, hx0, hy1, u0, hv0, hu0, hv1);
        Quad(hx1, hy0, x1, hy1, hu1, hv0, u1, hv1);
        hasHole = true;
    }

    private void ClippedQuad(int region, float x0, float y0, float x1, float y1, float u0, float v0, float u1, float v1)
    {
        Span<Vector2> bufA = stackalloc Vector2[8];
        Span<Vector2> bufB = stackalloc Vector2[8];
        bufA[0] = new Vector2(x0, y0); bufA[1] = new Vector2(x0, y1);
        bufA[2] = new Vector2(x1, y1); bufA[3] = new Vector2(x1, y0);
        int n = 4;
        for (int k = 0; k < planeCounts[region] && n > 0; k++)
        {
            Vector3 pl = planes[region * MaxPlanes + k];
            n = ClipPolygon(bufA, n, bufB, pl);
            bufB[..n].CopyTo(bufA);
        }
        if (n < 3) return;
        float su = (u1 - u0) / (x1 - x0), sv = (v1 - v0) / (y1 - y0);
        Rlgl.CheckRenderBatchLimit(4 * (n - 2));
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(r, g, b, a);
        for (int i = 1; i < n - 1; i++)
        {
            // Each fan triangle as a quad with its last corner doubled.
            Vector2 p0 = bufA[0], p1 = bufA[i], p2 = bufA[i + 1];
            Vertex(p0.X, p0.Y, u0 + (p0.X - x0) * su, v0 + (p0.Y - y0) * sv);
            Vertex(p1.X, p1.Y, u0 + (p1.X - x0) * su, v0 + (p1.Y - y0) * sv);
            Vertex(p2.X, p2.Y, u0 + (p2.X - x0) * su, v0 + (p2.Y - y0) * sv);
            Vertex(p2.X, p2.Y, u0 + (p2.X - x0) * su, v0 + (p2.Y - y0) * sv);
        }
        Rlgl.End();
    }

    private static int ClipPolygon(Span<Vector2> input, int n, Span<Vector2> output, Vector3 pl)
    {
        int m = 0;
        for (int i = 0; i < n; i++)
        {
            Vector2 p = input[i], q = input[(i + 1) % n];
            float dp = pl.X * p.X + pl.Y * p.Y + pl.Z, dq = pl.X * q.X + pl.Y * q.Y + pl.Z;
            if (dp >= 0f && m < output.Length) output[m++] = p;
            if ((dp >= 0f) != (dq >= 0f) && m < output.Length) output[m++] = p + (q - p) * (dp / (dp - dq));
        }
        return m;
    }

    private void Vertex(float x, float y, float u, float v)
    {
        Vector2 s = Vector2.Transform(new Vector2(x, y), matrix);
        Rlgl.TexCoord2f(u * invW, v * invH);
        Rlgl.Vertex2f(s.X, s.Y);
    }
}
