using Highline.Engine;

namespace Highline.Game.Common;

/// <summary>
/// "Wait, then do", kept by its owner and started again for every use, so a start allocates
/// nothing. Starting it while a wait runs starts the wait over.
/// </summary>
public sealed class DelayedCall : ReusableRoutine
{
    private readonly Behaviour owner;
    private readonly Action action;
    private readonly WaitForSeconds gameWait = new(0f);
    private readonly WaitForSecondsRealtime realWait = new(0f);
    private readonly bool realTime;
    private bool waited;

    /// <param name="realTime">Wait in real seconds (slow motion and pauses do not stretch it) instead of game seconds.</param>
    public DelayedCall(Behaviour owner, Action action, bool realTime)
    {
        this.owner = owner;
        this.action = action;
        this.realTime = realTime;
    }

    /// <summary>Calls the action <paramref name="seconds"/> from now, unless stopped or started again meanwhile.</summary>
    public SequenceHandle Start(float seconds)
    {
        gameWait.seconds = seconds;
        realWait.seconds = seconds;
        return RunOn(owner);
    }

    public override bool MoveNext()
    {
        if (!waited)
        {
            waited = true;
            Current = realTime ? realWait : gameWait;
            return true;
        }
        Current = null;
        action();
        return false;
    }

    protected override void Rewind() => waited = false;
}
