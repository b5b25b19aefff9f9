namespace Highline.Engine;

/// <summary>One laid-out line: a range of the text and its width in reference pixels.</summary>
public readonly record struct TextLine(int start, int length, float width);

/// <summary>
/// The lines of a <see cref="Text"/> at its final font size. It is recomputed only when the
/// text, its settings, its rectangle's size or the font change, so drawing it every frame costs
/// no layout work and no allocation.
/// </summary>
public sealed class TextLayoutResult
{
    private TextLine[] lines = new TextLine[4];

    public int lineCount { get; private set; }
    /// <summary>Font size actually used (smaller than asked when best fit shrank it).</summary>
    public float fontSize { get; internal set; }
    /// <summary>Distance between baselines.</summary>
    public float lineHeight { get; internal set; }
    /// <summary>Height above the baseline of the first line.</summary>
    public float ascent { get; internal set; }
    /// <summary>Height of the whole block, from the first line's top to the last line's bottom.</summary>
    public float blockHeight { get; internal set; }
    public float maxLineWidth { get; internal set; }

    public TextLine GetLine(int index) => lines[index];

    // What the layout was computed from.
    internal string? keyText;
    internal float keyWidth = float.NaN, keyHeight, keySize, keyMin, keySpacing;
    internal bool keyWrap, keyBestFit;
    internal UiFontMetrics? keyFont;

    internal void Clear() { lineCount = 0; maxLineWidth = 0f; }

    internal void Add(in TextLine line)
    {
        if (lineCount == lines.Length) Array.Resize(ref lines, lines.Length * 2);
        lines[lineCount++] = line;
        if (line.width > maxLineWidth) maxLineWidth = line.width;
    }
}

/// <summary>Line breaking and best-fit sizing, shared by the renderer and the game's size queries.</summary>
public static class TextLayout
{
    /// <summary>Width of a single line of <paramref name="text"/> at <paramref name="size"/>.</summary>
    public static float MeasureLine(string text, int start, int length, float size, UiFontMetrics font)
    {
        float w = 0f;
        for (int i = start; i < start + length; i++) w += font.Advance(text[i]);
        return w * size;
    }

    /// <summary>
    /// Breaks <paramref name="text"/> into lines no wider than <paramref name="width"/> (when
    /// <paramref name="wrap"/>): at the last space that fits, or inside a word too long for a line.
    /// '\n' always starts a new line.
    /// </summary>
    public static void Break(string text, float size, float width, bool wrap, UiFontMetrics font, TextLayoutResult into)
    {
        into.Clear();
        int lineStart = 0, lastSpace = -1;
        float lineWidth = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n')
            {
                Emit(text, lineStart, i - lineStart, size, font, into);
                lineStart = i + 1; lastSpace = -1; lineWidth = 0f;
                continue;
            }
            float adv = font.Advance(c) * size;
            if (wrap && c != ' ' && i > lineStart && lineWidth + adv > width + 0.01f)
            {
                if (lastSpace >= lineStart)
                {
                    Emit(text, lineStart, lastSpace - lineStart, size, font, into);
                    lineStart = lastSpace + 1;
                    lineWidth = MeasureLine(text, lineStart, i - lineStart, size, font);
                }
                else
                {
                    Emit(text, lineStart, i - lineStart, size, font, into);
                    lineStart = i;
                    lineWidth = 0f;
                }
                lastSpace = -1;
            }
            if (c == ' ') lastSpace = i;
            lineWidth += adv;
        }
        Emit(text, lineStart, text.Length - lineStart, size, font, into);
    }

    private static void Emit(string text, int start, int length, float size, UiFontMetrics font, TextLayoutResult into)
    {
        // Trailing spaces take no room, so right and centred lines line up.
        while (length > 0 && text[start + length - 1] == ' ') length--;
        into.Add(new TextLine(start, length, MeasureLine(text, start, length, size, font)));
    }

    /// <summary>Lays out a text in a box, shrinking the size down to <paramref name="minSize"/> when <paramref name="bestFit"/> and it does not fit.</summary>
    public static void Layout(string text, float width, float height, float size, bool wrap, bool bestFit, float minSize,
        float lineSpacing, UiFontMetrics font, TextLayoutResult into)
    {
        size = MathF.Max(size, 0f);
        if (bestFit && size > minSize && !Fits(text, size, width, height, wrap, lineSpacing, font, into))
        {
            float lo = MathF.Max(minSize, 0f), hi = size;
            // Half a pixel is finer than anyone can see; ten halvings get there from any size.
            for (int k = 0; k < 12 && hi - lo > 0.5f; k++)
            {
                float mid = (lo + hi) * 0.5f;
                if (Fits(text, mid, width, height, wrap, lineSpacing, font, into)) lo = mid;
                else hi = mid;
            }
            size = lo;
        }
        Break(text, size, width, wrap, font, into);
        into.fontSize = size;
        into.ascent = font.ascent * size;
        into.lineHeight = font.lineHeight * size * lineSpacing;
        into.blockHeight = into.lineCount == 0 ? 0f : (into.lineCount - 1) * into.lineHeight + font.lineHeight * size;
    }

    private static bool Fits(string text, float size, float width, float height, bool wrap, float lineSpacing, UiFontMetrics font, TextLayoutResult scratch)
    {
        Break(text, size, width, wrap, font, scratch);
        float block = (scratch.lineCount - 1) * font.lineHeight * size * lineSpacing + font.lineHeight * size;
        return block <= height + 0.01f && scratch.maxLineWidth <= width + 0.01f;
    }
}
