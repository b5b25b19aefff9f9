/*
 * Gives derived tests their runtime. xUnit makes a new instance for each test case, so the
 * constructor and Dispose bracket every one.
 */
using Highline.Engine;

namespace Highline.Tests.Rendering;

/// <summary>A fresh runtime per test, with its data in a throwaway folder.</summary>
public abstract class RenderingFixture : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-render-tests-" + Guid.NewGuid().ToString("N"));
    protected readonly Runtime runtime;

    protected RenderingFixture()
    {
        Directory.CreateDirectory(dataDir);
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
    }

    public void Dispose()
    {
        // A file still held open leaves the folder behind and does not fail the test.
        try { Directory.Delete(dataDir, true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// GameObject takes no runtime, so one must exist already.
    /// </summary>
    protected static T Make<T>(string name = "obj", int layer = 0) where T : Behaviour, new()
    {
        var go = new GameObject(name) { layer = layer };
        return go.AddComponent<T>();
    }
}
