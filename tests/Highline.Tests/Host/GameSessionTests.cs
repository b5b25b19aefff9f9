using System.Text.Json;
using Highline.Desktop.Host;
using Highline.Engine;
using Highline.Game.Scenes;
using Xunit;

namespace Highline.Tests.Host;

public class GameSessionTests : IDisposable
{
    private readonly TempDir dir = new();

    public void Dispose() => dir.Dispose();

    private GameSession Session(HostOptions o, string script = "") =>
        new(o, dir.path, 42, InputScript.Parse(script, "t"), audio: null);

    [Fact]
    public void HeadlessRunStopsAtTheFrameLimitAndReports()
    {
        var s = Session(new HostOptions { headless = true, frames = 30, dev = true });
        Assert.True(s.launch.dev);
        HeadlessHost.Run(s, 0);
        Assert.Equal(30, s.frame);
        Assert.Equal(30, Time.frameCount);

        using var doc = JsonDocument.Parse(s.End());
        Assert.Equal(30, doc.RootElement.GetProperty("frames").GetInt32());
        Assert.Equal(42u, doc.RootElement.GetProperty("seed").GetUInt32());
        Assert.Equal(GameScenes.defaultScene, doc.RootElement.GetProperty("scene").GetString());
    }

    [Fact]
    public void HeadlessWithoutFramesStopsWhenTheGameQuits()
    {
        var s = Session(new HostOptions { headless = true });
        new GameObject("quitter").AddComponent<QuitAtFrame>().frame = 12;
        HeadlessHost.Run(s, 0);
        Assert.Equal(12, s.frame);
    }

    [Fact]
    public void ReplayedInputArrivesOnItsFrame()
    {
        var s = Session(new HostOptions { headless = true, frames = 8 }, "4 down 100 100\n6 up 100 100");
        var probe = new GameObject("probe").AddComponent<PressProbe>();
        HeadlessHost.Run(s, 0);
        Assert.Equal(4, probe.pressedAt);
        Assert.Equal(6, probe.releasedAt);
    }

    private sealed class QuitAtFrame : Behaviour, IUpdatable
    {
        public int frame;
        public void Update() { if (Time.frameCount == frame) Application.Quit(); }
    }

    private sealed class PressProbe : Behaviour, IUpdatable
    {
        public int pressedAt, releasedAt;
        public void Update()
        {
            if (Input.GetPointerDown()) pressedAt = Time.frameCount;
            if (Input.GetPointerUp()) releasedAt = Time.frameCount;
        }
    }
}
