using Highline.Engine;
using Highline.Game.Services.Ads;

namespace Highline.Tests.UI.Race;

/// <summary>An ad network that answers at once: every rewarded video is watched (or never loads), interstitials show as told.</summary>
internal sealed class FakeAdAdapter : AdAdapter
{
    public bool rewardLoaded = true;
    public bool interstitialShows = true;
    public int rewardedShown, interstitialsAsked;

    public override void ShowRewardedAd()
    {
        if (!rewardLoaded) return;
        rewardedShown++;
        HandleUserEarnedReward();
    }

    public override bool ShowInterstitial()
    {
        interstitialsAsked++;
        // The real adapter reports a shown interstitial once it has opened.
        if (interstitialShows) AdAnalytics.LogEvent(AdAnalytics.ShowInterstitial);
        return interstitialShows;
    }

    // The fake takes the scene adapter's place: a second adapter would remove itself.
    public static FakeAdAdapter Create()
    {
        instance = null;
        return new GameObject("AdAdapter").AddComponent<FakeAdAdapter>();
    }
}

/// <summary>A planned-action manager whose ads all fail.</summary>
internal sealed class FailingAdActionManager : AdActionManager
{
    public int asked;

    public override void AskForAd(Action? planned, Action? cancel = null)
    {
        asked++;
        cancel?.Invoke();
    }
}
