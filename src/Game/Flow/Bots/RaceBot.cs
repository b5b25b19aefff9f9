using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Player;
using Highline.Game.Player.Autopilot;

namespace Highline.Game.Flow.Bots;

/// <summary>
/// Plays the player's racer through the engine's input queue, as a finger would: it taps the start,
/// then grips and lets go, expertly or at random, until the race has ended. What it queues after a
/// frame arrives with the next one, so a run is the same in the window and headless.
/// </summary>
public sealed class RaceBot : Behaviour, ILateUpdatable
{
    public BotKind kind = BotKind.Expert;
    public uint seed;

    /// <summary>Where the start press lands: the play area's centre until the start screen's button says otherwise.</summary>
    public Vector2 startPoint = InputState.ReferenceSize / 2f;

    private RandomPresses? random;
    private bool holding, releaseNext;

    public void LateUpdate()
    {
        MainCharacter c = MainCharacter.Instance;
        if (c is null || !IsAlive(c)) return;
        if (releaseNext)
        {
            releaseNext = false;
            Release(startPoint);
            return;
        }
        // The race is over for the bot once the racer has finished or died.
        if (c.HasFinished || (!c.CanTrigger && !c.IsWait)) { if (holding) Release(startPoint); return; }

        PilotMove move = kind == BotKind.Random && !c.IsWait ? (random ??= new RandomPresses(seed)).Next(holding) : SwingPilot.Decide(c, holding);
        switch (move)
        {
            case PilotMove.Tap:
                Press(startPoint);
                releaseNext = true;
                break;
            case PilotMove.Press: Press(startPoint); break;
            case PilotMove.Release: Release(startPoint); break;
        }
    }

    private void Press(Vector2 at)
    {
        holding = true;
        Runtime.Current.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, at));
    }

    private void Release(Vector2 at)
    {
        holding = false;
        Runtime.Current.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, at));
    }
}
