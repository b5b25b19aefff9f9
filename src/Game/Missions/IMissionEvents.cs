namespace Highline.Game.Missions;

/// <summary>
/// The game events the missions count, and the race facts some of them add. The scene joins it to
/// the player, the coins and the shop; tests raise the events by hand.
/// </summary>
public interface IMissionEvents
{
    event Action? GroundVictory;
    event Action? GroundDefeat;
    /// <summary>A final death (not one the death screen revived).</summary>
    event Action<bool>? Died;
    event Action? Bounced;
    event Action? GripTaken;
    event Action? SpeedBoostTaken;
    event Action? CoinPicked;
    event Action? SkinBought;

    /// <summary>How far along the course the player is from where the run started.</summary>
    float RunDistance { get; }
    /// <summary>How far past the finish line the player is.</summary>
    float DistanceAfterEnd { get; }
    /// <summary>Computer racers minus the player's place plus one.</summary>
    int RacersBehind { get; }
}

/// <summary>The save slot a mission widget writes its counter into.</summary>
public interface IMissionSlotStore
{
    void StoreProgress(int slot, int progress);
    /// <summary>Marks the slot completed, pays the reward and writes the file, all at once.</summary>
    void CompleteAndPay(int slot, int reward);
}
