/*
 * Forwards each member to the current runtime's AppServices and keeps no state of its own.
 */
namespace Highline.Engine;

/// <summary>Short access to the current runtime's application services, for game code.</summary>
public static class Application
{
    /// <summary>
    /// Looked up on each access, so a change of the current runtime takes effect at the next call.
    /// </summary>
    private static AppServices A => Runtime.Current.App;

    public static string version => A.version;
    public static bool networkReachable { get => A.networkReachable; set => A.networkReachable = value; }
    public static string systemLanguage => A.systemLanguage;
    public static int targetFrameRate { get => A.targetFrameRate; set => A.targetFrameRate = value; }
    public static DateTime localNow => A.localNow;
    public static DateTime utcNow => A.utcNow;
    public static bool quitRequested => A.quitRequested;
    public static void Quit() => A.Quit();
    public static void AllowUrl(string url) => A.AllowUrl(url);
    /// <summary>
    /// Needs the exact string given to AllowUrl earlier, else it returns false.
    /// </summary>
    public static bool OpenUrl(string url) => A.OpenUrl(url);
}
