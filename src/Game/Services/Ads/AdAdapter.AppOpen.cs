/*
 * Loads the app-open ad, keeps it in appOpenAd until it is shown, and requests the next one when
 * it closes. The network reports back through callbacks, which update appOpenAd and
 * isShowingAppOpenAd, the state that ShowAppOpenAd checks first.
 */
using Highline.Engine;
using Highline.Game.Services.Ads.Network;

namespace Highline.Game.Services.Ads;

// The app-open ad: at most one a run, from the start the "AOAControl" setting names.
public partial class AdAdapter
{
    public void RequestAndLoadAppOpenAd()
    {
        if (network is not { } net || IsDestroyed) return;
        net.Load(AdKind.AppOpen, net.settings.UnitId(AdKind.AppOpen), (ad, error) =>
        {
            // The answer can arrive after the adapter is gone; it is then dropped, with no retry.
            if (IsDestroyed) return;
            if (ad is null || error is not null)
            {
                Log.Error("App open ad failed to load an ad with error : " + error);
                // Only worth another try while this run may still show one.
                if (!ShowedOpenAppAds) RetryLater(AdKind.AppOpen, RequestAndLoadAppOpenAd);
                return;
            }
            RetryOf(AdKind.AppOpen).Reset();
            Log.Info("App open ad loaded with response : " + ad.responseInfo);
            appOpenAd = ad;
        });
    }

    public void ShowAppOpenAd()
    {
        if (!isOfThisRuntime || isShowingAppOpenAd || appOpenAd is not { } ad) return;
        ad.OnAdFullScreenContentOpened = static () => Log.Info("App open ad full screen content opened.");
        ad.OnAdFullScreenContentClosed = () =>
        {
            isShowingAppOpenAd = false;
            // Cleared before the new request, so an ad that request delivers is not wiped.
            appOpenAd = null;
            Log.Info("App open ad full screen content closed.");
            RequestAndLoadAppOpenAd();
        };
        ad.OnAdFullScreenContentFailed = e =>
        {
            Log.Error("App open ad failed to open full screen content with error : " + e);
            appOpenAd = null;
            isShowingAppOpenAd = false;
        };
        // Set before Show, so that a failure reported during the call can still clear it.
        isShowingAppOpenAd = true;
        ad.Show();
    }
}
