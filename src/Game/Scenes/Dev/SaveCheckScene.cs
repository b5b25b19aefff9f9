using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Persistence;
using Highline.Game.Services.Audio;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Scenes.Dev;

/// <summary>
/// A small scene for checking progress across runs: the localised level label over the saved
/// level number; with --dev, N, O and Y change and save it, and S plays every sound effect.
/// </summary>
public static class SaveCheckScene
{
    public const string sceneName = "SaveCheck";

    public static void Build(Scene scene, GameLaunch launch)
    {
        var managers = new GameObject("Managers");
        managers.AddComponent<SC_SaveManager>();
        managers.AddComponent<SC_LanguageManager>();
        managers.AddComponent<SC_SoundManager>();

        var canvas = UiFactory.Canvas("SaveCheckCanvas");
        UiFactory.Panel(canvas, "Panel", UiAnchor.Center, Vector2.Zero, new Vector2(860f, 420f));
        var label = UiFactory.Text(canvas, "LevelLabel", "", 110f, UiAnchor.Center, new Vector2(0f, -40f), new Vector2(800f, 160f), color: UiPalette.ink);
        var hint = UiFactory.Text(canvas, "Hint", "", 40f, UiAnchor.Center, new Vector2(0f, 110f), new Vector2(800f, 80f), color: UiPalette.ink, bold: false);
        var hold = hint.gameObject.AddComponent<SC_LanguageClient>();
        hold._id = 1;

        var check = canvas.gameObject.AddComponent<SaveCheck>();
        check.txt_level = label;
        check.devShortcuts = launch.dev;
        check.report = launch.report;
    }
}
