namespace Highline.Game.Common;

/// <summary>Which duel, if any, the current round is.</summary>
public enum MODE_PVP
{
    /// <summary>An ordinary race, or a mini-game that is not a duel.</summary>
    NONE = 0,
    /// <summary>The slap duel against a boss.</summary>
    SLAP = 1,
    /// <summary>The one-against-one swing race.</summary>
    SWING = 2,
}
