/*
 * Measures the camera's field of view over time while the racer's speed effects and the ring-boost
 * zoom run. The constructor builds the UI, camera rig and racer, attaches the rig, and lets them
 * settle for a second; xUnit creates the class anew for each test case, so no view carries over.
 * Tests start an effect, step the runtime, mostly through Record, and compare the sampled views
 * with the expected timing.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.Player;

/// <summary>The field of view's pulses, its reset and the ring-boost zoom, on the racer with its follow camera.</summary>
public sealed class SpeedEffectTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-fov-" + Guid.NewGuid().ToString("N"));
    private readonly Runtime runtime;
    private readonly MainCharacter c;
    private readonly MainCamera rig;

    public SpeedEffectTests()
    {
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        GameLayers.Define();
        var ui = new GameObject("UIManager").AddComponent<UIManager>();
        rig = CameraRigTemplate.Build();
        c = PlayerTemplate.Build(new Vector3(0f, 50f, 0f), rig);
        CameraRigTemplate.Attach(rig, c.transform);
        runtime.Step();
        // Set after the first frame, because that frame starts the first-tap pause, which would
        // otherwise hold up the racer.
        ui.fakeClick = ui.TutorialPlayed = true;
        c.ResetCharacter();
        runtime.Run(60);
    }

    private float Fov => rig.cam.fieldOfView;

    /// <summary>The field of view after each of the next frames, with the game time since the call.</summary>
    private List<(float t, float fov)> Record(float seconds)
    {
        var samples = new List<(float, float)>();
        float t0 = Time.timeSinceLevelLoad;
        // Rounding keeps a product such as 0.4f * 60f from losing a frame to truncation. The first
        // sample comes after a step, so its time is about one frame and not zero.
        for (int i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            runtime.Step();
            samples.Add((Time.timeSinceLevelLoad - t0, Fov));
        }
        return samples;
    }

    /// <summary>
    /// Columns are tier, peak, delay, rise, hold and fall in seconds. Tier 4 waits until 0.2, peaks
    /// at 0.7, starts falling at 1.2 and is back at 60 at 2.7.
    /// </summary>
    [Theory]
    [InlineData(1, 80f, 0f, 0.3f, 0.5f, 0.5f)]
    [InlineData(2, 90f, 0f, 0.4f, 0.5f, 0.5f)]
    [InlineData(3, 100f, 0f, 0.6f, 1f, 0.5f)]
    [InlineData(4, 100f, 0.2f, 0.5f, 0.5f, 1.5f)]
    public void A_pulse_waits_rises_to_its_peak_holds_and_falls_to_60(int tier, float peak, float delay, float rise, float hold, float fall)
    {
        c.PlaySpeedEffect(tier);
        var samples = Record(delay + rise + hold + fall + 0.5f);

        // Find returns a zero tuple when nothing matches, so a peak that is never reached gives
        // time 0 and fails the range check below.
        float firstPeak = samples.Find(s => s.fov == peak).t;
        float lastPeak = samples.FindLast(s => s.fov == peak).t;
        // The view is also 60 before the rise, so the search for the end must start after the last
        // peak.
        float firstEnd = samples.Find(s => s.fov == 60f && s.t > lastPeak).t;
        Assert.InRange(firstPeak, delay + rise - Frame, delay + rise + 2 * Frame);
        Assert.InRange(lastPeak, delay + rise + hold - Frame, delay + rise + hold + 2 * Frame);
        Assert.InRange(firstEnd, delay + rise + hold + fall - Frame, delay + rise + hold + fall + 2 * Frame);
        // This selects samples only for tier 4; with no delay the list is empty and the check
        // passes.
        Assert.All(samples.FindAll(s => s.t < delay - Frame), s => Assert.Equal(60f, s.fov));
        Assert.All(samples, s => Assert.InRange(s.fov, 60f, peak));
        Assert.Equal(60f, Fov);
    }

    [Fact]
    public void A_second_bonus_stops_the_first_pulse_and_rises_from_the_raised_view()
    {
        c.PlaySpeedEffect(1);
        // Tier 1 peaks at 0.3 s and holds until 0.8 s, so 0.4 s lands in its hold.
        Record(0.4f);
        Assert.Equal(80f, Fov);
        c.PlaySpeedEffect(2);
        var samples = Record(1.2f);
        Assert.InRange(samples[0].fov, 80f, 81f);
        // Rise 0.4 s and hold 0.5 s; the first pulse, left running, would fall to 60 meanwhile.
        Assert.All(samples.FindAll(s => s.t >= 0.4f + Frame && s.t <= 0.9f - Frame), s => Assert.Equal(90f, s.fov));
    }

    [Fact]
    public void The_reset_brings_the_view_back_to_the_default_over_its_transition_in_a_straight_line()
    {
        rig.cam.fieldOfView = 96f;
        c.ResetSpeedEffect();
        Assert.True(c.swappingFOV);
        var samples = Record(c.transitionDuration + 0.1f);
        (float t, float fov) mid = samples.Find(s => s.t >= c.transitionDuration / 2f);
        // The expected value uses the sample's own time, since a frame need not fall exactly on
        // the halfway point.
        Assert.Equal(96f + (c.defaultFov - 96f) * mid.t / c.transitionDuration, mid.fov, 0.01f);
        Assert.Equal(c.defaultFov, Fov);
        Assert.False(c.swappingFOV);
    }

    [Fact]
    public void The_boost_zoom_runs_in_real_time_sticks_to_the_racer_then_lets_the_follow_bring_it_back()
    {
        rig.cam.fieldOfView = 90f;
        Time.timeScale = 0.25f;
        try
        {
            rig.StartZoomFade(1f);
            Assert.Equal(0f, rig.smoothTime);
            // 30 frames are 0.5 s of real time but only 0.125 s of game time, so a zoom on the
            // game clock would barely have moved.
            runtime.Run(30);
            Assert.InRange(Fov, rig.defaultFOV + 1f, 89f);
            // 62 frames in all: the one-second zoom plus two frames of slack. The follow's
            // smoothing must then be back from 0 to 0.15.
            runtime.Run(32);
            Assert.Equal(0.15f, rig.smoothTime);
            Assert.Equal(rig.defaultOffset, rig.currentOffset);
            Assert.Equal(rig.defaultFOV, Fov);
        }
        finally { Time.timeScale = 1f; }
    }

    public void Dispose()
    {
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
