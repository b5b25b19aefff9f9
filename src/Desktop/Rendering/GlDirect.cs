using System.Runtime.InteropServices;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Rendering;

/// <summary>
/// The few GL entry points raylib does not wrap, read from the function table raylib's own loader filled
/// when the window opened, so they are the very functions raylib calls. Where the native library keeps that
/// table to itself (not every build exports it) they stay unset and the calls do nothing.
/// </summary>
internal static unsafe class GlDirect
{
    private const uint GlRenderer = 0x1F01, GlMultisample = 0x809D;
    private static delegate* unmanaged<void> flush, finish;
    private static delegate* unmanaged<uint, void> enable, disable;
    private static bool loaded;

    /// <summary>The driver draws on the CPU (Mesa's llvmpipe or softpipe, SwiftShader, Microsoft's fallback).</summary>
    public static bool softwareRenderer { get; private set; }

    /// <summary>Looks the functions up once. Needs an open window.</summary>
    public static void Load()
    {
        if (loaded) return;
        loaded = true;
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out IntPtr lib)) return;
        flush = (delegate* unmanaged<void>)Entry(lib, "glad_glFlush");
        finish = (delegate* unmanaged<void>)Entry(lib, "glad_glFinish");
        enable = (delegate* unmanaged<uint, void>)Entry(lib, "glad_glEnable");
        disable = (delegate* unmanaged<uint, void>)Entry(lib, "glad_glDisable");
        var getString = (delegate* unmanaged<uint, byte*>)Entry(lib, "glad_glGetString");
        if (getString == null) return;
        byte* name = getString(GlRenderer);
        string renderer = name == null ? "" : Marshal.PtrToStringUTF8((IntPtr)name) ?? "";
        softwareRenderer = IsSoftware(renderer);
        if (softwareRenderer) Log.Info($"Software GL ({renderer}): the scene is handed to the rasterizer in parts.");
    }

    public static bool IsSoftware(string renderer)
        => renderer.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("SwiftShader", StringComparison.OrdinalIgnoreCase)
        || renderer.Contains("GDI Generic", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Sends what was drawn so far to the driver without waiting. A software rasterizer starts on it at
    /// once, while this thread goes on preparing the rest of the frame.
    /// </summary>
    public static void Flush()
    {
        if (flush != null) flush();
    }

    /// <summary>Waits until the driver has drawn everything sent so far: only for timing a pass on its own.</summary>
    public static void Finish()
    {
        if (finish != null) finish();
    }

    /// <summary>
    /// Switches multisampled edges on or off. Off suits a draw without an outline of its own, like a
    /// full-screen fill; a software rasterizer then skips much of its work per sample.
    /// </summary>
    public static void Multisample(bool on)
    {
        var f = on ? enable : disable;
        if (f != null) f(GlMultisample);
    }

    // The export is a variable holding the function's address, not the function itself.
    private static IntPtr Entry(IntPtr lib, string name)
        => NativeLibrary.TryGetExport(lib, name, out IntPtr slot) ? *(IntPtr*)slot : IntPtr.Zero;
}
