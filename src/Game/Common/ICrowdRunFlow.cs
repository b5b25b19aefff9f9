using Highline.Engine;

namespace Highline.Game.Common;

/// <summary>
/// The crowd run's counters and flags as the game flow keeps them (the level start clears them).
/// The flow implements it, so the mini-game never depends on the flow above it.
/// </summary>
public interface ICrowdRunFlow
{
    /// <summary>Characters in the crowd, the player's own included.</summary>
    int TotalPlayers { get; set; }

    /// <summary>Characters lost, each one counted once.</summary>
    int TotalPlayerDie { get; set; }

    /// <summary>The crowd has reached the boss zone.</summary>
    bool IsTriggerCountMaster { get; set; }

    /// <summary>The crowd phase has begun: the fight camera frames the boss.</summary>
    bool IsFightBoss { get; set; }

    bool IsEndGame { get; set; }

    int collectedCoins { get; set; }

    /// <summary>Parent of the copies; the level start destroys its children.</summary>
    Transform? ParentPlayerChild { get; }
}
