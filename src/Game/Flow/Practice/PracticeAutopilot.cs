using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Player.Autopilot;

namespace Highline.Game.Flow.Practice;

/// <summary>
/// Steps a runtime with the steady pilot's presses (see <see cref="SwingPilot"/>). Tests and
/// benchmarks drive races with it; with <see cref="record"/> on it writes the presses it made as
/// a replay script.
/// </summary>
public sealed class PracticeAutopilot
{
    private readonly Runtime runtime;
    private bool holding;
    public bool record;
    public readonly List<string> script = new();

    public PracticeAutopilot(Runtime runtime) { this.runtime = runtime; }

    public void Step()
    {
        int nextFrame = runtime.Clock.frameCount + 1;
        switch (SwingPilot.Decide(MainCharacter.Instance, holding))
        {
            case PilotMove.Tap: Tap(nextFrame); break;
            case PilotMove.Press: Press(nextFrame); break;
            case PilotMove.Release: Release(nextFrame); break;
        }
        runtime.Step();
    }

    private void Tap(int frame)
    {
        Press(frame);
        runtime.Step();
        Release(frame + 1);
    }

    private void Press(int frame)
    {
        holding = true;
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, new Vector2(540, 960)));
        if (record) script.Add($"{frame} down");
    }

    private void Release(int frame)
    {
        holding = false;
        runtime.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, new Vector2(540, 960)));
        if (record) script.Add($"{frame} up");
    }
}
