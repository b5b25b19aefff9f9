/*
 * Checks the Easing curves by sampling them directly, and the Tween calls by running a real
 * runtime. A tween test creates a UiFixture, starts tweens through the static Tween methods,
 * advances whole frames with Runtime.Run and then reads the target or counts callbacks. A frame
 * lasts 1/60 s, so expected values follow from frame counts. The returned handle sets options,
 * reports whether the tween is active and can kill it.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.UI;

public class TweenTests
{
    /// <summary>
    /// Built from the enum, so a newly added ease is tested without editing this list.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (Ease e in Enum.GetValues<Ease>()) data.Add(e);
        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_ends_at_1_and_stays_continuous(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Times outside 0 to 1 are held at the ends.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        // No jumps at the piecewise joins: neighbouring samples stay close.
        float prev = 0f;
        for (int i = 1; i <= 1000; i++)
        {
            float v = Easing.Evaluate(ease, i / 1000f);
            // Samples are 0.001 apart, so the limit lets through slopes up to about 50, enough for
            // steep curves, but catches a jump of 0.05 or more.
            Assert.True(MathF.Abs(v - prev) < 0.05f, $"{ease} jumps near t={i / 1000f}: {prev} -> {v}");
            prev = v;
        }
    }

    /// <summary>
    /// OutQuad at 0.5 is 1 - 0.5 * 0.5 = 0.75. OutBounce at 0.5 lies in its second arc, so that
    /// case also checks the choice of piece.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void Curves_pass_through_their_known_midpoints(Ease ease, float t, float expected)
        => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Back_and_elastic_overshoot_while_quad_stays_inside()
    {
        float maxBack = 0f, minInBack = 0f, maxQuad = 0f;
        for (int i = 0; i <= 100; i++)
        {
            maxBack = MathF.Max(maxBack, Easing.Evaluate(Ease.OutBack, i / 100f));
            minInBack = MathF.Min(minInBack, Easing.Evaluate(Ease.InBack, i / 100f));
            maxQuad = MathF.Max(maxQuad, Easing.Evaluate(Ease.OutQuad, i / 100f));
        }
        Assert.True(maxBack > 1.05f);
        Assert.True(minInBack < -0.05f);
        // The last sample is t = 1, so the maximum is exactly 1 unless the curve rises above it.
        Assert.Equal(1f, maxQuad);
    }

    [Fact]
    public void Game_time_tweens_freeze_at_time_scale_zero_while_real_time_ones_go_on()
    {
        using var f = new UiFixture();
        var game = new GameObject("Game").transform;
        var real = new GameObject("Real").transform;
        // Sixty units in one second of linear motion is one unit per frame, so positions can be
        // read as frame counts.
        Tween.MoveLocal(game, new Vector3(60f, 0f, 0f), 1f).SetEase(Ease.Linear);
        Tween.MoveLocal(real, new Vector3(60f, 0f, 0f), 1f).SetEase(Ease.Linear).SetRealTime();

        f.Runtime.Run(15);
        Assert.Equal(15f, game.localPosition.X, 3);
        Time.timeScale = 0f;
        f.Runtime.Run(30);
        Assert.Equal(15f, game.localPosition.X, 3);
        Assert.Equal(45f, real.localPosition.X, 3);
        // At half speed 30 frames add 15 units to the game tween, 15 + 15 = 30. The real-time
        // tween has had 75 frames by then and rests at its end, 60.
        Time.timeScale = 0.5f;
        f.Runtime.Run(30);
        Assert.Equal(30f, game.localPosition.X, 3);
        Assert.Equal(60f, real.localPosition.X, 3);
    }

    /// <summary>
    /// Frame 50 is 35 frames after the delay, so 5 frames into the second loop. Restart gives 10 *
    /// 5 / 30 = 1.667, Yoyo runs backwards to 10 - 1.667 = 8.333, and Incremental continues from 10
    /// to 11.667.
    /// </summary>
    [Theory]
    // A 0.5 s (30-frame) tween from 0 to 10 after a 0.25 s (15-frame) delay: values seen after frame n.
    // Samples sit between loop ends so they do not hinge on rounding at the boundaries.
    [InlineData(2, LoopType.Restart, new[] { 10, 20, 30, 40, 50, 74, 80, 120 }, new[] { 0f, 1.667f, 5f, 8.333f, 1.667f, 9.667f, 10f, 10f })]
    [InlineData(2, LoopType.Yoyo, new[] { 20, 30, 40, 50, 74, 80, 120 }, new[] { 1.667f, 5f, 8.333f, 8.333f, 0.333f, 0f, 0f })]
    [InlineData(3, LoopType.Incremental, new[] { 30, 50, 70, 100, 150 }, new[] { 5f, 11.667f, 18.333f, 28.333f, 30f })]
    [InlineData(-1, LoopType.Yoyo, new[] { 40, 50, 80, 605, 620 }, new[] { 8.333f, 8.333f, 1.667f, 3.333f, 1.667f })]
    public void Delay_then_loops_follow_their_loop_type(int loops, LoopType type, int[] frames, float[] values)
    {
        using var f = new UiFixture();
        // NaN means the setter has not run yet. During the delay that is read as the start value,
        // 0.
        float v = float.NaN;
        var h = Tween.Value(0f, 10f, 0.5f, x => v = x).SetEase(Ease.Linear).SetDelay(0.25f).SetLoops(loops, type);
        int frame = 0;
        for (int i = 0; i < frames.Length; i++)
        {
            // The listed frames are absolute, so just the difference from the last one is run.
            f.Runtime.Run(frames[i] - frame);
            frame = frames[i];
            float seen = float.IsNaN(v) ? 0f : v;
            Assert.True(MathF.Abs(values[i] - seen) < 0.01f, $"frame {frame}: expected {values[i]}, got {seen}");
        }
        // Two loops end at frame 75 and three at frame 105, before the last sample. An endless
        // tween must still be active.
        Assert.Equal(loops < 0, h.isActive);
    }

    [Fact]
    public void Completion_is_called_once_and_the_final_value_is_exact()
    {
        using var f = new UiFixture();
        var t = new GameObject("T").transform;
        int done = 0;
        var h = Tween.Scale(t, 2f, 0.3f).SetEase(Ease.OutBack).OnComplete(() => done++);
        f.Runtime.Run(100);
        Assert.Equal(1, done);
        // Compared without tolerance: OutBack passes beyond 2 and comes back, so the last step
        // must land on the end value itself.
        Assert.Equal(new Vector3(2f), t.localScale);
        Assert.False(h.isActive);
        h.Kill(complete: true); // an ended handle does nothing
        Assert.Equal(1, done);
    }

    [Fact]
    public void Kill_by_target_stops_only_that_targets_tweens()
    {
        using var f = new UiFixture();
        var a = new GameObject("A").transform;
        var b = new GameObject("B").transform;
        int doneA = 0;
        Tween.MoveLocal(a, Vector3.One, 1f).OnComplete(() => doneA++);
        Tween.Scale(a, 3f, 1f);
        Tween.MoveLocal(b, Vector3.One, 1f);
        f.Runtime.Run(10);

        // Kill returns how many tweens it stopped, here the move and the scale of a.
        Assert.Equal(2, Tween.Kill(a));
        Assert.False(Tween.IsTweening(a));
        Assert.True(Tween.IsTweening(b));
        Vector3 frozen = a.localPosition;
        f.Runtime.Run(100);
        Assert.Equal(frozen, a.localPosition);
        // A plain kill leaves the value where it was and does not call OnComplete.
        Assert.Equal(0, doneA);
        Assert.Equal(Vector3.One, b.localPosition);
    }

    [Fact]
    public void Kill_with_complete_jumps_to_the_end_and_calls_back()
    {
        using var f = new UiFixture();
        var t = new GameObject("T").transform;
        int done = 0;
        // Each incremental loop adds 5, so completing must jump to 3 * 5 = 15, the end of the last
        // loop and not of the current one.
        var h = Tween.MoveLocal(t, new Vector3(5f, 0f, 0f), 1f).SetLoops(3, LoopType.Incremental).OnComplete(() => done++);
        f.Runtime.Run(5);
        h.Kill(complete: true);
        Assert.Equal(15f, t.localPosition.X, 4);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tween_quietly()
    {
        using var f = new UiFixture();
        var sink = new MemoryLogSink();
        // Log is shared beyond this test, so the sink is removed in the finally block even when an
        // assertion fails.
        Log.AddSink(sink);
        try
        {
            var img = f.Box(f.Canvas, "Fading", 0f, 0f, 10f, 10f);
            var behaviourTarget = new GameObject("Owner").AddComponent<ClickTarget>();
            int done = 0, updates = 0;
            Tween.Fade(img, 0f, 1f).OnComplete(() => done++);
            // Tween.Value gets just a setter, so SetTarget is what ties this tween to the life of
            // the component.
            Tween.Value(0f, 1f, 1f, _ => updates++).SetTarget(behaviourTarget).OnComplete(() => done++);
            f.Runtime.Run(10);
            EngineObject.Destroy(img.gameObject);
            EngineObject.Destroy(behaviourTarget.gameObject);
            // One frame passes before the count is taken, so that the destruction has taken
            // effect.
            f.Runtime.Run(1);
            int updatesAtDeath = updates;
            f.Runtime.Run(100);
            Assert.Equal(0, done);
            Assert.Equal(updatesAtDeath, updates);
            Assert.Empty(sink.lines);
            // The ended tweens must also leave the active count, not merely stop updating.
            Assert.Equal(0, f.Runtime.Tweens.activeCount);
        }
        finally { Log.RemoveSink(sink); }
    }

    [Fact]
    public void A_stale_handle_does_not_touch_the_tween_that_reuses_its_slot()
    {
        using var f = new UiFixture();
        var t = new GameObject("T").transform;
        // This lasts 6 frames, so it is over well before frame 20 and its slot is free for the
        // next tween.
        var old = Tween.MoveLocal(t, Vector3.One, 0.1f);
        f.Runtime.Run(20);
        Assert.False(old.isActive);
        var fresh = Tween.MoveLocal(t, new Vector3(9f), 1f);
        old.Kill();
        // Had this reached the new tween, it would still be looping after 61 frames and the last
        // assertion would fail.
        old.SetLoops(5);
        Assert.True(fresh.isActive);
        // One frame more than the full second leaves room for rounding.
        f.Runtime.Run(61);
        Assert.Equal(new Vector3(9f), t.localPosition);
        Assert.False(fresh.isActive);
    }

    [Fact]
    public void Delayed_call_runs_once_after_its_delay_and_tweens_started_from_callbacks_run_next_frame()
    {
        using var f = new UiFixture();
        var t = new GameObject("T").transform;
        int calls = 0;
        Tween.DelayedCall(0.5f, () =>
        {
            calls++;
            // The duration is exactly one frame, so the first update the tween receives takes it
            // to its end.
            Tween.MoveLocal(t, new Vector3(1f, 0f, 0f), 1f / 60f).SetEase(Ease.Linear);
        });
        f.Runtime.Run(29);
        Assert.Equal(0, calls);
        f.Runtime.Run(1);
        Assert.Equal(1, calls);
        // The callback ran in frame 30, but its tween has not moved yet; it gets its first update
        // in frame 31.
        Assert.Equal(0f, t.localPosition.X);
        f.Runtime.Run(1);
        Assert.Equal(1f, t.localPosition.X);
        f.Runtime.Run(60);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Fast goes 20 degrees up through 360, so a quarter in is 355. Beyond360 turns the full 720,
    /// with 180 at a quarter. Add treats the target as an offset: 30 + 90 = 120 at the end and 30 +
    /// 22.5 at a quarter.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 350f, 10f, 355f, 10f)]        // the short way, across 0
    [InlineData(RotateMode.Beyond360, 0f, 720f, 180f, 0f)]     // two full turns
    [InlineData(RotateMode.Add, 30f, 90f, 52.5f, 120f)]
    public void Rotation_modes_choose_the_path(RotateMode mode, float start, float target, float atQuarter, float atEnd)
    {
        using var f = new UiFixture();
        var t = new GameObject("T").transform;
        t.localEulerAngles = new Vector3(0f, 0f, start);
        Tween.RotateLocal(t, new Vector3(0f, 0f, target), 1f, mode).SetEase(Ease.Linear);
        f.Runtime.Run(15);
        // DeltaAngle measures the shortest way round, so 0 and 360 count as the same angle.
        Assert.True(MathF.Abs(Mathf.DeltaAngle(atQuarter, t.localEulerAngles.Z)) < 0.1f, $"a quarter in at {t.localEulerAngles.Z}");
        f.Runtime.Run(50);
        Assert.True(MathF.Abs(Mathf.DeltaAngle(atEnd, t.localEulerAngles.Z)) < 0.1f, $"ended at {t.localEulerAngles.Z}");
    }

    /// <summary>
    /// An empty component, there to be the target of a tween and to be destroyed with its object.
    /// </summary>
    private sealed class ClickTarget : Behaviour { }
}
