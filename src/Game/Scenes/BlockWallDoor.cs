using Highline.Game.MiniGames;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>Joins the start screen's block-wall door to the mini-game manager.</summary>
internal static class BlockWallDoor
{
    public static void Wire(UIManager ui, MiniGameManager games)
    {
        Func<ModeEntry, bool>? other = ui.openMode;
        ui.openMode = mode =>
        {
            if (mode != ModeEntry.Game1) return other?.Invoke(mode) ?? false;
            // With no layout to build (a broken resource, logged at load) the door stays shut.
            if (games.IsDestroyed || games.layouts is not { li_mini_patterns.Count: > 0 }) return false;
            games.setupMiniGame(MiniGame.Game1);
            return true;
        };
    }
}
