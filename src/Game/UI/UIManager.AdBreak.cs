using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;

namespace Highline.Game.UI;

// The ad break check some buttons run before their own work.
public partial class UIManager
{
    /// <summary>
    /// Gives an interstitial its chance when the break counter is a multiple of the spacing (a
    /// spacing of 0 or less shows none), then counts the break. True when one was shown.
    /// </summary>
    public bool CheckInterAds()
    {
        int count = PrefKeys.GetCountInterAds();
        int spacing = ConstanceGame.SOLANCACHNHAUDESHOW_INTERADS;
        bool shown = spacing > 0 && count % spacing == 0 && Interstitials.Show();
        Prefs.SetInt(PrefKeys.CountInterAds, count + 1);
        return shown;
    }
}
