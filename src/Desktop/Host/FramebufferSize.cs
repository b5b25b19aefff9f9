using System.Runtime.InteropServices;
using Raylib_cs;

namespace Highline.Desktop.Host;

/// <summary>
/// Keeps the graphics layer's idea of the window's framebuffer size in step with the window.
/// Raylib updates its own screen size when the window is resized but leaves the size the GL
/// layer reports (and restores viewports to) at the size the window opened with, so after a
/// resize everything drawn after a custom viewport lands in the old rectangle. The binding has
/// no setter for it, so the two native calls are declared here.
/// </summary>
internal static partial class FramebufferSize
{
    public static void Sync()
    {
        int w = Raylib.GetRenderWidth(), h = Raylib.GetRenderHeight();
        if (w <= 0 || h <= 0) return;
        if (Rlgl.GetFramebufferWidth() != w) rlSetFramebufferWidth(w);
        if (Rlgl.GetFramebufferHeight() != h) rlSetFramebufferHeight(h);
    }

    [LibraryImport(Raylib.NativeLibName)]
    [UnmanagedCallConv(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static partial void rlSetFramebufferWidth(int width);

    [LibraryImport(Raylib.NativeLibName)]
    [UnmanagedCallConv(CallConvs = new[] { typeof(System.Runtime.CompilerServices.CallConvCdecl) })]
    private static partial void rlSetFramebufferHeight(int height);
}
