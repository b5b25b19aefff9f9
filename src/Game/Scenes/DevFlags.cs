namespace Highline.Game.Scenes;

/// <summary>
/// Development shortcuts (level skips, cheat keys). Off in a player's build; the desktop host
/// turns them on with --dev before the first scene loads.
/// </summary>
public static class DevFlags
{
    public static bool enabled;
}
