using Highline.Engine;
using Highline.Game.Common;

namespace Highline.Game.Player;

/// <summary>
/// A change of a camera's field of view: after an optional wait, a linear ramp, and for a pulse a
/// hold and a second ramp to its end value. Timed in time since level load, so slow motion slows it.
/// </summary>
internal sealed class FovChange : ReusableRoutine
{
    private enum Phase { Start, BeginRise, Rise, BeginFall, Fall }

    private readonly WaitForSeconds wait = new(0f);
    private readonly Action? onDone;
    private Camera cam = null!;
    private float from, peak, end, delay, rise, hold, fall;
    private bool pulse;
    private Phase phase;
    private float rampStart;

    /// <param name="onDone">Called when the change has run to its end (not when it is stopped).</param>
    public FovChange(Action? onDone = null) { this.onDone = onDone; }

    /// <summary>From <paramref name="start"/> up to <paramref name="top"/>, held, then to <paramref name="last"/>.</summary>
    public SequenceHandle Pulse(Behaviour runner, Camera camera, float start, float top, float last, float startDelay, float riseTime, float holdTime, float fallTime)
    {
        Set(camera, start, top, startDelay, riseTime);
        pulse = true;
        end = last;
        hold = holdTime;
        fall = fallTime;
        return RunOn(runner);
    }

    /// <summary>One linear change from <paramref name="start"/> to <paramref name="target"/>.</summary>
    public SequenceHandle Ramp(Behaviour runner, Camera camera, float start, float target, float duration)
    {
        Set(camera, start, target, 0f, duration);
        pulse = false;
        return RunOn(runner);
    }

    private void Set(Camera camera, float start, float top, float startDelay, float riseTime)
    {
        cam = camera;
        from = start;
        peak = top;
        delay = startDelay;
        rise = riseTime;
    }

    protected override void Rewind() => phase = Phase.Start;

    public override bool MoveNext()
    {
        switch (phase)
        {
            case Phase.Start:
                phase = Phase.BeginRise;
                if (delay > 0f) return WaitFor(delay);
                goto case Phase.BeginRise;
            case Phase.BeginRise:
                rampStart = Time.timeSinceLevelLoad;
                phase = Phase.Rise;
                goto case Phase.Rise;
            case Phase.Rise:
                if (Ramping(from, peak, rise)) return NextFrame();
                if (!pulse) return Finish();
                phase = Phase.BeginFall;
                return WaitFor(hold);
            case Phase.BeginFall:
                rampStart = Time.timeSinceLevelLoad;
                phase = Phase.Fall;
                goto case Phase.Fall;
            case Phase.Fall:
                if (Ramping(peak, end, fall)) return NextFrame();
                return Finish();
            default:
                return false;
        }
    }

    /// <summary>Sets this frame's value of the ramp under way; false (and the final value set) once it is over.</summary>
    private bool Ramping(float a, float b, float duration)
    {
        float elapsed = Time.timeSinceLevelLoad - rampStart;
        if (elapsed < duration)
        {
            cam.fieldOfView = a + (b - a) * Mathf.Clamp01(elapsed / duration);
            return true;
        }
        cam.fieldOfView = b;
        return false;
    }

    private bool WaitFor(float seconds)
    {
        wait.seconds = seconds;
        Current = wait;
        return true;
    }

    private bool NextFrame()
    {
        Current = null;
        return true;
    }

    private bool Finish()
    {
        Current = null;
        onDone?.Invoke();
        return false;
    }
}
