/*
 * Walks the whole round trip from the race scene's start screen into the castle battle and back,
 * using pointer input alone to press the buttons. Click presses and releases at a button's centre,
 * and StepUntil then steps the runtime until the active scene has changed. The static UI instance
 * is checked on both sides, since it must exist during the battle and be gone after it.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Scenes;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.Castle;

/// <summary>The start screen's castle door, pressed as a player presses it, and the battle's way back.</summary>
public class CastleDoorTests
{
    [Fact]
    public void The_castle_door_opens_the_battle_and_its_back_button_returns_to_the_start_screen()
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-castle-door-" + Guid.NewGuid().ToString("N"));
        var rt = new Runtime(new RuntimeOptions { dataDirectory = dir, seed = 3 });
        try
        {
            GameScenes.Register(rt.Scenes, new GameLaunch());
            rt.Scenes.LoadSceneNow(RaceScene.Name);
            rt.Step();
            var ui = GameObject.FindObjectOfType<UIManager>()!;
            ui.ShowStartScreen(true);
            rt.Step();

            Click(rt, ui.startScreen!.modeButtons[ModeEntry.MobControl]);
            Assert.True(StepUntil(rt, () => rt.Scenes.activeScene.name == CastleScene.Name));
            Assert.NotNull(Highline.Game.MiniGames.Castle.UI.instance);

            Click(rt, BackButton());
            Assert.True(StepUntil(rt, () => rt.Scenes.activeScene.name == CastleScene.BackScene));
            Assert.Null(Highline.Game.MiniGames.Castle.UI.instance);
        }
        finally
        {
            // A folder that cannot be deleted is ignored, so that cleanup does not hide the real
            // result of the test.
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    /// <summary>The battle screen's own back button, the one on its canvas and not on a result card.</summary>
    private static Button BackButton()
    {
        var buttons = new List<Button>();
        GameObject.FindObjectsOfType(buttons);
        // Single throws when there is no match or more than one, so a second button with this name
        // directly under the canvas would fail the test rather than be picked by chance.
        return buttons.Single(b => b.gameObject.name == "Back" && b.transform.parent?.gameObject.name == "CastleCanvas");
    }

    /// <summary>
    /// Press and release go into separate frames, so the UI sees the button held for a step before
    /// it is let go. The rect is used directly as pointer coordinates: x 100 and width 40 give a
    /// press at 120.
    /// </summary>
    private static void Click(Runtime rt, Component button)
    {
        UiRect r = button.GetComponent<RectTransform>()!.rect;
        var p = new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
        rt.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, p));
        rt.Step();
        rt.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, p));
        rt.Step();
    }

    private static bool StepUntil(Runtime rt, Func<bool> condition)
    {
        // Gives up after 120 steps, two seconds of game time. The condition is tested before the
        // first step and once more at the end, so a change on the very last step still counts.
        for (int i = 0; i < 120 && !condition(); i++) rt.Step();
        return condition();
    }
}
