/*
 * Checks the command line and surroundings, sets up logging, then hands over to one kind of run
 * and turns its result into the process exit code. Main refuses bad options, an unknown scene, a
 * missing display or a bad input script with 2, and returns 1 for an unwritable data folder or an
 * escaped exception. Those early messages go to standard error because the log sinks need the data
 * folder first. Run then picks level validation, soak, headless or window, in that order, and
 * prints results on standard output.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using Highline.Desktop.Host;
using Highline.Engine;
using Highline.Game.Scenes;

namespace Highline.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        // Taken before anything else, so the start-up times the hosts log include parsing and
        // checks.
        long start = Stopwatch.GetTimestamp();
        var parsed = CommandLine.Parse(args);
        if (parsed.options is not HostOptions options)
        {
            Console.Error.WriteLine($"Highline: {parsed.error}");
            Console.Error.WriteLine("Run 'Highline --help' for the options.");
            return 2;
        }
        if (options.help)
        {
            Console.Out.Write(CommandLine.Usage);
            Console.Out.WriteLine($"\nScenes: {string.Join(", ", GameScenes.names)} (default {GameScenes.defaultScene}).");
            return 0;
        }

        if (options.scene is string scene && !GameScenes.Contains(scene))
        {
            Console.Error.WriteLine($"Highline: no scene named '{scene}'. Scenes: {string.Join(", ", GameScenes.names)}.");
            return 2;
        }
        if (!options.headless && !DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable))
        {
            Console.Error.WriteLine($"Highline: {DisplayCheck.Missing}");
            return 2;
        }

        InputScript script;
        try { script = options.inputFile is string f ? InputScript.Load(f) : InputScript.Empty(); }
        catch (InputScriptException e)
        {
            Console.Error.WriteLine($"Highline: {e.Message}");
            return 2;
        }

        // Made absolute once, so later file paths do not depend on the current directory.
        string dataDir = Path.GetFullPath(options.dataDir ?? DataDirectory.Default());
        if (DataDirectory.Prepare(dataDir) is string why)
        {
            Console.Error.WriteLine($"Highline: the data folder '{dataDir}' cannot be written: {why}");
            return 1;
        }

        // A course dump owns standard output; information lines would mix with it.
        var console = new ConsoleLogSink { minimum = options.dumpCourse || options.json || options.benchRender || options.soak is not null || options.validateLevels is not null ? LogLevel.Warning : LogLevel.Info };
        // Disposed when Main returns, after the finally below has detached it, so the log never
        // writes to a closed file.
        using var file = new FileLogSink(LogRotation.Rotate(Path.Combine(dataDir, "highline.log")));
        Log.AddSink(console);
        Log.AddSink(file);
        try
        {
            return Run(options, dataDir, script, start);
        }
        catch (Exception e)
        {
            // The catch runs before the finally, so both sinks still receive this error.
            Log.Error($"The run stopped on an unexpected error: {e}");
            return 1;
        }
        finally
        {
            Log.RemoveSink(file);
            Log.RemoveSink(console);
        }
    }

    private static int Run(HostOptions options, string dataDir, InputScript script, long start)
    {
        // Comes before the modes branch, so every kind of run gets the profile from its start.
        StartupJitProfile.Start(dataDir);
        // Without a given seed, four random bytes make one; it is logged so that the run can be
        // repeated.
        uint seed = options.seed ?? BitConverter.ToUInt32(RandomNumberGenerator.GetBytes(4));
        Log.Info($"Highline: data in {dataDir}; random seed {seed} (pass --seed {seed} to repeat this run).");

        if (options.validateLevels is not null)
            return LevelValidation.Run(options, seed, Console.Out).allFinished ? 0 : 1;

        // The exit code looks only at exceptions and coins: 250 paid with 240 saved gives 1, while
        // logged errors or stuck races alone show up just in the JSON.
        if (options.soak is int cycles)
        {
            var soak = SoakRun.Run(options, dataDir, seed, cycles);
            Console.Out.WriteLine(SoakRun.Json(soak));
            return soak.exceptions == 0 && soak.coinsPaid == soak.coinsSaved ? 0 : 1;
        }

        int exitCode;
        string? report;
        if (options.headless)
        {
            var session = new GameSession(options, dataDir, seed, script, audio: null);
            HeadlessHost.Run(session, start);
            report = session.End();
            if (options.json) Console.Out.WriteLine(session.RaceJson());
            exitCode = session.launch.dataBroken ? 1 : 0;
        }
        else
        {
            // The session is passed as a factory because WindowHost opens the audio first and
            // builds the game on a worker thread while the window opens.
            var outcome = WindowHost.Run(options, dataDir, audio => new GameSession(options, dataDir, seed, script, audio), start);
            exitCode = outcome.exitCode;
            report = outcome.report;
            if (outcome.raceJson is not null) Console.Out.WriteLine(outcome.raceJson);
        }
        // Printed after the race JSON in both modes, and skipped when the window never opened and
        // left no report.
        if (options.report && report is not null) Console.Out.WriteLine(report);
        return exitCode;
    }
}
