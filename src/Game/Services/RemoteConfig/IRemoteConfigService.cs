namespace Highline.Game.Services.RemoteConfig;

/// <summary>Whether the service's dependencies are present on this device.</summary>
public enum DependencyStatus { Available, UnavailableMissing, UnavailableOther }

/// <summary>How a fetch call ended.</summary>
public enum FetchResult { Completed, Canceled, Faulted }

/// <summary>The service's view of its last fetch.</summary>
public enum LastFetchStatus { Success, Failure, Pending }

/// <summary>Why the last fetch failed.</summary>
public enum FetchFailureReason { Unknown, Throttled, Error }

/// <summary>What the service knows of its last fetch.</summary>
public readonly record struct FetchInfo(LastFetchStatus status, FetchFailureReason reason, DateTime fetchTime, DateTime throttledEndTime);

/// <summary>
/// The remote-configuration service as the game uses it: a dependency check, local defaults, a
/// fetch and its activation, and typed reads. Every continuation is delivered on the main thread,
/// between frames, never inside the call that asked for it.
/// </summary>
public interface IRemoteConfigService
{
    void CheckAndFixDependencies(Action<DependencyStatus> then);

    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches from the server when the cached values are older than <paramref name="cacheExpiration"/>.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> then);

    FetchInfo Info { get; }

    /// <summary>Makes the fetched values the ones read; returns at once, the activation finishes later.</summary>
    void ActivateFetched();

    /// <summary>The value of <paramref name="key"/>: the activated remote value, else the local default; null when neither exists.</summary>
    RemoteValue? GetValue(string key);
}
