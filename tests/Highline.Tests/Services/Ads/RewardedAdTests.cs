/*
 * Follows a typed offer from the request to the payout. A screen registers a routine for a reward
 * type, the offer sets the current type and asks for the video, and the adapter runs the matching
 * routine once a watched video has closed. Between those points the card freezes the game, so the
 * tests also watch the time scale and the card itself.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Ads.Network;
using Xunit;

namespace Highline.Tests.Services.Ads;

/// <summary>The typed path: an offer names its reward, the adapter shows a video and pays that reward's routine.</summary>
public class RewardedAdTests
{
    private static void Offer(AdAdapter adapter, TYPEREWARDVIDEO type)
    {
        adapter.currentTYPEREWARDVIDEO = type;
        adapter.ShowRewardedAd();
    }

    [Fact]
    public void With_no_ad_loaded_an_offer_does_nothing()
    {
        using var f = new AdFixture();
        int paid = 0;
        f.adapter.SetRewardRoutine(TYPEREWARDVIDEO.SKIP_LV, () => paid++);
        // The fixture has already loaded a video, so it is taken away by hand.
        f.adapter.rewardedAd = null;

        Offer(f.adapter, TYPEREWARDVIDEO.SKIP_LV);
        f.Seconds(3f);

        Assert.Equal(0, paid);
        Assert.False(f.adapter.isShowingRewarded);
        Assert.False(f.network.card!.root.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Theory]
    [InlineData(AdAnswer.Grant, 1, true)]
    [InlineData(AdAnswer.Refuse, 0, true)]
    [InlineData(AdAnswer.Fail, 0, false)]
    public void The_card_freezes_the_game_for_two_seconds_and_only_a_watched_one_pays(AdAnswer answer, int expectedPaid, bool cardShows)
    {
        using var f = new AdFixture(answer);
        int paid = 0;
        f.adapter.SetRewardRoutine(TYPEREWARDVIDEO.EARN_MONEY, () => paid++);
        // Half speed tells a restored time scale apart from one simply set to 1.
        Time.timeScale = 0.5f;

        Offer(f.adapter, TYPEREWARDVIDEO.EARN_MONEY);
        // 1.9 seconds is just inside the two-second card, and the 0.2 below goes just past it.
        f.Seconds(1.9f);
        Assert.Equal(cardShows, f.network.card!.root.activeSelf);
        // An ad that fails to open never freezes the game, so the scale stays at 0.5 throughout.
        Assert.Equal(cardShows ? 0f : 0.5f, Time.timeScale);
        Assert.Equal(0, paid);

        f.Seconds(0.2f);
        Assert.Equal(expectedPaid, paid);
        Assert.False(f.network.card.root.activeSelf);
        // The game runs on at the speed it had before the card.
        Assert.Equal(0.5f, Time.timeScale);
        Assert.False(f.adapter.isShowingRewarded);
        if (answer == AdAnswer.Fail) Assert.True(f.log.Contains(LogLevel.Error, "Rewarded ad failed to open full screen content"));
    }

    [Fact]
    public void The_video_is_counted_when_it_opens_not_when_it_is_asked_for()
    {
        using var f = new AdFixture(AdAnswer.Fail);
        bool wasReady = ConstanceGame.IS_COMPLETE_ANALYTICS;
        ConstanceGame.IS_COMPLETE_ANALYTICS = true;
        try
        {
            Offer(f.adapter, TYPEREWARDVIDEO.SPIN);
            f.Seconds(0.1f);
            Assert.False(f.log.Contains(LogLevel.Info, AdAnalytics.ShowRewarded));
            // The live settings are changed, so the network behaves differently from here on
            // without being rebuilt.
            SimulatedAdNetwork.Override(f.network.settings, AdAnswer.Grant);
            // The failed video is replaced after the first back-off, so the second offer has to
            // wait that long to find one.
            f.Seconds(AdRetry.FirstSeconds + 0.2f);
            Offer(f.adapter, TYPEREWARDVIDEO.SPIN);
            f.Seconds(0.1f);
            Assert.True(f.log.Contains(LogLevel.Info, AdAnalytics.ShowRewarded));
        }
        finally { ConstanceGame.IS_COMPLETE_ANALYTICS = wasReady; }
    }

    [Fact]
    public void A_second_offer_while_a_video_shows_is_ignored_and_the_first_reward_is_paid_once()
    {
        using var f = new AdFixture();
        int skips = 0, bonuses = 0;
        f.adapter.SetRewardRoutine(TYPEREWARDVIDEO.SKIP_LV, () => skips++);
        f.adapter.SetRewardRoutine(TYPEREWARDVIDEO.BONUS, () => bonuses++);

        Offer(f.adapter, TYPEREWARDVIDEO.SKIP_LV);
        f.Seconds(0.5f);
        Offer(f.adapter, TYPEREWARDVIDEO.BONUS);
        // Offer assigned BONUS before asking, yet SKIP_LV must still be current: this value picks
        // the routine to pay, and a change would send the reward to the wrong screen.
        Assert.Equal(TYPEREWARDVIDEO.SKIP_LV, f.adapter.currentTYPEREWARDVIDEO);

        f.Seconds(1.6f);
        Assert.Equal((1, 0), (skips, bonuses));
        // Runs on well after the close to catch a late second payout.
        f.Seconds(3f);
        Assert.Equal((1, 0), (skips, bonuses));
    }

    [Fact]
    public void A_routine_cleared_by_another_screen_stays_registered()
    {
        using var f = new AdFixture();
        int paid = 0;
        Action mine = () => paid++;
        f.adapter.SetRewardRoutine(TYPEREWARDVIDEO.KEY, mine);
        // Clearing removes a routine only if it is the one registered. This lambda is a different
        // delegate, so a screen that closes late cannot remove another's routine.
        f.adapter.ClearRewardRoutine(TYPEREWARDVIDEO.KEY, () => { });

        f.adapter.currentTYPEREWARDVIDEO = TYPEREWARDVIDEO.KEY;
        // Calls the payout directly, as no video is needed to see which routine is registered.
        f.adapter.HandleUserEarnedReward();
        Assert.Equal(1, paid);
    }
}
