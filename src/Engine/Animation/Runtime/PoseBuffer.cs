/*
 * Arrays grow together and share one slot index; a rotation or position is meaningful only while
 * its flag bit is set.
 */
using System.Numerics;

namespace Highline.Engine;

/// <summary>Local rotations and positions per bone slot of one animator, with which of them were written.</summary>
internal sealed class PoseBuffer
{
    public const byte HasRotation = 1;
    public const byte HasPosition = 2;

    public Quaternion[] rotations = Array.Empty<Quaternion>();
    public Vector3[] positions = Array.Empty<Vector3>();
    public byte[] flags = Array.Empty<byte>();

    /// <summary>
    /// Grows at least twofold and keeps existing contents: 8 slots asked for 9 become 16, the new
    /// flags being 0.
    /// </summary>
    public void EnsureSize(int slots)
    {
        if (flags.Length >= slots) return;
        int size = Math.Max(slots, flags.Length * 2);
        Array.Resize(ref rotations, size);
        Array.Resize(ref positions, size);
        Array.Resize(ref flags, size);
    }

    /// <summary>
    /// Only flags are reset; old values stay behind, so readers must test the flags first.
    /// </summary>
    public void Clear(int slots) => Array.Clear(flags, 0, Math.Min(slots, flags.Length));

    public void CopyFrom(PoseBuffer other, int slots)
    {
        EnsureSize(slots);
        Array.Copy(other.rotations, rotations, slots);
        Array.Copy(other.positions, positions, slots);
        Array.Copy(other.flags, flags, slots);
    }
}
