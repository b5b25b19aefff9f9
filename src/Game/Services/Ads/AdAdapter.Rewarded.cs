using Highline.Engine;
using Highline.Game.Services.Ads.Network;

namespace Highline.Game.Services.Ads;

// The rewarded video: the typed offers' path and, behind the ad manager, the planned actions' path.
public partial class AdAdapter
{
    public void CreateAndLoadRewardedAd()
    {
        if (network is not { } net || IsDestroyed) return;
        if (rewardedAd is not null)
        {
            rewardedAd.Destroy();
            rewardedAd = null;
        }
        Log.Info("Loading the rewarded ad.");
        net.Load(AdKind.Rewarded, net.settings.UnitId(AdKind.Rewarded), (ad, error) =>
        {
            if (IsDestroyed) return;
            if (ad is null || error is not null)
            {
                Log.Error("Rewarded ad failed to load an ad with error : " + error);
                RetryLater(AdKind.Rewarded, CreateAndLoadRewardedAd);
                return;
            }
            RetryOf(AdKind.Rewarded).Reset();
            Log.Info("Rewarded ad loaded with response : " + ad.responseInfo);
            rewardedAd = ad;
            ad.OnAdPaid = (micros, currency) => Log.Info($"Rewarded ad paid {micros} {currency}.");
            ad.OnAdImpressionRecorded = static () => Log.Info("Rewarded ad recorded an impression.");
            ad.OnAdClicked = static () => Log.Info("Rewarded ad was clicked.");
            ad.OnAdFullScreenContentOpened = OnRewardedOpened;
            ad.OnAdFullScreenContentClosed = OnRewardedClosed;
            ad.OnAdFullScreenContentFailed = OnRewardedFailed;
        });
    }

    /// <summary>
    /// Shows a rewarded video for <see cref="currentTYPEREWARDVIDEO"/> when one is loaded; otherwise
    /// nothing happens. A request while a video shows is ignored and the pending type stays the shown one.
    /// </summary>
    public virtual void ShowRewardedAd()
    {
        if (showingRewarded)
        {
            currentTYPEREWARDVIDEO = showingReward;
            Log.Info("A rewarded ad is already showing; the new request is ignored.");
            return;
        }
        if (!StartRewarded(null)) return;
        showingReward = currentTYPEREWARDVIDEO;
    }

    bool IRewardedAdSource.isRewardedReady => rewardedAd is { } ad && ad.CanShowAd() && !showingRewarded;

    bool IRewardedAdSource.isShowing => showingRewarded;

    // The planned-action path: the ad manager hears how the video ended instead of a reward routine.
    void IRewardedAdSource.PlayRewarded(Action opened, Action<AdEnding> ended)
    {
        if (showingRewarded || !StartRewarded(ended))
        {
            ended(AdEnding.FailedToOpen);
            return;
        }
        plannedOpened = opened;
    }

    private Action? plannedOpened;

    private bool StartRewarded(Action<AdEnding>? planned)
    {
        if (!isOfThisRuntime || rewardedAd is not { } ad || !ad.CanShowAd()) return false;
        showingRewarded = true;
        rewardEarned = false;
        plannedEnded = planned;
        plannedOpened = null;
        ad.Show(() => rewardEarned = true);
        return true;
    }

    private void OnRewardedOpened()
    {
        Log.Info("Rewarded ad full screen content opened.");
        if (plannedOpened is { } opened) opened();
        else AdAnalytics.LogEvent(AdAnalytics.ShowRewarded);
    }

    // The reward is paid once the video is off the screen and the game runs again.
    private void OnRewardedClosed()
    {
        if (!showingRewarded) return;
        showingRewarded = false;
        Action<AdEnding>? planned = TakePlanned();
        CreateAndLoadRewardedAd();
        Log.Info("Rewarded ad full screen content closed.");
        if (planned is not null)
        {
            planned(rewardEarned ? AdEnding.Earned : AdEnding.ClosedEarly);
            return;
        }
        if (!rewardEarned) return;
        currentTYPEREWARDVIDEO = showingReward;
        HandleUserEarnedReward();
    }

    private void OnRewardedFailed(string error)
    {
        Log.Error("Rewarded ad failed to open full screen content with error : " + error);
        if (!showingRewarded) return;
        showingRewarded = false;
        Action<AdEnding>? planned = TakePlanned();
        // A failed ad cannot be shown again: a fresh one is loaded after the back-off.
        rewardedAd?.Destroy();
        rewardedAd = null;
        RetryLater(AdKind.Rewarded, CreateAndLoadRewardedAd);
        planned?.Invoke(AdEnding.FailedToOpen);
    }

    private Action<AdEnding>? TakePlanned()
    {
        Action<AdEnding>? p = plannedEnded;
        plannedEnded = null;
        plannedOpened = null;
        return p;
    }
}
