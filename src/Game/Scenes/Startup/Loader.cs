using System.Collections;
using Highline.Engine;
using Highline.Game.Level.Obstacles;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.Services.RemoteConfig;

namespace Highline.Game.Scenes.Startup;

/// <summary>
/// Brings the game up once a run: the A/B group (its manager kept with the loader), the 60 fps
/// target, then the race scene. It stays for the whole run. A later "Loader" scene (a mini-game's way
/// back) makes a second loader, which removes itself and has the first one load the game scene again,
/// so the persistent managers and the music are never doubled.
/// </summary>
public sealed class Loader : Behaviour
{
    /// <summary>Real seconds the loading screen stays up before the game scene is asked for.</summary>
    public const float ShowSeconds = 0.5f;

    public static Loader? instance;

    public bool b_gameLoaded;

    private Runtime? home;
    private bool started;

    public static Loader? live => instance is { IsDestroyed: false } l && ReferenceEquals(l.home, Runtime.Current) ? l : null;

    protected override void Awake()
    {
        if (live is { } first)
        {
            Log.Info("A second loader was created; it removes itself and the first one loads the game again.");
            Destroy(gameObject);
            first.StartSequence(first.LoadAfterShowing());
            return;
        }
        instance = this;
        home = Runtime.Current;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnable()
    {
        if (started || instance != this) return;
        started = true;
        StartSequence(LoadAfterShowing());
        if (PrefKeys.GetIsFirstTime() == 0)
        {
            Prefs.SetInt(PrefKeys.Indexed(PrefKeys.CharPrefix, 0), 1);
            Prefs.SetInt(PrefKeys.IsFirstTime, 1);
        }
    }

    private IEnumerator LoadAfterShowing()
    {
        yield return new WaitForSecondsRealtime(ShowSeconds);
        LoadGame();
        Runtime.Current.Scenes.LoadScene(GameScenes.defaultScene);
    }

    /// <summary>The run's one-time set-up before its first game scene.</summary>
    public void LoadGame()
    {
        if (b_gameLoaded) return;
        b_gameLoaded = true;
        var ab = gameObject.AddComponent<SC_AbTestingManager>();
        ab.textAsset_Ab_testing = Runtime.Current.Text.Load(SC_AbTestingManager.TableName) ?? "";
        ab.s_ab_test = ab.textAsset_Ab_testing;
        ab.mats = new Material?[] { ObstacleMaterials.Striped, ObstacleMaterials.StripedSeeThrough };
        SC_AbTestingManager.SetUpAbTesting();
        Application.targetFrameRate = 60;
        if (AdAdapter.live is { } ads) ads.holdAppOpen = false;
    }
}
