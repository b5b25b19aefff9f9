namespace Highline.Engine;

/// <summary>
/// Turns a locale ("fr_FR.UTF-8", "pt-BR", "de") or a language name ("French") into the English
/// language name the localisation table uses, or "Unknown".
/// </summary>
public static class SystemLanguage
{
    public const string Unknown = "Unknown";

    private static readonly Dictionary<string, string> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["en"] = "English", ["fr"] = "French", ["de"] = "German", ["es"] = "Spanish",
        ["it"] = "Italian", ["pt"] = "Portuguese", ["ru"] = "Russian", ["ja"] = "Japanese",
        ["zh"] = "Chinese", ["ko"] = "Korean", ["nl"] = "Dutch", ["pl"] = "Polish",
        ["tr"] = "Turkish", ["ar"] = "Arabic",
    };

    private static readonly Dictionary<string, string> ByName = BuildNames();
    private static readonly char[] LocaleSeparators = { '_', '-', '.', '@' };
    private static readonly string[] LocaleVariables = { "LC_ALL", "LC_MESSAGES", "LANG" };

    public static string FromLocale(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return Unknown;
        string s = locale.Trim();
        if (ByName.TryGetValue(s, out string? named)) return named;
        // language[_territory][.codeset][@modifier]; "C" and "POSIX" fall through to Unknown.
        int cut = s.IndexOfAny(LocaleSeparators);
        if (cut >= 0) s = s[..cut];
        return ByCode.TryGetValue(s, out string? name) ? name : Unknown;
    }

    /// <summary>
    /// The override if given, else the first non-empty of LC_ALL, LC_MESSAGES, LANG (the order the
    /// C library itself uses for message language).
    /// </summary>
    public static string Resolve(string? overrideLanguage, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(overrideLanguage)) return FromLocale(overrideLanguage);
        foreach (string variable in LocaleVariables)
        {
            string? v = environment(variable);
            if (!string.IsNullOrWhiteSpace(v)) return FromLocale(v);
        }
        return Unknown;
    }

    private static Dictionary<string, string> BuildNames()
    {
        var d = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (string name in ByCode.Values) d[name] = name;
        return d;
    }
}
