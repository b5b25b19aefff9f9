using System.Diagnostics;
using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>Shows a due reminder with the desktop's notify-send, where there is one (Linux desktops).</summary>
public static class DesktopNotifier
{
    /// <summary>The notify-send on the search path, or null (then reminders are only logged).</summary>
    public static string? Find(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux()) return null;
        foreach (string dir in (environment("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries))
        {
            string candidate = Path.Combine(dir, "notify-send");
            if (File.Exists(candidate)) return candidate;
        }
        return null;
    }

    /// <summary>The arguments notify-send gets: each text is one argument, behind "--" so no text reads as an option.</summary>
    public static IReadOnlyList<string> Arguments(string title, string text) => new[] { "--app-name=Highline", "--", title, text };

    public static void Show(string program, string title, string text)
    {
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        foreach (string a in Arguments(title, text)) info.ArgumentList.Add(a);
        try
        {
            using var p = Process.Start(info);
            Log.Info($"Notifications: \"{title}\" shown on the desktop.");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            Log.Warning($"Notifications: notify-send could not show \"{title}\": {e.Message}");
        }
    }
}
