using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>Generated textures of the streets: the avenue under the course and the paving of the ground.</summary>
public static class StreetTextures
{
    /// <summary>Length of road one texture repeat covers.</summary>
    public const float RoadRepeat = 24f;
    /// <summary>Size of ground one paving repeat covers.</summary>
    public const float GroundRepeat = 24f;

    /// <summary>
    /// Across (u): pavement, kerb, four lanes with dashed lane lines and a double centre line, kerb,
    /// pavement. Along (v): one repeat of the dashes.
    /// </summary>
    public static Texture2D Road()
    {
        const int w = 80, h = 48;
        var tex = new Texture2D("road", w, h);
        Color pavement = Color.FromHex("#B9B6AE"), kerb = Color.FromHex("#DCD9D2"), asphalt = Color.FromHex("#5B5F66");
        Color paint = Color.FromHex("#F2F0E8"), centre = Color.FromHex("#F2C94C");
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                Color c;
                if (x < 10 || x >= w - 10) c = (y % 12 == 0) ? pavement * 0.92f : pavement;
                else if (x < 12 || x >= w - 12) c = kerb;
                else if (x == 38 || x == 41) c = centre;
                else if ((x == 25 || x == 54) && y < h / 2) c = paint;
                else c = asphalt * (0.97f + 0.03f * (((x * 7 + y * 13) % 5) / 4f));
                tex.SetPixel(x, y, c with { a = 1f });
            }
        }
        tex.Apply();
        return tex;
    }

    /// <summary>Pale paving slabs with darker joints; the ground's material colour tints it.</summary>
    public static Texture2D Paving()
    {
        const int n = 64;
        var tex = new Texture2D("paving", n, n);
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                bool joint = x % 16 == 0 || y % 16 == 0;
                float shade = joint ? 0.8f : 0.96f + 0.04f * (((x / 16) * 3 + (y / 16) * 5) % 3) / 2f;
                tex.SetPixel(x, y, new Color(shade, shade, shade));
            }
        tex.Apply();
        return tex;
    }
}
