using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Ads.Network;
using Highline.Game.UI.Rewards;
using Highline.Tests.Services.Ads;
using Xunit;

namespace Highline.Tests.UI.Race;

/// <summary>
/// The rewarded offers of the race's screens played through the simulated network as a player meets
/// them: a watched video pays once, a video closed early or failing to open pays nothing and leaves the
/// offer there to try again.
/// </summary>
public class RewardedOffersTests
{
    private sealed class Host : IRewardHost
    {
        public int coinsPaid;
        public void AddCoins(int coins) => coinsPaid++;
        public string? OfferedRope() => null;
        public void GrantItem(string key, bool wear) { }
        public bool IsShopOpen => false;
        public void AfterWheel() { }
    }

    /// <summary>How to reach the offer, press it, and count what it has paid.</summary>
    private sealed record Offer(Action<RaceScreensFixture, Host> open, Action<RaceScreensFixture> press, Func<RaceScreensFixture, Host, int> paid);

    private static Offer For(TYPEREWARDVIDEO type) => type switch
    {
        TYPEREWARDVIDEO.DOUBLE_COIN => new((_, _) => { }, f => f.ui.doubleCoinOffer!.AdRequest(), (f, _) => f.ui.isDouble ? 1 : 0),
        TYPEREWARDVIDEO.KEY => new((f, _) =>
            {
                Prefs.SetInt(PrefKeys.numKey, 3);
                f.ui.ShowChestPanelWithOutProgress();
                ChestControl c = f.ui.chestControl!;
                c.GetRewardBtn();
                f.Seconds(ChestOpening.Duration + 0.2f);
                for (int i = 0; i < 3; i++) c.ClaimChest(i);
            },
            f => f.ui.chestControl!.RewardKey(), (f, _) => f.ui.chestControl!.numKey / ChestControl.Keys),
        TYPEREWARDVIDEO.HERO_PROGRESS => new((f, _) => f.ui.ShowHeroProgressPanel(),
            f => f.ui.heroProgress!.RequestX2Progress(), (f, _) => f.ui.heroProgress!.numProgress - 1),
        TYPEREWARDVIDEO.SPIN => new((f, host) =>
            {
                WheelOfFortuneManager w = f.ui.wheelOfFortune!;
                w.spinDuration = 0.2f;
                f.ui.ShowWheelOfFortune();
                w.SelectRandomReward();
                f.Seconds(1f);
                host.coinsPaid = 0;
            },
            f => f.ui.wheelOfFortune!.AdRequest(), (f, host) => host.coinsPaid),
        TYPEREWARDVIDEO.BONUS_COIN => new((_, _) => { }, f => f.ui.PressPlayVideoAds_BonusCoin(), (_, _) => PrefKeys.GetCallLevelBonusCoin()),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public static TheoryData<TYPEREWARDVIDEO, AdAnswer> Cases()
    {
        var data = new TheoryData<TYPEREWARDVIDEO, AdAnswer>();
        foreach (TYPEREWARDVIDEO t in new[] { TYPEREWARDVIDEO.DOUBLE_COIN, TYPEREWARDVIDEO.KEY, TYPEREWARDVIDEO.HERO_PROGRESS, TYPEREWARDVIDEO.SPIN, TYPEREWARDVIDEO.BONUS_COIN })
            foreach (AdAnswer a in new[] { AdAnswer.Grant, AdAnswer.Refuse, AdAnswer.Fail })
                data.Add(t, a);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void An_offer_pays_once_for_a_watched_video_and_nothing_otherwise_and_can_be_tried_again(TYPEREWARDVIDEO type, AdAnswer answer)
    {
        AdNetworkSettings settings = AdTestSettings.Quick(answer);
        SimulatedAdNetwork? network = null;
        using var f = new RaceScreensFixture(() =>
        {
            AdAdapter.instance = null;
            network = AdServicesTemplate.Build(settings).GetComponent<SimulatedAdNetwork>();
        });
        f.Seconds(0.2f);
        var host = new Host();
        f.ui.SetRewardHost(host);
        Offer offer = For(type);
        offer.open(f, host);

        offer.press(f);
        f.Seconds(1f);
        // A video that fails to open never covers the screen; the others play their card first.
        Assert.Equal(answer != AdAnswer.Fail, network!.card!.root.activeSelf);
        Assert.Equal(0, offer.paid(f, host));
        f.Seconds(2f);
        Assert.Equal(answer == AdAnswer.Grant ? 1 : 0, offer.paid(f, host));
        Assert.False(network.card.root.activeSelf);
        Assert.NotEqual(0f, Time.timeScale);
        if (answer == AdAnswer.Grant) return;

        // The player tries again once the network has a video for them.
        SimulatedAdNetwork.Override(settings, AdAnswer.Grant);
        f.Seconds(AdRetry.FirstSeconds + 0.5f);
        offer.press(f);
        f.Seconds(3f);
        Assert.Equal(1, offer.paid(f, host));
    }
}
