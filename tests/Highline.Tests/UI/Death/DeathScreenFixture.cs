/*
 * Builds a runtime with the ad services and the race UI for a death-screen test, then lets the
 * test pass time and click by stepping frames. The constructor creates the runtime first, attaches
 * the fake race and only then runs a frame, so no frame runs without a race.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Player;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Ads.Network;
using Highline.Tests.Services.Ads;
using Highline.Game.UI;
using Highline.Game.UI.Death;
using Highline.Tests.UI.Race;

namespace Highline.Tests.UI.Death;

/// <summary>The race's screens and ad services with no racer: the death screen alone, its race flow a fake.</summary>
internal sealed class DeathScreenFixture : IDisposable
{
    private readonly string dir;
    public readonly Runtime runtime;
    public readonly UIManager ui;
    public readonly DeathScreenReviveOrSkip screen;
    public readonly SimulatedAdNetwork ads;
    public readonly FakeRace race = new();

    public DeathScreenFixture(AdAnswer answer = AdAnswer.Grant)
    {
        dir = Path.Combine(Path.GetTempPath(), "highline-death-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dir, language = "English" });
        // No racer in this scene: a racer of an earlier test's runtime must not hear the screen.
        MainCharacter.Instance = null!;
        ads = AdServicesTemplate.Build(AdTestSettings.Quick(answer)).GetComponent<SimulatedAdNetwork>()!;
        ui = RaceUiTemplate.Build();
        ui.race = race;
        screen = ui.DeathReviveSkip!;
        runtime.Step();
    }

    /// <summary>
    /// Time passes only by stepping: seconds become frames at 60 a second, rounded to the nearest,
    /// so 0.4 gives 24 steps.
    /// </summary>
    public void Seconds(float s)
    {
        int frames = (int)MathF.Round(s * 60f);
        for (int i = 0; i < frames; i++) runtime.Step();
    }

    /// <summary>
    /// Tests the alpha as well, since the button can be active and still invisible through its
    /// group.
    /// </summary>
    public bool DeclineShown => screen.declineButton.activeInHierarchy && screen.declineButton.GetComponent<CanvasGroup>()!.alpha > 0f;

    /// <summary>
    /// Aims at the centre of the button's rectangle and sends the press and the release in separate
    /// frames, so a click also moves time on by two frames.
    /// </summary>
    public void Click(GameObject button)
    {
        UiRect r = button.GetComponent<RectTransform>()!.rect;
        var p = new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, p));
        runtime.Step();
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, p));
        runtime.Step();
    }

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
