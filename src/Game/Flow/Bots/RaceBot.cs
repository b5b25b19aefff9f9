using System.Numerics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Level.Keys;
using Highline.Game.Missions;
using Highline.Game.Player;
using Highline.Game.Player.Autopilot;
using Highline.Game.UI;

namespace Highline.Game.Flow.Bots;

/// <summary>
/// Plays the player's racer through the engine's input queue, as a finger would: it taps the race button,
/// then grips and lets go, expertly or at random, until the race has ended. What it queues after a
/// frame arrives with the next one, so a run is the same in the window and headless.
/// </summary>
public sealed class RaceBot : Behaviour, ILateUpdatable
{
    public BotKind kind = BotKind.Expert;
    public uint seed;

    /// <summary>Where the swing presses land: the play area's centre, clear of the HUD.</summary>
    public Vector2 startPoint = InputState.ReferenceSize / 2f;

    /// <summary>How much of a key's pick-up radius the bot counts on, so a flight it trusts really takes the key.</summary>
    private const float KeyReachShare = 0.8f;

    private RandomPresses? random;
    private readonly KeysAhead keys = new();
    private bool holding, releaseNext;
    // A button clicks only when the finger comes up where it went down.
    private Vector2 pressedAt;

    public void LateUpdate()
    {
        MainCharacter c = MainCharacter.Instance;
        if (c is null || !IsAlive(c)) return;
        if (c.IsWait) keys.Refresh();
        if (c.IsWait && ClosesStartMissions()) return;
        if (releaseNext)
        {
            releaseNext = false;
            Release(pressedAt);
            return;
        }
        // The race is over for the bot once the racer has finished or died.
        if (c.HasFinished || (!c.CanTrigger && !c.IsWait)) { if (holding) Release(pressedAt); return; }

        if (WaitsOnFirstTap(c)) return;

        PilotMove move = kind == BotKind.Random && !c.IsWait
            ? (random ??= new RandomPresses(seed)).Next(holding)
            : SwingPilot.Decide(c, holding, keys.Ahead(c), KeyTemplates.PickRadius * KeyReachShare);
        switch (move)
        {
            case PilotMove.Tap:
                Press(c.IsWait ? RaceButtonCentre() : startPoint);
                releaseNext = true;
                break;
            case PilotMove.Press: Press(startPoint); break;
            case PilotMove.Release: Release(pressedAt); break;
        }
    }

    /// <summary>
    /// Before the first-tap pause has been passed a press in the air does nothing, so the bot keeps
    /// its finger up; during the pause it presses the panel once a grip ahead is in reach, which
    /// starts the swing it goes on to hold.
    /// </summary>
    private bool WaitsOnFirstTap(MainCharacter c)
    {
        UIManager? ui = UIManager.Instance;
        if (ui is null || ui.fakeClick || ui.TutorialPlayed || c.IsWait) return false;
        if (!c.IsFly) return false;
        if (holding) { Release(pressedAt); return true; }
        if (ui.TutorialRunning && c.NearestGrip is { } g && g.transform.position.Z > c.transform.position.Z + 2f) Press(startPoint);
        return true;
    }

    /// <summary>
    /// The day's missions greet a returning player before the start screen, and the daily reward
    /// can follow a race: the bot reads them and goes on.
    /// </summary>
    private static bool ClosesStartMissions()
    {
        if (SC_DailyReward.Instance is { isOpen: true } reward)
        {
            reward.ShowDailyReward(false);
            return true;
        }
        if (SC_DailyMission.instance is not { isOpen: true, okButtonShown: true } missions) return false;
        missions.OnClickStartDailyMission();
        return true;
    }

    /// <summary>The start screen's race button, or the centre when no start screen is up (the practice course).</summary>
    private Vector2 RaceButtonCentre()
    {
        Button? button = UIManager.Instance?.raceButton;
        if (button is null || !button.gameObject.activeInHierarchy) return startPoint;
        Span<Vector2> corners = stackalloc Vector2[4];
        button.GetComponent<RectTransform>()!.GetReferenceCorners(corners);
        return (corners[0] + corners[2]) / 2f;
    }

    private void Press(Vector2 at)
    {
        holding = true;
        pressedAt = at;
        Runtime.Current.Input.Enqueue(new InputEvent(InputEventKind.PointerDown, at));
    }

    private void Release(Vector2 at)
    {
        holding = false;
        Runtime.Current.Input.Enqueue(new InputEvent(InputEventKind.PointerUp, at));
    }
}
