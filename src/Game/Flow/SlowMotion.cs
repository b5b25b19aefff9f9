using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;

namespace Highline.Game.Flow;

/// <summary>
/// Blends the global time scale from normal speed toward a target along the flow's curve, in real
/// time, then snaps it back to 1. A pause holder that asks to pause (the death screen) holds it, and so does any <see cref="TimeHold"/>.
/// </summary>
internal sealed class SlowMotion : ReusableRoutine
{
    private readonly GameManager manager;
    private PossiblePause? pause;
    private float duration, target, elapsed;

    public SlowMotion(GameManager manager) { this.manager = manager; }

    public SequenceHandle Start(float seconds, float targetedTimeScale, PossiblePause? holder)
    {
        duration = seconds;
        target = targetedTimeScale;
        pause = holder;
        return RunOn(manager);
    }

    public override bool MoveNext()
    {
        Current = null;
        // A screen that froze the race (the death screen, an ad) keeps the time scale, even against
        // the blend's last step back to normal speed; the blend waits for it.
        if (pause is { shouldPause: true } || TimeHold.isHeld) return true;
        if (elapsed < duration)
        {
            elapsed += Time.unscaledDeltaTime;
            float k = Mathf.Clamp01(manager.slowMoCurve.Evaluate(elapsed / duration));
            Time.timeScale = 1f + (target - 1f) * k;
            return true;
        }
        Time.timeScale = 1f;
        return false;
    }

    protected override void Rewind() => elapsed = 0f;
}
