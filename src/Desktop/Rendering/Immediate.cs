using System.Numerics;
using Raylib_cs;
using Color = Highline.Engine.Color;

namespace Highline.Desktop.Rendering;

/// <summary>Quads through raylib's batch, for the camera-facing pieces (lines, particles, shadows) built on the CPU each frame.</summary>
internal static class Immediate
{
    public static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 uv, Color color)
    {
        Quad(a, b, c, d, uv, color, color);
    }

    /// <summary>Corners in order around the quad; <paramref name="uv"/> is (u0, v0, u1, v1) across a-b and a-d.</summary>
    public static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector4 uv, Color colorAB, Color colorCD)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        Vertex(a, uv.X, uv.Y, colorAB);
        Vertex(b, uv.X, uv.W, colorAB);
        Vertex(c, uv.Z, uv.W, colorCD);
        Vertex(d, uv.Z, uv.Y, colorCD);
        Rlgl.End();
    }

    private static void Vertex(Vector3 p, float u, float v, Color c)
    {
        Rlgl.Color4ub(Color.ToByte(c.r), Color.ToByte(c.g), Color.ToByte(c.b), Color.ToByte(c.a));
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>Fog on a colour drawn with alpha blending (toward the fog) or added (toward nothing).</summary>
    public static Color Fogged(Color c, float fog, in CameraView view, bool additive)
    {
        if (fog <= 0f) return c;
        if (additive) return new Color(c.r * (1f - fog), c.g * (1f - fog), c.b * (1f - fog), c.a);
        Color f = view.fogColor;
        return new Color(c.r + (f.r - c.r) * fog, c.g + (f.g - c.g) * fog, c.b + (f.b - c.b) * fog, c.a);
    }
}
