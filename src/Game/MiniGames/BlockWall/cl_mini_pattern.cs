/*
 * Keeps a wall layout as a grid of strings in which only a cell's first character counts: 'x' is a
 * cube, '-' a block, anything else a gap.
 */
namespace Highline.Game.MiniGames.BlockWall;

/// <summary>One wall layout: cells indexed [column, row], row 0 at the bottom.</summary>
public sealed class cl_mini_pattern
{
    public readonly string[,] _ld;

    public cl_mini_pattern(int columns, int rows)
    {
        _ld = new string[columns, rows];
        // A new string array holds nulls, and StartsWith would throw on one.
        for (int c = 0; c < columns; c++)
            for (int r = 0; r < rows; r++) _ld[c, r] = "";
    }

    public int columns => _ld.GetLength(0);
    public int rows => _ld.GetLength(1);

    public bool IsCube(int column, int row) => _ld[column, row].StartsWith('x');
    public bool IsBlock(int column, int row) => _ld[column, row].StartsWith('-');
}
