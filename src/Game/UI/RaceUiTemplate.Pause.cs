/*
 * Connects the start screen's buttons to the UIManager, then builds the tap-to-play pause, the
 * rating and no-internet pop-ups and the toast on the race canvas. It needs the start screen to be
 * in place, and Build calls it after Wire. The order of creation matters, as later children of the
 * canvas lie over earlier ones. Each pop-up is wired first and then hidden.
 */
using Highline.Engine;

namespace Highline.Game.UI;

// The first-tap pause, the start screen's other doors and the pop-ups, wired to the manager.
public static partial class RaceUiTemplate
{
    private static void BuildPauseAndPopups(UIManager ui, Canvas canvas)
    {
        var start = ui.startScreen!;
        ui.btnDoubleCoin = start.doubleCoinButton;
        ui.LogoWatchBtn = start.doubleCoinLogo;
        ui.txtTimer = start.doubleCoinTimer;
        // Must exist before the next OnClick, because the listener binds to this very component.
        ui.doubleCoinOffer = ui.gameObject.AddComponent<StartScreenDoubleCoinGain>();
        ui.doubleCoinOffer.ui = ui;
        OnClick(ui, start.doubleCoinButton, ui.doubleCoinOffer.AdRequest);
        OnClick(ui, start.shopButton, ui.OpenShop);
        OnClick(ui, start.missionsButton, ui.OpenMissions);
        // Only the five game modes are looked up in modeButtons; shop and missions have buttons of
        // their own, wired above.
        OnClick(ui, start.modeButtons[ModeEntry.Slap], ui.StartSlap_MiniGame);
        OnClick(ui, start.modeButtons[ModeEntry.SwingPVP], ui.StartSwingPVP_MiniGame);
        OnClick(ui, start.modeButtons[ModeEntry.Game1], ui.StartMiniGame);
        OnClick(ui, start.modeButtons[ModeEntry.CountMaster], ui.StartCountMaster_MiniGame);
        OnClick(ui, start.modeButtons[ModeEntry.MobControl], ui.PressMobControl);

        // Built after the HUD and the start screen so it lies over them, under the pop-ups.
        var pause = TapToPlayScreen.Build(canvas);
        ui._tapToPlay = pause.tapToPlay;
        ui.StartBoostButton = pause.boostButton;
        ui.boostPulse = pause.boostPulse;
        ui.boostPulse.enabled = false;
        // Listens for the press, not the full click, so touching the panel starts the run without
        // the boost; the event's argument is not needed.
        pause.panelTap.onPointerDown.AddListener(_ => ui.tutoWithoutBoost());
        OnClick(ui, pause.boostButton, ui.tutoWithBoost);

        ui.PopUpNotationScreen = RatingPopup.Build(canvas);
        OnClick(ui, ui.PopUpNotationScreen.rate, ui.OpenRateTheGame);
        OnClick(ui, ui.PopUpNotationScreen.later, () => ui.DisplayPopupNotation(false));
        ui.DisplayPopupNotation(false);

        ui.CheckInternet_Panel = NoInternetPanel.Build(canvas);
        OnClick(ui, ui.CheckInternet_Panel.ok, ui.CloseNoInternet);
        ui.CheckInternet_Panel.root.gameObject.SetActive(false);

        ui.toast = Toast.Build(canvas);
    }

    /// <summary>
    /// Adds the click sound first and the action second. Listeners add up, so wiring the same
    /// button twice would run its action twice.
    /// </summary>
    private static void OnClick(UIManager ui, Button button, Action action)
    {
        button.onClick.AddListener(ui.OnClickPlayButtonSound);
        button.onClick.AddListener(action);
    }
}
