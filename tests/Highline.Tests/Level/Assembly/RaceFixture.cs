using Highline.Engine;
using Highline.Game.Level.Race;

namespace Highline.Tests.Level.Assembly;

/// <summary>A runtime with the shipped data, a throw-away save folder, and a race scene built for one level.</summary>
internal sealed class RaceRun : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-race-" + Guid.NewGuid().ToString("N"));
    public readonly Runtime runtime;
    public readonly MemoryLogSink log = new();
    public readonly List<string> dump = new();

    public RaceRun(int level, uint seed = 1, bool dumpCourse = false, string? contentDirectory = null)
    {
        Log.AddSink(log);
        var options = new RuntimeOptions { dataDirectory = dataDir, seed = seed };
        if (contentDirectory is not null) options.contentDirectory = contentDirectory;
        runtime = new Runtime(options);
        RaceLaunch.level = level;
        RaceLaunch.dumpCourse = dumpCourse;
        RaceLaunch.dataBroken = false;
        RaceLaunch.output = dump.Add;
        runtime.Scenes.Register(RaceScene.Name, RaceScene.Build);
        runtime.Scenes.LoadSceneNow(RaceScene.Name);
    }

    /// <summary>Steps until the dump is printed (the race quits after it).</summary>
    public List<string> Dump()
    {
        for (int i = 0; i < 10 && !runtime.App.quitRequested; i++) runtime.Step();
        return dump;
    }

    public void Dispose()
    {
        RaceLaunch.level = null;
        RaceLaunch.dumpCourse = false;
        RaceLaunch.output = Console.Out.WriteLine;
        Log.RemoveSink(log);
        try { if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}
