using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

// The ad break check some buttons run before their own work.
public partial class UIManager
{
    public const string ShowInterAdEvent = "Show_Inter_Ad";

    /// <summary>
    /// Gives an interstitial its chance when the break counter is a multiple of the spacing (a
    /// spacing of 0 or less shows none), then counts the break. True when one was shown.
    /// </summary>
    public bool CheckInterAds()
    {
        int count = PrefKeys.GetCountInterAds();
        int spacing = ConstanceGame.SOLANCACHNHAUDESHOW_INTERADS;
        bool shown = false;
        if (AdAdapter.instance is { } ads && spacing > 0 && count % spacing == 0) shown = ads.ShowInterstitial();
        Prefs.SetInt(PrefKeys.CountInterAds, count + 1);
        // Only an interstitial that was actually shown is reported.
        if (shown && ConstanceGame.IS_COMPLETE_ANALYTICS) Log.Info(ShowInterAdEvent);
        return shown;
    }
}
