using System.Collections;

namespace Highline.Engine;

/// <summary>
/// Resumes every running sequence once per frame, in the order they were started. Finished
/// sequences go back to a pool, so starting one during a race allocates nothing of the engine's.
/// </summary>
public sealed class SequenceRunner
{
    private readonly List<Sequence> running = new();
    private readonly List<Sequence> started = new();
    private readonly Stack<Sequence> pool = new();
    private readonly Clock clock;

    internal SequenceRunner(Clock clock) { this.clock = clock; }

    /// <summary>Sequences still running (stopped ones leave at the next sequence phase).</summary>
    public int count => running.Count + started.Count;

    internal Sequence Rent(Behaviour owner, IEnumerator routine)
    {
        Sequence seq = pool.Count > 0 ? pool.Pop() : new Sequence();
        seq.Begin(owner, routine);
        return seq;
    }

    internal void Start(Sequence seq)
    {
        // Runs synchronously to its first wait, like a plain call would.
        if (seq.Advance(clock)) started.Add(seq);
        else Release(seq);
    }

    private void Release(Sequence seq)
    {
        seq.Recycle();
        pool.Push(seq);
    }

    internal void Tick()
    {
        // Sequences started while this phase runs wait in `started` and join at the next frame's phase;
        // what they wait on (a frame, a time) is measured from when they yielded, not from when they join.
        if (started.Count > 0)
        {
            running.AddRange(started);
            started.Clear();
        }
        int write = 0;
        for (int i = 0; i < running.Count; i++)
        {
            Sequence s = running[i];
            if (!s.IsDone) s.Tick(clock);
            if (!s.IsDone) running[write++] = s;
            else Release(s);
        }
        running.RemoveRange(write, running.Count - write);
    }
}
