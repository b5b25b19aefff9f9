using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// A tiny generator for visual effects only. Effects draw from their own generator so that a spark
/// more or less never shifts the game's seeded random sequence (and with it a level's layout).
/// </summary>
internal struct VisualRandom
{
    private static uint nextSeed = 0x9E3779B9u;
    private uint state;

    public VisualRandom(uint seed) { state = seed == 0 ? 0x6D2B79F5u : seed; }

    /// <summary>A different seed for each new effect, in creation order.</summary>
    public static uint NewSeed()
    {
        nextSeed = unchecked(nextSeed * 747796405u + 2891336453u);
        return nextSeed;
    }

    public uint NextUInt()
    {
        // xorshift32
        uint x = state;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        state = x;
        return x;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public float Value() => (NextUInt() >> 8) * (1f / 16777216f);

    public float Range(float min, float max) => min + (max - min) * Value();

    public Vector3 InsideUnitSphere()
    {
        // Rejection keeps the spread uniform; it accepts about half the time.
        while (true)
        {
            var v = new Vector3(Value() * 2f - 1f, Value() * 2f - 1f, Value() * 2f - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public Vector2 InsideUnitCircle()
    {
        while (true)
        {
            var v = new Vector2(Value() * 2f - 1f, Value() * 2f - 1f);
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    public Vector3 OnUnitSphere()
    {
        while (true)
        {
            Vector3 v = InsideUnitSphere();
            float sq = v.LengthSquared();
            if (sq > 1e-4f) return v / MathF.Sqrt(sq);
        }
    }
}
