using System.Numerics;
using Highline.Engine;

namespace Highline.Desktop.UiDraw;

/// <summary>
/// Draws the UI's shape atlas into RGBA bytes: a white cell for flat fills, an anti-aliased disc
/// (rounded corners and circles), soft discs for shadows, and the icons. Cells are 256 pixels.
/// </summary>
internal static class AtlasPixels
{
    public const int Cell = 256;
    public const int Columns = 8;
    public const int Rows = 4;
    public const int Width = Cell * Columns;
    public const int Height = Cell * Rows;
    /// <summary>Disc radius inside its cell, leaving a margin for filtering and mipmaps.</summary>
    public const float DiscRadius = 120f;
    private const float IconScale = 118f; // pixels per icon unit

    public const int WhiteCell = 0;
    public const int DiscCell = 1;
    public const int FirstSoftCell = 2;
    /// <summary>Where the solid core of each soft disc ends, as a fraction of its radius.</summary>
    public static readonly float[] SoftCores = { 0f, 0.25f, 0.5f, 0.75f };
    public const int FirstIconCell = Columns;

    public static int IconCell(SpriteShape shape) => FirstIconCell + (shape - SpriteShape.Coin);

    public static Vector2 CellOrigin(int cell) => new((cell % Columns) * Cell, (cell / Columns) * Cell);

    public static byte[] Build()
    {
        var px = new byte[Width * Height * 4];
        // Cells cover pixels of their own, so they are painted side by side on every core.
        int icons = SpriteShape.Wifi - SpriteShape.Coin + 1;
        Parallel.For(0, 2 + SoftCores.Length + icons, job =>
        {
            if (job == 0) FillCell(px, WhiteCell, (_, _) => (1f, 1f));
            else if (job == 1) FillCell(px, DiscCell, (x, y) => (1f, Math.Clamp(DiscRadius + 0.5f - Dist(x, y), 0f, 1f)));
            else if (job < 2 + SoftCores.Length)
            {
                float core = SoftCores[job - 2];
                FillCell(px, FirstSoftCell + job - 2, (x, y) =>
                {
                    float t = Dist(x, y) / DiscRadius;
                    return (1f, 1f - SmoothStep(core, 1f, t));
                });
            }
            else
            {
                var s = SpriteShape.Coin + (job - 2 - SoftCores.Length);
                PaintIcon(px, IconCell(s), IconDesigns.For(s));
            }
        });
        return px;
    }

    private static float Dist(float x, float y) => MathF.Sqrt((x - Cell / 2f) * (x - Cell / 2f) + (y - Cell / 2f) * (y - Cell / 2f));

    private static float SmoothStep(float a, float b, float x)
    {
        float t = Math.Clamp((x - a) / (b - a), 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    private static void FillCell(byte[] px, int cell, Func<float, float, (float grey, float alpha)> f)
    {
        Vector2 o = CellOrigin(cell);
        for (int y = 0; y < Cell; y++)
            for (int x = 0; x < Cell; x++)
            {
                var (g, a) = f(x + 0.5f, y + 0.5f);
                Put(px, (int)o.X + x, (int)o.Y + y, g, a);
            }
    }

    private static void PaintIcon(byte[] px, int cell, IconLayer[] layers)
    {
        if (layers.Length == 0) return;
        Vector2 o = CellOrigin(cell);
        float edgeShade = layers[0].shade;
        for (int y = 0; y < Cell; y++)
            for (int x = 0; x < Cell; x++)
            {
                var p = new Vector2((x + 0.5f - Cell / 2f) / IconScale, (y + 0.5f - Cell / 2f) / IconScale);
                float alpha = 0f, premul = 0f;
                foreach (var layer in layers)
                {
                    float cover = Math.Clamp(0.5f - layer.field(p) * IconScale, 0f, 1f);
                    if (cover <= 0f) continue;
                    if (layer.cut) { alpha *= 1f - cover; premul *= 1f - cover; }
                    else { premul = layer.shade * cover + premul * (1f - cover); alpha = cover + alpha * (1f - cover); }
                }
                // Transparent texels keep the outer shade so filtering leaves no dark fringe.
                Put(px, (int)o.X + x, (int)o.Y + y, alpha > 0.001f ? premul / alpha : edgeShade, alpha);
            }
    }

    /// <summary>Texels hold premultiplied grey, as the UI blends everything premultiplied.</summary>
    private static void Put(byte[] px, int x, int y, float grey, float alpha)
    {
        int i = (y * Width + x) * 4;
        byte g = Color.ToByte(grey * alpha);
        px[i] = g; px[i + 1] = g; px[i + 2] = g;
        px[i + 3] = Color.ToByte(alpha);
    }
}
