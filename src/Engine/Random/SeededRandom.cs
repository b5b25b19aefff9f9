using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Deterministic uniform generator (xorshift128, seeded through splitmix64). The same seed gives
/// the same numbers on every machine: only integer arithmetic, float multiplies and square roots,
/// all exact under IEEE rules. Level building reseeds it with the level number.
/// </summary>
public sealed class SeededRandom
{
    private uint x, y, z, w;

    public SeededRandom(uint seed) { InitState(seed); }

    public void InitState(uint seed)
    {
        ulong sm = seed;
        ulong a = SplitMix(ref sm), b = SplitMix(ref sm);
        x = (uint)a; y = (uint)(a >> 32); z = (uint)b; w = (uint)(b >> 32);
        if ((x | y | z | w) == 0) w = 0x9E3779B9u; // the all-zero state would stay zero forever
    }

    /// <summary>Seeds with the bits of a signed number (level numbers), so -1 and uint.MaxValue agree.</summary>
    public void InitState(int seed) => InitState(unchecked((uint)seed));

    public RandomState state
    {
        get => new(x, y, z, w);
        set
        {
            if ((value.s0 | value.s1 | value.s2 | value.s3) == 0)
            {
                Log.Warning("Random state of all zeros refused; keeping the current state.");
                return;
            }
            x = value.s0; y = value.s1; z = value.s2; w = value.s3;
        }
    }

    public uint NextUInt()
    {
        uint t = x ^ (x << 11);
        x = y; y = z; z = w;
        w = w ^ (w >> 19) ^ t ^ (t >> 8);
        return w;
    }

    /// <summary>A value in [0, 1], both ends included, on a grid of 2^24 steps that floats hold exactly.</summary>
    public float value => (NextUInt() >> 8) * (1f / 16777215f);

    /// <summary>An integer in [min, max); returns min when max is not above it.</summary>
    public int Range(int minInclusive, int maxExclusive)
    {
        if (maxExclusive <= minInclusive) return minInclusive;
        ulong span = (ulong)((long)maxExclusive - minInclusive);
        return (int)(minInclusive + (long)((NextUInt() * span) >> 32));
    }

    /// <summary>A float between min and max, both ends included.</summary>
    public float Range(float min, float max)
    {
        float t = value;
        // This form hits both ends exactly (t = 0 gives min, t = 1 gives max).
        float r = min * (1f - t) + max * t;
        float lo = MathF.Min(min, max), hi = MathF.Max(min, max);
        return r < lo ? lo : r > hi ? hi : r;
    }

    public Vector3 insideUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Signed(), Signed(), Signed());
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    public Vector2 insideUnitCircle
    {
        get
        {
            while (true)
            {
                var p = new Vector2(Signed(), Signed());
                if (p.LengthSquared() <= 1f) return p;
            }
        }
    }

    public Vector3 onUnitSphere
    {
        get
        {
            while (true)
            {
                var p = new Vector3(Signed(), Signed(), Signed());
                float l2 = p.LengthSquared();
                if (l2 <= 1f && l2 > 1e-4f) return p / MathF.Sqrt(l2);
            }
        }
    }

    /// <summary>A uniformly distributed rotation (a point of the 4D unit ball, normalised).</summary>
    public Quaternion rotation
    {
        get
        {
            while (true)
            {
                var q = new Quaternion(Signed(), Signed(), Signed(), Signed());
                float l2 = q.LengthSquared();
                if (l2 <= 1f && l2 > 1e-4f) return Quaternion.Multiply(q, 1f / MathF.Sqrt(l2));
            }
        }
    }

    private float Signed() => value * 2f - 1f;

    private static ulong SplitMix(ref ulong s)
    {
        ulong r = s += 0x9E3779B97F4A7C15ul;
        r = (r ^ (r >> 30)) * 0xBF58476D1CE4E5B9ul;
        r = (r ^ (r >> 27)) * 0x94D049BB133111EBul;
        return r ^ (r >> 31);
    }
}
