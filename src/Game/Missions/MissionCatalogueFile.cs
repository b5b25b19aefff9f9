using System.Globalization;
using Highline.Engine;

namespace Highline.Game.Missions;

/// <summary>
/// Reads the mission catalogue: one header row, then
/// <c>text id,type,easy,medium,hard,easy reward,medium reward,hard reward</c>. A broken row is
/// reported with its file and line and left out; a catalogue left with fewer missions than the
/// daily draw needs is rejected whole (the draw could never find three different ones).
/// </summary>
public static class MissionCatalogueFile
{
    public const string FileName = "missions.csv";
    public const int Columns = 8;
    public const int MaxRows = 500;
    public const int MaxTextId = 10_000;
    public const int MaxObjective = 1_000_000;
    public const int MaxReward = 100_000;

    /// <returns>The catalogue, or null when it cannot serve a daily draw (see <paramref name="problems"/>).</returns>
    public static SC_DailyMissionsList? Parse(string text, string file, List<string> problems)
    {
        var missions = new List<MissionDescription>();
        string[] rows = text.Replace("\r", "").Split('\n');
        if (rows.Length > MaxRows + 1) problems.Add($"{file}: {rows.Length} rows, more than the {MaxRows} a catalogue may hold; the rest is left out");
        for (int i = 1; i < rows.Length && i <= MaxRows; i++)
        {
            int line = i + 1;
            string row = rows[i].Trim();
            if (row.Length == 0 || row.StartsWith('#')) continue;
            string[] c = row.Split(',');
            if (c.Length != Columns) { problems.Add($"{file}:{line}: {c.Length} columns where {Columns} are needed"); continue; }
            if (!Number(c[0], 0, MaxTextId, out int textId)) { problems.Add($"{file}:{line}: text id '{c[0]}' is not a number from 0 to {MaxTextId}"); continue; }
            if (!Enum.TryParse(c[1].Trim(), false, out e_missionType type) || !Enum.IsDefined(type) || int.TryParse(c[1], out _))
            { problems.Add($"{file}:{line}: '{c[1]}' is not a mission type"); continue; }
            var m = new MissionDescription { missionIdName = textId, missiontype = type };
            bool ok = true;
            for (int d = 0; d < MissionDescription.Difficulties && ok; d++)
            {
                if (!Number(c[2 + d], 1, MaxObjective, out m.objectiveValues[d]))
                { problems.Add($"{file}:{line}: objective '{c[2 + d]}' must be a whole number from 1 to {MaxObjective}"); ok = false; }
                else if (!Number(c[5 + d], 0, MaxReward, out m.i_RewardValues[d]))
                { problems.Add($"{file}:{line}: reward '{c[5 + d]}' must be a whole number from 0 to {MaxReward}"); ok = false; }
            }
            if (ok) missions.Add(m);
        }
        if (missions.Count < SC_DailyMissionsList.MinimumMissions)
        {
            problems.Add($"{file}: {missions.Count} usable missions, the daily draw needs at least {SC_DailyMissionsList.MinimumMissions}");
            return null;
        }
        return new SC_DailyMissionsList { missionDescriptions = missions.ToArray() };
    }

    /// <summary>The catalogue from the content folder; problems are logged, null when there is none to use.</summary>
    public static SC_DailyMissionsList? Load(Func<string, string?> read)
    {
        string name = Path.GetFileNameWithoutExtension(FileName);
        string? text = read(name);
        if (text is null) { Log.Error($"{FileName}: missing; the daily missions are switched off."); return null; }
        var problems = new List<string>();
        SC_DailyMissionsList? list = Parse(text, FileName, problems);
        foreach (string p in problems) Log.Error(p);
        if (list is null) Log.Error($"{FileName}: the daily missions are switched off.");
        return list;
    }

    private static bool Number(string text, int min, int max, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;
}
