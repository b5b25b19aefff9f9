/*
 * Checks the coin multiplier offered on the end screen. Pick walks a weighted table with a draw
 * from 0 to 1, UpdateButton shows the result on the offer, and a watched video multiplies the pot
 * and then collects it. The draws are given by hand, so each outcome is fixed.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class MultiplierTests
{
    /// <summary>
    /// The rows end at 0.7, 0.9 and 1, giving 2, 3 and 5. The previous multiple plays no part while
    /// a row matches.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 2)]
    [InlineData(0.6999f, 0, 2)]
    [InlineData(0.7001f, 0, 3)]
    [InlineData(0.8999f, 2, 3)]
    [InlineData(0.9001f, 2, 5)]
    [InlineData(0.9999f, 3, 5)]
    public void DrawFollowsTheWeights(float r, int previous, int expected)
        => Assert.Equal(expected, MultiplyCoinEarn.Pick(MultiplyCoinEarn.BuildTable(), r, previous)!.MultiplyNumber);

    [Theory]
    [InlineData(0, 5)]   // first draw of a run: the last row rather than nothing
    [InlineData(3, -1)]  // a later draw keeps what it had
    public void DrawPastEveryRow(int previous, int expected)
    {
        // Weights a table may be authored with that fall short of 1, and a draw above them.
        var table = MultiplyCoinEarn.BuildTable();
        // The weights now add up to 0.95, so a draw of 0.97 lies beyond the last row.
        table[2] = table[2] with { Luck = 0.05f };
        // Pick returns null to mean keep the previous multiple, and -1 stands for that null here.
        Assert.Equal(expected, MultiplyCoinEarn.Pick(table, 0.97f, previous)?.MultiplyNumber ?? -1);
        Assert.Equal(expected, MultiplyCoinEarn.Pick(MultiplyCoinEarn.BuildTable(), 1f, previous)?.MultiplyNumber ?? -1);
    }

    [Fact]
    public void RareMultipleMakesABiggerRedderOffer()
    {
        using var f = new RaceScreensFixture();
        var m = MultiplyCoinEarn.instance!;
        m.UpdateButton(0.95f);
        var e = f.ui.endScreen!;
        Assert.Equal(5, MultiplyCoinEarn.Multiplier);
        Assert.Equal("X5", e.multiplyNumber.text);
        Assert.Equal(m.Li_Multiplicateur[2].IconMultiplyColor, e.multiplyBadge.color);
        Assert.Equal(new Vector3(1.4f), e.ButtonClaim.GetComponent<AnimationButtonReward>()!.startScale);
    }

    [Theory]
    [InlineData(true, 90, 1)]
    [InlineData(false, 30, 0)]
    public void WatchedVideoMultipliesThenCollects(bool grant, int expectedPot, int expectedCollects)
    {
        using var f = new RaceScreensFixture();
        var ads = FakeAds.Install(grant);
        // Gives the new adapter a frame before it is used.
        f.runtime.Step();
        // 0.8 falls in the second row, so the multiple is 3 and a pot of 30 is offered as 90.
        MultiplyCoinEarn.instance!.UpdateButton(0.8f);
        f.race.gameWon = true;
        f.race.collectedCoins = 30;
        int collects = 0;
        f.ui.OnClickCollect += () => collects++;
        f.ui.DisplayEnd(e_statecalled.onWin, false);
        var e = f.ui.endScreen!;
        Assert.True(f.StepUntil(() => e.ButtonClaim.gameObject.activeInHierarchy && f.ui.collectButton!.transform.localScale.X == 1f, 6f));
        Assert.Equal("90", e.txt_coinMultiplyBtn.text);

        f.Click(e.ButtonClaim);
        // The fake grants its reward inside the show call, so pot and collect count are settled
        // once the click returns.
        Assert.Equal(1, ads.rewardedShown);
        Assert.Equal(expectedPot, f.race.collectedCoins);
        Assert.Equal(expectedCollects, collects);
        // Declined or not, the plain collect is still there until something is collected.
        Assert.Equal(!grant, f.ui.collectButton!.gameObject.activeSelf);
    }
}
