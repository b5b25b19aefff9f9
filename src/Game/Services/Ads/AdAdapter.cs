using Highline.Engine;

namespace Highline.Game.Services.Ads;

/// <summary>
/// The game's side of the ad network: rewarded videos by reward type and interstitials. The screens
/// that own a reward register its routine here, so this layer calls up into no screen by name.
/// </summary>
public class AdAdapter : Behaviour
{
    public static AdAdapter? instance;

    /// <summary>The reward of the offer the player tapped last; read when a show starts.</summary>
    public TYPEREWARDVIDEO currentTYPEREWARDVIDEO;

    /// <summary>What plays the videos; none means no video is ever loaded.</summary>
    public IRewardedAdSource? rewardedSource;

    private readonly Dictionary<TYPEREWARDVIDEO, Action> rewardRoutines = new();
    // The reward of the video on screen, fixed when it started: an offer tapped meanwhile cannot take it over.
    private TYPEREWARDVIDEO showingReward;
    private bool showing;
    private Action? opened;
    private Action<AdEnding>? ended;

    /// <summary>A rewarded video started by this adapter is on screen or has not reported its end yet.</summary>
    public bool isShowingRewarded => showing;

    protected override void Awake()
    {
        instance = this;
        opened = OnRewardedOpened;
        ended = OnRewardedEnded;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The screen that pays <paramref name="type"/> says how; a later registration replaces an earlier one.</summary>
    public void SetRewardRoutine(TYPEREWARDVIDEO type, Action routine) => rewardRoutines[type] = routine;

    public void ClearRewardRoutine(TYPEREWARDVIDEO type, Action routine)
    {
        if (rewardRoutines.TryGetValue(type, out Action? held) && held == routine) rewardRoutines.Remove(type);
    }

    /// <summary>
    /// Shows a rewarded video for <see cref="currentTYPEREWARDVIDEO"/> when one is loaded; otherwise
    /// nothing happens. A request while a video shows is ignored and the pending type stays the shown one.
    /// </summary>
    public virtual void ShowRewardedAd()
    {
        if (showing)
        {
            currentTYPEREWARDVIDEO = showingReward;
            Log.Info("A rewarded ad is already showing; the new request is ignored.");
            return;
        }
        IRewardedAdSource? source = rewardedSource;
        if (source is null || !source.isRewardedReady || source.isShowing) return;
        showing = true;
        showingReward = currentTYPEREWARDVIDEO;
        source.PlayRewarded(opened!, ended!);
    }

    /// <summary>Gives an interstitial its chance; true when one was actually shown.</summary>
    public virtual bool ShowInterstitial() => false;

    /// <summary>Pays the pending reward type's routine; NONE and unregistered types pay nothing.</summary>
    public void HandleUserEarnedReward()
    {
        if (rewardRoutines.TryGetValue(currentTYPEREWARDVIDEO, out Action? routine)) routine();
    }

    private void OnRewardedOpened()
    {
        Log.Info("Rewarded ad full screen content opened.");
        AdAnalytics.LogEvent(AdAnalytics.ShowRewarded);
    }

    private void OnRewardedEnded(AdEnding ending)
    {
        if (!showing) return;
        showing = false;
        switch (ending)
        {
            case AdEnding.FailedToOpen:
                Log.Error("Rewarded ad failed to open full screen content with error : the ad source could not show it");
                return;
            case AdEnding.ClosedEarly:
                Log.Info("Rewarded ad full screen content closed.");
                return;
            default:
                Log.Info("Rewarded ad full screen content closed.");
                currentTYPEREWARDVIDEO = showingReward;
                HandleUserEarnedReward();
                return;
        }
    }
}
