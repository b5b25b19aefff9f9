namespace Highline.Engine;

/// <summary>The one set of interface colours every screen uses.</summary>
public static class UiPalette
{
    /// <summary>Main actions: play, continue, collect.</summary>
    public static readonly Color primary = new(0.36f, 0.82f, 0.24f);
    /// <summary>Coins, keys, rewards.</summary>
    public static readonly Color reward = new(1f, 0.77f, 0.12f);
    /// <summary>Offers paid by watching a video.</summary>
    public static readonly Color video = new(0.62f, 0.3f, 0.96f);
    public static readonly Color panel = new(1f, 1f, 1f);
    public static readonly Color panelShadow = new(0.08f, 0.06f, 0.22f, 0.3f);
    /// <summary>Text on light panels.</summary>
    public static readonly Color ink = new(0.18f, 0.16f, 0.31f);
    /// <summary>Outline of light text over the scene.</summary>
    public static readonly Color outline = new(0.12f, 0.09f, 0.26f, 0.92f);
    public static readonly Color danger = new(1f, 0.33f, 0.33f);
    public static readonly Color info = new(0.2f, 0.66f, 1f);
    public static readonly Color disabled = new(0.69f, 0.71f, 0.76f);
    /// <summary>Behind pop-ups, over the frozen scene.</summary>
    public static readonly Color dim = new(0.05f, 0.04f, 0.12f, 0.62f);
    /// <summary>Translucent backing of counters over the scene.</summary>
    public static readonly Color counterBack = new(0.08f, 0.06f, 0.2f, 0.45f);

    /// <summary>The colour with its red, green and blue scaled by <paramref name="factor"/> (below 1 darkens).</summary>
    public static Color Shade(Color c, float factor)
        => new(Mathf.Clamp01(c.r * factor), Mathf.Clamp01(c.g * factor), Mathf.Clamp01(c.b * factor), c.a);

    /// <summary>The colour moved toward white by <paramref name="amount"/> in [0, 1].</summary>
    public static Color Tint(Color c, float amount)
        => new(c.r + (1f - c.r) * amount, c.g + (1f - c.g) * amount, c.b + (1f - c.b) * amount, c.a);
}
