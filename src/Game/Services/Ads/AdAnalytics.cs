using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Services.Ads;

/// <summary>The ad events the analytics service counts, written once the service has started.</summary>
public static class AdAnalytics
{
    public const string ShowRewarded = "Show_RV_Ad";
    public const string ShowInterstitial = "Show_Inter_Ad";

    public static void LogEvent(string name)
    {
        if (ConstanceGame.IS_COMPLETE_ANALYTICS) Log.Info("Analytics event " + name);
    }
}
