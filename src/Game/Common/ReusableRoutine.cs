using System.Collections;
using Highline.Engine;

namespace Highline.Game.Common;

/// <summary>
/// A timed sequence its owner keeps and starts again for every use: a C# iterator is a new object
/// at every call, which a running race cannot afford for a sequence it starts again and again.
/// One run at a time: starting it again stops the run in progress first.
/// </summary>
public abstract class ReusableRoutine : IEnumerator
{
    private SequenceHandle run;

    public bool isRunning => run.isRunning;

    public object? Current { get; protected set; }

    /// <summary>Runs the routine afresh on <paramref name="runner"/> (it stops with that behaviour).</summary>
    protected SequenceHandle RunOn(Behaviour runner)
    {
        run.Stop();
        Current = null;
        Rewind();
        run = runner.StartSequence(this);
        return run;
    }

    public void Stop() => run.Stop();

    /// <summary>Goes to the next wait (set <see cref="Current"/> and return true) or ends (false), as an iterator step does.</summary>
    public abstract bool MoveNext();

    /// <summary>Back to the first step, before a new run.</summary>
    protected abstract void Rewind();

    void IEnumerator.Reset() => Rewind();
}
