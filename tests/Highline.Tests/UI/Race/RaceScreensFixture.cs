/*
 * Sets up what the race screen tests share: a runtime on its own temporary folder with a fixed
 * start time, the built UI, and a fake race the test can set and read. The constructor steps one
 * frame, so tests begin with the screens already started. The helpers queue input and step the
 * runtime by hand at 60 frames to the second, so nothing waits on real time. Dispose removes the
 * folder.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.UI;

namespace Highline.Tests.UI.Race;

/// <summary>The race's screens in a fresh runtime, with a race flow the test controls.</summary>
internal sealed class RaceScreensFixture : IDisposable
{
    private readonly string dir;
    public readonly Runtime runtime;
    public readonly UIManager ui;
    public readonly FakeRace race = new();

    public static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);

    /// <param name="beforeFirstFrame">Runs once the screens exist and before the manager's first frame (a save to resume from).</param>
    public RaceScreensFixture(Action? beforeFirstFrame = null, Action<RuntimeOptions>? options = null)
    {
        // The random part keeps fixtures that run side by side out of each other's saves.
        dir = Path.Combine(Path.GetTempPath(), "highline-screens-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        var o = new RuntimeOptions { dataDirectory = dir, language = "English", startDateTime = Start };
        // Runs after the defaults, so a test can override them, and before the runtime reads them.
        options?.Invoke(o);
        runtime = new Runtime(o);
        ui = RaceUiTemplate.Build();
        ui.race = race;
        beforeFirstFrame?.Invoke();
        runtime.Step();
    }

    /// <summary>Presses and lets go at a reference point, one frame each.</summary>
    public void Tap(Vector2 p)
    {
        // Press and release go into separate frames, so the screens see the pointer held for one
        // frame.
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, p));
        runtime.Step();
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, p));
        runtime.Step();
    }

    public void PressKey(Key k)
    {
        runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key: k));
        runtime.Step();
        runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyUp, key: k));
        runtime.Step();
    }

    public void Seconds(float s)
    {
        // Part frames round up, so at least the time asked for passes: 1.3 s is 78 frames.
        int frames = (int)MathF.Ceiling(s * 60f);
        for (int i = 0; i < frames; i++) runtime.Step();
    }

    /// <summary>Steps until the condition holds; false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds)
    {
        // The condition is tested before each step and once more after the last, so one that
        // already holds costs no frame.
        for (int i = 0; i < maxSeconds * 60f; i++)
        {
            if (condition()) return true;
            runtime.Step();
        }
        return condition();
    }

    public void Click(Component button)
    {
        // Aims at the centre of the button's rectangle and goes through real input. The button is
        // not checked for being active, so a hidden one can be clicked at to prove that nothing
        // happens.
        UiRect r = button.GetComponent<RectTransform>()!.rect;
        var p = new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, p));
        runtime.Step();
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, p));
        runtime.Step();
    }

    public void Dispose()
    {
        // A file still in use leaves the folder behind instead of failing the test.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}

/// <summary>
/// Keeps count of what the screens ask of the race. Coins added go to addedCoins and leave the pot
/// alone; only the multiplication changes collectedCoins.
/// </summary>
internal sealed class FakeRace : IRaceFlow
{
    public int collectedCoins { get; set; }
    public int CurrentLevel { get; set; } = 1;
    public bool gameWon { get; set; }
    public bool IsEndGame { get; set; }
    public int addedCoins, miniGameCollects, skips;
    public void AddCoinsCustom(int quantity) => addedCoins += quantity;
    public void MultiplyCollectedCoins(int mult) => collectedCoins *= mult;
    public void CollectCoinsMiniGame() => miniGameCollects++;
    public void WatchAdDeathSkipLevel() => skips++;
}
