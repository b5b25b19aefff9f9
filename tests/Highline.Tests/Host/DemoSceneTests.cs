/*
 * Plays the demo scene headless from a recorded script and checks what it leaves behind: the click
 * count, the zone's enter and exit counts, its colour and the sound played. The session is stepped
 * by hand so that the zone can be looked at after each frame. Its closing report then supplies the
 * counters as JSON.
 */
using System.Text.Json;
using Highline.Desktop.Host;
using Highline.Engine;
using Highline.Game.Scenes.Dev.Demo;
using Highline.Game.Scenes.Dev;
using Xunit;

namespace Highline.Tests.Host;

public class DemoSceneTests : IDisposable
{
    private readonly TempDir dir = new();

    public void Dispose() => dir.Dispose();

    [Fact]
    public void ReplayedTapPressesTheButtonAndTheBallCrossesTheZone()
    {
        // The button sits at the bottom centre; a release elsewhere is not a click.
        var script = InputScript.Parse("50 down 540 1655\n53 up 540 1655\n200 down 540 1655\n204 up 100 100", "tap");
        var s = new GameSession(new HostOptions { headless = true, frames = 300, scene = DemoScene.sceneName }, dir.path, 4, script, audio: null);
        var zone = GameObject.FindObjectOfType<TriggerZone>()!;
        var zoneColor = zone.GetComponent<MeshRenderer>()!.sharedMaterial!;
        // Both flags must be gathered while the run goes on, since the final frame can show just
        // one of the two states.
        bool sawEntered = false, sawEmpty = false;
        while (!s.finished)
        {
            s.Step();
            sawEntered |= zone.occupied && zoneColor.color == DemoLook.zoneEntered;
            sawEmpty |= !zone.occupied && zoneColor.color == DemoLook.zoneEmpty;
        }

        using var doc = JsonDocument.Parse(s.End());
        var r = doc.RootElement;
        // The second press is released at 100,100, away from the button, so two presses make one
        // click.
        Assert.Equal(1, r.GetProperty("demoClicks").GetInt32());
        // Five seconds of a three-second swing: the ball goes through the zone at least three times.
        Assert.InRange(r.GetProperty("zoneEnters").GetInt32(), 3, 5);
        // The run may stop with the ball still inside, which leaves the exits one behind the
        // enters.
        Assert.InRange(r.GetProperty("zoneExits").GetInt32(), r.GetProperty("zoneEnters").GetInt32() - 1, r.GetProperty("zoneEnters").GetInt32());
        Assert.True(sawEntered && sawEmpty, "the zone's colour follows whether the ball is inside");
        var plays = s.runtime.Audio.recording!.plays;
        Assert.Single(plays);
        Assert.Equal("demo-chirp", plays[0].clipName);
    }
}
