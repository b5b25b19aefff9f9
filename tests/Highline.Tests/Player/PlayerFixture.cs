using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.UI;

namespace Highline.Tests.Player;

/// <summary>A bare racer in an empty scene: no body, camera or rope, just the mode machine.</summary>
internal sealed class PlayerFixture : IDisposable
{
    public readonly Runtime runtime;
    public readonly MainCharacter character;
    public readonly UIManager ui;
    private readonly string dataDir;

    public PlayerFixture(Vector3 start = default)
    {
        dataDir = Path.Combine(Path.GetTempPath(), "highline-player-" + Guid.NewGuid().ToString("N"));
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        ui = new GameObject("UIManager").AddComponent<UIManager>();
        var go = new GameObject("Player");
        go.transform.position = start;
        character = go.AddComponent<MainCharacter>();
        MainCharacter.inRangeGrips.Clear();
        runtime.Step();
        // The manager's first frame starts a race's first-tap pause over; these racer tests play past it.
        ui.fakeClick = true;
        ui.TutorialPlayed = true;
        character.ResetCharacter();
    }

    /// <summary>A grip at a position, put in reach in the given order.</summary>
    public Grip AddGrip(Vector3 position, bool inReach = true)
    {
        var go = new GameObject("Grip");
        go.transform.position = position;
        var g = go.AddComponent<Grip>();
        if (inReach) g.Enable(null);
        return g;
    }

    public void Press() => runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, new Vector2(540, 960)));
    public void Release() => runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, new Vector2(540, 960)));

    public void Dispose()
    {
        foreach (var g in Grip.list.ToArray()) EngineObject.Destroy(g.gameObject);
        runtime.Step();
        MainCharacter.inRangeGrips.Clear();
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
