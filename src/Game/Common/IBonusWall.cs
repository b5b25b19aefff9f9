namespace Highline.Game.Common;

/// <summary>
/// What the bonus level's gauge reads of the block-wall game: how many blocks came loose, and the
/// countdown that each new block sets back to a full second.
/// </summary>
public interface IBonusWall
{
    /// <summary>The wall game is being played.</summary>
    bool isRunning { get; }

    int touchedBlock { get; }

    /// <summary>Seconds until the gauge gives its verdict; 0 ends it at once (the player touched the ground).</summary>
    float interval { get; set; }

    bool isVictory { get; set; }
}
