using System.Runtime.InteropServices;
using Highline.Engine;

namespace Highline.Desktop.Rendering;

/// <summary>
/// The software GL driver allocates and frees large vertex buffers on every draw. With glibc's default
/// thresholds those go straight back to the kernel and return as fresh, page-faulting memory each frame,
/// which measured as a quarter of the frame on llvmpipe. Keeping them in the heap removes that cost.
/// </summary>
internal static partial class NativeHeapTuning
{
    private const int TrimThreshold = -1, TopPad = -2, MmapThreshold = -3;
    private static bool applied;

    public static void Apply()
    {
        if (applied || !OperatingSystem.IsLinux()) return;
        applied = true;
        try
        {
            mallopt(MmapThreshold, 32 * 1024 * 1024);
            mallopt(TrimThreshold, 256 * 1024 * 1024);
            mallopt(TopPad, 16 * 1024 * 1024);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc (musl, for one): nothing to tune, and nothing breaks.
            Log.Info($"Native heap tuning skipped: {e.Message}");
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int mallopt(int param, int value);
}
