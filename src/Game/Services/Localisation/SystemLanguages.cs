/*
 * Decides which header cells of the localisation table become language columns:
 * LocalisationTable.Parse passes each trimmed cell to IsLanguage and skips the column on false.
 */
namespace Highline.Game.Services.Localisation;

/// <summary>The language names the system-language service reports; a table header cell naming one marks a language column.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Absent from the set below, so a column with this heading is skipped.
    /// </summary>
    public const string Unknown = "Unknown";

    /// <summary>
    /// Ordinal comparison makes case count: "English" is found, "english" is not.
    /// </summary>
    private static readonly HashSet<string> names = new(StringComparer.Ordinal)
    {
        "Afrikaans", "Arabic", "Basque", "Belarusian", "Bulgarian", "Catalan", "Chinese", "ChineseSimplified",
        "ChineseTraditional", "Czech", "Danish", "Dutch", "English", "Estonian", "Faroese", "Finnish", "French",
        "German", "Greek", "Hebrew", "Hindi", "Hungarian", "Icelandic", "Indonesian", "Italian", "Japanese",
        "Korean", "Latvian", "Lithuanian", "Norwegian", "Polish", "Portuguese", "Romanian", "Russian",
        "SerboCroatian", "Slovak", "Slovenian", "Spanish", "Swedish", "Thai", "Turkish", "Ukrainian", "Vietnamese",
    };

    public static bool IsLanguage(string cell) => names.Contains(cell);
}
