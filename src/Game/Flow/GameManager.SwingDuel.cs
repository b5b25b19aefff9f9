using Highline.Engine;
using Highline.Game.Opponents;

namespace Highline.Game.Flow;

// The swing duel's set-up behind its match search: the whole course of the race's level, and a
// field of one.
public sealed partial class GameManager
{
    /// <summary>The duel's one opponent: the last racer under the field; null when there is none.</summary>
    public AI? SwingDuelOpponent { get; private set; }

    /// <summary>
    /// Builds the level again with every pattern (the duel mode makes the build take them all),
    /// then keeps only the last racer of the field: the others leave the race and the places.
    /// Call it with the duel mode already set.
    /// </summary>
    public void SetUpSwingDuel()
    {
        int level = raceLevel.current;
        // A duel needs its opponent: on a bonus-coin level the field would sit the duel out.
        if (levelManager.IsLvBonusCoin)
        {
            levelManager.IsLvBonusCoin = false;
            aiBattle?.gameObject.SetActive(true);
        }
        RandomState kept = Rng.state;
        // The player must not react to the course being pulled from under it and rebuilt.
        player.enabled = false;
        Rng.InitState(level);
        levelManager.CreateLevel(level - 1);
        player.enabled = true;
        Rng.state = kept;
        gripReset.Start(0f);
        // The level labels and the long-jump line follow the new finish.
        uiManager.ResetUI(raceLevel.current, currentCoins, collectedCoins);

        SwingDuelOpponent = null;
        if (aiBattle is null || aiBattle.transform.childCount == 0) return;
        Transform field = aiBattle.transform;
        SwingDuelOpponent = field.GetChild(field.childCount - 1).GetComponent<AI>();
        for (int i = 0; i < field.childCount - 1; i++) field.GetChild(i).gameObject.SetActive(false);
        Rankings? rankings = Rankings.Instance;
        if (SwingDuelOpponent is null) return;
        rankings?.rankingsPlaying.Clear();
        rankings?.rankingsPlaying.Add(new Rankings.RankingAI(SwingDuelOpponent));
        // Its start depends on where the finish is, and the finish moved with the longer course.
        SwingDuelOpponent.ResetCharacter();
    }
}
