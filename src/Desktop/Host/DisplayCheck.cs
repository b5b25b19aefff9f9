namespace Highline.Desktop.Host;

/// <summary>
/// Opening a window with no display to open it on crashes inside the native library, beyond the
/// reach of any exception handler, so the host asks first.
/// </summary>
public static class DisplayCheck
{
    public const string Missing = "No display found (DISPLAY is not set). Run under Xvfb (xvfb-run -a ...) or pass --headless.";

    public static bool HasDisplay(Func<string, string?> env)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()) return true;
        return !string.IsNullOrEmpty(env("DISPLAY")) || !string.IsNullOrEmpty(env("WAYLAND_DISPLAY"));
    }
}
