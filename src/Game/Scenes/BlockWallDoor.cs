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
            if (games.IsDestroyed) return false;
            games.setupMiniGame(MiniGame.Game1);
            return true;
        };
    }
}
