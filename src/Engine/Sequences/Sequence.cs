using System.Collections;

namespace Highline.Engine;

/// <summary>One running timed sequence: a stack of routines (nested sequences) and the wait it is on.</summary>
public sealed class Sequence
{
    private static int nextGeneration;
    private readonly Stack<IEnumerator> stack = new();
    private WaitInstruction? wait;
    private bool waitFrame;

    internal Sequence(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
        Generation = ++nextGeneration;
        if (routine is Invocation.Routine inv) { IsInvocation = true; InvocationName = inv.Name; }
    }

    public Behaviour Owner { get; }
    public bool IsDone { get; private set; }
    internal int Generation { get; }
    internal bool IsInvocation { get; }
    internal string? InvocationName { get; }
    internal SequenceHandle Handle => new(this);

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        Owner.ForgetSequence(this);
    }

    /// <summary>Advances the sequence if its wait is over. Returns false once it has finished.</summary>
    internal bool Tick(Clock clock, bool firstRun)
    {
        if (IsDone) return false;
        if (!firstRun)
        {
            if (waitFrame) waitFrame = false;
            else if (wait is not null && !wait.IsOver(clock)) return true;
        }
        wait = null;
        while (stack.Count > 0)
        {
            IEnumerator top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Error($"Sequence on '{Owner.name}' ({Owner.GetType().Name}) failed: {e}");
                Stop();
                return false;
            }
            if (IsDone) return false; // stopped from inside
            if (!more) { stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: waitFrame = true; return true;
                case WaitInstruction w: wait = w; w.Begin(clock); return true;
                case IEnumerator nested: stack.Push(nested); continue;
                default: waitFrame = true; return true;
            }
        }
        Stop();
        return false;
    }
}
