using Highline.Game.Services.Ads;

namespace Highline.Tests.UI.Race;

/// <summary>An ad service whose videos are watched to the end (or refused) at once, and whose interstitials show or not as told.</summary>
internal sealed class FakeAds : Highline.Engine.Behaviour
{
    public static Adapter Install(bool grant = true, bool interstitialShows = true)
    {
        // The fake takes the scene adapter's place: a second adapter would remove itself.
        AdAdapter.instance = null;
        var a = new Highline.Engine.GameObject("Ads").AddComponent<Adapter>();
        a.grant = grant;
        a.interstitialShows = interstitialShows;
        return a;
    }

    internal sealed class Adapter : AdAdapter
    {
        public bool grant = true, interstitialShows = true;
        public int rewardedShown, interstitials;

        public override void ShowRewardedAd()
        {
            rewardedShown++;
            if (grant) HandleUserEarnedReward();
        }

        public override bool ShowInterstitial()
        {
            interstitials++;
            // The real adapter reports a shown interstitial once it has opened.
            if (interstitialShows) AdAnalytics.LogEvent(AdAnalytics.ShowInterstitial);
            return interstitialShows;
        }
    }
}
