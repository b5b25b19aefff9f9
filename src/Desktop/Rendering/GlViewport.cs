using System.Numerics;
using Raylib_cs;

namespace Highline.Desktop.Rendering;

/// <summary>The play area in framebuffer pixels (GL counts rows from the bottom), clipped for clears too.</summary>
internal readonly record struct GlViewport(int x, int y, int width, int height)
{
    public static GlViewport From(Vector4 windowRect)
    {
        // High-DPI windows have more framebuffer pixels than window pixels.
        int screenW = Math.Max(1, Raylib.GetScreenWidth());
        float scale = Raylib.GetRenderWidth() / (float)screenW;
        if (scale <= 0f) scale = 1f;
        int fbHeight = Rlgl.GetFramebufferHeight();
        int x = (int)MathF.Round(windowRect.X * scale);
        int top = (int)MathF.Round(windowRect.Y * scale);
        int w = Math.Max(1, (int)MathF.Round(windowRect.Z * scale));
        int h = Math.Max(1, (int)MathF.Round(windowRect.W * scale));
        return new GlViewport(x, fbHeight - top - h, w, h);
    }

    public void Apply()
    {
        Rlgl.Viewport(x, y, width, height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
    }

    public static void Restore()
    {
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, Rlgl.GetFramebufferWidth(), Rlgl.GetFramebufferHeight());
    }
}
