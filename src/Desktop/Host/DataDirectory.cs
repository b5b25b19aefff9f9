namespace Highline.Desktop.Host;

public enum HostPlatform { Linux, Windows, MacOS }

/// <summary>Where each platform keeps per-application data.</summary>
public static class DataDirectory
{
    public const string AppFolder = "Highline";

    public static HostPlatform Current =>
        OperatingSystem.IsWindows() ? HostPlatform.Windows
        : OperatingSystem.IsMacOS() ? HostPlatform.MacOS
        : HostPlatform.Linux;

    public static string Default() => Default(Current, Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    public static string Default(HostPlatform platform, Func<string, string?> env, string home)
    {
        switch (platform)
        {
            case HostPlatform.Windows:
            {
                string? appData = env("APPDATA");
                return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, AppFolder);
            }
            case HostPlatform.MacOS:
                return Path.Combine(home, "Library", "Application Support", AppFolder);
            default:
            {
                // The base-directory rules say a relative XDG_DATA_HOME is invalid and must be ignored.
                string? xdg = env("XDG_DATA_HOME");
                string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
                return Path.Combine(root, AppFolder);
            }
        }
    }

    /// <summary>
    /// Creates the folder and proves a file can be written in it, so a run that could never save says
    /// so at the start instead of playing on and losing what it earns. Null when it can; else why not.
    /// </summary>
    public static string? Prepare(string dir)
    {
        string probe = Path.Combine(dir, $".write-check-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(dir);
            File.WriteAllBytes(probe, Array.Empty<byte>());
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return e.Message;
        }
    }
}
