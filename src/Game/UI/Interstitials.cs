using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

/// <summary>Gives an interstitial its chance between screens; the analytics hear of it only when one really showed.</summary>
internal static class Interstitials
{
    public static bool Show()
    {
        bool shown = AdAdapter.instance?.ShowInterstitial() ?? false;
        if (shown && ConstanceGame.IS_COMPLETE_ANALYTICS) Log.Info("Show_Inter_Ad");
        return shown;
    }
}
