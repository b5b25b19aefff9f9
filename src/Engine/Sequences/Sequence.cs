using System.Collections;

namespace Highline.Engine;

/// <summary>
/// One running timed sequence: a stack of routines (nested sequences) and the wait it is on. The
/// runner reuses finished ones; each use has a new <see cref="Generation"/>, so a handle kept from
/// an earlier use never reaches a later one.
/// </summary>
internal sealed class Sequence
{
    private readonly Stack<IEnumerator> stack = new();
    private WaitInstruction? wait;
    private SequenceHandle awaited;
    private bool waitingFrame;
    private int yieldFrame;
    private Sequence? waiter; // the sequence that yielded this one's handle; resumed when this one ends

    internal void Begin(Behaviour owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
        Generation++;
        IsDone = false;
        var inv = routine as Invocation.Routine;
        IsInvocation = inv is not null;
        InvocationName = inv?.Name;
    }

    /// <summary>Lets go of everything the finished sequence referred to, before it waits in the pool.</summary>
    internal void Recycle()
    {
        stack.Clear();
        wait = null;
        awaited = default;
        waitingFrame = false;
        waiter = null;
        Owner = null!;
        InvocationName = null;
    }

    public Behaviour Owner { get; private set; } = null!;
    public bool IsDone { get; private set; } = true;
    internal int Generation { get; private set; }
    internal bool IsInvocation { get; private set; }
    internal string? InvocationName { get; private set; }
    internal SequenceHandle Handle => new(this);

    public void Stop()
    {
        if (IsDone) return;
        IsDone = true;
        stack.Clear();
        wait = null;
        Owner.ForgetSequence(this);
    }

    /// <summary>Sequence phase: resumes the sequence if what it waits on is over. False once it has finished.</summary>
    internal bool Tick(Clock clock)
    {
        if (IsDone) return false;
        if (waitingFrame)
        {
            // `yield return null` resumes in the first sequence phase of a later frame, whichever
            // phase of its frame it was issued in.
            if (clock.frameCount <= yieldFrame) return true;
        }
        else if (wait is not null)
        {
            bool over;
            try { over = wait.IsOver(clock); }
            catch (Exception e)
            {
                Log.Error($"Wait condition of a sequence on '{Owner.name}' ({Owner.GetType().Name}) failed: {e}");
                Stop();
                return false;
            }
            if (!over) return true;
        }
        else if (awaited.isRunning) return true;
        return Advance(clock);
    }

    /// <summary>Runs the routine up to its next wait. False once it has finished.</summary>
    internal bool Advance(Clock clock)
    {
        waitingFrame = false;
        wait = null;
        awaited = default;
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
                case WaitInstruction w:
                    wait = w;
                    w.Begin(clock);
                    return true;
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case SequenceHandle h when h.isRunning:
                    awaited = h;
                    h.Target!.waiter = this;
                    return true;
                case SequenceHandle:
                    continue; // already over: go straight on
                default: // null, or anything else: one frame
                    waitingFrame = true;
                    yieldFrame = clock.frameCount;
                    return true;
            }
        }
        Stop();
        ResumeWaiter(clock);
        return false;
    }

    /// <summary>A sequence that awaited this one goes on in the same frame, as a nested one would.</summary>
    private void ResumeWaiter(Clock clock)
    {
        Sequence? w = waiter;
        waiter = null;
        if (w is null || w.IsDone || w.awaited.Target != this) return;
        w.Advance(clock);
    }
}
