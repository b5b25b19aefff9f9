namespace Highline.Game.Common.Launch;

/// <summary>Who plays the player's racer in this run.</summary>
public enum BotKind
{
    /// <summary>The person at the screen (or a replayed input file).</summary>
    None = 0,
    /// <summary>Grips what is in reach and lets go inside the bonus window.</summary>
    Expert = 1,
    /// <summary>Presses and releases at random moments, drawn from the run's seed.</summary>
    Random = 2,
}
