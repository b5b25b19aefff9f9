using Highline.Engine;

namespace Highline.Game.Services.Localisation;

/// <summary>
/// Reads the comma-separated text table: row 0 names the languages, the id of a text is its row
/// number. Cells have no quoting, so texts hold no comma. Carriage returns before a line feed are
/// dropped, trailing empty lines add no row, and a row short of a language's cell gives that text in
/// the first language column, so one bad row never shifts the ids after it. A table beyond the
/// bounds below is an authoring slip: it is reported with file and line and cut back to them.
/// </summary>
public static class LocalisationTable
{
    public const string DefaultSource = "localization.csv";

    /// <summary>Characters of the whole table; the shipped one is about 16 thousand.</summary>
    public const int MaxCharacters = 1024 * 1024;

    /// <summary>Rows (texts plus the header); later rows are dropped, so every id before them keeps its text.</summary>
    public const int MaxRows = 4096;

    /// <summary>Cells of a row: a key column and the languages, with room to spare.</summary>
    public const int MaxColumns = 64;

    /// <summary>Characters of one text; no label or button of the game shows more.</summary>
    public const int MaxCellLength = 500;

    public static List<LanguageSupported> Parse(string? text, char rowSeparator = '\n', char columnSeparator = ',', string source = DefaultSource)
    {
        var languages = new List<LanguageSupported>();
        if (string.IsNullOrEmpty(text))
        {
            Log.Error($"Localisation: {source}: the table is empty.");
            return languages;
        }
        if (text.Length > MaxCharacters)
        {
            Log.Error($"Localisation: {source}: the table is {text.Length} characters, more than {MaxCharacters}; no texts are shown.");
            return languages;
        }

        var rows = new List<string[]>();
        foreach (var raw in text.Split(rowSeparator)) rows.Add(raw.TrimEnd('\r').Split(columnSeparator));
        while (rows.Count > 1 && rows[^1] is [""]) rows.RemoveAt(rows.Count - 1);
        KeepWithinBounds(rows, source);

        var columns = new List<int>();
        string[] header = rows[0];
        for (int c = 0; c < header.Length; c++)
        {
            string name = header[c].Trim();
            if (!SystemLanguages.IsLanguage(name)) continue;
            if (languages.Exists(l => l.language == name))
            {
                Log.Warning($"Localisation: the header names {name} twice; the first column is used.");
                continue;
            }
            languages.Add(new LanguageSupported { language = name });
            columns.Add(c);
        }
        if (languages.Count == 0)
        {
            Log.Error("Localisation: the table's header names no language.");
            return languages;
        }

        int first = columns[0];
        for (int r = 0; r < rows.Count; r++)
        {
            string[] cells = rows[r];
            string fallback = first < cells.Length ? cells[first] : "";
            bool warned = false;
            for (int l = 0; l < languages.Count; l++)
            {
                int c = columns[l];
                if (c < cells.Length) { languages[l].li_texts.Add(cells[c]); continue; }
                languages[l].li_texts.Add(fallback);
                if (!warned)
                {
                    Log.Warning($"Localisation: row {r} has {cells.Length} cells; its missing texts use {languages[0].language}.");
                    warned = true;
                }
            }
        }
        return languages;
    }

    private static void KeepWithinBounds(List<string[]> rows, string source)
    {
        if (rows.Count > MaxRows)
        {
            Log.Error($"Localisation: {source}:{MaxRows + 1}: the table has {rows.Count} rows, more than {MaxRows}; the rest are dropped.");
            rows.RemoveRange(MaxRows, rows.Count - MaxRows);
        }
        for (int r = 0; r < rows.Count; r++)
        {
            string[] cells = rows[r];
            if (cells.Length > MaxColumns)
            {
                Log.Error($"Localisation: {source}:{r + 1}: {cells.Length} cells, more than {MaxColumns}; the rest are dropped.");
                Array.Resize(ref cells, MaxColumns);
                rows[r] = cells;
            }
            for (int c = 0; c < cells.Length; c++)
            {
                if (cells[c].Length <= MaxCellLength) continue;
                Log.Error($"Localisation: {source}:{r + 1}: cell {c} is {cells[c].Length} characters, more than {MaxCellLength}; it is cut there.");
                cells[c] = cells[c][..MaxCellLength];
            }
        }
    }
}
