/*
 * Checks the end of a race: the title, the collect button, the cards' resting places and the chest
 * decision that follows. DisplayEnd starts an animated screen, so the tests step frames until a
 * button is active and at full scale before they click. Callbacks are counted, because collecting
 * or closing the chest twice would move the game on twice.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class EndScreenTests
{
    /// <summary>
    /// A swing duel knows only first place and the rest; an ordinary race puts the rank text before
    /// PLACE.
    /// </summary>
    [Theory]
    [InlineData(1, "1ST", false, "1ST PLACE")]
    [InlineData(1, "1ST", true, "WIN")]
    [InlineData(3, "3RD", false, "3RD PLACE")]
    [InlineData(2, "2ND", true, "LOSE")]
    public void TitleFollowsThePlace(int rank, string rankText, bool swingDuel, string expected)
    {
        using var f = new RaceScreensFixture();
        Assert.Equal(expected, EndTitle.For(rank, rankText, swingDuel));
    }

    /// <summary>
    /// The label follows the win, while the jump row shows after a win or a loss but not after a
    /// death.
    /// </summary>
    [Theory]
    [InlineData(e_statecalled.onWin, true, "COLLECT", true)]
    [InlineData(e_statecalled.onLoss, false, "CONTINUE", true)]
    [InlineData(e_statecalled.onDie, false, "CONTINUE", false)]
    public void CollectRaisesOnceAndHidesTheButton(e_statecalled state, bool won, string label, bool jumpShown)
    {
        using var f = new RaceScreensFixture();
        f.race.gameWon = won;
        f.race.collectedCoins = 37;
        int collects = 0;
        f.ui.OnClickCollect += () => collects++;

        f.ui.DisplayEnd(state, won);
        Assert.True(f.race.IsEndGame);
        Button collect = f.ui.collectButton!;
        Assert.True(f.StepUntil(() => collect.gameObject.activeInHierarchy && collect.transform.localScale.X == 1f, 5f));
        var end = f.ui.endScreen!;
        Assert.Equal(label, end.collectLabel.text);
        Assert.Equal(jumpShown, end.jump.gameObject.activeSelf);
        Assert.Equal("37", end.coinsText.text);

        f.Click(collect);
        // The second click lands on the same spot after the button has been hidden, and must not
        // raise the event again.
        f.Click(collect);
        Assert.Equal(1, collects);
        Assert.False(collect.gameObject.activeSelf);
    }

    [Fact]
    public void CardsComeBackToTheirPlacesAfterAnEndScreenCutShort()
    {
        using var f = new RaceScreensFixture();
        var end = f.ui.endScreen!;
        // Taken before any animation. If the second showing took a half-slid row as its starting
        // place, the cards would drift from here.
        var resting = end.coins.referencePosition;

        f.ui.DisplayEnd(e_statecalled.onWin, true);
        f.Seconds(1.3f); // the rows are sliding in
        f.ui.ResetUI(2, 0, 0);
        f.ui.DisplayEnd(e_statecalled.onWin, true);
        Assert.True(f.StepUntil(() => f.ui.collectButton!.gameObject.activeSelf, 5f));

        Assert.Equal(resting, end.coins.referencePosition);
        Assert.Equal(1f, end.coins.transform.localScale.Y, 4);
    }

    /// <summary>
    /// Both entry points must decide alike: below three keys the close event is raised at once,
    /// with three it waits for CloseChestPanel.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void ChestDecisionGoesOnBelowThreeKeysAndOpensTheChestWithThree(int keys, bool afterProgress)
    {
        using var f = new RaceScreensFixture();
        Highline.Engine.Prefs.SetInt("numKey", keys);
        int closed = 0;
        f.ui.OnCloseChest += () => closed++;
        if (afterProgress) f.ui.CheckShowChestPanel();
        else f.ui.ShowChestPanelWithOutProgress();
        bool chest = keys >= 3;
        Assert.Equal(chest ? 0 : 1, closed);
        Assert.Equal(chest ? 0 : keys, f.ui.numKey); // the key slots empty as the chest takes them
        Assert.Equal(chest, f.ui.ChestPanel!.activeSelf);
        if (!chest) return;
        // The default of -1 tells a stored zero from a key that was removed.
        Assert.Equal(0, Highline.Engine.Prefs.GetInt("numKey", -1)); // the three keys are spent on the chest
        f.ui.CloseChestPanel();
        Assert.Equal(1, closed);
        Assert.False(f.ui.ChestPanel.activeSelf);
    }
}
