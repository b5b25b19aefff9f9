/*
 * Checks that writing one pixel outside a 2x2 texture leaves its four pixels unchanged, that
 * reading there gives clear, and that a warning names the texture.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class TextureTests : RenderingFixture
{
    // Generators draw with computed coordinates; one step too far must not paint a neighbouring row.
    [Theory]
    [InlineData(2, 0)]
    [InlineData(-1, 1)]
    [InlineData(0, 2)]
    [InlineData(1, -1)]
    public void APixelOutsideTheImageIsIgnoredAndReported(int x, int y)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var tex = new Texture2D("grid", 2, 2);
            // White differs from the red being written and from the clear an outside read returns,
            // so a stray write would show.
            tex.Fill(Color.white);
            tex.SetPixel(x, y, Color.red);
            for (int py = 0; py < 2; py++)
                for (int px = 0; px < 2; px++) Assert.Equal(Color.white, tex.GetPixel(px, py));
            Assert.Equal(Color.clear, tex.GetPixel(x, y));
            Assert.True(log.Contains(LogLevel.Warning, "Texture 'grid'"));
        }
        finally { Log.RemoveSink(log); }
    }
}
