using Highline.Engine;

namespace Highline.Game.MiniGames.MatchSearch;

/// <summary>
/// The match search's rivals' names, read once from the authored list (one nickname a line under
/// a header). A bad line is reported with its file and line and left out; a list too short to
/// fill the leaderboard and still leave an opponent is replaced by a few built-in names.
/// </summary>
public static class NicknamePool
{
    public const string FileName = "nicknames.csv";
    public const int MaxLength = 16;
    public const int MaxRows = 500;
    /// <summary>Five for the leaderboard and one left to be found.</summary>
    public const int MinimumNames = MatchDraw.Entries + 1;

    public static readonly IReadOnlyList<string> Fallback = new[] { "Kelvix", "Nova", "Zed", "Marlo", "Skyla", "Quasar" };

    public static IReadOnlyList<string> Parse(string text, string file, List<string> problems)
    {
        var names = new List<string>();
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        string[] rows = text.Replace("\r", "").Split('\n');
        if (rows.Length > MaxRows + 1) problems.Add($"{file}: more than {MaxRows} rows; the rest is left out");
        for (int i = 1; i < rows.Length && i <= MaxRows; i++)
        {
            int line = i + 1;
            string name = rows[i].Trim();
            if (name.Length == 0 || name.StartsWith('#')) continue;
            if (name.Length > MaxLength) { problems.Add($"{file}:{line}: \"{name}\" is longer than {MaxLength} characters"); continue; }
            if (!IsHandle(name)) { problems.Add($"{file}:{line}: \"{name}\" may hold only letters, digits and _"); continue; }
            if (!seen.Add(name)) { problems.Add($"{file}:{line}: \"{name}\" is already in the list"); continue; }
            names.Add(name);
        }
        if (names.Count >= MinimumNames) return names;
        problems.Add($"{file}: {names.Count} usable nicknames, the match search needs at least {MinimumNames}; built-in names are used");
        return Fallback;
    }

    public static IReadOnlyList<string> Load(Func<string, string?> readText)
    {
        var problems = new List<string>();
        string? text = readText(FileName);
        IReadOnlyList<string> names;
        if (text is null)
        {
            problems.Add($"{FileName}: not found; built-in names are used");
            names = Fallback;
        }
        else names = Parse(text, FileName, problems);
        foreach (string p in problems) Log.Error(p);
        return names;
    }

    private static bool IsHandle(string name)
    {
        foreach (char c in name)
            if (!(char.IsAsciiLetterOrDigit(c) || c == '_')) return false;
        return true;
    }
}
