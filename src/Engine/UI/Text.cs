using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// A text drawn in its rectangle: size in reference pixels, nine-way alignment, bold, an outline
/// and a drop shadow so it reads over the 3D scene, word wrapping and best-fit shrinking.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayoutResult layout = new();

    public string text = "";
    /// <summary>Height of a line (ascender to descender) in reference pixels; capitals are about 0.6 of it.</summary>
    public float fontSize = 48f;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public bool bold;
    /// <summary>Outline thickness in reference pixels; 0 for none.</summary>
    public float outlineSize;
    public Color outlineColor = new(0.1f, 0.08f, 0.2f, 0.9f);
    /// <summary>Drop shadow colour; fully transparent means none.</summary>
    public Color shadowColor = Color.clear;
    public Vector2 shadowOffset = new(0f, 6f);
    /// <summary>Break lines to fit the rectangle's width ('\n' always breaks).</summary>
    public bool wrap = true;
    /// <summary>Shrink (never grow) the size, down to <see cref="minFontSize"/>, until the text fits.</summary>
    public bool bestFit;
    public float minFontSize = 16f;
    public float lineSpacing = 1f;

    /// <summary>The layout for the current text, rectangle and font; reused while nothing changed.</summary>
    public TextLayoutResult GetLayout(UiFontMetrics font, float width, float height)
    {
        string s = text ?? "";
        var l = layout;
        if (!ReferenceEquals(l.keyText, s) && !string.Equals(l.keyText, s, StringComparison.Ordinal)) l.keyText = null;
        if (l.keyText is null || l.keyFont != font || l.keyWidth != width || l.keyHeight != height || l.keySize != fontSize
            || l.keyWrap != wrap || l.keyBestFit != bestFit || l.keyMin != minFontSize || l.keySpacing != lineSpacing)
        {
            TextLayout.Layout(s, width, height, fontSize, wrap, bestFit, minFontSize, lineSpacing, font, l);
            l.keyText = s; l.keyFont = font; l.keyWidth = width; l.keyHeight = height; l.keySize = fontSize;
            l.keyWrap = wrap; l.keyBestFit = bestFit; l.keyMin = minFontSize; l.keySpacing = lineSpacing;
        }
        return l;
    }

    /// <summary>The layout in this text's current rectangle with the runtime's font.</summary>
    public TextLayoutResult GetLayout()
    {
        UiRect r = rectTransform.rect;
        return GetLayout(Runtime.Current.Ui.FontFor(bold), r.width, r.height);
    }

    /// <summary>Width of the widest line if nothing wrapped, at <see cref="fontSize"/>.</summary>
    public float preferredWidth
    {
        get
        {
            var font = Runtime.Current.Ui.FontFor(bold);
            string s = text ?? "";
            float best = 0f;
            int start = 0;
            for (int i = 0; i <= s.Length; i++)
            {
                if (i < s.Length && s[i] != '\n') continue;
                best = MathF.Max(best, TextLayout.MeasureLine(s, start, i - start, fontSize, font));
                start = i + 1;
            }
            return best;
        }
    }
}
