using Highline.Game.MiniGames.Slap;

namespace Highline.Game.Player;

// The slap duel's turn comes before the character's own frame step.
public sealed partial class MainCharacter
{
    /// <summary>True while the player's duel turn is open: the character then does nothing else this frame.</summary>
    private static bool SlapDuelTurn() => SlapDuel.Instance?.PlayerTurnStep() == true;
}
