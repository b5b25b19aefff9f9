using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

/// <summary>
/// Gives an interstitial its chance between screens. The analytics hear of it from the adapter, once
/// the ad has really covered the screen.
/// </summary>
internal static class Interstitials
{
    public static bool Show() => AdAdapter.instance?.ShowInterstitial() ?? false;
}
