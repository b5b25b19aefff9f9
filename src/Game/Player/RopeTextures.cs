/*
 * Draws 32 by 8 pixel textures in code, so the looks need no image files. Each public method picks
 * a colour for every pixel from its position, passes it through Shade to darken the long edges,
 * and calls Apply once after the last pixel. Every call makes a new texture, which the caller
 * keeps.
 */
using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>Small generated textures for rope looks; u runs along the rope.</summary>
internal static class RopeTextures
{
    private const int W = 32, H = 8;

    /// <summary>Two-tone twisted braid: diagonal bands with a soft shade across the rope.</summary>
    public static Texture2D Braid(Color dark, Color light)
    {
        var t = new Texture2D("braid", W, H);
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                // The band repeats every 8 pixels, which divides both 32 and the 16 added over the
                // full height, so the braid meets itself at the tile edges.
                float band = ((x + y * 2) % 8) / 8f;
                // A triangle wave from dark to light and back: x + 2y = 2 gives band 0.25 and k
                // 0.5, 4 gives k 1, and 6 gives 0.5 again.
                float k = band < 0.5f ? band * 2f : (1f - band) * 2f;
                t.SetPixel(x, y, Shade(Color.Lerp(dark, light, k), y));
            }
        t.Apply();
        return t;
    }

    public static Texture2D Stripes(Color a, Color b, int bands)
    {
        var t = new Texture2D("stripes", W, H);
        // Whole-number division: 4 bands give a period of 8 and stripes 4 pixels wide. Bands must
        // lie between 1 and 16, since half the period is a divisor below.
        int period = W / bands;
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                bool first = ((x + y) / (period / 2)) % 2 == 0;
                t.SetPixel(x, y, Shade(first ? a : b, y));
            }
        t.Apply();
        return t;
    }

    public static Texture2D Rainbow()
    {
        var t = new Texture2D("rainbow", W, H);
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++) t.SetPixel(x, y, Shade(Color.FromHsv(x / (float)W, 0.75f, 1f), y));
        t.Apply();
        return t;
    }

    public static Texture2D Gradient(Color a, Color b)
    {
        var t = new Texture2D("gradient", W, H);
        for (int y = 0; y < H; y++)
            for (int x = 0; x < W; x++)
            {
                // One full sine turn over the width, so the ends join without a jump: k is 0.5 at
                // x = 0, 1 at x = 8 and 0 at x = 24.
                float k = 0.5f + 0.5f * MathF.Sin(x / (float)W * MathF.Tau);
                t.SetPixel(x, y, Shade(Color.Lerp(a, b, k), y));
            }
        t.Apply();
        return t;
    }

    /// <summary>Darkens the rope's edges so the flat strip reads as round.</summary>
    private static Color Shade(Color c, int y)
    {
        // Runs from -0.875 at y = 0 to 0.875 at y = 7, using pixel centres; the outer rows keep
        // about 66% of their brightness and the middle ones about 99%.
        float across = (y + 0.5f) / H * 2f - 1f;
        float k = 1f - 0.45f * across * across;
        return new Color(c.r * k, c.g * k, c.b * k, 1f);
    }
}
