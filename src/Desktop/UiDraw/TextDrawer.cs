using System.Numerics;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.UiDraw;

/// <summary>Draws a <see cref="Text"/> from its cached layout: shadow, outline ring, then the letters.</summary>
internal sealed class TextDrawer
{
    // Directions of the outline copies; twelve keep thick outlines round.
    private static readonly Vector2[] Ring = BuildRing(12);

    private readonly QuadBatch q;
    private readonly UiFont regular, bold;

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
        UiFont font = text.bold && bold.loaded ? bold : regular;
        if (!font.loaded || string.IsNullOrEmpty(text.text)) return;
        UiRect r = item.rect;
        TextLayoutResult layout = text.GetLayout(font.metrics, r.width, r.height);
        if (layout.lineCount == 0 || layout.fontSize <= 0f) return;

        q.ClearClip();
        q.SetTexture(font.texture.Id, font.texture.Width, font.texture.Height);
        float alpha = item.alpha;
        float outline = text.outlineColor.a > 0f ? text.outlineSize : 0f;
        // Copies cost fill rate: thin outlines need fewer to look round; under a pixel they are skipped.
        float onScreen = outline * screenScale;
        int ringCount = onScreen < 0.6f ? 0 : onScreen < 2f ? 4 : onScreen < 4.5f ? 6 : Ring.Length;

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
                if (UiFontMetrics.IsZeroWidth(c)) continue;
                int g = font.DrawableGlyph(c);
                Rectangle rec = font.Rec(g);
                if (c != ' ' && rec.Width > 0f)
                {
                    float gx = x + (font.OffsetX(g) - pad) * scale;
                    float gy = y + (font.OffsetY(g) - pad) * scale;
                    float gw = (rec.Width + 2f * pad) * scale, gh = (rec.Height + 2f * pad) * scale;
                    q.Quad(gx, gy, gx + gw, gy + gh, rec.X - pad, rec.Y - pad, rec.X + rec.Width + pad, rec.Y + rec.Height + pad);
                }
                x += font.Advance(g) * scale;
            }
        }
    }

    private static float HorizontalStart(TextAnchor a, UiRect r, float width) => a switch
    {
        TextAnchor.UpperLeft or TextAnchor.MiddleLeft or TextAnchor.LowerLeft => r.xMin,
        TextAnchor.UpperRight or TextAnchor.MiddleRight or TextAnchor.LowerRight => r.xMax - width,
        _ => r.xMin + (r.width - width) / 2f,
    };

    private static float VerticalStart(TextAnchor a, UiRect r, float block) => a switch
    {
        TextAnchor.UpperLeft or TextAnchor.UpperCenter or TextAnchor.UpperRight => r.yMin,
        TextAnchor.LowerLeft or TextAnchor.LowerCenter or TextAnchor.LowerRight => r.yMax - block,
        _ => r.yMin + (r.height - block) / 2f,
    };
}
