namespace Highline.Engine;

/// <summary>
/// Things a timed sequence can yield. <c>yield return null</c> waits one frame; yielding another
/// IEnumerator runs it as a nested sequence and resumes when it ends; yielding a
/// <see cref="SequenceHandle"/> waits until that sequence has finished or been stopped.
/// A wait object may be reused: each yield starts its wait afresh.
/// </summary>
public abstract class WaitInstruction
{
    internal abstract void Begin(Clock clock);
    internal abstract bool IsOver(Clock clock);
}

/// <summary>
/// Waits N seconds of game time (frozen while the time scale is 0). <see cref="seconds"/> may be
/// changed between yields, so a routine that runs again and again can keep one wait object.
/// </summary>
public sealed class WaitForSeconds : WaitInstruction
{
    private double until;
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
    /// <summary>The length of the next wait; read when the wait is yielded.</summary>
    public float seconds { get; set; }
    internal override void Begin(Clock clock) => until = clock.gameTime + seconds - Clock.Slack(seconds);
    internal override bool IsOver(Clock clock) => clock.gameTime >= until;
}

/// <summary>Waits N seconds of real time, whatever the time scale. <see cref="seconds"/> may be changed between yields.</summary>
public sealed class WaitForSecondsRealtime : WaitInstruction
{
    private double until;
    public WaitForSecondsRealtime(float seconds) { this.seconds = seconds; }
    /// <summary>The length of the next wait; read when the wait is yielded.</summary>
    public float seconds { get; set; }
    internal override void Begin(Clock clock) => until = clock.realTime + seconds - Clock.Slack(seconds);
    internal override bool IsOver(Clock clock) => clock.realTime >= until;
}

/// <summary>Waits until the condition holds; checked once per frame in the sequence phase.</summary>
public sealed class WaitUntil : WaitInstruction
{
    private readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) { this.condition = condition ?? Missing; }
    internal override void Begin(Clock clock) { }
    internal override bool IsOver(Clock clock) => condition();
    private static bool Missing() { Log.Error("WaitUntil without a condition: it ends at once."); return true; }
}

/// <summary>Waits while the condition holds.</summary>
public sealed class WaitWhile : WaitInstruction
{
    private readonly Func<bool> condition;
    public WaitWhile(Func<bool> condition) { this.condition = condition ?? Missing; }
    internal override void Begin(Clock clock) { }
    internal override bool IsOver(Clock clock) => !condition();
    private static bool Missing() { Log.Error("WaitWhile without a condition: it ends at once."); return false; }
}
