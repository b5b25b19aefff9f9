using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Ads;

namespace Highline.Tests.Services.Ads;

/// <summary>A bare runtime holding the scene's ad services, the built-in source answering as told.</summary>
internal sealed class AdFixture : IDisposable
{
    private readonly string dir;
    public readonly Runtime runtime;
    public readonly MemoryLogSink log = new();
    public readonly AdAdapter adapter;
    public readonly AdManager manager;
    public readonly AdActionManager actions;
    public readonly BuiltInAdSource source;

    public AdFixture(AdAnswer answer = AdAnswer.Grant)
    {
        dir = Path.Combine(Path.GetTempPath(), "highline-ads-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dir, language = "English" });
        Log.AddSink(log);
        GameObject go = AdServicesTemplate.Build(answer);
        adapter = go.GetComponent<AdAdapter>()!;
        manager = go.GetComponent<AdManager>()!;
        actions = go.GetComponent<AdActionManager>()!;
        source = go.GetComponent<BuiltInAdSource>()!;
        runtime.Step();
    }

    /// <summary>Real seconds of frames; the card counts real time, so the time scale does not matter.</summary>
    public void Seconds(float s)
    {
        int frames = (int)MathF.Ceiling(s * 60f);
        for (int i = 0; i < frames; i++) runtime.Step();
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
