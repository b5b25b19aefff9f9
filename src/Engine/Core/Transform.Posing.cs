using System.Numerics;
using System.Runtime.InteropServices;

namespace Highline.Engine;

// An animator writes every bone it poses on every tick, and most of them hold still (the clip
// leaves them at rest, or the same key holds). Writing a transform the very value it already has
// would still mark it and everything under it as moved, for the physics queries, the trigger pass
// and the renderers to look at again.
public sealed partial class Transform
{
    /// <summary>Sets <see cref="localRotation"/>, unless it already holds exactly that rotation, bit for bit.</summary>
    internal void PoseLocalRotation(Quaternion value)
    {
        Quaternion q = Quat.NormalizeSafe(value);
        if (SameBits(q, localRot)) return;
        localRot = q;
        MarkDirty();
    }

    /// <summary>Sets <see cref="localPosition"/>, unless it already holds exactly that position, bit for bit.</summary>
    internal void PoseLocalPosition(Vector3 value)
    {
        if (SameBits(value, localPos)) return;
        localPos = value;
        MarkDirty();
    }

    // Bits, not values: -0 and 0 (and NaN payloads) must stay as the plain setter would leave them.
    private static bool SameBits<T>(in T a, in T b) where T : unmanaged
        => MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<T>(in b)));
}
