using System.Diagnostics;
using System.Globalization;
using Highline.Game.Persistence;

namespace Highline.Bench;

/// <summary>
/// The figures the game is held to, measured in this process with a stopwatch and the runtime's own
/// allocation counter, printed beside their targets. Quicker and coarser than the benchmarks above it.
/// </summary>
public static class FiguresTable
{
    private const int WarmupFrames = 3000, MeasuredFrames = 3000, Rebuilds = 12, FramesAfterRebuild = 3, Saves = 200;

    private readonly record struct Row(string figure, double value, string unit, double target, bool atMost = true)
    {
        public bool met => atMost ? value <= target : value >= target;
    }

    public static void Print(TextWriter output)
    {
        var rows = new List<Row>();
        var notes = new List<string>();
        // The first save comes first, before anything else has run the writer.
        Saving(rows, notes);
        Racing(rows);
        Rebuilding(rows);

        output.WriteLine();
        output.WriteLine("| figure | measured | target | met |");
        output.WriteLine("|---|---|---|---|");
        foreach (var r in rows)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"| {r.figure} | {r.value:0.###} {r.unit} | {(r.atMost ? "≤" : "≥")} {r.target:0.###} {r.unit} | {(r.met ? "yes" : "NO")} |"));
        foreach (string n in notes) output.WriteLine(n);
    }

    private static void Saving(List<Row> rows, List<string> notes)
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-figures-save-" + Environment.ProcessId);
        Directory.CreateDirectory(dir);
        string path = Path.Combine(dir, "Save.s");
        try
        {
            SaveContainer full = SaveBench.FullContainer();
            // As the game does when its save manager wakes; its first save comes after a race at the
            // earliest, long after the warm-up has finished.
            SaveFileWriter.WarmUp(path);
            Thread.Sleep(1000);
            // What the frame pays: the disk work goes to the background writer. Each save waits for
            // the one before so none is folded into a newer one, as saves a race apart never are.
            long t = Stopwatch.GetTimestamp();
            SaveFileStore.TrySaveInBackground(full, path);
            double first = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            SaveWriteQueue.WaitForWrites();
            var times = new double[Saves];
            var disk = new double[Saves];
            for (int i = 0; i < Saves; i++)
            {
                t = Stopwatch.GetTimestamp();
                SaveFileStore.TrySaveInBackground(full, path);
                times[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
                SaveWriteQueue.WaitForWrites();
                disk[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            }
            rows.Add(new Row("save of a full container, median", Median(times), "ms", 1));
            rows.Add(new Row("first save of the run", first, "ms", 5));
            notes.Add(string.Create(CultureInfo.InvariantCulture,
                $"A save on the disk (the background writer done), median {Median(disk):0.###} ms."));
        }
        finally { Directory.Delete(dir, recursive: true); }
    }

    private static void Racing(List<Row> rows)
    {
        using var race = new HardRace();
        for (int i = 0; i < WarmupFrames; i++) race.Frame();
        var times = new double[MeasuredFrames];
        int allocating = 0;
        long bytes = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long before = GC.GetTotalAllocatedBytes(precise: true);
            long t = Stopwatch.GetTimestamp();
            race.Frame();
            times[i] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            long b = GC.GetTotalAllocatedBytes(precise: true) - before;
            if (b > 0) allocating++;
            bytes += b;
        }
        rows.Add(new Row($"race frame, level {HardRace.Level}, median", Median(times), "ms", 0.3));
        rows.Add(new Row("race frame, bytes allocated per frame", (double)bytes / MeasuredFrames, "B", 0));
        rows.Add(new Row("race frames that allocate", allocating, "frames", 0));
        rows.Add(new Row("headless race speed", MeasuredFrames / 60.0 / HeadlessSeconds(), "× real time", 100, atMost: false));
    }

    /// <summary>
    /// The same race as a headless run plays it (nothing drawn, so nothing done only for the looks),
    /// timed as a whole: a headless run reads no allocation counter around its frames.
    /// </summary>
    private static double HeadlessSeconds()
    {
        using var race = new HardRace(drawn: false);
        for (int i = 0; i < WarmupFrames; i++) race.Frame();
        long t = Stopwatch.GetTimestamp();
        for (int i = 0; i < MeasuredFrames; i++) race.Frame();
        return Stopwatch.GetElapsedTime(t).TotalSeconds;
    }

    private static void Rebuilding(List<Row> rows)
    {
        using var race = new HardRace(rebuilds: true);
        for (int i = 0; i < 120; i++) race.Frame();
        double worst = 0;
        for (int r = 0; r < Rebuilds; r++)
        {
            // As between two races: the build runs at full black, the old course goes with the
            // frames after it, and every frame of the fade counts.
            worst = Math.Max(worst, race.RebuildBehindFade(HardRace.Level + (r + 1) % 2).slowestFrameMs);
            for (int f = 0; f < FramesAfterRebuild; f++)
            {
                long t = Stopwatch.GetTimestamp();
                race.Frame();
                worst = Math.Max(worst, Stopwatch.GetElapsedTime(t).TotalMilliseconds);
            }
        }
        // The build on its own, called between two frames.
        var builds = new double[Rebuilds];
        for (int r = 0; r < Rebuilds; r++)
        {
            long t = Stopwatch.GetTimestamp();
            race.Rebuild(HardRace.Level + (r + 1) % 2);
            builds[r] = Stopwatch.GetElapsedTime(t).TotalMilliseconds;
            for (int f = 0; f < FramesAfterRebuild; f++) race.Frame();
        }
        rows.Add(new Row($"level build, level {HardRace.Level}, median", Median(builds), "ms", 10));
        rows.Add(new Row("slowest frame of a rebuild (every frame of the fade)", worst, "ms", 16));
    }

    private static double Median(double[] values)
    {
        var sorted = (double[])values.Clone();
        Array.Sort(sorted);
        return sorted[sorted.Length / 2];
    }
}
