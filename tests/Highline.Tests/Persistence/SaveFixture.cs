using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Tests.Persistence;

/// <summary>A fresh runtime over a throw-away data folder, a readable log, and the save's paths.</summary>
public abstract class SaveFixture : IDisposable
{
    protected readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-save-" + Guid.NewGuid().ToString("N"));
    protected Runtime rt;
    protected readonly MemoryLogSink log = new();

    protected SaveFixture()
    {
        Directory.CreateDirectory(dataDir);
        rt = NewRuntime();
        Log.AddSink(log);
    }

    protected string savePath => Path.Combine(dataDir, "Save.s");
    protected string backupPath => savePath + ".bak";

    /// <summary>A new run of the game over the same data folder (the next start).</summary>
    protected Runtime NewRuntime() => rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir, version = "2.5.0" });

    protected SC_SaveManager StartManager() => new GameObject("SaveManager").AddComponent<SC_SaveManager>();

    protected string[] AsideFiles() => Directory.GetFiles(dataDir, "Save.s.corrupt-*");

    protected bool Logged(LogLevel level, string fragment) => log.Contains(level, fragment);

    public void Dispose()
    {
        SaveWriteQueue.WaitForWrites();
        Log.RemoveSink(log);
        SaveFileWriter.afterStep = null;
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        GC.SuppressFinalize(this);
    }
}
