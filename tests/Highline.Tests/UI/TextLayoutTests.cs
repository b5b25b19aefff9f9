/*
 * Checks line breaking, line widths, best-fit sizing and the layout cache of text.
 * TextLayout.Layout writes into a TextLayoutResult supplied by the caller, and the tests read
 * lines, widths and the chosen size from it. The metrics make a character as wide as the font
 * size, so expected breaks follow from counting characters.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.UI;

public class TextLayoutTests
{
    // Every character one em wide keeps the expected breaks easy to read.
    private static UiFontMetrics Mono()
    {
        // No glyph widths are set, so characters take the fallback advance of 1 em. Ascent plus
        // descent is also 1 em, which makes a line as high as the font size.
        var m = new UiFontMetrics { ascent = 0.8f, descent = 0.2f, fallbackAdvance = 1f };
        return m;
    }

    private static string[] Lines(string text, float width, bool wrap = true, float size = 10f)
    {
        var result = new TextLayoutResult();
        TextLayout.Layout(text, width, 1000f, size, wrap, false, 1f, 1f, Mono(), result);
        var lines = new string[result.lineCount];
        for (int i = 0; i < lines.Length; i++)
        {
            var l = result.GetLine(i);
            // A line is a range of the source text, so slicing shows which spaces and newlines
            // were left out.
            lines[i] = text.Substring(l.start, l.length);
        }
        return lines;
    }

    /// <summary>
    /// At size 10, a width of 50 holds five characters, so the 12-letter word splits into 5, 5 and
    /// 2.
    /// </summary>
    [Theory]
    [InlineData("JOUER MAINTENANT", 100f, true, "JOUER|MAINTENANT")]   // breaks at the space
    [InlineData("a bb ccc dddd", 70f, true, "a bb|ccc|dddd")]
    [InlineData("СУПЕРНАГРАДА", 50f, true, "СУПЕР|НАГРА|ДА")]         // one long word breaks inside
    [InlineData("two\nlines", 1000f, true, "two|lines")]
    [InlineData("no wrap at all here", 50f, false, "no wrap at all here")]
    [InlineData("trailing   ", 80f, true, "trailing")]
    [InlineData("", 100f, true, "")]
    public void Lines_break_at_spaces_then_inside_words_too_long(string text, float width, bool wrap, string expected)
        => Assert.Equal(expected, string.Join("|", Lines(text, width, wrap)));

    [Fact]
    public void Line_widths_leave_out_trailing_spaces()
    {
        var r = new TextLayoutResult();
        TextLayout.Layout("ab cd", 30f, 100f, 10f, true, false, 1f, 1f, Mono(), r);
        Assert.Equal(20f, r.GetLine(0).width);
        Assert.Equal(20f, r.GetLine(1).width);
    }

    [Theory]
    [InlineData("1000", 200f, 100f, 80f, 50f)]        // width-bound: 4 chars in 200 px
    [InlineData("1000", 1000f, 30f, 80f, 30f)]        // height-bound: one line of 30 px
    [InlineData("12", 1000f, 1000f, 80f, 80f)]        // fits: never grows
    [InlineData("1234567890", 10f, 10f, 80f, 12f)]    // stops at the minimum
    public void Best_fit_shrinks_to_the_largest_size_that_fits(string text, float w, float h, float size, float expected)
    {
        var r = new TextLayoutResult();
        TextLayout.Layout(text, w, h, size, false, true, 12f, 1f, Mono(), r);
        // The result may fall up to half a pixel below the ideal size but never above it, where
        // the text would overflow.
        Assert.InRange(r.fontSize, expected - 0.5f, expected);
    }

    [Fact]
    public void The_cached_layout_follows_changes_of_text_and_rect()
    {
        using var f = new UiFixture();
        var t = UiFactory.Text(f.Canvas, "T", "aa aa", 10f, UiAnchor.TopLeft, default, new System.Numerics.Vector2(1000f, 100f));
        var font = Mono();
        Assert.Equal(1, t.GetLayout(font, 1000f, 100f).lineCount);
        // "aa aa" needs 50 px at size 10 and breaks at 30, while "aa" needs 20 and fits. At size
        // 20 "aa" needs 40, so it breaks inside the word. A stale cache would return the previous
        // count.
        Assert.Equal(2, t.GetLayout(font, 30f, 100f).lineCount);
        t.text = "aa";
        Assert.Equal(1, t.GetLayout(font, 30f, 100f).lineCount);
        t.fontSize = 20f;
        Assert.Equal(2, t.GetLayout(font, 30f, 100f).lineCount);
    }
}
