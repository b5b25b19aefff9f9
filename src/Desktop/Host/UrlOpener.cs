using System.Diagnostics;
using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>Hands a URL the game allowed to the desktop's browser.</summary>
public static class UrlOpener
{
    public static void Open(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
        {
            Log.Warning($"Not opening '{url}': only https addresses are opened.");
            return;
        }
        try
        {
            // The URL travels as one argument, never through a shell command line.
            ProcessStartInfo info;
            if (OperatingSystem.IsWindows()) info = new ProcessStartInfo(url) { UseShellExecute = true };
            else
            {
                info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
                info.ArgumentList.Add(url);
            }
            using var p = Process.Start(info);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Could not open '{url}': {e.Message}");
        }
    }
}
