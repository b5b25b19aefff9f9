using Highline.Engine;

namespace Highline.Game.Services.Localisation;

/// <summary>
/// Reads the comma-separated text table: row 0 names the languages, the id of a text is its row
/// number. Cells have no quoting, so texts hold no comma. Carriage returns before a line feed are
/// dropped, trailing empty lines add no row, and a row short of a language's cell gives that text in
/// the first language column, so one bad row never shifts the ids after it.
/// </summary>
public static class LocalisationTable
{
    public static List<LanguageSupported> Parse(string? text, char rowSeparator = '\n', char columnSeparator = ',')
    {
        var languages = new List<LanguageSupported>();
        if (string.IsNullOrEmpty(text))
        {
            Log.Error("Localisation: the table is empty.");
            return languages;
        }

        var rows = new List<string[]>();
        foreach (var raw in text.Split(rowSeparator)) rows.Add(raw.TrimEnd('\r').Split(columnSeparator));
        while (rows.Count > 1 && rows[^1] is [""]) rows.RemoveAt(rows.Count - 1);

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
}
