using Highline.Engine;
using Highline.Game.UI;

namespace Highline.Game.Scenes;

/// <summary>The start screen's castle door: it loads the castle battle's scene.</summary>
internal static class CastleDoor
{
    public static void Wire(UIManager ui)
    {
        Func<ModeEntry, bool>? other = ui.openMode;
        ui.openMode = mode =>
        {
            if (mode != ModeEntry.MobControl) return other?.Invoke(mode) ?? false;
            Runtime.Current.Scenes.LoadScene(CastleScene.Name);
            return true;
        };
    }
}
