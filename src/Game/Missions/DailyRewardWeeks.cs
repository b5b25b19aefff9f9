using System.Globalization;
using Highline.Engine;

namespace Highline.Game.Missions;

/// <summary>One day's card of the calendar.</summary>
public sealed class CL_Reward
{
    public int i_reward_value;
    public bool b_is_done;

    public CL_Reward CloneReward() => new() { i_reward_value = i_reward_value };
}

/// <summary>The calendar's authored weeks of five coin rewards; after the last week the last one repeats.</summary>
public sealed class SO_DailyRewardsList
{
    public const int DaysPerWeek = 5;

    public int[][] cl_weeks = Array.Empty<int[]>();

    public int WeekCount => cl_weeks.Length;
}

/// <summary>
/// Reads the calendar: one header row, then one row per week, <c>week,day 1,…,day 5</c>, weeks
/// numbered from 1 in order. A broken row is reported with its file and line and left out; with
/// no week left the calendar is switched off.
/// </summary>
public static class DailyRewardsFile
{
    public const string FileName = "daily_rewards.csv";
    public const int MaxWeeks = 200;
    public const int MaxCoins = 100_000;

    public static SO_DailyRewardsList? Parse(string text, string file, List<string> problems)
    {
        var weeks = new List<int[]>();
        string[] rows = text.Replace("\r", "").Split('\n');
        for (int i = 1; i < rows.Length; i++)
        {
            int line = i + 1;
            string row = rows[i].Trim();
            if (row.Length == 0 || row.StartsWith('#')) continue;
            if (weeks.Count == MaxWeeks) { problems.Add($"{file}:{line}: more than {MaxWeeks} weeks; the rest is left out"); break; }
            string[] c = row.Split(',');
            if (c.Length != SO_DailyRewardsList.DaysPerWeek + 1) { problems.Add($"{file}:{line}: {c.Length} columns where {SO_DailyRewardsList.DaysPerWeek + 1} are needed"); continue; }
            if (!Number(c[0], 1, MaxWeeks, out int week) || week != weeks.Count + 1) { problems.Add($"{file}:{line}: week '{c[0]}' should be {weeks.Count + 1}"); continue; }
            var coins = new int[SO_DailyRewardsList.DaysPerWeek];
            bool ok = true;
            for (int d = 0; d < coins.Length && ok; d++)
                if (!Number(c[d + 1], 1, MaxCoins, out coins[d])) { problems.Add($"{file}:{line}: '{c[d + 1]}' is not a coin amount from 1 to {MaxCoins}"); ok = false; }
            if (ok) weeks.Add(coins);
        }
        if (weeks.Count == 0) { problems.Add($"{file}: no usable week"); return null; }
        return new SO_DailyRewardsList { cl_weeks = weeks.ToArray() };
    }

    public static SO_DailyRewardsList? Load(Func<string, string?> read)
    {
        string? text = read(Path.GetFileNameWithoutExtension(FileName));
        if (text is null) { Log.Error($"{FileName}: missing; the daily reward is switched off."); return null; }
        var problems = new List<string>();
        SO_DailyRewardsList? list = Parse(text, FileName, problems);
        foreach (string p in problems) Log.Error(p);
        if (list is null) Log.Error($"{FileName}: the daily reward is switched off.");
        return list;
    }

    private static bool Number(string text, int min, int max, out int value) =>
        int.TryParse(text.Trim(), NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;
}
