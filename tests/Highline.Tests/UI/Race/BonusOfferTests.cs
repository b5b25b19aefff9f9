/*
 * Covers two ways a won level can pay extra: the bonus coin panel offered after certain levels,
 * and the multiplied claim on the end screen. The tests run the race UI over a fake race, set its
 * result or its pot, and click the buttons. Stored preferences remember whether a free use is
 * spent, and so decide which button is offered.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class BonusOfferTests
{
    /// <summary>
    /// The offer comes when level + 1 is a multiple of four: 3 leads to 4 and 7 to 8. Level -1
    /// would give 0, also a multiple, so levels below 1 need their own refusal.
    /// </summary>
    [Theory]
    [InlineData(true, 3, true)]
    [InlineData(true, 7, true)]
    [InlineData(true, 4, false)]
    [InlineData(true, 8, false)]
    [InlineData(true, 0, false)]
    [InlineData(true, -1, false)]
    [InlineData(false, 3, false)]
    public void OfferedBeforeEveryFourthLevel(bool won, int level, bool offered)
        => Assert.Equal(offered, UIManager.OffersBonusCoins(won, level));

    [Fact]
    public void OfferReplacesTheEndScreenAndItsFreePlayIsUsedOnce()
    {
        using var f = new RaceScreensFixture();
        f.race.CurrentLevel = 3;
        f.race.gameWon = true;
        int collects = 0;
        f.ui.OnClickCollect += () => collects++;
        f.ui.DisplayEnd(e_statecalled.onWin, false);
        var p = f.ui.BonusCoinPanel!;
        Assert.True(p.root.gameObject.activeSelf);
        Assert.False(f.ui.endScreen!.root.gameObject.activeSelf);
        // Index 0 is the free play and index 1 the button that takes its place once the stored
        // CallLevelBonusCoin is 1.
        Assert.True(p.ListBtnBonusCoin[0].gameObject.activeSelf);
        Assert.False(p.ListBtnBonusCoin[1].gameObject.activeSelf);

        f.Click(p.ListBtnBonusCoin[0]);
        Assert.Equal(1, collects);
        Assert.Equal(1, PrefKeys.GetCallLevelBonusCoin());
        Assert.False(p.root.gameObject.activeSelf);

        f.ui.ShowBonusCoinPanel(true);
        Assert.False(p.ListBtnBonusCoin[0].gameObject.activeSelf);
        Assert.True(p.ListBtnBonusCoin[1].gameObject.activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoThanksGivesOneInterstitialAndLogsOnlyAShownOne(bool shows)
    {
        using var f = new RaceScreensFixture();
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            ConstanceGame.IS_COMPLETE_ANALYTICS = true;
            var ads = FakeAds.Install(interstitialShows: shows);
            // A stored 1 means that the free play is spent. Declining sets it back to 0, so the
            // free play is available again.
            Prefs.SetInt(PrefKeys.CallLevelBonusCoin, 1);
            int collects = 0;
            f.ui.OnClickCollect += () => collects++;
            f.ui.ShowBonusCoinPanel(true);
            f.Click(f.ui.BonusCoinPanel!.noThanks);
            Assert.Equal(1, ads.interstitials);
            Assert.Equal(1, collects);
            Assert.Equal(0, PrefKeys.GetCallLevelBonusCoin());
            Assert.Equal(shows, log.Contains(LogLevel.Info, "Show_Inter_Ad"));
        }
        finally
        {
            Log.RemoveSink(log);
            ConstanceGame.IS_COMPLETE_ANALYTICS = false;
        }
    }

    [Fact]
    public void BonusIsAMultipleOfThePotAsTheNeedleCrossesZones()
    {
        using var f = new RaceScreensFixture();
        f.race.collectedCoins = 40;
        // Each bonus is worked out from the pot and not from the bonus before it: 3 after 2 must
        // give 120, not 240. The label follows the last value, 40 * 2 = 80.
        foreach (int m in new[] { 2, 3, 5, 3, 2 })
        {
            f.ui.CheckCoinsBonus(m);
            Assert.Equal(40 * m, f.ui.currentCoinsBonus);
        }
        Assert.Equal("CLAIM 80", f.ui.endScreen!.freeClaimAmount.text);
    }

    [Fact]
    public void FirstClaimIsFreeAndLaterOnesNeedAVideo()
    {
        using var f = new RaceScreensFixture();
        var ads = FakeAds.Install(grant: false);
        f.race.gameWon = true;
        f.race.collectedCoins = 20;
        int bonuses = 0;
        f.ui.OnClickBonus += () => bonuses++;
        var e = f.ui.endScreen!;

        f.ui.DisplayEnd(e_statecalled.onWin, false);
        Assert.True(f.StepUntil(() => f.ui.collectButton!.gameObject.activeSelf, 6f));
        f.Seconds(0.4f);
        // The test does not fix the zone the needle is in, so it accepts a pot of 20 times 2, 3 or
        // 5.
        Assert.Contains(f.ui.currentCoinsBonus, new[] { 40, 60, 100 });
        Assert.True(e.FreeClaim.gameObject.activeInHierarchy);
        f.Click(e.FreeClaim);
        Assert.Equal(1, bonuses);
        Assert.Equal(1, PrefKeys.GetIsFreeClaim());
        Assert.False(e.ButtonClaim.gameObject.activeSelf);

        f.ui.ResetUI(2, 0, 0);
        f.ui.DisplayEnd(e_statecalled.onWin, false);
        Assert.True(f.StepUntil(() => f.ui.collectButton!.gameObject.activeSelf, 6f));
        Assert.False(e.FreeClaim.gameObject.activeSelf);
        // The video is shown but not granted, so the bonus count stays at the 1 that came from the
        // free claim.
        f.Click(e.AdsClaim);
        Assert.Equal(1, ads.rewardedShown);
        Assert.Equal(1, bonuses);
    }
}
