/*
 * Runs whole game sessions without a window and checks how they stop, replay input and report.
 * Each session gets a data folder, a seed and an input script, is driven to its end by
 * HeadlessHost.Run, and is then closed with End, which returns the report. Small probe components
 * placed in the scene before the run record or trigger things on a given frame. The bot races
 * compare complete result lines, so a difference in one field is enough to fail them.
 */
using System.Text.Json;
using Highline.Desktop.Host;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Scenes;
using Xunit;

namespace Highline.Tests.Host;

public class GameSessionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's save data.
    /// </summary>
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
        // The session's own counter and the engine clock must agree, because scripts and probes
        // are both written in frame numbers.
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
        // With no frame limit set, this component is what ends the run. Its frame is set before
        // the first step, so Update can't miss it.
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

    [Fact]
    public void A_bot_race_gives_the_same_result_line_every_time_and_runs_do_not_share_state()
    {
        // A full race in a given folder. RaceJson is read after End, and no frame limit is set, so
        // the race itself must bring the run to a stop.
        string Race(uint seed, string folder)
        {
            var s = new GameSession(new HostOptions { headless = true, level = 2, bot = BotKind.Expert, json = true }, folder, seed, InputScript.Empty(), audio: null);
            HeadlessHost.Run(s, 0);
            s.End();
            return s.RaceJson();
        }
        string first = Race(5, dir.path);
        // The second race runs in the same process but in an empty folder, so neither the first
        // race's save nor its leftover static state may alter the line.
        using (var other = new TempDir()) Assert.Equal(first, Race(5, other.path));

        using var doc = JsonDocument.Parse(first);
        JsonElement r = doc.RootElement;
        Assert.Equal(2, r.GetProperty("level").GetInt32());
        Assert.Equal("win", r.GetProperty("result").GetString());
        Assert.Equal(1, r.GetProperty("place").GetInt32());
        Assert.True(r.GetProperty("seconds").GetDouble() > 5);
        Assert.True(r.GetProperty("frames").GetInt32() > 60 * 5);
        Assert.True(r.GetProperty("coins").GetInt32() >= 0);
    }

    [Fact]
    public void A_random_bot_is_steered_by_the_seed()
    {
        string Race(uint seed)
        {
            using var folder = new TempDir();
            // The limit of 60 * 90 = 5400 frames ends the run even if the random bot never reaches
            // the finish.
            var s = new GameSession(new HostOptions { headless = true, level = 1, bot = BotKind.Random, json = true, frames = 60 * 90 }, folder.path, seed, InputScript.Empty(), audio: null);
            HeadlessHost.Run(s, 0);
            s.End();
            return s.RaceJson();
        }
        Assert.Equal(Race(11), Race(11));
        // Without this the equality above would also hold for a bot that ignored its seed.
        Assert.NotEqual(Race(11), Race(12));
    }

    private sealed class QuitAtFrame : Behaviour, IUpdatable
    {
        public int frame;
        public void Update() { if (Time.frameCount == frame) Application.Quit(); }
    }

    private sealed class PressProbe : Behaviour, IUpdatable
    {
        /// <summary>
        /// Both stay 0 until the event arrives, and 0 matches neither expected frame, so a lost
        /// event fails the test.
        /// </summary>
        public int pressedAt, releasedAt;
        public void Update()
        {
            if (Input.GetPointerDown()) pressedAt = Time.frameCount;
            if (Input.GetPointerUp()) releasedAt = Time.frameCount;
        }
    }
}
