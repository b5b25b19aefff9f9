using Highline.Engine;

namespace Highline.Tests.Storage;

/// <summary>A fresh temporary folder and a log sink for one test; both are removed on dispose.</summary>
public sealed class TempFolder : IDisposable
{
    public readonly string path = Path.Combine(Path.GetTempPath(), "highline-test-" + Guid.NewGuid().ToString("N"));
    public readonly MemoryLogSink log = new();

    public TempFolder()
    {
        Directory.CreateDirectory(path);
        Log.AddSink(log);
    }

    public string File(string name) => Path.Combine(path, name);

    /// <summary>Options for a runtime whose data folder a test never expects to be written.</summary>
    public static RuntimeOptions Options() => new() { dataDirectory = Path.Combine(Path.GetTempPath(), "highline-test-" + Guid.NewGuid().ToString("N")) };

    public void Dispose()
    {
        Log.RemoveSink(log);
        try { Directory.Delete(path, recursive: true); } catch (IOException) { }
    }
}
