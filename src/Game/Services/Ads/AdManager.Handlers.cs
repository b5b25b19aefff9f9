/*
 * Turns the ad source's reports into the answer to a planned action. For an earned reward
 * OnPlannedAdEnded runs the ended and closed handlers and then starts RewardSequence, which waits
 * for b_rewardedClosed and raises AdOverEvent through RaiseAdOver.
 */
using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Services.Ads;

// The ad events the manager hears; most only leave their name in the log.
public sealed partial class AdManager
{
    public void RewardedVideoAdClosedEvent()
    {
        Log.Info("RewardedVideoAdClosedEvent");
        // Set before the sequence starts, so its first step already finds it; PlayAd clears it for
        // the next request.
        b_rewardedClosed = true;
        AdActionManager.Instance?.ResetState();
    }

    public void InterstitialAdClosedEvent() => _f_interstitialTimer = 0f;

    /// <summary>
    /// Handed to PlayRewarded as the opened callback; the adapter then skips its own ShowRewarded
    /// event, so a planned video is counted once.
    /// </summary>
    public void RewardedVideoAdOpenedEvent()
    {
        Log.Info("RewardedVideoAdOpenedEvent");
        AdAnalytics.LogEvent(AdAnalytics.ShowRewarded);
    }

    public void RewardedVideoAdStartedEvent() => Log.Info("RewardedVideoAdStartedEvent");
    public void RewardedVideoAdEndedEvent() => Log.Info("RewardedVideoAdEndedEvent");
    public void BannerAdLoadedEvent() => Log.Info("BannerAdLoadedEvent");
    public void BannerAdClickedEvent() => Log.Info("BannerAdClickedEvent");
    public void BannerAdScreenPresentedEvent() => Log.Info("BannerAdScreenPresentedEvent");
    public void BannerAdScreenDismissedEvent() => Log.Info("BannerAdScreenDismissedEvent");
    public void BannerAdLeftApplicationEvent() => Log.Info("BannerAdLeftApplicationEvent");

    /// <summary>Waits frame by frame for the closed video, then answers the planned action.</summary>
    private sealed class RewardSequence : ReusableRoutine
    {
        private readonly AdManager manager;

        public RewardSequence(AdManager manager) { this.manager = manager; }

        public void Start() => RunOn(manager);

        public override bool MoveNext()
        {
            Current = null;
            if (!manager.b_rewardedClosed) return true;
            manager.RaiseAdOver();
            return false;
        }

        /// <summary>
        /// Nothing to rewind: the flag the sequence waits on belongs to the manager.
        /// </summary>
        protected override void Rewind() { }
    }
}
