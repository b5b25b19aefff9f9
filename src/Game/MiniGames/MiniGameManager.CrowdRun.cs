using Highline.Engine;
using Highline.Game.MiniGames.Bosses;
using Highline.Game.MiniGames.Crowd;
using Highline.Game.Persistence;

namespace Highline.Game.MiniGames;

// The crowd run's own set-up: the boss of the saved boss number, and the run itself.
public partial class MiniGameManager
{
    partial void SetUpCrowdRun()
    {
        if (ListBossTemplate.Length == 0) Log.Warning("The crowd run has no boss templates; it runs without a boss.");
        else
        {
            int n = CrowdRules.BossIndex(PrefKeys.GetNumberBoss(), ListBossTemplate.Length);
            currentBoss = GameObject.Instantiate(ListBossTemplate[n]);
        }
        CrowdRun.Instance?.Begin(currentBoss?.GetComponent<BossControl>());
    }

    partial void TearDownCrowdRun()
    {
        CrowdRun.Instance?.End();
        // A quit in the middle of the slow motion must not leave the race slowed down.
        Time.timeScale = 1f;
    }
}
