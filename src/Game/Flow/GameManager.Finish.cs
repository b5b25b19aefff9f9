using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Audio;

namespace Highline.Game.Flow;

// The finish line, the landing, the death, and what leads from the end screen to the next race.
public sealed partial class GameManager
{
    private DelayedCall winDisplay = null!, gripReset = null!;
    private LossDisplay lossDisplay = null!;
    private NextRace nextRace = null!;
    private readonly RaceClock raceClock = new();

    private void CreateRoutines()
    {
        winDisplay = new DelayedCall(this, DisplayWin, realTime: false);
        gripReset = new DelayedCall(this, static () => Grip.ResetGrips(false), realTime: false);
        lossDisplay = new LossDisplay(this);
        nextRace = new NextRace(this);
        endSlowMo = new SlowMotion(this);
        zoomSlowMo = new SlowMotion(this);
        CreateCountUps();
    }

    private void StopFinishSequences()
    {
        winDisplay.Stop();
        lossDisplay.Stop();
    }

    // ---- the finish line ----

    private void LevelManager_OnEndReached() => ReachEnd(true);

    private void LevelManager_OnEndReachedTooLate() => ReachEnd(false);

    private void ReachEnd(bool victory)
    {
        raceClock.Stop();
        ListTrapGame?.SetActive(false);
        SlowMo(end_slowMoDuration, end_slowMoSpeed, null);
        player.SetEndStatus(victory);
        player.SetModeAirFinish();
    }

    private void Player_OnGroundVictory()
    {
        RecordOutcome(RaceResult.Win);
        EndOfGame(true);
        SC_SoundManager.PlaySoundEffect("landing", 0.5f);
        winDisplay.Start(winDelay);
        levelManager.InitFireworks(player.transform.position);
    }

    private void Player_OnGroundDefeat()
    {
        RecordOutcome(RaceResult.Loss);
        EndOfGame(false);
        SC_SoundManager.PlaySoundEffect("landing", 0.5f);
        CallDisplayLossWithDelay(false, loseDelay);
    }

    // ---- the death ----

    private void Player_OnCouldDie(PossiblePause pause)
    {
        raceClock.Stop();
        RecordOutcome(RaceResult.Death);
        SlowMo(end_slowMoDuration, end_slowMoSpeed, pause);
    }

    /// <summary>
    /// The death screen's skip offer opens here, the ad manager's delay after the death. A bot's run
    /// declines it at once, so its race still ends as a death after the usual delay.
    /// </summary>
    private void OpenDeathScreen()
    {
        if (!IsAlive(player) || !player.IsVoid || player.HasFinished) return;
        if (launch.bot == BotKind.None && uiManager.DeathReviveSkip is { } screen && IsAlive(screen)) screen.InitButton_SkipLevel();
        else player.FinishDie(true);
    }

    private void Player_OnDie(bool delayNeeded)
    {
        EndOfGame(false);
        if (delayNeeded) CallDisplayLossWithDelay(true, loseDelay);
        else DisplayLoss(true);
    }

    // ---- the end of a game ----

    public void EndOfGame(bool win)
    {
        gameWon = win;
        collectedCoins += coinsEarnedOnEndOfGame;
        uiManager.UpdateCollectedCoinsHud(collectedCoins, false);
        AdManager.b_IsInGame = false;
    }

    public void CallDisplayLossWithDelay(bool _b_has_died, float _f_delay) => lossDisplay.Start(_b_has_died, _f_delay);

    public void DisplayWin()
    {
        uiManager.ShowHudScreen(false);
        NormalMotion();
        DailyMissions(e_statecalled.onWin);
        QuitIfAsked();
    }

    public void DisplayLoss(bool _has_died)
    {
        uiManager.ShowHudScreen(false);
        NormalMotion();
        DailyMissions(_has_died ? e_statecalled.onDie : e_statecalled.onLoss);
        QuitIfAsked();
    }

    /// <summary>
    /// The day's missions open in <paramref name="state"/>; closing them shows the end screen.
    /// Without a missions screen the end screen follows at once.
    /// </summary>
    private void DailyMissions(e_statecalled state)
    {
        DailyMissionsState(state);
        if (openDailyMissions is not null) openDailyMissions(state);
        else if (state != e_statecalled.start) uiManager.DisplayEnd(state, false);
    }

    /// <summary>The state the missions screen would open in next; it keeps none of its own yet.</summary>
    private static void DailyMissionsState(e_statecalled state) { }

    private void UIManager_OnCloseChest() => nextRace.Start();

    public void ContinueFinish() => nextRace.Start();

    /// <summary>After a skip-level reward: the level counts as passed and the race pot is banked.</summary>
    public void WatchAdDeathSkipLevel()
    {
        raceLevel.Advance();
        SC_SaveManager.saveContainer.i_Coins += collectedCoins;
        SC_SaveManager.Save();
        uiManager.LevelBlackFade(InitGameLevel);
    }

    // ---- speed boosts ----

    private void Player_OnSpeedBoostTaken()
    {
        BoostSlowMo(zoom_slowMoDuration);
        mainCamera?.StartZoomFade(zoom_slowMoDuration);
    }

    public void SpeedBoost() => BoostSlowMo(zoom_slowMoDuration);

    public void SpeedBoost2(float _duration) => BoostSlowMo(_duration);

    // ---- development keys ----

    private void ReadDevelopmentKeys()
    {
        if (Input.GetKeyDown(Key.Space)) ResetGame();
        if (Input.GetKeyDown(Key.N)) raceLevel.SetSaved(51);
        if (Input.GetKeyDown(Key.O)) raceLevel.SetSaved(1);
        if (Input.GetKeyDown(Key.Y)) raceLevel.SetSaved(SC_SaveManager.saveContainer.i_levels + 10);
        ReadRewardKeys();
    }

    // ---- what a bot-driven run reports ----

    private void RecordOutcome(RaceResult result)
    {
        if (launch.outcome is not null) return;
        launch.outcome = new RaceOutcome(raceLevel.current, result, levelManager.playerRanking?.Invoke() ?? 1,
            collectedCoins, raceClock.seconds);
    }

    private void QuitIfAsked()
    {
        if (launch.quitAfterRace && launch.outcome is not null) Application.Quit();
    }
}
