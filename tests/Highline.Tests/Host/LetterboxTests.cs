using System.Numerics;
using Highline.Desktop.Host;
using Xunit;

namespace Highline.Tests.Host;

public class LetterboxTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]       // the default window: no bars
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1280, 1024, 352, 0, 576, 1024)]  // landscape: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]    // taller than 9:16: bars top and bottom
    [InlineData(541, 960, 0, 0, 540, 960)]       // one spare pixel stays on the right
    [InlineData(100, 100, 22, 0, 56, 100)]
    [InlineData(0, 960, 0, 0, 0, 0)]             // minimised window
    public void ViewportKeepsNineBySixteen(int w, int h, float x, float y, float vw, float vh)
    {
        Assert.Equal(new Vector4(x, y, vw, vh), Letterbox.Viewport(w, h));
    }

    // The window goes uncleared only when the play area leaves no bar, a spare pixel included.
    [Theory]
    [InlineData(540, 960, true)]
    [InlineData(1080, 1920, true)]
    [InlineData(541, 960, false)]
    [InlineData(540, 1200, false)]
    [InlineData(1280, 1024, false)]
    [InlineData(0, 960, false)]
    public void OnlyABarlessPlayAreaFillsTheWindow(int w, int h, bool fills)
    {
        Assert.Equal(fills, Letterbox.FillsWindow(Letterbox.Viewport(w, h), w, h));
    }

    [Theory]
    [InlineData(1280, 1024, 352, 0, 0, 0)]        // top-left of the play area
    [InlineData(1280, 1024, 640, 512, 540, 960)]  // centre
    [InlineData(1280, 1024, 928, 1024, 1080, 1920)]
    [InlineData(540, 1200, 270, 120, 540, 0)]
    [InlineData(1280, 1024, 100, 512, -472.5, 960)] // in the left bar: outside the reference range
    [InlineData(0, 0, 10, 10, 540, 960)]            // no play area: the centre
    public void WindowPixelsMapToReferenceSpace(int w, int h, float px, float py, float rx, float ry)
    {
        Vector2 r = Letterbox.WindowToReference(new Vector2(px, py), Letterbox.Viewport(w, h));
        Assert.Equal(rx, r.X, 3);
        Assert.Equal(ry, r.Y, 3);
    }
}
