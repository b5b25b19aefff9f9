using Highline.Engine;

namespace Highline.Game.Services.Ads;

/// <summary>
/// The advertisement side of a race: how long after a death the skip offer waits, whether a game is
/// under way, and the ad source's half of the planned-action path (a request plays an ad, then
/// <see cref="AdOverEvent"/> or <see cref="AdCancelEvent"/> answers it).
/// </summary>
public sealed partial class AdManager : Behaviour, IUpdatable
{
    public const float DefaultAdMenuDelay = 1f;

    /// <summary>Real seconds of play since the last interstitial or planned-action reward.</summary>
    public float _f_interstitialTimer;

    /// <summary>A race, a duel or a mini-game is being played.</summary>
    public static bool b_IsInGame;

    /// <summary>The rewarded video of the pending planned action has closed.</summary>
    public bool b_rewardedClosed;

    public static AdManager? Instance;

    /// <summary>Real seconds from a race death to the death screen's offer.</summary>
    public float adMenuDelay = DefaultAdMenuDelay;

    public event Action? AdOverEvent;
    public event Action? AdCancelEvent;

    /// <summary>What plays the ads of planned actions; none means every request is cancelled.</summary>
    public IRewardedAdSource? rewardedSource;

    /// <summary>The delay in force: the scene's manager's, or the default when the scene has none.</summary>
    public static float MenuDelay => Instance is { IsDestroyed: false } ads ? ads.adMenuDelay : DefaultAdMenuDelay;

    private AdActionManager? wiredTo;
    private Action? playAd, opened;
    private Action<AdEnding>? ended;
    private RewardSequence rewardSequence = null!;

    // Tests run many runtimes in one process: a manager left by an earlier one is not a partner.
    private Runtime? home;
    internal bool isOfThisRuntime => ReferenceEquals(home, Runtime.Current);

    protected override void Awake()
    {
        Instance = this;
        home = Runtime.Current;
        // A new race scene starts outside a game, whatever an earlier run left behind.
        b_IsInGame = false;
        playAd = PlayAd;
        opened = RewardedVideoAdOpenedEvent;
        ended = OnPlannedAdEnded;
        rewardSequence = new RewardSequence(this);
    }

    // The two managers wake in either order: whichever comes second connects both ways.
    protected override void OnEnable()
    {
        AdActionManager? actions = AdActionManager.Instance;
        if (actions is null || actions.IsDestroyed || !actions.isOfThisRuntime) return;
        ListenTo(actions);
        actions.ListenTo(this);
    }

    internal void ListenTo(AdActionManager actions)
    {
        if (wiredTo is not null) return;
        wiredTo = actions;
        actions.startAd += playAd;
    }

    protected override void OnDestroy()
    {
        if (wiredTo is not null) wiredTo.startAd -= playAd;
        if (Instance == this) Instance = null;
    }

    public void Update()
    {
        if (b_IsInGame) _f_interstitialTimer += Time.unscaledDeltaTime;
    }

    /// <summary>Plays the ad a planned action waits for; a source that cannot play one cancels the request.</summary>
    public void PlayAd()
    {
        IRewardedAdSource? source = rewardedSource;
        if (source is null || !source.isRewardedReady || source.isShowing)
        {
            AdCancelEvent?.Invoke();
            return;
        }
        b_rewardedClosed = false;
        source.PlayRewarded(opened!, ended!);
    }

    private void OnPlannedAdEnded(AdEnding ending)
    {
        if (ending == AdEnding.Earned)
        {
            RewardedVideoAdEndedEvent();
            RewardedVideoAdClosedEvent();
            rewardSequence.Start();
            return;
        }
        if (ending == AdEnding.ClosedEarly) Log.Info("RewardedVideoAdClosedEvent");
        AdCancelEvent?.Invoke();
    }

    /// <summary>The reward sequence's end: the planned action runs.</summary>
    private void RaiseAdOver()
    {
        _f_interstitialTimer = 0f;
        AdOverEvent?.Invoke();
    }
}
