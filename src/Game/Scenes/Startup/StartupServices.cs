using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Audio;
using Highline.Game.Services.Notifications;
using Highline.Game.Services.RemoteConfig;

namespace Highline.Game.Scenes.Startup;

/// <summary>
/// What every start-up scene carries so it can also be opened on its own: the save, the sound, the ad
/// services with the start's consent flow, the reminder and the back key. All of them survive scene
/// loads and the later copies bow out, so the splash's are the ones the run keeps.
/// </summary>
public static class StartupServices
{
    public static void Build(GameLaunch launch)
    {
        new GameObject("SaveManager").AddComponent<SC_SaveManager>();
        new GameObject("SoundManager").AddComponent<SC_SoundManager>();
        bool first = AdAdapter.live is null;
        GameObject ads = AdServicesTemplate.Build(launch.ads);
        // The app-open ad belongs to the game, after the start-up scenes; the loader lets it go.
        if (first && ads.GetComponent<AdAdapter>() is { } adapter) adapter.holdAppOpen = true;
        new GameObject("NotificationManager").AddComponent<NotificationManager>();
        new GameObject("BackKey").AddComponent<BackKey>();
    }
}

/// <summary>Escape quits from the start-up scenes as it does from the game.</summary>
public sealed class BackKey : Behaviour, IUpdatable
{
    public void Update() => RemoteConfigControl.QuitOnBackKey();
}
