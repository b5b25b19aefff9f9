using Highline.Engine;

namespace Highline.Game.Level.Obstacles;

/// <summary>The shared surfaces of the course's hazards: hazard stripes, dark steel trim and the see-through variant.</summary>
public static class ObstacleMaterials
{
    public static readonly Color Warning = Color.FromHex("#FFC21A");
    public static readonly Color WarningDark = Color.FromHex("#23232B");

    private static Texture2D? stripes;
    private static Material? striped, stripedSeeThrough, trim, barStriped;

    /// <summary>Diagonal yellow and black bands, tiling in both directions.</summary>
    public static Texture2D Stripes => stripes ??= BuildStripes();

    public static Material Striped => striped ??= new Material("obstacle_stripes", Color.white) { mainTexture = Stripes };

    /// <summary>The striped surface made see-through, for obstacles between the camera and the player.</summary>
    public static Material StripedSeeThrough => stripedSeeThrough ??=
        new Material("obstacle_stripes_seethrough", new Color(1f, 1f, 1f, 0.35f), MaterialShader.Transparent) { mainTexture = Stripes };

    public static Material Trim => trim ??= new Material("obstacle_trim", Color.FromHex("#3B4152"));

    /// <summary>Bars glow a little so they read against the sky from far off.</summary>
    public static Material BarStriped => barStriped ??= new Material("obstacle_bar", Color.white)
    {
        mainTexture = Stripes,
        emission = Color.FromHex("#3A2A00"),
    };

    private static Texture2D BuildStripes()
    {
        const int size = 64;
        var tex = new Texture2D("hazard_stripes", size, size);
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                // Two bands per tile along the diagonal, with a soft one-pixel edge so they don't shimmer.
                float phase = ((x + y) % (size / 2)) / (float)(size / 2);
                float edge = MathF.Min(MathF.Abs(phase - 0.5f), MathF.Min(phase, 1f - phase)) * (size / 2);
                Color band = phase < 0.5f ? Warning : WarningDark;
                Color other = phase < 0.5f ? WarningDark : Warning;
                tex.SetPixel(x, y, edge < 1f ? Color.Lerp(other, band, 0.5f + 0.5f * edge) : band);
            }
        }
        tex.Apply();
        return tex;
    }
}
