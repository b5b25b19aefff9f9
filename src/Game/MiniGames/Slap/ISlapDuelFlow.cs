namespace Highline.Game.MiniGames.Slap;

/// <summary>
/// The turn flags and the purse of the race's conductor as the duel reads and writes them. The game
/// flow implements it, so the duel never depends on the flow above it.
/// </summary>
public interface ISlapDuelFlow
{
    /// <summary>A duel is running.</summary>
    bool IsPlayModeSlap_Mini { get; set; }
    /// <summary>It is the player's turn.</summary>
    bool IsPlayerSlapped { get; set; }
    /// <summary>The boss's turn is pending.</summary>
    bool IsBossSlapped { get; set; }
    /// <summary>The duel has been decided.</summary>
    bool IsEndGame { get; set; }
    /// <summary>The bonus value under the arrow when it last entered an area.</summary>
    int NumberHandleArrow_Slap { get; set; }
    int collectedCoins { get; set; }
}
