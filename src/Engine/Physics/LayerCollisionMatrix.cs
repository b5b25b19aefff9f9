/*
 * Keeps a symmetric table of ignored layer pairs as one bit mask per layer: Set writes both
 * halves, so Ignores needs to read only one.
 */
namespace Highline.Engine;

/// <summary>Which pairs of the 32 layers may touch; all may, until told otherwise.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly uint[] ignored = new uint[32];

    public void Set(int a, int b, bool ignore)
    {
        // The unsigned cast turns a negative layer into a huge number, so one comparison rejects
        // both ends.
        if ((uint)a > 31 || (uint)b > 31)
        {
            Log.Warning($"IgnoreLayerCollision: layers {a} and {b} must be within 0..31.");
            return;
        }
        if (ignore)
        {
            ignored[a] |= 1u << b;
            ignored[b] |= 1u << a;
        }
        else
        {
            ignored[a] &= ~(1u << b);
            ignored[b] &= ~(1u << a);
        }
    }

    public bool Ignores(int a, int b) => (uint)a <= 31 && (uint)b <= 31 && (ignored[a] & (1u << b)) != 0;
}
