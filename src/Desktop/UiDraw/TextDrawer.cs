/*
 * Walks a laid-out text glyph by glyph and hands each glyph to a QuadBatch as a textured quad in
 * the item's local coordinates. Resolve picks the face and layout, DrawCopies sets the texture and
 * colours and runs Pass for each copy, and Draw chains the two. Bounds runs the same Pass with the
 * measuring flag raised, so measured and drawn glyphs share one placement. TextImageCache calls
 * these steps itself to paint a text into its sheet. No method here sets the matrix, so it must be
 * on the batch before drawing.
 */
using System.Numerics;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.UiDraw;

/// <summary>Draws a <see cref="Text"/> from its cached layout: shadow, outline ring, then the letters.</summary>
internal sealed class TextDrawer
{
    // Directions of the outline copies; twelve keep thick outlines round.
    private static readonly Vector2[] Ring = BuildRing(12);

    /// <summary>
    /// Has to be the same batch TextImageCache holds, because the cache sets the matrix there and
    /// then calls DrawCopies.
    /// </summary>
    private readonly QuadBatch q;
    private readonly UiFont regular, bold;

    // While measuring, glyph quads grow these bounds instead of being drawn.
    private bool measuring;
    /// <summary>
    /// Extent of the letters alone, without outline or shadow; meaningful only within Bounds, which
    /// resets it on each call.
    /// </summary>
    private float minX, minY, maxX, maxY;

    public TextDrawer(QuadBatch batch, UiFont regular, UiFont bold)
    {
        q = batch;
        this.regular = regular;
        this.bold = bold;
    }

    private static Vector2[] BuildRing(int n)
    {
        var v = new Vector2[n];
        for (int i = 0; i < n; i++) v[i] = new Vector2(MathF.Cos(i * MathF.Tau / n), MathF.Sin(i * MathF.Tau / n));
        return v;
    }

    public void Draw(in UiDrawItem item, Text text, float screenScale)
    {
        if (!Resolve(item, text, out UiFont font, out TextLayoutResult layout)) return;
        // Clip regions persist on the batch, so those left by an earlier item would cut the
        // letters.
        q.ClearClip();
        DrawCopies(text, layout, font, item.rect, item.alpha, screenScale);
    }

    /// <summary>The face and the layout to draw with; false when there is nothing to draw.</summary>
    public bool Resolve(in UiDrawItem item, Text text, out UiFont font, out TextLayoutResult layout)
    {
        // A bold text falls back to the regular face when the bold one isn't loaded.
        font = text.bold && bold.loaded ? bold : regular;
        layout = null!;
        if (!font.loaded || string.IsNullOrEmpty(text.text)) return false;
        layout = text.GetLayout(font.metrics, item.rect.width, item.rect.height);
        return layout.lineCount > 0 && layout.fontSize > 0f;
    }

    /// <summary>Copies cost fill rate: thin outlines need fewer to look round; under a pixel they are skipped.</summary>
    public static int RingCount(Text text, float screenScale)
    {
        // An outline of 2 units at scale 1.5 is 3 pixels, which gives 6 copies. The nonzero
        // results 4, 6 and 12 all divide the ring's length, as RingDir needs.
        float onScreen = (text.outlineColor.a > 0f ? text.outlineSize : 0f) * screenScale;
        return onScreen < 0.6f ? 0 : onScreen < 2f ? 4 : onScreen < 4.5f ? 6 : Ring.Length;
    }

    /// <summary>Whether the text draws more than its letters (so it is worth keeping as one image).</summary>
    public static bool HasEffects(Text text, float screenScale) => text.shadowColor.a > 0f || RingCount(text, screenScale) > 0;

    public void DrawCopies(Text text, TextLayoutResult layout, UiFont font, UiRect r, float alpha, float screenScale)
    {
        q.SetTexture(font.texture.Id, font.texture.Width, font.texture.Height);
        int ringCount = RingCount(text, screenScale);
        float outline = ringCount > 0 ? text.outlineSize : 0f;

        // Later quads blend over earlier ones, so the order must stay shadow, outline, letters.
        if (text.shadowColor.a > 0f)
        {
            q.SetColor(text.shadowColor * new Highline.Engine.Color(1f, 1f, 1f, alpha));
            Vector2 so = text.shadowOffset;
            // The shadow of an outlined text follows the outline's shape; a coarse ring is enough under it.
            int shadowRing = Math.Min(ringCount, 4);
            if (shadowRing == 0) Pass(text, layout, font, r, so);
            else for (int i = 0; i < shadowRing; i++) Pass(text, layout, font, r, so + RingDir(i, shadowRing) * outline);
        }
        if (ringCount > 0)
        {
            q.SetColor(text.outlineColor * new Highline.Engine.Color(1f, 1f, 1f, alpha));
            for (int i = 0; i < ringCount; i++) Pass(text, layout, font, r, RingDir(i, ringCount) * outline);
        }
        q.SetColor(text.color * new Highline.Engine.Color(1f, 1f, 1f, alpha));
        Pass(text, layout, font, r, Vector2.Zero);
    }

