/*
 * Keeps one interstitial loaded and shows it on demand. RequestInterstitial drops the held ad,
 * asks the network for another and wires its events. Closing the ad requests the next one at once,
 * while a failed load or a failed show waits for the back-off. ShowInterstitial only starts the ad
 * already held and never loads one itself.
 */
using Highline.Engine;
using Highline.Game.Services.Ads.Network;

namespace Highline.Game.Services.Ads;

// The interstitial between screens; the ad break check decides when one is due.
public partial class AdAdapter
{
    public void RequestInterstitial()
    {
        if (network is not { } net || IsDestroyed) return;
        // The old ad goes first, so ShowInterstitial returns false until the callback stores a new
        // one.
        DestroyInterstitialAd();
        net.Load(AdKind.Interstitial, net.settings.UnitId(AdKind.Interstitial), (ad, error) =>
        {
            // The answer can arrive after the adapter is destroyed; a dead adapter must neither
            // store an ad nor plan a retry.
            if (IsDestroyed) return;
            if (ad is null || error is not null)
            {
                Log.Error("interstitial ad failed to load an ad with error : " + error);
                RetryLater(AdKind.Interstitial, RequestInterstitial);
                return;
            }
            RetryOf(AdKind.Interstitial).Reset();
            Log.Info("Interstitial ad loaded with response : " + ad.responseInfo);
            interstitial = ad;
            ad.OnAdPaid = (micros, currency) => Log.Info($"Interstitial ad paid {micros} {currency}.");
            ad.OnAdImpressionRecorded = static () => Log.Info("Interstitial ad recorded an impression.");
            ad.OnAdClicked = static () => Log.Info("Interstitial ad was clicked.");
            ad.OnAdFullScreenContentOpened = static () =>
            {
                Log.Info("Interstitial ad full screen content opened.");
                AdAnalytics.LogEvent(AdAnalytics.ShowInterstitial);
            };
            ad.OnAdFullScreenContentClosed = () =>
            {
                // The manager's timer restarts at the close, so time spent watching the ad is not
                // left on it.
                AdManager.Instance?.InterstitialAdClosedEvent();
                RequestInterstitial();
                Log.Info("Interstitial ad full screen content closed.");
            };
            ad.OnAdFullScreenContentFailed = e =>
            {
                Log.Error("Interstitial ad failed to open full screen content with error : " + e);
                // RequestInterstitial would drop the ad too, but only after the wait; until then
                // ShowInterstitial must not find it.
                DestroyInterstitialAd();
                RetryLater(AdKind.Interstitial, RequestInterstitial);
            };
        });
    }

    /// <summary>Shows the loaded interstitial if it can be shown; true when the show started.</summary>
    public virtual bool ShowInterstitial()
    {
        if (!isOfThisRuntime) return false;
        // A missing network fails this pattern as well, and so does another full-screen ad on
        // screen.
        if (interstitial is { } ad && ad.CanShowAd() && network is { isShowingFullScreen: false })
        {
            ad.Show();
            return true;
        }
        Log.Error("Interstitial ad is not ready yet.");
        return false;
    }

    public void DestroyInterstitialAd()
    {
        if (interstitial is null) return;
        interstitial.Destroy();
        interstitial = null;
    }
}
