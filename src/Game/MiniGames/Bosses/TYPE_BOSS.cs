namespace Highline.Game.MiniGames.Bosses;

public enum TYPE_BOSS
{
    /// <summary>The crowd run's boss: its health counts the characters it takes to beat it.</summary>
    NONE = 0,
    /// <summary>The slap duel's boss.</summary>
    SLAP = 1,
}
