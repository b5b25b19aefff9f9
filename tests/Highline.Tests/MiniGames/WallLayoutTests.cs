/*
 * Checks how wall layouts are read from comma-separated text: cells into cubes, dash runs into
 * blocks, long texts into several layouts, and broken texts into a refusal with a position. Most
 * tests make their text with Layout and send it through Parse, which fixes the size at 10 columns
 * by 20 rows. Rows count upwards, so a layout's first line is row 19 and its twentieth is row 0.
 */
using Highline.Game.Level.Assembly;
using Highline.Game.MiniGames.BlockWall;
using Xunit;

namespace Highline.Tests.MiniGames;

public class WallLayoutTests
{
    /// <summary>
    /// The name that opens each problem message. It hides System.IO.File inside this class, which
    /// is why the shipped-file test writes that type out in full.
    /// </summary>
    private const string File = "minigameld";

    /// <summary>A layout whose top line is <paramref name="top"/> and whose other lines hold one cube on the left.</summary>
    private static string Layout(string top, string rest = "x") => top + "\n" + string.Join("\n", Enumerable.Repeat(rest, 19));

    /// <summary>
    /// A caller that passes no problem list gets a throwaway one and sees a refusal only as a null
    /// result.
    /// </summary>
    private static List<cl_mini_pattern>? Parse(string text, DataProblems? problems = null)
        => WallLayouts.Parse(text, File, 10, 20, problems ?? new DataProblems());

    /// <summary>
    /// In the expected text C3 is a cube in column 3 and B0:3 a block that starts at column 0 and
    /// is 3 wide. The last case shows that cells are trimmed and that o, a capital X and a dot
    /// leave the cell empty.
    /// </summary>
    [Theory]
    // The first line is the top row; a dash run is one block however long, each run its own block.
    [InlineData("-,-,-,x", "B0:3 C3")]
    [InlineData("-,-,x,-,-", "B0:2 C2 B3:2")]
    [InlineData("x,,-,,-", "C0 B2:1 B4:1")]
    [InlineData("-,-,-,-,-,-,-,-,-,-", "B0:10")]
    [InlineData("x", "C0")]
    [InlineData(" x , - ,o,X,.", "C0 B1:1")]
    public void A_row_gives_its_cubes_and_one_block_per_dash_run(string row, string expected)
    {
        cl_mini_pattern p = Assert.Single(Parse(Layout(row))!);
        // The 19 filler lines hold cubes too, so only pieces of the top row are kept.
        string got = string.Join(" ", WallPiece.Of(p).Where(w => w.row == 19)
            .Select(w => w.isBlock ? $"B{w.column}:{w.width}" : $"C{w.column}"));
        Assert.Equal(expected, got);
    }

    [Fact]
    public void Every_block_of_twenty_lines_is_a_layout_of_its_own()
    {
        string text = Layout("x,x") + "\n" + Layout(",,,,,,,,,x", "-,-") + "\n";
        List<cl_mini_pattern> layouts = Parse(text)!;

        Assert.Equal(2, layouts.Count);
        Assert.True(layouts[0].IsCube(1, 19));
        Assert.False(layouts[0].IsCube(9, 19));
        Assert.True(layouts[1].IsCube(9, 19));
        Assert.False(layouts[1].IsCube(0, 19));
        // The bottom row of the second layout is its twentieth line; short lines leave the rest empty.
        Assert.True(layouts[1].IsBlock(1, 0));
        // The filler line "-,-" covers columns 0 and 1, so column 2 is the first one it leaves
        // out, and it holds an empty string, not null.
        Assert.Equal("", layouts[1]._ld[2, 0]);
    }

    /// <summary>
    /// Blank lines alone make no layout, yet inside one they count as rows. A short layout is
    /// reported at its last line, an empty one at its first.
    /// </summary>
    [Theory]
    [InlineData("", "minigameld: holds no wall layout")]
    [InlineData("\n\n", "minigameld: holds no wall layout")]
    [InlineData("x,x,x,x,x,x,x,x,x,x,x\n" + "x\nx\nx\nx\nx\nx\nx\nx\nx\nx\nx\nx\nx\nx\nx\nx\nx\nx\nx", "minigameld:1: 11 cells")]
    [InlineData("x\nx\nx", "minigameld:3: the last layout has 3 lines")]
    [InlineData(",,\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\n\no,o", "minigameld:1: this layout has no cube or block")]
    public void A_broken_resource_is_refused_and_says_where(string text, string problem)
    {
        var problems = new DataProblems();
        Assert.Null(Parse(text, problems));
        // Only the start is compared, so a message may go on with more detail after the position
        // and the cause.
        Assert.Contains(problems.Messages, m => m.StartsWith(problem, StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_layouts_read_cleanly()
    {
        var problems = new DataProblems();
        string text = System.IO.File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", WallLayouts.ResourceName + ".csv"));
        List<cl_mini_pattern>? layouts = WallLayouts.Parse(text, File, 10, 20, problems);
        Assert.Empty(problems.Messages);
        Assert.True(layouts!.Count >= 6);
    }
}
