namespace Highline.Engine;

/// <summary>
/// Horizontal advances and vertical extents of a font, in multiples of the font size (which is
/// the height of a line, ascender to descender), so text can be laid out without the renderer. The desktop renderer fills these from the real
/// font; headless runs use an approximation close enough for layout tests.
/// </summary>
public sealed class UiFontMetrics
{
    private const int TableSize = 0x500; // through Cyrillic
    private readonly float[] table = new float[TableSize];
    private readonly Dictionary<int, float> extra = new();

    /// <summary>Height above the baseline, as a fraction of the font size.</summary>
    public float ascent = 0.8f;
    /// <summary>Depth below the baseline, as a fraction of the font size.</summary>
    public float descent = 0.2f;
    /// <summary>Advance of characters with none set.</summary>
    public float fallbackAdvance = 0.52f;

    public float lineHeight => ascent + descent;

    public float Advance(int codepoint)
    {
        float a;
        if ((uint)codepoint < TableSize) a = table[codepoint];
        else if (!extra.TryGetValue(codepoint, out a)) a = 0f;
        return a > 0f ? a : IsZeroWidth(codepoint) ? 0f : fallbackAdvance;
    }

    public void SetAdvance(int codepoint, float advance)
    {
        if ((uint)codepoint < TableSize) table[codepoint] = advance;
        else extra[codepoint] = advance;
    }

    internal static bool IsZeroWidth(int c) => c is '\r' or '\n' || (c >= 0xDC00 && c <= 0xDFFF);

    /// <summary>Rough proportional metrics shaped like a sans-serif font.</summary>
    public static UiFontMetrics CreateApproximate(bool bold)
    {
        var m = new UiFontMetrics();
        float k = bold ? 0.93f : 0.86f;
        for (int c = 32; c < TableSize; c++)
        {
            float a = c switch
            {
                ' ' => 0.32f,
                'i' or 'l' or 'j' or '.' or ',' or ':' or ';' or '!' or '|' or '\'' or 'I' => 0.3f,
                'f' or 't' or 'r' or '(' or ')' or '-' => 0.4f,
                'm' or 'w' or 'M' or 'W' or 'Ш' or 'Щ' or 'ш' or 'щ' or 'Ж' or 'ж' => 0.9f,
                >= '0' and <= '9' => 0.64f,
                >= 'A' and <= 'Z' => 0.7f,
                _ => 0.6f,
            };
            m.SetAdvance(c, a * k);
        }
        return m;
    }
}
