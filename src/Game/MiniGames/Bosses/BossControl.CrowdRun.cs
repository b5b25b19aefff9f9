/*
 * Plays the boss's side of the crowd run, called each frame by Update for bosses of a type other
 * than SLAP. Until the flow has ended, DecideCrowdRun turns the boss's health and the lost
 * characters into a verdict. From the deciding frame on, timeEnd counts up to MaxTimeEnd, and then
 * the result goes out once.
 */
using Highline.Engine;
using Highline.Game.MiniGames.Crowd;
using Highline.Game.Persistence;
using Highline.Game.UI;

namespace Highline.Game.MiniGames.Bosses;

// The crowd run's boss: it decides the run every frame, then hands the result to the bonus end
// screen once the crowd has had its moment.
public partial class BossControl
{
    private bool crowdDecided;

    partial void UpdateCrowdRun()
    {
        if (CrowdRun.Instance is not { isRunning: true } run || run.flow is not { } flow) return;
        if (!flow.IsEndGame) DecideCrowdRun(run, flow.TotalPlayerDie, flow.TotalPlayers);
        // An end set elsewhere leaves crowdDecided false, so no result is shown from here.
        if (!flow.IsEndGame || IsEnd || !crowdDecided) return;
        timeEnd += Time.deltaTime;
        if (timeEnd < MaxTimeEnd) return;
        IsEnd = true;
        UIManager.Instance?.ToggleCoinsHUD(true);
        LevelBonus? bonus = LevelBonus.Instance;
        if (isWin)
        {
            flow.collectedCoins = bonus?.CoinToEarnStep1 ?? 100;
            Prefs.SetInt(PrefKeys.NumberBoss, CrowdRules.NextBoss(PrefKeys.GetNumberBoss()));
        }
        if (bonus?.wall is { } result) result.isVictory = isWin;
        bonus?.DisplayEndScreenBonusLevel(true, isWin);
    }

    private void DecideCrowdRun(CrowdRun run, int lost, int crowd)
    {
        CrowdVerdict verdict = CrowdRules.Decide(HP, lost, crowd);
        if (verdict == CrowdVerdict.Undecided) return;
        crowdDecided = true;
        isWin = verdict == CrowdVerdict.Won;
        // UpdateCrowdRun has already matched run.flow as non-null, which the ! relies on; a new
        // caller must check it too.
        run.flow!.IsEndGame = true;
        Log.Info($"Crowd run {(isWin ? "won" : "lost")}: {lost} of {crowd} characters lost, the boss at {HP} health.");
        if (isWin)
        {
            animator?.SetTrigger("IsDie");
            GetComponent<BossFall>()?.Play();
            run.player?.DieMiniGame_CountMaster();
        }
        if (MiniGameManager.Instance is { } manager) manager.interval = 0f;
        Time.timeScale = 1f;
    }
}
