using Highline.Game.MiniGames;
using Highline.Game.Persistence;

namespace Highline.Game.Flow;

// What a level start and a mini-game's collect ask of the mini-game manager.
public sealed partial class GameManager
{
    /// <summary>A level start plays no mini-game and leaves no boss of the last one standing.</summary>
    private static void ResetMiniGames() => MiniGameManager.Instance?.ResetForLevel();

    /// <summary>A won block wall moves the bonus level on, which selects the next wall layout.</summary>
    private static void RecordMiniGameVictory()
    {
        if (MiniGameManager.Instance is not { isVictory: true } games) return;
        if (games.Game == MiniGame.Game1)
        {
            SC_SaveManager.saveContainer.i_levelsBonus++;
            SC_SaveManager.Save();
        }
    }

    /// <summary>The next level is built; the scene stops being a mini-game.</summary>
    private void InitGameLevelAfterMiniGame()
    {
        InitGameLevel();
        MiniGameManager.Instance?.BackToRegularGame();
    }
}
