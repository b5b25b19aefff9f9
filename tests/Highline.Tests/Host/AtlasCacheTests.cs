/*
 * Covers the texture atlas cache: the number and byte size of its mip levels, the averaging from
 * one level to the next, and the file kept on disk. Loading paints and stores the atlas when there
 * is no usable file, and otherwise returns the stored bytes.
 */
using Highline.Desktop.UiDraw;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Host;

public class AtlasCacheTests
{
    [Theory]
    [InlineData(1, 1, 1, 4)]
    [InlineData(2, 1, 2, 12)]
    [InlineData(4, 2, 3, 32 + 8 + 4)]
    [InlineData(2048, 1024, 12, -1)]
    public void The_chain_runs_down_to_one_texel(int w, int h, int levels, int bytes)
    {
        Assert.Equal(levels, AtlasCache.MipLevels(w, h));
        // Four bytes a texel: 4x2, 2x1 and 1x1 take 32 + 8 + 4. A side stops halving at one, and
        // -1 leaves the size unchecked.
        if (bytes >= 0) Assert.Equal(bytes, AtlasCache.ChainBytes(w, h));
    }

    [Fact]
    public void Each_level_is_the_mean_of_the_four_texels_under_it()
    {
        byte[] level0 = { 0, 0, 0, 0, 100, 100, 100, 100, 200, 200, 200, 200, 255, 255, 255, 255 };
        byte[] chain = AtlasCache.Chain(level0, 2, 2, AtlasCache.ChainBytes(2, 2));
        Assert.Equal(level0, chain[..16]);
        // (0 + 100 + 200 + 255) / 4 is 138.75, so the mean is rounded to 139, not cut to 138.
        Assert.All(chain[16..], b => Assert.Equal((byte)139, b));
    }

    [Fact]
    public void A_kept_atlas_is_read_back_whole_and_a_damaged_one_is_painted_again()
    {
        using var tmp = new TempDir();
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            byte[] painted = AtlasCache.LoadOrBuild(tmp.path);
            string file = AtlasCache.PathIn(tmp.path);
            Assert.Equal(painted, File.ReadAllBytes(file));
            Assert.Equal(painted, AtlasCache.LoadOrBuild(tmp.path));

            // Cutting the file to 1000 bytes makes its length wrong, which must lead to a warning,
            // a repaint and a full file again.
            File.WriteAllBytes(file, painted[..1000]);
            Assert.Equal(painted, AtlasCache.LoadOrBuild(tmp.path));
            Assert.True(log.Contains(LogLevel.Warning, "painting the atlas again"));
            Assert.Equal(painted.Length, new FileInfo(file).Length);
        }
        finally { Log.RemoveSink(log); }
    }
}
