using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Practice;

/// <summary>
/// Plays the practice course like a steady player: taps as soon as a grip ahead is in reach and
/// lets go on the upswing inside the bonus window. Tests and benchmarks drive races with it;
/// with <see cref="record"/> on it writes the presses it made as a replay script.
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
        var c = MainCharacter.Instance;
        int nextFrame = runtime.Clock.frameCount + 1;
        if (c.IsWait) Tap(nextFrame);
        else if (c.IsFly && !holding && c.NearestGrip is not null && c.NearestGrip.transform.position.Z > c.transform.position.Z + 2f) Press(nextFrame);
        else if (c.IsSwing && holding)
        {
            float angle = c.GetAngleToGrip();
            Vector3 d = c.lastSwingDirection;
            bool forwardUp = d.Z > 0.5f * d.Length() && d.Y > -0.1f * d.Length();
            // Forward swings let go in the bonus window; a backward swing goes over the top and lets go there.
            if (c.ropeSpeed > 0f ? angle <= -38f && angle >= -65f : forwardUp) Release(nextFrame);
        }
        else if (!c.IsSwing && holding && !c.IsFly) Release(nextFrame);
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
