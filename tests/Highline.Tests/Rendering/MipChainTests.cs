/*
 * Checks the sizes, contents and bounds check of MipChain, which stores an RGBA image and its
 * halved copies one after another in a single buffer.
 */
using Highline.Desktop.Rendering;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class MipChainTests
{
    /// <summary>
    /// Sides halve rounding down and stop at 1, so 80×48 goes 80, 40, 20, 10, 5, 2, 1 by its longer
    /// side.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(64, 64, 7)]
    [InlineData(80, 48, 7)]
    [InlineData(256, 1, 9)]
    [InlineData(5, 3, 3)]
    public void Levels_go_down_to_one_pixel(int w, int h, int levels)
        => Assert.Equal(levels, MipChain.LevelCount(w, h));

    [Fact]
    public void Each_level_averages_the_block_under_it_and_follows_the_last()
    {
        // 4×2: a left half of 0/100 and a right half of 200/255 in every channel.
        byte[] px = new byte[4 * 2 * 4];
        byte[] row = { 0, 100, 200, 255, 0, 100, 200, 255 };
        for (int i = 0; i < 8; i++)
            for (int k = 0; k < 4; k++) px[i * 4 + k] = row[i];
        byte[] chain = new byte[MipChain.ByteCount(4, 2)];
        MipChain.Build(px, 4, 2, chain);

        // Levels of 32, 8 and 4 bytes make 44, so they start at bytes 0, 32 and 40.
        Assert.Equal((4 * 2 + 2 * 1 + 1 * 1) * 4, chain.Length);
        Assert.Equal(px, chain[..px.Length]);
        // 2×1: (0+100+0+100)/4 and (200+255+200+255)/4, rounded.
        Assert.Equal(new byte[] { 50, 50, 50, 50, 228, 228, 228, 228 }, chain[32..40]);
        // 1×1 from a single row: the two pixels of it.
        Assert.Equal(new byte[] { 139, 139, 139, 139 }, chain[40..44]);
    }

    [Fact]
    public void A_short_buffer_is_refused()
        => Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[16], 2, 2, new byte[16]));
}
