using Highline.Game.Level.Assembly;

namespace Highline.Game.MiniGames.BlockWall;

/// <summary>
/// Reads the wall layouts: lines of comma-separated cells, each block of <c>rows</c> lines one
/// layout whose first line is its top row. "x" is a cube, "-" part of a row block, anything else
/// empty; a short line leaves the rest of its row empty.
/// </summary>
public static class WallLayouts
{
    public const string ResourceName = "minigameld";

    /// <summary>The layouts of the text, or null with the problems named by file and line.</summary>
    public static List<cl_mini_pattern>? Parse(string? text, string file, int columns, int rows, DataProblems problems)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            problems.Add(file, "holds no wall layout; at least one is needed.");
            return null;
        }
        string[] lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        int count = lines.Length;
        // The file's closing line feeds are no rows.
        while (count > 0 && lines[count - 1].Trim().Length == 0) count--;
        int before = problems.Messages.Count;
        if (count % rows != 0)
            problems.Add(file, count, $"the last layout has {count % rows} lines; every layout has {rows}.");

        var patterns = new List<cl_mini_pattern>();
        for (int first = 0; first + rows <= count; first += rows)
        {
            var p = new cl_mini_pattern(columns, rows);
            bool any = false;
            for (int i = 0; i < rows; i++)
            {
                string[] cells = lines[first + i].Split(',');
                if (cells.Length > columns)
                {
                    problems.Add(file, first + i + 1, $"{cells.Length} cells; a wall row has at most {columns}.");
                    continue;
                }
                for (int c = 0; c < cells.Length; c++)
                {
                    string cell = cells[c].Trim();
                    p._ld[c, rows - 1 - i] = cell;
                    any |= cell.StartsWith('x') || cell.StartsWith('-');
                }
            }
            if (!any) problems.Add(file, first + 1, "this layout has no cube or block.");
            patterns.Add(p);
        }
        return problems.Messages.Count == before ? patterns : null;
    }
}
