/*
 * Checks what the start screen shows and what its race button does. ResetUI or ShowStartScreen
 * brings the screen up, and the tests then let time pass, because the wheel counter pops in late.
 */
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.UI.Race;

public class StartScreenTests
{
    [Fact]
    public void ShowingTheStartScreenLabelsTheLevelAndPopsTheWheelCount()
    {
        using var f = new RaceScreensFixture();
        // The label shows the level being raced; a run started at a level leaves the saved one behind.
        SC_SaveManager.saveContainer.i_levels = 2;
        f.race.CurrentLevel = 7;
        var start = f.ui.startScreen!;

        f.ui.ShowStartScreen(true);
        Assert.Equal("LEVEL 7", start.raceLabel.text);
        Assert.False(start.wheelCounter.gameObject.activeSelf);

        // The counter is up after 0.6 seconds, but its text and full scale are checked only after
        // 1.2, when the pop has settled.
        f.Seconds(0.6f);
        Assert.True(start.wheelCounter.gameObject.activeSelf);
        f.Seconds(0.6f);
        Assert.Equal("3/4", start.wheelText.text);
        Assert.Equal(1f, start.wheelCounter.transform.localScale.X, 3);
    }

    [Fact]
    public void TheRaceButtonStartsTheRaceAndTapsInTheAirWaitForTheFirstTapPause()
    {
        using var f = new RaceScreensFixture();
        f.ui.ResetUI(1, 0, 0);
        f.Seconds(1.2f);

        f.Click(f.ui.raceButton!);
        Assert.False(f.ui.startScreen!.root.gameObject.activeSelf);
        Assert.True(f.ui.hud!.root.gameObject.activeSelf);
        Assert.False(f.ui.hud.coinPart.gameObject.activeSelf);
        Assert.False(f.ui.TutorialPlayed);
        // One more frame runs so that a press carried over from the race button would show up in
        // fakeClick.
        f.runtime.Step();
        Assert.False(f.ui.fakeClick);
    }
}
