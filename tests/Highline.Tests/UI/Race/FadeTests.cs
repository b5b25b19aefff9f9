/*
 * Checks the full-screen overlay fade and when it runs its callbacks. A fade darkens the overlay,
 * calls back at full black, then clears and switches the overlay off. Callers hang work on that
 * call, so it must run exactly once, even when another fade or a flash cuts in or game time stands
 * still.
 */
using Highline.Engine;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class FadeTests
{
    [Fact]
    public void BlackFadeCallsAtFullBlackThenClears()
    {
        using var f = new RaceScreensFixture();
        Image overlay = f.ui.overlayAlphaColor!;
        var alphaAtCall = new List<float>();
        f.ui.LevelBlackFade(() => alphaAtCall.Add(overlay.color.a));

        Assert.Empty(alphaAtCall);
        Assert.True(f.StepUntil(() => alphaAtCall.Count > 0, 1f));
        // One entry of exactly 1 proves both the single call and the full black at that moment.
        Assert.Equal(new[] { 1f }, alphaAtCall);
        Assert.True(overlay.gameObject.activeSelf);
        Assert.True(f.StepUntil(() => !overlay.gameObject.activeSelf, 1f));
        Assert.Single(alphaAtCall);
    }

    [Fact]
    public void NeitherAFlashNorANewFadeLosesAPendingCall()
    {
        using var f = new RaceScreensFixture();
        int first = 0, second = 0;
        f.ui.LevelBlackFade(() => first++);
        f.ui.WhiteDeathFlash();
        // One frame leaves the first fade's call still pending when the second fade starts.
        f.runtime.Step();
        f.ui.LevelBlackFade(() => second++);
        f.Seconds(1f);
        Assert.Equal(1, first);
        Assert.Equal(1, second);
        Assert.False(f.ui.overlayAlphaColor!.gameObject.activeSelf);
    }

    [Fact]
    public void FadeFinishesWhileTheGameIsFrozen()
    {
        using var f = new RaceScreensFixture();
        int calls = 0;
        // The fade cannot count scaled time, which stands still here. The scale is static, so it
        // is restored in the finally block.
        Time.timeScale = 0f;
        try
        {
            f.ui.LevelBlackFade(() => calls++);
            f.Seconds(1f);
        }
        finally { Time.timeScale = 1f; }
        Assert.Equal(1, calls);
        Assert.False(f.ui.overlayAlphaColor!.gameObject.activeSelf);
    }

    [Fact]
    public void The_rise_call_runs_once_on_a_frame_before_the_call_at_full_black()
    {
        using var f = new RaceScreensFixture();
        var fade = new FadeRoutine(f.ui, f.ui.overlayAlphaColor!);
        var rises = new List<int>();
        int calledOn = -1;
        fade.Start(Color.black, 0.09f, 0.3f, 0.15f, () => calledOn = Time.frameCount, () => rises.Add(Time.frameCount));
        Assert.True(f.StepUntil(() => !fade.isRunning, 2f));
        int rose = Assert.Single(rises);
        // calledOn starts at -1, so a call that never ran fails here too.
        Assert.True(calledOn > rose, $"rose on frame {rose}, called on {calledOn}");
    }
}
