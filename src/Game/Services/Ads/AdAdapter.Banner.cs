using Highline.Engine;
using Highline.Game.Services.Ads.Network;

namespace Highline.Game.Services.Ads;

// The banner along the bottom of the play area: created once, then only shown or hidden.
public partial class AdAdapter
{
    public void RequestBanner()
    {
        if (network is not { } net || IsDestroyed) return;
        DestroyBannerAd();
        SimulatedBanner banner = net.CreateBanner(net.settings.UnitId(AdKind.Banner));
        bannerView = banner;
        banner.OnBannerAdLoaded = response =>
        {
            RetryOf(AdKind.Banner).Reset();
            Log.Info("Banner view loaded an ad with response : " + response);
        };
        banner.OnBannerAdLoadFailed = error =>
        {
            Log.Error("Banner view failed to load an ad with error : " + error);
            RetryLater(AdKind.Banner, () =>
            {
                if (ReferenceEquals(bannerView, banner)) banner.LoadAd();
            });
        };
        banner.OnAdPaid = (micros, currency) => Log.Info($"Banner view paid {micros} {currency}.");
        banner.OnAdFullScreenContentOpened = static () => Log.Info("Banner view full screen content opened.");
        banner.OnAdFullScreenContentClosed = static () => Log.Info("Banner view full screen content closed.");
        banner.LoadAd();
    }

    /// <summary>False when there is no banner yet (it then shows once the network has one), else shows it.</summary>
    public bool ShowBanner()
    {
        if (!isOfThisRuntime) return false;
        bannerWanted = true;
        if (bannerView is null) return false;
        bannerView.Show();
        return true;
    }

    /// <summary>The game wants the banner on screen (it may still be loading).</summary>
    public bool isBannerWanted => bannerWanted;

    public void HideBanner()
    {
        bannerWanted = false;
        bannerView?.Hide();
    }

    public void DestroyBannerAd()
    {
        if (bannerView is null) return;
        bannerView.Destroy();
        bannerView = null;
    }
}
