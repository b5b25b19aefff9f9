using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.UI;

/// <summary>
/// A full-screen colour that rises to opaque, runs its call at full cover, holds, and clears. The
/// rise and fall follow game time, except while the game is frozen (a pop-up over a stopped race),
/// when they follow real time so the screen never stays covered.
/// </summary>
public sealed class FadeRoutine : ReusableRoutine
{
    private readonly Behaviour owner;
    private readonly Image overlay;
    private readonly WaitForSecondsRealtime hold = new(0f);
    private Color color;
    private float fadeIn, fadeOut;
    private Action? pending, onRise;
    private float elapsed;
    private int phase;
    private bool started;
    private int generation;

    public FadeRoutine(Behaviour owner, Image overlay)
    {
        this.owner = owner;
        this.overlay = overlay;
    }

    /// <summary>The call of the run in progress has not been made yet.</summary>
    public bool hasPendingCall => isRunning && pending is not null;

    /// <param name="rising">Runs once, on the first frame of the rise, a frame before <paramref name="toInvoke"/> at the earliest.</param>
    public SequenceHandle Start(Color color, float fadeIn, float fadeOut, float length, Action? toInvoke, Action? rising = null)
    {
        // A fade cut short must not lose what it was asked to do at full cover.
        if (hasPendingCall) InvokePending();
        this.color = color;
        this.fadeIn = fadeIn;
        this.fadeOut = fadeOut;
        hold.seconds = length;
        pending = toInvoke;
        onRise = rising;
        generation++;
        overlay.gameObject.SetActive(true);
        overlay.color = color with { a = 0f };
        return RunOn(owner);
    }

    public override bool MoveNext()
    {
        Current = null;
        switch (phase)
        {
            case 0:
                if (!started)
                {
                    started = true;
                    return true;
                }
                if (onRise is { } rise)
                {
                    onRise = null;
                    rise();
                }
                elapsed += Step();
                if (elapsed < fadeIn)
                {
                    overlay.color = color with { a = fadeIn > 0f ? elapsed / fadeIn : 1f };
                    return true;
                }
                overlay.color = color with { a = 1f };
                int run = generation;
                InvokePending();
                if (run != generation) return false; // the call started a new fade, which now owns this routine
                phase = 1;
                Current = hold;
                return true;
            case 1:
                phase = 2;
                elapsed = 0f;
                return true;
            default:
                elapsed += Step();
                if (elapsed < fadeOut)
                {
                    overlay.color = color with { a = 1f - elapsed / fadeOut };
                    return true;
                }
                overlay.color = color with { a = 0f };
                overlay.gameObject.SetActive(false);
                return false;
        }
    }

    private static float Step() => Time.timeScale > 0f ? Time.deltaTime : Time.unscaledDeltaTime;

    private void InvokePending()
    {
        Action? call = pending;
        pending = null;
        call?.Invoke();
    }

    protected override void Rewind()
    {
        phase = 0;
        elapsed = 0f;
        started = false;
    }
}
