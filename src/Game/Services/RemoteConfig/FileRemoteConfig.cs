using System.Text.Json;
using Highline.Engine;

namespace Highline.Game.Services.RemoteConfig;

/// <summary>
/// The remote-configuration service of this build: the "server" is a JSON file in the data folder
/// (<see cref="RemoteConfigFile"/>), read at every fetch. Answers arrive a little later through
/// <see cref="schedule"/>, which runs them on the main thread between frames, as a real service's would.
/// </summary>
public sealed class FileRemoteConfig : IRemoteConfigService
{
    /// <summary>Real seconds before the dependency check and the fetch answer.</summary>
    public const float CheckDelay = 0.1f, FetchDelay = 0.4f;

    private readonly string path;
    private readonly Action<float, Action> schedule;
    private readonly Func<bool> networkReachable;
    private readonly Func<DateTime> now;
    private readonly Dictionary<string, object> defaults = new(StringComparer.Ordinal);
    private IReadOnlyDictionary<string, JsonElement> fetched = new Dictionary<string, JsonElement>();
    private IReadOnlyDictionary<string, JsonElement> active = new Dictionary<string, JsonElement>();
    private DateTime throttledUntil = DateTime.MinValue;

    /// <param name="schedule">Runs an action after so many real seconds, on the main thread between frames.</param>
    public FileRemoteConfig(string dataDirectory, Action<float, Action> schedule, Func<bool>? networkReachable = null, Func<DateTime>? now = null)
    {
        path = Path.Combine(dataDirectory, RemoteConfigFile.FileName);
        this.schedule = schedule;
        this.networkReachable = networkReachable ?? (() => Application.networkReachable);
        this.now = now ?? (() => Application.utcNow);
    }

    public FetchInfo Info { get; private set; } = new(LastFetchStatus.Pending, FetchFailureReason.Unknown, DateTime.MinValue, DateTime.MinValue);

    public void CheckAndFixDependencies(Action<DependencyStatus> then) => schedule(CheckDelay, () => then(DependencyStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, object> values)
    {
        foreach (var kv in values) defaults[kv.Key] = kv.Value;
    }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> then)
    {
        Info = Info with { status = LastFetchStatus.Pending };
        schedule(FetchDelay, () => then(Answer(cacheExpiration)));
    }

    private FetchResult Answer(TimeSpan cacheExpiration)
    {
        DateTime t = now();
        if (t < throttledUntil) return Failed(FetchFailureReason.Throttled);
        // A cached answer younger than the allowed age would be served without asking; the game asks with 0.
        if (Info.fetchTime != DateTime.MinValue && t - Info.fetchTime < cacheExpiration) return Succeeded(Info.fetchTime);

        RemoteConfigFile? server = RemoteConfigFile.Load(path, out string? problem);
        if (server is null)
        {
            Log.Warning($"Remote configuration unreadable, the fetch fails: {problem}");
            return Failed(FetchFailureReason.Error);
        }
        if (server.mode == FetchMode.Offline || !networkReachable()) return Failed(FetchFailureReason.Error);
        if (server.mode == FetchMode.Failed) return Failed(FetchFailureReason.Error);
        if (server.mode == FetchMode.Throttled)
        {
            throttledUntil = t.AddSeconds(server.throttledSeconds);
            return Failed(FetchFailureReason.Throttled);
        }
        fetched = server.values;
        return Succeeded(t);
    }

    private FetchResult Succeeded(DateTime fetchTime)
    {
        Info = new FetchInfo(LastFetchStatus.Success, FetchFailureReason.Unknown, fetchTime, throttledUntil);
        return FetchResult.Completed;
    }

    private FetchResult Failed(FetchFailureReason reason)
    {
        Info = new FetchInfo(LastFetchStatus.Failure, reason, Info.fetchTime, throttledUntil);
        return FetchResult.Faulted;
    }

    public void ActivateFetched() => active = fetched;

    public RemoteValue? GetValue(string key)
    {
        if (active.TryGetValue(key, out JsonElement v)) return RemoteValue.FromRemote(v);
        return defaults.TryGetValue(key, out object? d) ? RemoteValue.FromDefault(d) : null;
    }
}
