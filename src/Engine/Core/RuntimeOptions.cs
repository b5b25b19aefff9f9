namespace Highline.Engine;

/// <summary>What the host (desktop or test) hands the runtime: folders, seed, language, backends.</summary>
public sealed class RuntimeOptions
{
    /// <summary>Per-application data folder: preferences, save file, log.</summary>
    public string dataDirectory = Path.Combine(Path.GetTempPath(), "highline-data");

    /// <summary>Folder of the authored tables and clips (the repository's data/ copied beside the binaries).</summary>
    public string contentDirectory = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Seed of the shared random generator; the desktop host draws it from OS entropy unless --seed is given.</summary>
    public uint seed = 1;

    /// <summary>System language override (--lang); null reads the environment.</summary>
    public string? language;

    /// <summary>Environment used for the system language (tests inject their own).</summary>
    public Func<string, string?> environment = Environment.GetEnvironmentVariable;

    public bool networkReachable = true;
    public string version = "1.0.0";

    /// <summary>Where sounds go; null uses the silent backend that records what was played.</summary>
    public IAudioBackend? audioBackend;

    /// <summary>Called for every URL the game asks to open (after the allow-list check).</summary>
    public Action<string>? openUrl;

    /// <summary>Shows a due local notification (title, text) through the desktop; none: the game only logs it.</summary>
    public Action<string, string>? showNotification;

    /// <summary>
    /// False when no frame will ever be drawn (a headless run): work whose only effect is how the
    /// scene looks may then be left undone. Nothing that decides a race may depend on it.
    /// </summary>
    public bool drawn = true;

    /// <summary>Local calendar date and time the host reads from its clock at start; tests set it.</summary>
    public DateTime startDateTime = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
}
