/*
 * Checks the packer that finds room for rectangles on a square sheet. TryPlace returns a top
 * corner or refuses, and Reset empties the sheet for reuse.
 */
using Highline.Desktop.UiDraw;
using Xunit;

namespace Highline.Tests.Host;

public class ShelfPackerTests
{
    [Fact]
    public void Placed_rectangles_stay_inside_the_sheet_and_never_overlap()
    {
        var packer = new ShelfPacker(256);
        var placed = new List<(int x, int y, int w, int h)>();
        var sizes = new[] { (90, 37), (75, 39), (26, 14), (219, 46), (25, 29), (171, 69), (28, 16), (60, 23), (97, 21), (33, 39) };
        // Twenty rounds go through the ten sizes twice. A refusal is allowed and skipped, since
        // the sheet may fill up.
        for (int round = 0; round < 20; round++)
        {
            var (w, h) = sizes[round % sizes.Length];
            if (!packer.TryPlace(w, h, out int x, out int y)) continue;
            Assert.InRange(x, 0, 256 - w);
            Assert.InRange(y, 0, 256 - h);
            foreach (var p in placed)
                Assert.False(x < p.x + p.w && p.x < x + w && y < p.y + p.h && p.y < y + h, $"({x},{y},{w},{h}) overlaps ({p.x},{p.y},{p.w},{p.h})");
            placed.Add((x, y, w, h));
        }
        // More than ten placements are required, so a packer that refused nearly everything could
        // not pass.
        Assert.True(placed.Count > sizes.Length);
    }

    [Fact]
    public void A_full_sheet_refuses_until_it_is_reset()
    {
        // Two squares of 30 take 60 of the 64 pixels and a third would need 90, so two rows of two
        // fit: four in all.
        var packer = new ShelfPacker(64);
        int count = 0;
        while (packer.TryPlace(30, 30, out _, out _)) count++;
        Assert.Equal(4, count);
        packer.Reset();
        Assert.True(packer.TryPlace(30, 30, out int x, out int y));
        Assert.Equal((0, 0), (x, y));
    }

    /// <summary>
    /// Covers a zero side, a negative side, and 65 against a sheet of 64 in each direction.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(10, -1)]
    [InlineData(65, 10)]
    [InlineData(10, 65)]
    public void Empty_or_oversized_rectangles_are_refused(int w, int h)
    {
        Assert.False(new ShelfPacker(64).TryPlace(w, h, out _, out _));
    }
}
