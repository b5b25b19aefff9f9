using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Ads.Network;

namespace Highline.Tests.Services.Ads;

/// <summary>A bare runtime holding the scene's ad services, the simulated network steered as told.</summary>
internal sealed class AdFixture : IDisposable
{
    private readonly string dir;
    public readonly Runtime runtime;
    public readonly MemoryLogSink log = new();
    public readonly AdAdapter adapter;
    public readonly AdManager manager;
    public readonly AdActionManager actions;
    public readonly SimulatedAdNetwork network;

    public AdFixture(AdAnswer answer = AdAnswer.Grant) : this(AdTestSettings.Quick(answer)) { }

    public AdFixture(AdNetworkSettings settings, int? startsBefore = null, int? aoaControl = null)
    {
        dir = Path.Combine(Path.GetTempPath(), "highline-ads-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dir, language = "English" });
        Log.AddSink(log);
        if (startsBefore is int n) Prefs.SetInt("CountAOA", n);
        if (aoaControl is int c) Prefs.SetInt("AOAControl", c);
        GameObject go = AdServicesTemplate.Build(settings);
        adapter = go.GetComponent<AdAdapter>()!;
        manager = go.GetComponent<AdManager>()!;
        actions = go.GetComponent<AdActionManager>()!;
        network = go.GetComponent<SimulatedAdNetwork>()!;
        runtime.Step();
        runtime.Step();
    }

    /// <summary>Real seconds of frames; the network counts real time, so the time scale does not matter.</summary>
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

/// <summary>Network settings for tests: ads load at once and the card lasts two seconds, closing itself at its end.</summary>
internal static class AdTestSettings
{
    public static AdNetworkSettings Quick(AdAnswer answer = AdAnswer.Grant)
    {
        var s = new AdNetworkSettings { loadDelaySeconds = 0f, countdownSeconds = 2f, autoCloseSeconds = 0f };
        SimulatedAdNetwork.Override(s, answer);
        return s;
    }

    public static AdNetworkSettings With(AdFailureMode failure, float fillRate = 1f, float loadDelay = 0f)
        => new() { loadDelaySeconds = loadDelay, countdownSeconds = 2f, autoCloseSeconds = 0f, failure = failure, fillRate = fillRate };
}
