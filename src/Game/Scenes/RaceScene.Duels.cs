/*
 * Connects the city-building screen, the opponent search and the swing duel's screens to the UI
 * and game managers by filling their fields and callback slots. Wire makes one canvas and hands it
 * to WireCity and WireSwingDuel, which build their screens and store the references. It then wraps
 * ui.openMode, so a chosen mode is tried here first and goes on to the earlier handler if it is
 * neither duel. After wiring, control returns through the stored callbacks.
 */
using Highline.Engine;
using Highline.Game.Flow;
using Highline.Game.MiniGames;
using Highline.Game.MiniGames.City;
using Highline.Game.MiniGames.MatchSearch;
using Highline.Game.Opponents;
using Highline.Game.Player;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>
/// Joins the race's screens and the two duels' doors: the city build in front of the slap duel,
/// the match search in front of both, and the swing duel's screens.
/// </summary>
internal static class DuelDoors
{
    public static void Wire(UIManager ui, GameManager manager, MainCamera raceCamera)
    {
        // Over the race's screens, under the coin flights and the fades.
        Canvas canvas = UiFactory.Canvas("DuelUI", sortingOrder: 11);
        WireCity(ui, manager, raceCamera, canvas);
        ui.FindUserPVP_Panel = MatchSearchPanel.Build(canvas, NicknamePool.Load(Runtime.Current.Text.Load)).gameObject;
        WireSwingDuel(ui, canvas);

        // Captured before the slot is overwritten: reading ui.openMode inside the lambda would
        // make it call itself without end. With no earlier handler, an unknown mode gives false.
        Func<ModeEntry, bool>? other = ui.openMode;
        ui.openMode = mode =>
        {
            switch (mode)
            {
                case ModeEntry.Slap:
                    ui.OpenCityBuild();
                    return true;
                case ModeEntry.SwingPVP:
                    manager.SetUpSwingDuel();
                    ui.ShowMatchSearch();
                    return true;
                default:
                    return other?.Invoke(mode) ?? false;
            }
        };
    }

    private static void WireCity(UIManager ui, GameManager manager, MainCamera raceCamera, Canvas canvas)
    {
        CityMap map = CityMapTemplate.Build();
        manager.ObjectMapBuild = map.gameObject;
        manager.ListSubBuild = Array.ConvertAll(map.buildings, b => b.gameObject);
        // Filled only when empty, so cameras registered earlier remain the ones that showCityMap
        // switches.
        if (manager.ListCameraMain.Length == 0) manager.ListCameraMain = new[] { raceCamera.gameObject };

        CityBuildPanel panel = CityBuildPanel.Build(canvas);
        ui.PanelPVPBuild = panel.root.gameObject;
        ui.TapToBuild = panel.tapToBuild;
        ui.BattleBtn = panel.battle;
        OnClick(ui, panel.tapToBuild, ui.PressTapToBuild);
        OnClick(ui, panel.battle, ui.PressBattlePVP_Slap);
        OnClick(ui, panel.back, ui.CloseCityBuild);

        ui.showCityBuildings = map.ShowBuildings;
        // The map and the race cameras are opposites: true shows the map and turns off the cameras
        // and rank labels, while false reverses all three and returns before the refresh.
        ui.showCityMap = on =>
        {
            map.gameObject.SetActive(on);
            foreach (GameObject cam in manager.ListCameraMain) cam.SetActive(!on);
            AI.ShowRankLabels(!on);
            if (!on) return;
            map.RefreshAll();
            panel.Refresh(CityMapTemplate.BuildingColors);
        };
        ui.OnCityBuilt += building =>
        {
            map.RefreshAll();
            map.PlayRise(building);
            panel.Refresh(CityMapTemplate.BuildingColors);
        };
        // The instance is looked up when the duel starts, not while wiring; if there is none, the
        // call does nothing.
        ui.setUpSlapDuel = () => MiniGameManager.Instance?.setupMiniGame(MiniGame.Slap);
    }

    private static void WireSwingDuel(UIManager ui, Canvas canvas)
    {
        // Uses the race HUD's root when there is one, otherwise the duel canvas; the cast gives
        // both sides of ?? a common type.
        SwingDuelScreen swing = SwingDuelScreen.Build((Component?)ui.hud?.root ?? canvas, canvas);
        ui.HUD_SwingPVP = swing.hud.gameObject;
        ui.NameBossSwing_Txt = swing.opponentName;
        ui.FlagBossSwing_Img = swing.flag;
        ui.panelNameSwing_Txt = swing.panelOpponentName;
        ui.panelFlagSwing_Img = swing.panelFlag;
        ui._tapToPlay_SwingPVP = swing.tapToPlay;
        swing.panelTap.onPointerDown.AddListener(_ => ui.StartGame_PlaySwingPVP());
    }

    private static void OnClick(UIManager ui, Button button, Action action)
    {
        button.onClick.AddListener(ui.OnClickPlayButtonSound);
        button.onClick.AddListener(action);
    }
}