    /// <summary>
    /// The local rectangle every copy (letters, outline ring, shadow) lies in; empty when no glyph shows.
    /// </summary>
    public UiRect Bounds(Text text, TextLayoutResult layout, UiFont font, UiRect r, float screenScale)
    {
        // One pass over the letters is enough: ring directions have length one, so no copy strays
        // further than the outline size on either axis. With letters from x 10 to 50, outline 2
        // and shadow offset 3, the result runs from 8 to 55.
        measuring = true;
        minX = minY = float.MaxValue;
        maxX = maxY = float.MinValue;
        Pass(text, layout, font, r, Vector2.Zero);
        measuring = false;
        // Still inverted means Grow never ran; the empty rectangle makes the cache's Paint give
        // up.
        if (maxX < minX) return default;
        float outline = RingCount(text, screenScale) > 0 ? text.outlineSize : 0f;
        float x0 = minX - outline, y0 = minY - outline, x1 = maxX + outline, y1 = maxY + outline;
        if (text.shadowColor.a > 0f)
        {
            Vector2 so = text.shadowOffset;
            x0 = MathF.Min(x0, minX + so.X - outline); y0 = MathF.Min(y0, minY + so.Y - outline);
            x1 = MathF.Max(x1, maxX + so.X + outline); y1 = MathF.Max(y1, maxY + so.Y + outline);
        }
        return new UiRect(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// Steps evenly through the twelve directions: a count of 4 takes indices 0, 3, 6 and 9. The
    /// count must be nonzero and divide twelve, or the copies bunch to one side.
    /// </summary>
    private static Vector2 RingDir(int i, int count) => Ring[i * (Ring.Length / count)];

    private void Pass(Text text, TextLayoutResult layout, UiFont font, UiRect r, Vector2 offset)
    {
        string s = text.text;
        float size = layout.fontSize;
        float scale = size / font.baseSize;
        float pad = font.padding;
        float top = VerticalStart(text.alignment, r, layout.blockHeight);
        for (int li = 0; li < layout.lineCount; li++)
        {
            TextLine line = layout.GetLine(li);
            float x = HorizontalStart(text.alignment, r, line.width) + offset.X;
            float y = top + li * layout.lineHeight + offset.Y;
            int end = line.start + line.length;
            for (int i = line.start; i < end; i++)
            {
                char c = s[i];
                // Skipped before the advance, so these characters don't move the pen.
                if (UiFontMetrics.IsZeroWidth(c)) continue;
                int g = font.DrawableGlyph(c);
                Rectangle rec = font.Rec(g);
                if (c != ' ' && rec.Width > 0f)
                {
                    // Padding widens the quad and its source area alike, so the glyph keeps its
                    // scale. A 20-pixel glyph with padding 4 at scale 0.5 draws 14 units wide from
                    // 28 texture pixels.
                    float gx = x + (font.OffsetX(g) - pad) * scale;
                    float gy = y + (font.OffsetY(g) - pad) * scale;
                    float gw = (rec.Width + 2f * pad) * scale, gh = (rec.Height + 2f * pad) * scale;
                    if (measuring) Grow(gx, gy, gx + gw, gy + gh);
                    else q.Quad(gx, gy, gx + gw, gy + gh, rec.X - pad, rec.Y - pad, rec.X + rec.Width + pad, rec.Y + rec.Height + pad);
                }
                // Runs for spaces and empty glyphs too, which draw nothing but still take up
                // width.
                x += font.Advance(g) * scale;
            }
        }
    }

    private void Grow(float x0, float y0, float x1, float y1)
    {
        minX = MathF.Min(minX, x0); minY = MathF.Min(minY, y0);
        maxX = MathF.Max(maxX, x1); maxY = MathF.Max(maxY, y1);
    }

    /// <summary>
    /// Applied per line, so lines of different widths align separately. A centred line of 120 in a
    /// width of 100 starts 10 units left of the rectangle and overflows both sides equally.
    /// </summary>
    private static float HorizontalStart(TextAnchor a, UiRect r, float width) => a switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => r.xMin,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => r.xMax - width,
        _ => r.xMin + (r.width - width) / 2f,
    };

    /// <summary>
    /// Places the whole block of lines: a 30-high block centred in a height of 50 starts 10 below
    /// the top.
    /// </summary>
    private static float VerticalStart(TextAnchor a, UiRect r, float block) => a switch
    {
        TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => r.yMin,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => r.yMax - block,
        _ => r.yMin + (r.height - block) / 2f,
    };
}
