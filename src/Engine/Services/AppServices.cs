namespace Highline.Engine;

/// <summary>
/// What the game asks of the device: version text, network reachability, language, opening a
/// web page, the frame-rate target, the calendar and quitting. The host supplies the facts
/// through <see cref="RuntimeOptions"/>; nothing here reads the machine.
/// </summary>
public sealed class AppServices
{
    private readonly RuntimeOptions options;
    private readonly Clock? clock;
    private readonly HashSet<string> allowedUrls = new(StringComparer.Ordinal);

    public AppServices(RuntimeOptions options)
    {
        this.options = options;
        // Built by the runtime after its clock; the calendar advances with that clock's real time.
        clock = Runtime.HasCurrent ? Runtime.Current.Clock : null;
        networkReachable = options.networkReachable;
        systemLanguage = SystemLanguage.Resolve(options.language, options.environment);
    }

    public string version => options.version;

    /// <summary>Whether the network can be reached; tests and the host's --offline flag switch it.</summary>
    public bool networkReachable { get; set; }

    /// <summary>English name of the device language ("English", "French", ...) or "Unknown".</summary>
    public string systemLanguage { get; }

    /// <summary>Frames per second the host aims for; 0 or less lets the host choose.</summary>
    public int targetFrameRate { get; set; } = 60;

    public bool quitRequested { get; private set; }

    /// <summary>Asks the host to exit after the current frame.</summary>
    public void Quit() => quitRequested = true;

    public DateTime localNow
    {
        get
        {
            DateTime start = options.startDateTime.Kind == DateTimeKind.Utc ? options.startDateTime.ToLocalTime() : options.startDateTime;
            return DateTime.SpecifyKind(start, DateTimeKind.Local).Add(Elapsed);
        }
    }

    public DateTime utcNow
    {
        get
        {
            DateTime start = options.startDateTime.Kind == DateTimeKind.Utc
                ? options.startDateTime
                : DateTime.SpecifyKind(options.startDateTime, DateTimeKind.Local).ToUniversalTime();
            return start.Add(Elapsed);
        }
    }

    // Rounded to whole ticks: summed frame steps land a hair under the second they mean.
    private TimeSpan Elapsed => TimeSpan.FromTicks((long)Math.Round((clock?.realTime ?? 0.0) * TimeSpan.TicksPerSecond));

    /// <summary>Puts a URL on the list <see cref="OpenUrl"/> accepts (the store page, the privacy policy).</summary>
    public void AllowUrl(string url)
    {
        if (string.IsNullOrWhiteSpace(url)) Log.Warning("Empty URL not added to the allowed list.");
        else allowedUrls.Add(url);
    }

    public bool IsUrlAllowed(string url) => url is not null && allowedUrls.Contains(url);

    /// <summary>Hands an allowed URL to the host's browser hook. Returns false (logged) otherwise.</summary>
    public bool OpenUrl(string url)
    {
        if (!IsUrlAllowed(url))
        {
            Log.Warning($"Refused to open '{url}': it is not on the allowed list.");
            return false;
        }
        if (options.openUrl is null)
        {
            Log.Info($"Would open '{url}' (this host opens no browser).");
            return false;
        }
        try
        {
            options.openUrl(url);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Opening '{url}' failed: {e.Message}");
            return false;
        }
    }
}
