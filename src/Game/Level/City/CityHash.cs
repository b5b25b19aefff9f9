using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>Stable seeds for the city's visual-only generators (the same on every run and machine).</summary>
internal static class CityHash
{
    public static uint Of(string text)
    {
        uint h = 2166136261u;
        for (int i = 0; i < text.Length; i++) h = (h ^ text[i]) * 16777619u;
        return h;
    }

    /// <summary>A seed read from the shared generator's state without drawing from it.</summary>
    public static uint Of(RandomState s)
    {
        uint h = s.s0 * 0x9E3779B1u;
        h ^= s.s1 + 0x7F4A7C15u + (h << 6) + (h >> 2);
        h ^= s.s2 + 0x7F4A7C15u + (h << 6) + (h >> 2);
        h ^= s.s3 + 0x7F4A7C15u + (h << 6) + (h >> 2);
        return h;
    }
}
