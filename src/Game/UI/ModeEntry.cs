namespace Highline.Game.UI;

/// <summary>The modes the start screen opens besides the race; each is started by whoever provides it.</summary>
public enum ModeEntry
{
    /// <summary>The block-wall mini-game.</summary>
    Game1,
    /// <summary>The crowd run through multiplier gates.</summary>
    CountMaster,
    /// <summary>The castle cannon battle, a scene of its own.</summary>
    MobControl,
    /// <summary>The slap duel, reached through the city build.</summary>
    Slap,
    /// <summary>The one-against-one swing race after a match search.</summary>
    SwingPVP,
    Shop,
    Missions,
}
