using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

// The slap duel's entry screen: the city view with its build panel, the build step and the way
// on to the battle's match search.
public partial class UIManager
{
    public GameObject? PanelPVPBuild;
    public Button? TapToBuild, BattleBtn;
    /// <summary>The match search; it draws its leaderboard every time it is shown.</summary>
    public GameObject? FindUserPVP_Panel;
    /// <summary>Shows the city view in place of the race cameras (true) or the reverse; set by the scene.</summary>
    public Action<bool>? showCityMap;
    /// <summary>Sets the slap duel up behind the match search; set by the scene.</summary>
    public Action? setUpSlapDuel;
    /// <summary>Keeps the gameplay camera's pose for the duel's camera moves; set by the scene.</summary>
    public Action? storeGameplayCameraPose;

    /// <summary>Raised after a build step with the building now under construction.</summary>
    public event Action<int>? OnCityBuilt;

    /// <summary>The entry screen: the city instead of the race, and the build or the battle on offer.</summary>
    public void OpenCityBuild()
    {
        ShowStartScreen(false);
        ShowHudScreen(false);
        showCityMap?.Invoke(true);
        PanelPVPBuild?.SetActive(true);
        ShowCityButtons();
    }

    /// <summary>The entry screen's back button: the start screen again, and no duel pending.</summary>
    public void CloseCityBuild()
    {
        HideCity();
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
        ShowStartScreen(true);
    }

    public void PressBattlePVP_Slap()
    {
        HideCity();
        if (!Application.networkReachable)
        {
            // Behind the panel the start screen waits, so closing it leads somewhere.
            ShowStartScreen(true);
            ShowNoInternet();
            return;
        }
        storeGameplayCameraPose?.Invoke();
        ShowMatchSearch();
        setUpSlapDuel?.Invoke();
    }

    public void ShowMatchSearch() => FindUserPVP_Panel?.SetActive(true);

    private void AfterCityBuild(int building)
    {
        TapToBuild?.gameObject.SetActive(false);
        BattleBtn?.gameObject.SetActive(true);
        OnCityBuilt?.Invoke(building);
    }

    private void ShowCityButtons()
    {
        bool build = CityBuildSteps.OffersBuild();
        TapToBuild?.gameObject.SetActive(build);
        BattleBtn?.gameObject.SetActive(!build);
    }

    private void HideCity()
    {
        showCityMap?.Invoke(false);
        PanelPVPBuild?.SetActive(false);
    }
}
