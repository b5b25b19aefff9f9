using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Scenes;

namespace Highline.Tests.Level.Assembly;

/// <summary>A runtime with the shipped data, a throw-away save folder, and a race scene built for one level.</summary>
internal sealed class RaceRun : IDisposable
{
    public readonly string dataDir;
    public readonly Runtime runtime;
    public readonly GameLaunch launch;
    public readonly MemoryLogSink log = new();
    public readonly List<string> dump = new();

    /// <param name="dataDirectory">A save folder of an earlier run to go on with; a new throw-away one when null.</param>
    /// <param name="dailyMissions">Whether the daily missions and reward take part (they pay coins of their own).</param>
    public RaceRun(int? level, uint seed = 1, bool dumpCourse = false, string? contentDirectory = null, string? dataDirectory = null, bool dailyMissions = false)
    {
        dataDir = dataDirectory ?? Path.Combine(Path.GetTempPath(), "highline-race-" + Guid.NewGuid().ToString("N"));
        ownsDataDir = dataDirectory is null;
        Log.AddSink(log);
        var options = new RuntimeOptions { dataDirectory = dataDir, seed = seed };
        if (contentDirectory is not null) options.contentDirectory = contentDirectory;
        runtime = new Runtime(options);
        launch = new GameLaunch { level = level, dumpCourse = dumpCourse, output = dump.Add, dailyMissions = dailyMissions };
        GameScenes.Register(runtime.Scenes, launch);
        runtime.Scenes.LoadSceneNow(RaceScene.Name);
    }

    /// <summary>Lets the scene start, then presses the start screen's race button.</summary>
    public void PressRace()
    {
        runtime.Step();
        Highline.Game.UI.UIManager.Instance!.raceButton!.onClick.Invoke();
    }

    /// <summary>Steps until the dump is printed (the race quits after it).</summary>
    public List<string> Dump()
    {
        for (int i = 0; i < 10 && !runtime.App.quitRequested; i++) runtime.Step();
        return dump;
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        if (ownsDataDir) DeleteData();
    }

    private readonly bool ownsDataDir;

    public void DeleteData()
    {
        try { if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true); } catch (IOException) { }
    }
}
