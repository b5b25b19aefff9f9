using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// Draws a palette's window grid: <see cref="Cells"/> by <see cref="Cells"/> windows, some lit at random.
/// Facades map one floor's band of windows to one row and one window to one cell, so the material's
/// texture scale of 1 / <see cref="Cells"/> tiles it.
/// </summary>
public static class WindowTexture
{
    public const int Cells = 16;
    private const int CellPixels = 16;

    public static Texture2D Make(BuildingColors palette)
    {
        int size = Cells * CellPixels;
        var tex = new Texture2D("windows_" + palette.name, size, size);
        var rng = new SeededRandom(CityHash.Of(palette.name));
        Color glass = palette.Cl_glass;
        Color sky = palette.Cl_camera;
        Color light = palette.Cl_windowLight;
        Color frame = glass * 0.55f;
        for (int cy = 0; cy < Cells; cy++)
        {
            for (int cx = 0; cx < Cells; cx++)
            {
                bool lit = rng.value < palette.f_litWindows;
                // Lit windows are sometimes half behind a blind; dark ones catch more or less sky.
                float blind = lit && rng.value < 0.35f ? rng.Range(0.25f, 0.55f) : 0f;
                float sheen = rng.Range(0.15f, 0.45f);
                float warmth = rng.Range(0.85f, 1f);
                for (int py = 0; py < CellPixels; py++)
                {
                    // 0 at the top of the window, 1 at the bottom.
                    float t = py / (float)(CellPixels - 1);
                    for (int px = 0; px < CellPixels; px++)
                    {
                        Color c;
                        if (px == 0 || px == CellPixels - 1 || py == 0) c = frame;
                        else if (lit && t >= blind)
                        {
                            float glow = 1f - 0.25f * MathF.Abs(px - CellPixels / 2f) / (CellPixels / 2f);
                            c = Color.Lerp(light * warmth, Color.white, 0.25f * glow * (1f - t));
                        }
                        else
                        {
                            // Sky reflected toward the top of each pane.
                            c = Color.Lerp(glass, sky, sheen * (1f - t));
                            if (lit) c = Color.Lerp(c, light, 0.2f);
                        }
                        tex.SetPixel(cx * CellPixels + px, cy * CellPixels + py, c with { a = 1f });
                    }
                }
            }
        }
        tex.Apply();
        return tex;
    }
}
