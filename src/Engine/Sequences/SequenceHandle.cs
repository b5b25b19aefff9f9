/*
 * Pairs a pooled sequence with the generation it had when the handle was made, so isRunning and
 * Stop ignore later uses of the same object.
 */
namespace Highline.Engine;

/// <summary>Refers to a started sequence; the default handle refers to nothing.</summary>
public readonly struct SequenceHandle : IEquatable<SequenceHandle>
{
    private readonly Sequence? sequence;
    private readonly int generation;

    internal SequenceHandle(Sequence sequence)
    {
        this.sequence = sequence;
        generation = sequence.Generation;
    }

    public bool isValid => sequence is not null;
    internal Sequence? Target => sequence;
    /// <summary>
    /// A handle made at generation 3 reads false once Begin raises it to 4, even while the reused
    /// object is running.
    /// </summary>
    public bool isRunning => sequence is not null && sequence.Generation == generation && !sequence.IsDone;

    public void Stop()
    {
        // Without the generation test, an old handle would stop whatever sequence now uses the
        // object.
        if (sequence is not null && sequence.Generation == generation) sequence.Stop();
    }

    public bool Equals(SequenceHandle other) => ReferenceEquals(sequence, other.sequence) && generation == other.generation;
    public override bool Equals(object? obj) => obj is SequenceHandle h && Equals(h);
    public override int GetHashCode() => HashCode.Combine(sequence, generation);
    public static bool operator ==(SequenceHandle a, SequenceHandle b) => a.Equals(b);
    public static bool operator !=(SequenceHandle a, SequenceHandle b) => !a.Equals(b);
}
