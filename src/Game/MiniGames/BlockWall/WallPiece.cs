namespace Highline.Game.MiniGames.BlockWall;

/// <summary>One body of a wall: a single cube (width 1) or a row block spanning <see cref="width"/> cells from <see cref="column"/>.</summary>
public readonly record struct WallPiece(int column, int row, int width, bool isBlock)
{
    /// <summary>
    /// The bodies of a layout, bottom row first. Every run of adjacent dashes is a block of its own,
    /// so two runs apart in one row never melt into one block laid over the cells between them.
    /// </summary>
    public static List<WallPiece> Of(cl_mini_pattern p)
    {
        var pieces = new List<WallPiece>();
        for (int r = 0; r < p.rows; r++)
        {
            int runStart = -1;
            for (int c = 0; c <= p.columns; c++)
            {
                bool dash = c < p.columns && p.IsBlock(c, r);
                if (dash && runStart < 0) runStart = c;
                if (!dash && runStart >= 0)
                {
                    pieces.Add(new WallPiece(runStart, r, c - runStart, true));
                    runStart = -1;
                }
                if (c < p.columns && p.IsCube(c, r)) pieces.Add(new WallPiece(c, r, 1, false));
            }
        }
        return pieces;
    }
}
