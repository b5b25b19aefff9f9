namespace Highline.Tests.Host;

/// <summary>A fresh folder for one test's runtime data, removed afterwards.</summary>
internal sealed class TempDir : IDisposable
{
    public readonly string path = Path.Combine(Path.GetTempPath(), "highline-host-" + Guid.NewGuid().ToString("N"));

    public TempDir() => Directory.CreateDirectory(path);

    public void Dispose()
    {
        try { Directory.Delete(path, recursive: true); } catch (IOException) { }
    }
}
