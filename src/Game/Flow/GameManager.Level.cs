using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Race;
using Highline.Game.MiniGames.Cinematic;
using Highline.Game.Opponents;
using Highline.Game.Persistence;
using Highline.Game.UI;

namespace Highline.Game.Flow;

// Building the level of the race's level number, and the reset of every participant.
public sealed partial class GameManager
{
    private RaceLevel raceLevel = null!;

    /// <summary>The level number this race is built for.</summary>
    public int CurrentLevel => raceLevel.current;

    /// <summary>
    /// Builds the level of the current level number L. The generator is seeded with L before each
    /// step that draws from it (the world's curve, the city, the course), so a level number always
    /// gives one level, and it gets its previous state back afterwards.
    /// </summary>
    public void InitGameLevel()
    {
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
        int level = raceLevel.current;
        bool bonus = BonusCoinLevel.Decide(level, levelManager is not null);
        levelManager!.IsLvBonusCoin = bonus;

        if (aiBattle is not null) aiBattle.gameObject.SetActive(!bonus);
        uiManager.ShowBonusCoinPanel(false);
        // Every race gets its first-tap pause.
        uiManager.TutorialPlayed = false;
        uiManager.TutorialCouldPlay = true;

        RandomState kept = Rng.state;
        Rng.InitState(level);
        RaceWorld.Curve?.Invoke();
        Rng.InitState(level);
        RaceWorld.City?.Invoke();
        Rng.InitState(level);
        levelManager.CreateLevel(level - 1);
        ResetGame();
        if (ParentPlayerChild is not null)
            for (int i = ParentPlayerChild.childCount - 1; i >= 0; i--) Destroy(ParentPlayerChild.GetChild(i).gameObject);
        Rng.state = kept;
        // Drawn after the level's own draws are undone, so the multiplier does not follow the level number.
        MultiplyCoinEarn.RandomMultiplier();
        ListTrapGame?.SetActive(TrapGroupRule.Shows(PrefKeys.GetCountInter_Lose(), level));
        launch.report.Add("level", level);
    }

    /// <summary>Prepares a new race on the built level; the Space key runs it on its own with --dev.</summary>
    public void ResetGame()
    {
        // The city stages plug in here when they arrive.
        SC_CinematicCamera.instance?.RestoreGameplayPose();
        ResetMiniGames();
        ResetSlapDuel();
        IsPlayModeSlap_Mini = IsPlayerSlapped = IsBossSlapped = false;
        ListTrapGame?.SetActive(true);
        if (player is not null && player.transform.childCount > 1) player.transform.GetChild(1).gameObject.SetActive(true);
        IsTriggerCountMaster = IsFightBoss = IsChangeCamBoss = false;
        TotalPlayers = TotalPlayerDie = 0;

        levelManager.LisGateMaster?.SetActive(false);
        for (int i = 0; i < levelManager.LisGateCollider.Length; i++)
        {
            Collider gate = levelManager.LisGateCollider[i];
            gate.enabled = true;
            if (gate.transform.parent is { } parent) parent.gameObject.SetActive(true);
        }
        levelManager.BoxEndGame?.SetActive(true);
        DailyMissionsState(e_statecalled.start);

        StopCountUps();
        StopFinishSequences();
        gameWon = false;
        IsEndGame = false;
        collectedCoins = 0;
        // Whatever a stopped count-up had still to show: the shown balance is the saved one again.
        currentCoins = SC_SaveManager.saveContainer.i_Coins;
        raceClock.Reset();
        ResetSeeThrough();

        player!.ResetCharacter();
        // A reset between the two late waves must not leave the next race's timer half run.
        uiManager.isLoadAILast = false;
        uiManager.timeLoadAI = 0f;
        uiManager.countAI = 0;
        AI.ResetAll();
        Rankings.Instance?.ResetRanks();
        levelManager.ResetEnvironement();
        SC_CinematicCamera.instance?.ResetCameraCinematic();
        uiManager.ResetUI(raceLevel.current, currentCoins, collectedCoins);
        ConstanceGame.CURRENT_MODE_PVP = MODE_PVP.NONE;
        FillRankings();
        AI.UpdateSpeedMultipliers(levelManager.racerSpeedMultiplier);
        // The previous course goes at the end of this frame; its grips may be in the new reach lists until then.
        gripReset.Start(0f);
    }

    /// <summary>Every racer under the field, in child order, races again and is ranked.</summary>
    private void FillRankings()
    {
        if (aiBattle is null) return;
        Rankings? rankings = Rankings.Instance;
        rankings?.rankingsPlaying.Clear();
        Transform field = aiBattle.transform;
        for (int i = 0; i < field.childCount; i++)
        {
            Transform child = field.GetChild(i);
            AI? ai = child.GetComponent<AI>();
            if (ai is not null) rankings?.rankingsPlaying.Add(RankingEntries.For(ai));
            child.gameObject.SetActive(true);
        }
    }
}
