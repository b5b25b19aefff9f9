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
        QuickAds(dataDir);
        launch = new GameLaunch { level = level, dumpCourse = dumpCourse, output = dump.Add, dailyMissions = dailyMissions };
        GameScenes.Register(runtime.Scenes, launch);
        runtime.Scenes.LoadSceneNow(RaceScene.Name);
    }

    // Races here are about the race: the network's ads are short, so a screen's interstitial
    // costs half a second rather than the shipped three.
    private static void QuickAds(string dir)
    {
        string path = Path.Combine(dir, Highline.Game.Services.Ads.Network.AdNetworkSettings.FileName);
        if (File.Exists(path)) return;
        Directory.CreateDirectory(dir);
        File.WriteAllText(path, """{ "loadDelaySeconds": 0, "countdownSeconds": 0.5, "autoCloseSeconds": 0 }""");
    }

    /// <summary>Lets the scene start, then presses the start screen's race button.</summary>
    public void PressRace()
    {
        runtime.Step();
        Highline.Game.UI.UIManager.Instance!.raceButton!.onClick.Invoke();
    }

    /// <summary>
    /// After a collect: the count-up, then past the hero panel a won race shows, as its no-thanks would,
    /// and past the chest panel three keys open, as its continue would.
    /// </summary>
    public void CollectAndPassRewards(int frames = 60 * 3)
    {
        var ui = Highline.Game.UI.UIManager.Instance!;
        ui.ClickCollect();
        for (int i = 0; i < frames && !(ui.heroProgress?.gameObject.activeSelf ?? false); i++) runtime.Step();
        if (ui.heroProgress is { } hero && hero.gameObject.activeSelf) hero.Close();
        runtime.Step();
        if (ui.chestControl is { } chest && chest.gameObject.activeSelf) ui.CloseChestPanel();
        runtime.Run(frames);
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
