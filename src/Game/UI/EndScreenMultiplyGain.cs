using Highline.Engine;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

/// <summary>The end screen's multiply offer: a rewarded video, paid by applying the drawn multiplier.</summary>
public sealed class EndScreenMultiplyGain : Behaviour
{
    public static EndScreenMultiplyGain? instance;

    protected override void OnEnable() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        AdAdapter.instance?.ClearRewardRoutine(TYPEREWARDVIDEO.MULTI_COIN, Success);
    }

    /// <summary>The offer button: asks for the video; with no ad to show nothing happens.</summary>
    public void AdRequest()
    {
        var ads = AdAdapter.instance;
        if (ads is null)
        {
            Log.Info("No ad service: the multiply offer shows nothing.");
            return;
        }
        // Registered at each request: the adapter may have come up after this screen.
        ads.SetRewardRoutine(TYPEREWARDVIDEO.MULTI_COIN, Success);
        ads.currentTYPEREWARDVIDEO = TYPEREWARDVIDEO.MULTI_COIN;
        ads.ShowRewardedAd();
    }

    public void Success() => MultiplyCoinEarn.instance?.OnClickMultiply();
}
