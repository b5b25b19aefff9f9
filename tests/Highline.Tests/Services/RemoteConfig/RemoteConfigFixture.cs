using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Services.Analytics;
using Highline.Game.Services.RemoteConfig;

namespace Highline.Tests.Services.RemoteConfig;

/// <summary>A throw-away data folder, runs over it one after another (each a start of the game), and the log.</summary>
public abstract class RemoteConfigFixture : IDisposable
{
    protected readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-remote-" + Guid.NewGuid().ToString("N"));
    protected readonly MemoryLogSink log = new();
    protected Runtime rt = null!;

    /// <summary>Frames that cover the dependency check and the fetch, with room to spare.</summary>
    protected const int FetchFrames = 60;

    protected RemoteConfigFixture()
    {
        Directory.CreateDirectory(dataDir);
        ConstanceGame.IS_COMPLETE_ANALYTICS = false;
        Log.AddSink(log);
        NewRun();
    }

    protected string analyticsPath => Path.Combine(dataDir, JsonLinesAnalytics.FileName);

    /// <summary>The next start of the game over the same data folder; the analytics flag starts off, as in a new process.</summary>
    protected void NewRun(bool networkReachable = true)
    {
        rt?.RaiseApplicationQuit();
        ConstanceGame.IS_COMPLETE_ANALYTICS = false;
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir, networkReachable = networkReachable });
    }

    protected void WriteServer(string json) => File.WriteAllText(Path.Combine(dataDir, RemoteConfigFile.FileName), json);

    protected RemoteConfigControl StartControl()
    {
        var control = new GameObject("RemoteConfig").AddComponent<RemoteConfigControl>();
        rt.Step();
        return control;
    }

    protected string[] AnalyticsEvents()
        => File.Exists(analyticsPath) ? File.ReadAllLines(analyticsPath) : Array.Empty<string>();

    public void Dispose()
    {
        Log.RemoveSink(log);
        ConstanceGame.IS_COMPLETE_ANALYTICS = false;
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }
}
