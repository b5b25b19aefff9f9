using System.Collections;
using System.Globalization;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Highline.Game.Services.Analytics;

namespace Highline.Game.Services.RemoteConfig;

/// <summary>
/// Starts the remote configuration, the analytics and the push messages: checks the service,
/// registers the local defaults, fetches at every start with no cache, stores the values the game
/// uses in the preferences and opens the analytics once a fetch has completed. The back key
/// (Escape) quits from here, after the save and the preferences are written.
/// </summary>
public sealed class RemoteConfigControl : Behaviour, IUpdatable
{
    public static RemoteConfigControl? Instance;

    /// <summary>The service; the file-backed one of this build unless something else was set before the first activation.</summary>
    public IRemoteConfigService? service;

    private bool started;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (started) PushMessaging.Unsubscribe();
    }

    protected override void OnEnable()
    {
        if (started) return;
        started = true;
        service ??= new FileRemoteConfig(Runtime.Current.Options.dataDirectory, Later);
        service.CheckAndFixDependencies(status =>
        {
            if (status == DependencyStatus.Available) InitializeService();
            else Log.Error("Could not resolve all remote configuration dependencies: " + status);
        });
        GameAnalytics.LogLogin();
        PushMessaging.Subscribe();
    }

    public void Update()
    {
        QuitOnBackKey();
    }

    /// <summary>The back key (Escape) saves and quits; the start-up scenes, which run before this control, ask it too.</summary>
    public static void QuitOnBackKey()
    {
        if (!Input.GetKeyDown(Key.Escape)) return;
        // The process may end right after this frame: the file must be on disk first.
        SC_SaveManager.SaveAndWait();
        Application.Quit();
    }

    private void InitializeService()
    {
        service!.SetDefaults(RemoteKeys.Defaults);
        Log.Info("RemoteConfig configured and ready!");
        FetchDataAsync();
    }

    public void FetchDataAsync()
    {
        Log.Info("Fetching data...");
        service!.Fetch(TimeSpan.Zero, FetchComplete);
    }

    private void FetchComplete(FetchResult result)
    {
        switch (result)
        {
            case FetchResult.Canceled: Log.Info("Fetch canceled."); break;
            case FetchResult.Faulted: Log.Info("Fetch encountered an error."); break;
            default:
                Log.Info("Fetch completed successfully!");
                ConstanceGame.IS_COMPLETE_ANALYTICS = true;
                break;
        }

        FetchInfo info = service!.Info;
        switch (info.status)
        {
            case LastFetchStatus.Success:
                service.ActivateFetched();
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Remote data loaded and ready (last fetch time {0}).", info.fetchTime));
                StoreValues();
                break;
            case LastFetchStatus.Failure:
                if (info.reason == FetchFailureReason.Throttled)
                    Log.Info("Fetch throttled until " + info.throttledEndTime.ToString(CultureInfo.InvariantCulture));
                else if (info.reason == FetchFailureReason.Error)
                    Log.Info("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    private void StoreValues()
    {
        int? switchStatus = RemoteInts.Read(service!, RemoteKeys.SwitchStatus, RemoteKeys.SwitchStatusMin, RemoteKeys.SwitchStatusMax, null);
        int aoa = RemoteInts.Read(service!, RemoteKeys.AOAControl, RemoteKeys.AOAControlMin, RemoteKeys.AOAControlMax, RemoteKeys.AOAControlDefault)
            ?? RemoteKeys.AOAControlDefault;
        if (switchStatus is int s) Prefs.SetInt(PrefKeys.SwitchStatus, s);
        Prefs.SetInt(PrefKeys.AOAControl, aoa);
        Log.Info("tttAOAControl: " + aoa.ToString(CultureInfo.InvariantCulture));
        Log.Info("-----------Trang thai Type Ads = " + (switchStatus?.ToString(CultureInfo.InvariantCulture) ?? "(none)"));
    }

    // Answers of the service come back like a timed sequence: on the main thread, between frames.
    private void Later(float seconds, Action action) => StartSequence(After(seconds, action));

    private static IEnumerator After(float seconds, Action action)
    {
        yield return new WaitForSecondsRealtime(seconds);
        action();
    }
}
