/*
 * Holds the payout amounts and the hero list of the reward screens and reads them from a small CSV
 * file. Current loads the table on first use through Load, which fetches the text and passes it to
 * Parse; Parse starts from the built-in amounts and overwrites them row by row. Problems are
 * collected in a list supplied by the caller and never thrown from here, so one bad row costs only
 * itself. Current writes that list to the error log and keeps the table for later calls.
 */
using System.Globalization;
using Highline.Engine;

namespace Highline.Game.UI.Rewards;

/// <summary>
/// The authored amounts of the reward screens: the wheel's three coin values, the chest's five
/// amounts and the heroes the progress panel brings in. Read from a table of
/// <c>kind,key,value</c> rows; a bad row is reported with its file and line and the built-in
/// value stays, so a damaged file never leaves a screen paying nothing.
/// </summary>
public sealed class RewardTable
{
    public const string FileName = "rewards.csv";
    public const int MaxCoins = 100_000;
    public const int ChestSlots = 5;
    public const int MaxHeroes = 16;
    public const int MaxRows = 200;

    public int CoinValueGreen = 250, CoinValueYellow = 100, CoinValueBlue = 500;
    /// <summary>
    /// The reference is fixed but the entries aren't: Parse writes into them, so each table needs
    /// its own array.
    /// </summary>
    public readonly int[] listMoneyReward = { 500, 550, 600, 700, 800 };
    /// <summary>
    /// Starts empty on purpose: Parse takes an empty list to mean that no hero row was accepted.
    /// The built-in names are added by Default, or at the end of Parse.
    /// </summary>
    public readonly List<string> heroes = new();

    public static RewardTable Default()
    {
        var t = new RewardTable();
        t.heroes.AddRange(new[] { "Hero_1", "Hero_2", "Hero_3", "Hero_4" });
        return t;
    }

    /// <summary>
    /// A null text means the file is absent and yields the built-in table. An empty text still goes
    /// through Parse, which reports each missing chest slot and the missing heroes.
    /// </summary>
    public static RewardTable Load(Func<string, string?> readText, List<string> problems)
    {
        string? text = readText(FileName);
        if (text is null)
        {
            problems.Add($"{FileName}: not found; the built-in reward amounts are used");
            return Default();
        }
        return Parse(text, FileName, problems);
    }

    public static RewardTable Parse(string text, string file, List<string> problems)
    {
        var t = new RewardTable();
        var chestSeen = new bool[ChestSlots];
        // Dropping the carriage returns lets files with Windows line ends split cleanly.
        string[] rows = text.Replace("\r", "").Split('\n');
        if (rows.Length > MaxRows + 1) problems.Add($"{file}: more than {MaxRows} rows; the rest is left out");
        // Row 0 is the heading and is skipped unread, so a file without a heading loses its first
        // entry. The limit counts blank and comment rows too.
        for (int i = 1; i < rows.Length && i <= MaxRows; i++)
        {
            int line = i + 1;
            string row = rows[i].Trim();
            if (row.Length == 0 || row.StartsWith('#')) continue;
            string[] c = row.Split(',');
            if (c.Length != 3) { problems.Add($"{file}:{line}: {c.Length} columns where 3 are needed"); continue; }
            for (int k = 0; k < 3; k++) c[k] = c[k].Trim();
            // NumberStyles.None admits digits only, so "-5", "+5" and "1.5" all fail and a parsed
            // value can't be negative; only the upper bound is left to check.
            if (!int.TryParse(c[2], NumberStyles.None, CultureInfo.InvariantCulture, out int value) || value > MaxCoins)
            {
                problems.Add($"{file}:{line}: value \"{c[2]}\" is no whole number in 0..{MaxCoins}");
                continue;
            }
            switch (c[0])
            {
                case "wheel": ReadWheel(t, c[1], value, file, line, problems); break;
                case "chest":
                    if (!int.TryParse(c[1], NumberStyles.None, CultureInfo.InvariantCulture, out int slot) || slot >= ChestSlots)
                    { problems.Add($"{file}:{line}: chest slot \"{c[1]}\" is not in 0..{ChestSlots - 1}"); break; }
                    if (value == 0) { problems.Add($"{file}:{line}: a chest must pay at least one coin"); break; }
                    // The first valid row for a slot wins. With "chest,2,650" and later
                    // "chest,2,900", slot 2 pays 650 and the second row is reported.
                    if (chestSeen[slot]) { problems.Add($"{file}:{line}: chest slot {slot} is listed twice"); break; }
                    chestSeen[slot] = true;
                    t.listMoneyReward[slot] = value;
                    break;
                case "hero":
                    if (c[1].Length == 0 || c[1].Length > 64) { problems.Add($"{file}:{line}: a hero needs a shop key of 1..64 characters"); break; }
                    if (t.heroes.Contains(c[1])) { problems.Add($"{file}:{line}: hero \"{c[1]}\" is listed twice"); break; }
                    if (t.heroes.Count >= MaxHeroes) { problems.Add($"{file}:{line}: more than {MaxHeroes} heroes"); break; }
                    t.heroes.Add(c[1]);
                    break;
                default: problems.Add($"{file}:{line}: row kind \"{c[0]}\" is none of wheel, chest, hero"); break;
            }
        }
        for (int s = 0; s < ChestSlots; s++)
            if (!chestSeen[s]) problems.Add($"{file}: chest slot {s} is missing; it pays {t.listMoneyReward[s]}");
        // Listed heroes replace the built-in ones instead of joining them: a single valid hero row
        // gives a list of one.
        if (t.heroes.Count == 0)
        {
            problems.Add($"{file}: no hero listed; the built-in list is used");
            t.heroes.AddRange(Default().heroes);
        }
        return t;
    }

    /// <summary>
    /// Unlike chest slots, wheel keys aren't tracked: a repeated key overwrites the earlier value
    /// without a report, and an absent one silently keeps its built-in amount.
    /// </summary>
    private static void ReadWheel(RewardTable t, string key, int value, string file, int line, List<string> problems)
    {
        if (value == 0) { problems.Add($"{file}:{line}: a wheel segment must pay at least one coin"); return; }
        switch (key)
        {
            case "green": t.CoinValueGreen = value; break;
            case "yellow": t.CoinValueYellow = value; break;
            case "blue": t.CoinValueBlue = value; break;
            default: problems.Add($"{file}:{line}: wheel segment \"{key}\" is none of green, yellow, blue"); break;
        }
    }

    /// <summary>Loaded once from the game's data; tests build their own.</summary>
    public static RewardTable Current
    {
        get
        {
            if (current is not null) return current;
            var problems = new List<string>();
            // A table that fell back to built-in values is cached as well, so the file isn't tried
            // again and its problems are logged once.
            current = Load(Runtime.Current.Text.Load, problems);
            for (int i = 0; i < problems.Count; i++) Log.Error(problems[i]);
            return current;
        }
        set => current = value;
    }

    private static RewardTable? current;
}
