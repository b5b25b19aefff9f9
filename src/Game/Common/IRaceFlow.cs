namespace Highline.Game.Common;

/// <summary>
/// What the screens may read of, and ask of, the running race. The game flow implements it and
/// hands itself to the screens, so the interface never depends on the flow above it.
/// </summary>
public interface IRaceFlow
{
    /// <summary>Coins collected in the running race, not yet banked.</summary>
    int collectedCoins { get; set; }

    /// <summary>The level number this race was built for (the command line may start a run at a level of its own).</summary>
    int CurrentLevel { get; }

    /// <summary>Result of the last finished race.</summary>
    bool gameWon { get; }

    /// <summary>The end screen is up: the finish line and the duel logic stand still.</summary>
    bool IsEndGame { get; set; }

    /// <summary>Adds coins to the race pot without any display (long-jump bands).</summary>
    void AddCoinsCustom(int quantity);

    /// <summary>Multiplies the race pot (an end-of-level multiplier) and shows the new amount.</summary>
    void MultiplyCollectedCoins(int mult);

    /// <summary>Banks the pot after a bonus level or a mini-game and builds the race again.</summary>
    void CollectCoinsMiniGame();

    /// <summary>After a skip-level reward: the level counts as passed and the next one is built.</summary>
    void WatchAdDeathSkipLevel();
}
