using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.MiniGames;
using Highline.Game.MiniGames.Slap;
using Highline.Game.Persistence;

namespace Highline.Game.Flow;

// The slap duel's turn flags as the duel sees them, its part of the level start, and its development key.
public sealed partial class GameManager : ISlapDuelFlow
{
    bool ISlapDuelFlow.IsPlayModeSlap_Mini { get => IsPlayModeSlap_Mini; set => IsPlayModeSlap_Mini = value; }
    bool ISlapDuelFlow.IsPlayerSlapped { get => IsPlayerSlapped; set => IsPlayerSlapped = value; }
    bool ISlapDuelFlow.IsBossSlapped { get => IsBossSlapped; set => IsBossSlapped = value; }
    int ISlapDuelFlow.NumberHandleArrow_Slap { get => NumberHandleArrow_Slap; set => NumberHandleArrow_Slap = value; }

    /// <summary>A level start puts the duel's screens away and gives the follow camera back.</summary>
    private static void ResetSlapDuel() => SlapDuel.Instance?.ResetDuel();

    /// <summary>A won duel's coins are collected: the city-build panel may offer its next step.</summary>
    private static void RecordSlapVictory()
    {
        if (MiniGameManager.Instance is { Game: MiniGame.Slap, isVictory: true }) Prefs.SetInt(PrefKeys.IsGetBuild, 1);
    }

    /// <summary>F8 with --dev: a slap duel at once, without the city screen and the match search.</summary>
    private void ReadSlapDuelKey()
    {
        if (!Input.GetKeyDown(Key.F8) || MiniGameManager.Instance is not { MiniGameIsRunning: false } games) return;
        ConstanceGame.NAME_PLAYER_1 ??= "Rival";
        games.setupMiniGame(MiniGame.Slap);
        uiManager.StartMiniGame_Slap();
    }
}
