using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

// The start screen's other doors: the duels, the mini-games, the shop and the missions. Each one's
// own work happens behind a provider; a door with no provider says so on screen and changes nothing.
public partial class UIManager
{
    public const int ComingSoonTextId = UiTextIds.ComingSoon;

    /// <summary>Opens a mode; false when it could not be opened. Unset: no mode is available yet.</summary>
    public Func<ModeEntry, bool>? openMode;
    public NoInternetPanel? CheckInternet_Panel;
    public Toast? toast;
    /// <summary>Asks the shop to recount its badge; the shop answers through <see cref="ShowShopBadge"/>.</summary>
    public Action? refreshShopBadge;
    /// <summary>Shows the first N of the city's three sub-buildings (null: as they are); set by the city scene.</summary>
    public Action<int?>? showCityBuildings;

    public void StartMiniGame()
    {
        CheckInterAds();
        OpenMode(ModeEntry.Game1);
    }

    public void StartCountMaster_MiniGame()
    {
        CheckInterAds();
        OpenMode(ModeEntry.CountMaster);
    }

    public void PressMobControl() => OpenMode(ModeEntry.MobControl);

    public void StartSlap_MiniGame()
    {
        CheckInterAds();
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.SLAP;
        if (!OpenMode(ModeEntry.Slap)) ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
    }

    public void StartSwingPVP_MiniGame()
    {
        CheckInterAds();
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.SWING;
        if (!Application.networkReachable)
        {
            ShowNoInternet();
            return;
        }
        if (!OpenMode(ModeEntry.SwingPVP)) ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
    }

    /// <summary>The city-build panel's build button: one step of the city, then the battle is offered.</summary>
    public void PressTapToBuild()
    {
        int building = CityBuildSteps.Advance();
        showCityBuildings?.Invoke(CityBuildSteps.StandingBuildings(building));
        AfterCityBuild(building);
    }

    public void OpenShop() => OpenMode(ModeEntry.Shop);

    /// <summary>The number on the shop button: pages where the balance unlocks something; 0 hides it.</summary>
    public void ShowShopBadge(int count)
    {
        if (startScreen is null) return;
        startScreen.shopBadge.gameObject.SetActive(count > 0);
        if (count > 0) startScreen.shopBadgeText.text = count < 10 ? count.ToString(System.Globalization.CultureInfo.InvariantCulture) : "9+";
    }

    public void OpenMissions() => OpenMode(ModeEntry.Missions);

    /// <summary>Shows the no-internet panel of a duel entry that found no network.</summary>
    public void ShowNoInternet() => CheckInternet_Panel?.root.gameObject.SetActive(true);

    /// <summary>
    /// Closing the no-internet panel: the duel never started, so the round that follows is an
    /// ordinary race and not a duel left half set up.
    /// </summary>
    public void CloseNoInternet()
    {
        CheckInternet_Panel?.root.gameObject.SetActive(false);
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
    }

    private bool OpenMode(ModeEntry mode)
    {
        if (openMode is not null && openMode(mode)) return true;
        if (openMode is null) Log.Info($"{mode}: not available in this build yet.");
        toast?.Show(SC_LanguageManager.GetText(ComingSoonTextId));
        return false;
    }
}
