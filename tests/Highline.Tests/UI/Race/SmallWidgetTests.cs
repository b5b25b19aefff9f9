/*
 * Checks the small animated widgets of the race's screens: pulsing button, blinking text,
 * camera-facing label, tap-to-play panel and permanent bump. Apart from the blink, which is a
 * plain function of time, each is run frame by frame through RaceScreensFixture and then measured.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class SmallWidgetTests
{
    [Fact]
    public void ARewardButtonPulsesATenthAboveItsScaleOncePerSecondEvenWhenTheGameIsSlowed()
    {
        using var f = new RaceScreensFixture();
        var go = new GameObject("Reward");
        var pulse = go.AddComponent<AnimationButtonReward>();
        pulse.AnimCurveBump = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        f.runtime.Step();
        // The pulse must follow unscaled time. On slowed time these 60 frames would cover a tenth
        // of the rise and reach about 1.01, not 1.09.
        Time.timeScale = 0.1f;
        float max = 0f, min = float.MaxValue;
        for (int i = 0; i < 60; i++)
        {
            f.runtime.Step();
            max = MathF.Max(max, go.transform.localScale.X);
            min = MathF.Min(min, go.transform.localScale.Y);
        }
        Assert.InRange(max, 1.09f, 1.1f);
        Assert.InRange(min, 1f, 1.01f);

        pulse.ChangeObjectScale(1.4f, 1.4f, 1.4f);
        Assert.Equal(new Vector3(1.4f), go.transform.localScale);
        // The peak is kept a tenth above the new scale: 1.4 gives 1.5.
        Assert.Equal(new Vector3(1.5f), pulse.endScale);
    }

    /// <summary>
    /// Alpha climbs for one second and falls for the next. At 3.25 the beat is 1.25 seconds in, so
    /// alpha is 2 - 1.25 = 0.75.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 0f)]
    [InlineData(3.25f, 0.75f)]
    public void TheBlinkingTextRisesAndFallsOnATwoSecondBeat(float t, float alpha) => Assert.Equal(alpha, PlayAnimationCurve.AlphaAt(t), 4);

    [Fact]
    public void ACameraFacingLabelKeepsItsOffsetAboveATurningParent()
    {
        using var f = new RaceScreensFixture();
        var parent = new GameObject("Racer");
        parent.transform.position = new Vector3(0f, 10f, 0f);
        var label = new GameObject("Label");
        label.transform.SetParent(parent.transform, false);
        label.transform.localPosition = new Vector3(0f, 2f, 0f);
        label.AddComponent<LockRotationText>();
        for (int i = 0; i < 30; i++)
        {
            // The parent turns almost full circle over the 30 frames. A label that simply followed
            // it would swing down to about Y 8 instead of staying at 12.
            parent.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, i * 0.2f);
            parent.transform.position += new Vector3(0f, 0f, 1f);
            f.runtime.Step();
            Assert.Equal(parent.transform.position.Y + 2f, label.transform.position.Y, 3);
        }
    }

    [Fact]
    public void TheTapToPlayPanelHidesOnceItsAnimationHasComeToRest()
    {
        using var f = new RaceScreensFixture();
        TapToPlay t = f.ui._tapToPlay!;
        t.ToggleOn();
        f.Seconds(0.3f);
        Assert.Equal(TapToPlay.PlayState, t.currentState);
        // Called while the play state is still running, this must leave the panel up; the panel
        // goes only once the rest state is reached.
        t.OnEndDisable();
        Assert.True(t.panelTapToPlay!.activeSelf);
        t.ToggleOff();
        f.Seconds(0.3f);
        Assert.Equal(TapToPlay.RestState, t.currentState);
        Assert.False(t.panelTapToPlay.activeSelf);
    }

    [Fact]
    public void APermanentBumpSettlesBackOnItsStartScaleWhenStopped()
    {
        using var f = new RaceScreensFixture();
        var go = new GameObject("Bumpy");
        var stop = new MyKey();
        f.ui.StartSequence(f.ui.BumpyPermanent(0f, 0.9f, 1.2f, 1f, true, stop, go.transform));
        float max = 0f;
        for (int i = 0; i < 60; i++) { f.runtime.Step(); max = MathF.Max(max, go.transform.localScale.X); }
        Assert.InRange(max, 1.15f, 1.22f);
        // The running sequence watches this shared key, so setting it ends the bump from outside.
        stop.key = true;
        f.Seconds(0.5f);
        Assert.Equal(1f, go.transform.localScale.X, 4);
    }
}
