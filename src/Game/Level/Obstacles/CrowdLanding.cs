using Highline.Game.Player;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// Lets a running crowd run claim the characters that land on the ground or a platform: it counts
/// them as lost instead of the landing's usual death or run. Unset outside the crowd run.
/// </summary>
public static class CrowdLanding
{
    public static Func<Character, bool>? Catch;

    /// <summary>True when the crowd run took the character; the landing then does nothing else.</summary>
    public static bool Caught(Character racer) => Catch is { } catcher && catcher(racer);
}
