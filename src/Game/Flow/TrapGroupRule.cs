namespace Highline.Game.Flow;

/// <summary>
/// The extra traps stand on levels past the second, until the player has died twice in a row
/// without crossing a finish line (crossing one clears the count).
/// </summary>
public static class TrapGroupRule
{
    public static bool Shows(int deathsSinceLastFinish, int level) => deathsSinceLastFinish < 2 && level > 2;
}
