/*
 * Plays a range of levels with the expert bot, one headless GameSession after another, and writes
 * a line per level and a closing summary to the given writer. Run gives each session a temporary
 * folder, reads the race outcome once the session has ended, and deletes the folder even when the
 * level throws. Line and Median format and condense the results.
 */
using System.Globalization;
using Highline.Game.Common.Launch;

namespace Highline.Desktop.Host;

/// <summary>
/// Races the expert bot on every level of a range, headless, each level in a run of its own with a
/// fresh data folder (the player's save is not touched), and sums the results up.
/// </summary>
public static class LevelValidation
{
    /// <summary>
    /// A lost race still counts as finished: only deaths and unfinished levels make allFinished
    /// false.
    /// </summary>
    public readonly record struct Summary(int wins, int losses, int deaths, int unfinished, float medianSeconds)
    {
        /// <summary>Every level could be flown to the finish without a death.</summary>
        public bool allFinished => deaths == 0 && unfinished == 0;
    }

    public static Summary Run(HostOptions options, uint seed, TextWriter output)
    {
        // The caller must have set validateLevels; a null throws here.
        LevelRange range = options.validateLevels!.Value;
        var seconds = new List<float>();
        int wins = 0, losses = 0, deaths = 0, unfinished = 0;
        for (int level = range.first; level <= range.last; level++)
        {
            string dir = Path.Combine(Path.GetTempPath(), "highline-validate-" + Guid.NewGuid().ToString("N"));
            try
            {
                // Options not named here, such as a frame limit, carry over to each level's run.
                var one = options with { level = level, bot = BotKind.Expert, json = true, validateLevels = null, scene = null };
                var session = new GameSession(one, dir, seed, InputScript.Empty(), audio: null);
                HeadlessHost.Run(session, 0);
                session.End();
                RaceOutcome? o = session.launch.outcome;
                output.WriteLine(Line(level, o));
                // No outcome means the run stopped before the race ended. Such a level adds no
                // time, so the median covers only races with a result; the finally block still
                // runs on continue.
                if (o is not RaceOutcome r) { unfinished++; continue; }
                seconds.Add(r.seconds);
                if (r.result == RaceResult.Win) wins++;
                else if (r.result == RaceResult.Loss) losses++;
                else deaths++;
            }
            finally { TryDelete(dir); }
        }
        var summary = new Summary(wins, losses, deaths, unfinished, Median(seconds));
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"levels {range.first}-{range.last}: {wins} wins, {losses} losses, {deaths} deaths, {unfinished} unfinished, median {summary.medianSeconds:0.00} s"));
        return summary;
    }

    public static string Line(int level, RaceOutcome? outcome) => outcome is RaceOutcome o
        ? string.Create(CultureInfo.InvariantCulture, $"level {level}: {o.resultName}, place {o.place}, {o.seconds:0.00} s, {o.coins} coins")
        : $"level {level}: unfinished (the frame limit came first)";

    /// <summary>
    /// Sorts the caller's list in place. An even count averages the middle two, so 40, 10, 20, 30
    /// gives 25; an empty list gives 0.
    /// </summary>
    public static float Median(List<float> values)
    {
        if (values.Count == 0) return 0f;
        values.Sort();
        int mid = values.Count / 2;
        return values.Count % 2 == 1 ? values[mid] : (values[mid - 1] + values[mid]) / 2f;
    }

    private static void TryDelete(string dir)
    {
        // A folder that cannot be deleted is left behind rather than ending the validation.
        try { if (Directory.Exists(dir)) Directory.Delete(dir, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
