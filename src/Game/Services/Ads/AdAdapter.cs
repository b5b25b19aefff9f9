using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads.Network;
using Highline.Game.Services.Consent;
using Highline.Game.Services.RemoteConfig;

namespace Highline.Game.Services.Ads;

/// <summary>
/// The only part of the game that talks to the ad network: consent, initialisation, and one banner,
/// interstitial, rewarded video and app-open ad kept loaded and reloaded after each show. The screens
/// that own a reward register its routine here, so this layer calls up into no screen by name.
/// </summary>
public partial class AdAdapter : Behaviour, IUpdatable, IRewardedAdSource
{
    public static AdAdapter? instance;

    public SimulatedBanner? bannerView;
    public SimulatedAd? interstitial;
    public SimulatedAd? rewardedAd;
    /// <summary>The reward of the offer the player tapped last; read when a show starts.</summary>
    public TYPEREWARDVIDEO currentTYPEREWARDVIDEO;
    public SimulatedAd? appOpenAd;
    public bool isShowingAppOpenAd;
    public int AOAControl = 2;
    public bool ShowedOpenAppAds;

    /// <summary>The ad SDK; none means no ad ever loads.</summary>
    public SimulatedAdNetwork? network;

    /// <summary>The start counted at creation ("CountAOA" after it).</summary>
    public int startCount { get; private set; }

    private readonly Dictionary<TYPEREWARDVIDEO, Action> rewardRoutines = new();
    // The reward of the video on screen, fixed when it started: an offer tapped meanwhile cannot take it over.
    private TYPEREWARDVIDEO showingReward;
    private bool showingRewarded, rewardEarned, bannerWanted, isSecond;
    private Action<AdEnding>? plannedEnded;

    // Tests run many runtimes in one process: an adapter left by an earlier one is not the first.
    private Runtime? home;

    // An adapter left by an earlier runtime (tests) must not put its ads over this one's game.
    private bool isOfThisRuntime => ReferenceEquals(home, Runtime.Current) && network is not null;

    /// <summary>A rewarded video started by this adapter is on screen or has not reported its end yet.</summary>
    public bool isShowingRewarded => showingRewarded;

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false } first && ReferenceEquals(first.home, Runtime.Current))
        {
            // A reloaded scene brings a second adapter: the first keeps the ads, and this start was counted.
            isSecond = true;
            Log.Info("A second ad adapter was created; it removes itself.");
            Destroy(this);
            return;
        }
        instance = this;
        home = Runtime.Current;
        startCount = PrefKeys.GetCountAOA() + 1;
        Prefs.SetInt(PrefKeys.CountAOA, startCount);
        AOAControl = PrefKeys.GetAOAControl();
    }

    protected override void Start()
    {
        if (isSecond || network is null) return;
        RequestConsent();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Consent first (the start's one consent flow); whatever it answers, the network is initialised after it.</summary>
    private void RequestConsent()
    {
        if (GetComponent<GDPRScript>() is { IsDestroyed: false } consent) consent.WhenDone(InitAdsGame);
        else InitAdsGame();
    }

    public void InitAdsGame()
    {
        if (network is not { } net || IsDestroyed) return;
        net.Initialize(() =>
        {
            if (IsDestroyed) return;
            RequestBanner();
            if (!bannerWanted) HideBanner();
            RequestInterstitial();
            CreateAndLoadRewardedAd();
            RequestAndLoadAppOpenAd();
        });
    }

    public void Update()
    {
        if (appOpenAd is not null && !holdAppOpen && !ShowedOpenAppAds && AppOpenRule.Allows(startCount, AOAControl))
        {
            ShowAppOpenAd();
            ShowedOpenAppAds = true;
        }
    }

    /// <summary>The screen that pays <paramref name="type"/> says how; a later registration replaces an earlier one.</summary>
    public void SetRewardRoutine(TYPEREWARDVIDEO type, Action routine) => rewardRoutines[type] = routine;

    public void ClearRewardRoutine(TYPEREWARDVIDEO type, Action routine)
    {
        if (rewardRoutines.TryGetValue(type, out Action? held) && held == routine) rewardRoutines.Remove(type);
    }

    /// <summary>Pays the pending reward type's routine; NONE and unregistered types pay nothing.</summary>
    public void HandleUserEarnedReward()
    {
        if (rewardRoutines.TryGetValue(currentTYPEREWARDVIDEO, out Action? routine)) routine();
    }
}
