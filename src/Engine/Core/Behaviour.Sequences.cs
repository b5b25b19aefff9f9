using System.Collections;

namespace Highline.Engine;

// Timed sequences and delayed calls belong to the behaviour that started them: they stop when it is
// disabled, deactivated or destroyed.
public abstract partial class Behaviour
{
    internal readonly List<Sequence> sequences = new();

    /// <summary>
    /// Starts a timed sequence owned by this behaviour. It runs at once up to its first wait,
    /// then resumes in the sequence phase of later frames. To restart one, stop its handle and
    /// start it again.
    /// </summary>
    public SequenceHandle StartSequence(IEnumerator routine)
    {
        if (routine is null)
        {
            Log.Error($"Sequence not started on '{name}' ({GetType().Name}): no routine given.");
            return default;
        }
        if (!CanRunSequences)
        {
            Log.Warning($"Sequence not started: '{name}' ({GetType().Name}) is inactive.");
            return default;
        }
        SequenceRunner runner = Runtime.Current.Sequences;
        Sequence seq = runner.Rent(this, routine);
        SequenceHandle handle = seq.Handle;
        sequences.Add(seq);
        runner.Start(seq);
        return handle;
    }

    public void StopSequence(SequenceHandle handle) => handle.Stop();

    public void StopAllSequences()
    {
        for (int i = sequences.Count - 1; i >= 0; i--)
            if (i < sequences.Count) sequences[i].Stop();
        sequences.Clear();
    }

    internal void ForgetSequence(Sequence seq) => sequences.Remove(seq);

    // ---- delayed and repeating invocation ----------------------------------------------

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time.</summary>
    public SequenceHandle Invoke(Action action, float delay)
        => StartInvocation(action, Invocation.NameOf(action), delay, rate: -1f);

    /// <summary>Calls this behaviour's parameterless method named <paramref name="methodName"/> (any access level).</summary>
    public SequenceHandle Invoke(string methodName, float delay)
    {
        Action? action = Invocation.Resolve(this, methodName);
        return action is null ? default : StartInvocation(action, methodName, delay, rate: -1f);
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="rate"/> seconds (0: every frame).</summary>
    public SequenceHandle InvokeRepeating(Action action, float delay, float rate)
        => StartInvocation(action, Invocation.NameOf(action), delay, MathF.Max(0f, rate));

    public SequenceHandle InvokeRepeating(string methodName, float delay, float rate)
    {
        Action? action = Invocation.Resolve(this, methodName);
        return action is null ? default : StartInvocation(action, methodName, delay, MathF.Max(0f, rate));
    }

    private SequenceHandle StartInvocation(Action action, string name, float delay, float rate)
    {
        if (!CanRunSequences)
        {
            Log.Warning($"Invoke of '{name}' ignored: '{this.name}' ({GetType().Name}) is inactive.");
            return default;
        }
        return StartSequence(new Invocation.Routine(action, name, delay, rate, Runtime.Current.Clock));
    }

    /// <summary>Cancels every pending invocation started by name or action on this behaviour.</summary>
    public void CancelInvoke()
    {
        for (int i = sequences.Count - 1; i >= 0; i--)
            if (i < sequences.Count && sequences[i].IsInvocation) sequences[i].Stop();
    }

    /// <summary>Cancels the pending invocations of the method named <paramref name="methodName"/>.</summary>
    public void CancelInvoke(string methodName)
    {
        for (int i = sequences.Count - 1; i >= 0; i--)
            if (i < sequences.Count && sequences[i].IsInvocation && sequences[i].InvocationName == methodName) sequences[i].Stop();
    }

    public bool IsInvoking(string methodName)
    {
        for (int i = 0; i < sequences.Count; i++)
            if (sequences[i].IsInvocation && sequences[i].InvocationName == methodName && !sequences[i].IsDone) return true;
        return false;
    }

    public bool IsInvoking()
    {
        for (int i = 0; i < sequences.Count; i++)
            if (sequences[i].IsInvocation && !sequences[i].IsDone) return true;
        return false;
    }
}
