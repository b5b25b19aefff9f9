using Highline.Engine;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.Player;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

// What the start screen's modes ask of the screens once their own set-up has run.
public partial class UIManager
{
    /// <summary>The swing duel's own first-tap panel.</summary>
    public TapToPlay? _tapToPlay_SwingPVP;
    /// <summary>Starts the day's missions over; set by the missions screen.</summary>
    public Action? resetDailyMissions;

    /// <summary>A mini-game on the race course: the race set-up without the level bar and the place.</summary>
    public void StartMiniGame1()
    {
        miniGameRunning = true;
        RaceSetUp(run: true);
        hud?.progress.gameObject.SetActive(false);
        playerRank?.gameObject.SetActive(false);
        TutorialCouldPlay = true;
        SC_CinematicCamera.instance?.StartCinematic();
    }

    public void StopTapToPlay_SwingPVP()
    {
        _tapToPlay_SwingPVP?.ToggleOff();
        if (_tapToPlay_SwingPVP?.panelTapToPlay is { } panel) panel.SetActive(false);
        TutorialPlayed = true;
        TutorialRunning = false;
        if (boostPulse is not null) boostPulse.enabled = false;
        Time.timeScale = 1f;
    }

    public void newMission()
    {
        if (resetDailyMissions is not null) resetDailyMissions();
        else Log.Info("newMission: there are no daily missions in this build yet.");
    }

    public void adNewMission() => AdActionManager.Instance?.AskForAd(newMission, null);

    /// <summary>Shows the HUD without its coin part, starts the player's run and hides the start screen, as every mode's start does.</summary>
    private void RaceSetUp(bool run)
    {
        ShowHudScreen(true);
        hud?.coinPart.gameObject.SetActive(false);
        if (run) MainCharacter.Instance?.SetModeRun(false);
        ShowStartScreen(false);
        ToggleCoinsHUD(false);
        dic_coins_jump_rewards.Clear();
        AdManager.b_IsInGame = true;
        fakeClick = false;
    }
}
