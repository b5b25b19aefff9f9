using System.Globalization;
using Highline.Game.Persistence;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// The level sheet: comma-separated rows, two header rows, then one row per tier of levels:
/// first level, five grade percentages (very easy to hard), pattern count, racer speed in percent.
/// Cells other than the first are read by their digits alone, so "25%" reads 25.
/// </summary>
public static class LevelSheet
{
    public const int HeaderRows = 2;
    public const int Columns = 8;
    public const int PatternCountColumn = 6;
    public const int RacerSpeedColumn = 7;

    /// <summary>The longest course a tier may ask for; the shipped sheet tops out at 12.</summary>
    public const int MaxPatternCount = 100;

    /// <summary>Racer speed in percent of the base speed: slower racers stand still, faster ones outrun every swing.</summary>
    public const int MinRacerSpeed = 10, MaxRacerSpeed = 400;

    /// <summary>What each column may hold, by column: first level, five percentages, pattern count, racer speed.</summary>
    private static readonly (float min, float max)[] Bounds =
    {
        (LevelManager.FIRST_LEVEL, SaveLimits.MaxLevel), (0, 100), (0, 100), (0, 100), (0, 100), (0, 100),
        (1, MaxPatternCount), (MinRacerSpeed, MaxRacerSpeed),
    };

    private static readonly string[] ColumnNames =
    {
        "first level", "very easy %", "easy %", "medium %", "medium-hard %", "hard %", "pattern count", "racer speed %",
    };

    /// <summary>Rows without their line ends; a single trailing line end does not make an empty last row.</summary>
    public static string[] SplitRows(string text, char rowSeparator)
    {
        string[] rows = text.Split(rowSeparator);
        for (int i = 0; i < rows.Length; i++)
            if (rows[i].EndsWith('\r')) rows[i] = rows[i][..^1];
        if (rows.Length > 1 && rows[^1].Length == 0) Array.Resize(ref rows, rows.Length - 1);
        return rows;
    }

    /// <summary>Checks every tier row and the rules a playable sheet follows; true when nothing is wrong.</summary>
    public static bool Validate(string[] rows, char columnSeparator, string file, DataProblems problems)
    {
        int before = problems.Messages.Count;
        if (rows.Length <= HeaderRows) problems.Add(file, $"no tier rows after the {HeaderRows} header rows");

        var tierLines = new Dictionary<int, int>();
        for (int i = HeaderRows; i < rows.Length; i++)
        {
            int line = i + 1;
            string[] cols = rows[i].Split(columnSeparator);
            if (cols.Length < Columns)
            {
                problems.Add(file, line, $"{cols.Length} column(s) where {Columns} are needed; column {cols.Length} ({ColumnNames[cols.Length]}) is missing");
                continue;
            }
            bool rowOk = true;
            if (!int.TryParse(cols[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out int level))
            {
                problems.Add(file, line, $"column 0 ({ColumnNames[0]}) '{cols[0]}' is not a whole number");
                rowOk = false;
            }
            for (int c = 1; c < Columns; c++)
            {
                if (HasDigit(cols[c])) continue;
                problems.Add(file, line, $"column {c} ({ColumnNames[c]}) '{cols[c]}' holds no digit");
                rowOk = false;
            }
            if (rowOk) rowOk = InBounds(cols, level, file, line, problems);
            if (!rowOk) continue;
            if (tierLines.TryGetValue(level, out int first)) problems.Add(file, line, $"level {level} already starts the tier on line {first}");
            else tierLines.Add(level, line);
        }

        if (rows.Length > HeaderRows && !tierLines.ContainsKey(LevelManager.FIRST_LEVEL))
            problems.Add(file, $"no tier starts at level {LevelManager.FIRST_LEVEL}; the sheet must begin its tiers there");
        else if (problems.Messages.Count == before)
            CheckFirstLevels(rows, columnSeparator, tierLines, file, problems);
        return problems.Messages.Count == before;
    }

    private static bool InBounds(string[] cols, int level, string file, int line, DataProblems problems)
    {
        bool ok = true;
        for (int c = 0; c < Columns; c++)
        {
            float value = c == 0 ? level : DigitsValue(cols[c]);
            var (min, max) = Bounds[c];
            if (value >= min && value <= max) continue;
            problems.Add(file, line, $"column {c} ({ColumnNames[c]}) '{cols[c]}' lies outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}");
            ok = false;
        }
        return ok;
    }

    /// <summary>The first levels use only a few of their patterns; the sheet must draw at least that many.</summary>
    private static void CheckFirstLevels(string[] rows, char columnSeparator, Dictionary<int, int> tierLines, string file, DataProblems problems)
    {
        var counts = new int[Level.PATTERNS_TIERS_COUNT];
        for (int level = LevelManager.FIRST_LEVEL; level < Level.AllPatternsFromLevel; level++)
        {
            int tier = level;
            while (!tierLines.ContainsKey(tier)) tier--;
            int line = tierLines[tier];
            GradeCounts(rows[line - 1].Split(columnSeparator), counts);
            int drawn = 0;
            for (int k = 0; k < counts.Length; k++) drawn += counts[k];
            int needed = Level.PatternsUsedBelow(level);
            if (drawn < needed) problems.Add(file, line, $"level {level} draws {drawn} pattern(s) but uses {needed}; give this tier more patterns");
        }
    }

    /// <summary>Patterns to draw from each grade: percentage / 100 × pattern count, halves to even.</summary>
    public static int GradeCounts(string[] cols, int[] counts)
    {
        int patternCount = PatternCount(cols);
        for (int k = 0; k < counts.Length; k++)
        {
            float share = DigitsValue(cols[k + 1]) / 100f * patternCount;
            counts[k] = (int)MathF.Round(share, MidpointRounding.ToEven);
        }
        return patternCount;
    }

    public static int PatternCount(string[] cols)
        => int.TryParse(Digits(cols[PatternCountColumn]), NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;

    public static float RacerSpeed(string[] cols) => DigitsValue(cols[RacerSpeedColumn]) / 100f;

    /// <summary>The cell's decimal digits read as one number (0 when there are none).</summary>
    public static float DigitsValue(string cell)
    {
        string d = Digits(cell);
        return d.Length == 0 ? 0f : float.Parse(d, NumberStyles.None, CultureInfo.InvariantCulture);
    }

    public static string Digits(string cell)
    {
        var chars = new char[cell.Length];
        int n = 0;
        foreach (char ch in cell)
            if (char.IsAsciiDigit(ch)) chars[n++] = ch;
        return new string(chars, 0, n);
    }

    private static bool HasDigit(string cell)
    {
        foreach (char ch in cell)
            if (char.IsAsciiDigit(ch)) return true;
        return false;
    }
}
