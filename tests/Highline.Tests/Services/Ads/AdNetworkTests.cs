/*
 * Drives the ad adapter through loading, showing, closing and failing, with the simulated network
 * set to a chosen failure mode. AdFixture builds the services and runs two frames, so with no load
 * delay the ads are already there when a test begins. Tests then ask for an ad, run frames with
 * Seconds and read the outcome from the adapter, the card and the log. Callbacks arrive during
 * those frames and not inside the request, so a check made right after asking sees the state
 * before them.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Ads.Network;
using Xunit;

namespace Highline.Tests.Services.Ads;

/// <summary>The adapter against the simulated network, steered per test.</summary>
public class AdNetworkTests
{
    /// <summary>
    /// Counts from the fixture's construction on, because its sink is added before the services are
    /// built; the first load is therefore included.
    /// </summary>
    private static int Count(AdFixture f, string text) => f.log.lines.Count(l => l.message.Contains(text, StringComparison.Ordinal));

    /// <summary>
    /// The type has to be set before the video is asked for, because the payout looks up the
    /// routine by the current type.
    /// </summary>
    private static void Offer(AdFixture f, TYPEREWARDVIDEO type)
    {
        f.adapter.currentTYPEREWARDVIDEO = type;
        f.adapter.ShowRewardedAd();
    }

    [Fact]
    public void The_back_off_starts_at_five_seconds_doubles_stops_at_sixty_and_starts_over_after_a_success()
    {
        var retry = new AdRetry();
        float[] waits = new float[7];
        for (int i = 0; i < waits.Length; i++) waits[i] = retry.NextDelay();
        // Doubling 40 would give 80, which is held at 60; further failures stay there.
        Assert.Equal(new[] { 5f, 10f, 20f, 40f, 60f, 60f, 60f }, waits);
        retry.Reset();
        Assert.Equal(5f, retry.NextDelay());
    }

    [Fact]
    public void With_no_fill_each_kind_fails_to_load_and_loads_again_after_the_back_off()
    {
        using var f = new AdFixture(AdTestSettings.With(AdFailureMode.NoFill));
        Assert.Null(f.adapter.rewardedAd);
        Assert.Null(f.adapter.interstitial);
        Assert.True(f.log.Contains(LogLevel.Error, "Rewarded ad failed to load an ad with error : No fill."));
        Assert.True(f.log.Contains(LogLevel.Error, "interstitial ad failed to load an ad with error : No fill."));
        Assert.True(f.log.Contains(LogLevel.Error, "Banner view failed to load an ad with error : No fill."));
        Assert.Equal(1, Count(f, "Loading the rewarded ad."));

        // The waits add up: the second attempt is due near 5 seconds and the third near 15. The
        // checks fall at 4.8, 5.2 and 15.2 seconds, just before or after those marks.
        f.Seconds(4.8f);
        Assert.Equal(1, Count(f, "Loading the rewarded ad."));
        f.Seconds(0.4f);
        Assert.Equal(2, Count(f, "Loading the rewarded ad."));
        f.Seconds(10f);
        Assert.Equal(3, Count(f, "Loading the rewarded ad."));

        // The network fills again: the next attempt brings the ad back for the rest of the session.
        f.network.settings.failure = AdFailureMode.None;
        // The third wait is 20 seconds, so the next attempt is due about 35 seconds in, and this
        // run ends at 35.4.
        f.Seconds(20.2f);
        Assert.NotNull(f.adapter.rewardedAd);
        Assert.NotNull(f.adapter.interstitial);
    }

    [Theory]
    [InlineData(AdFailureMode.None, 1)]
    [InlineData(AdFailureMode.CloseBeforeReward, 0)]
    [InlineData(AdFailureMode.FailToOpen, 0)]
    public void Only_a_watched_video_pays_and_every_ending_brings_a_fresh_video(AdFailureMode failure, int expectedPaid)
    {
        using var f = new AdFixture(AdTestSettings.With(failure));
        int paid = 0;
        f.adapter.SetRewardRoutine(TYPEREWARDVIDEO.EARN_MONEY, () => paid++);
        // Kept to prove later that a new ad object has taken its place, since a shown ad is not
        // offered again.
        SimulatedAd first = f.adapter.rewardedAd!;

        Offer(f, TYPEREWARDVIDEO.EARN_MONEY);
        Assert.Equal(0, paid);
        // The card lasts two seconds and closes itself; the extra 0.2 leaves frames for the
        // callbacks and the next load.
        f.Seconds(2.2f);
        Assert.Equal(expectedPaid, paid);
        Assert.False(f.adapter.isShowingRewarded);
        Assert.False(f.network.isShowingFullScreen);
        Assert.Equal(1f, Time.timeScale);

        switch (failure)
        {
            // An ad that failed to open is dropped and its successor waits for the back-off, so
            // none is held yet. That wait is already running, so five more seconds are enough.
            case AdFailureMode.FailToOpen:
                Assert.True(f.log.Contains(LogLevel.Error, "Rewarded ad failed to open full screen content with error : "));
                Assert.False(f.log.Contains(LogLevel.Info, "Rewarded ad full screen content opened."));
                Assert.Null(f.adapter.rewardedAd);
                f.Seconds(AdRetry.FirstSeconds);
                break;
            // Both modes that open the ad log its payment and impression, even the one where the
            // viewer earns nothing. The next video is already loaded here, without a back-off.
            default:
                Assert.True(f.log.Contains(LogLevel.Info, "Rewarded ad full screen content closed."));
                Assert.True(f.log.Contains(LogLevel.Info, "Rewarded ad paid 25000 USD."));
                Assert.True(f.log.Contains(LogLevel.Info, "Rewarded ad recorded an impression."));
                break;
        }
        Assert.NotNull(f.adapter.rewardedAd);
        Assert.NotSame(first, f.adapter.rewardedAd);
        Assert.True(f.adapter.rewardedAd!.CanShowAd());
    }

    [Fact]
    public void The_close_button_and_the_reward_ribbon_wait_for_the_countdown_and_the_reward_for_the_close()
    {
        var settings = AdTestSettings.With(AdFailureMode.None);
        // Keeps the card up for a second after the countdown. With the usual 0 it would close as
        // the countdown ends, leaving no time to see the button.
        settings.autoCloseSeconds = 1f;
        using var f = new AdFixture(settings);
        int paid = 0;
        f.adapter.SetRewardRoutine(TYPEREWARDVIDEO.SKIN, () => paid++);
        AdCard card = f.network.card!;

        Offer(f, TYPEREWARDVIDEO.SKIN);
        f.Seconds(1f);
        Assert.True(card.root.activeSelf);
        Assert.False(card.close.gameObject.activeSelf);
        // The close button does nothing before it shows.
        f.network.CloseByViewer();
        Assert.True(f.network.isShowingFullScreen);

        // Now 2.1 seconds in: past the countdown of 2, but short of the automatic close at 3.
        f.Seconds(1.1f);
        Assert.True(card.close.gameObject.activeSelf);
        Assert.True(card.earned.activeSelf);
        // The ribbon says the reward is earned, yet the routine runs at the close, while the game
        // is still frozen until then.
        Assert.Equal(0, paid);
        Assert.Equal(0f, Time.timeScale);

        card.onClose!();
        f.runtime.Step();
        Assert.False(card.root.activeSelf);
        Assert.Equal(1, paid);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void An_interstitial_counts_only_once_it_opened_and_the_next_one_is_loaded_when_it_closes()
    {
        // The flag is static and outlives the fixture, so its old value is kept and put back in
        // the finally block.
        bool wasReady = ConstanceGame.IS_COMPLETE_ANALYTICS;
        ConstanceGame.IS_COMPLETE_ANALYTICS = true;
        try
        {
            using var f = new AdFixture(AdTestSettings.With(AdFailureMode.None));
            AdManager.b_IsInGame = true;
            f.Seconds(1f);
            Assert.True(f.adapter.ShowInterstitial());
            // A second ask while one covers the screen shows nothing.
            Assert.False(f.adapter.ShowInterstitial());
            f.Seconds(0.1f);
            // One event for two asks: the refused one left no trace in the count.
            Assert.Equal(1, Count(f, "Show_Inter_Ad"));
            Assert.True(f.network.card!.root.activeSelf);
            f.Seconds(2.1f);
            Assert.False(f.network.card.root.activeSelf);
            Assert.True(f.log.Contains(LogLevel.Info, "Interstitial ad full screen content closed."));
            // The second played before the ad would still be on the timer without a reset, so a
            // value under 0.3 shows that the ad set it back.
            Assert.InRange(f.manager._f_interstitialTimer, 0f, 0.3f);
            f.Seconds(0.1f);
            Assert.True(f.adapter.ShowInterstitial());
            f.Seconds(0.1f);
            Assert.Equal(2, Count(f, "Show_Inter_Ad"));
        }
        finally
        {
            AdManager.b_IsInGame = false;
            ConstanceGame.IS_COMPLETE_ANALYTICS = wasReady;
        }
    }

    [Fact]
    public void An_interstitial_that_fails_to_open_is_not_counted_and_one_not_loaded_is_reported()
    {
        bool wasReady = ConstanceGame.IS_COMPLETE_ANALYTICS;
        ConstanceGame.IS_COMPLETE_ANALYTICS = true;
        try
        {
            using var f = new AdFixture(AdTestSettings.With(AdFailureMode.FailToOpen));
            // True means that the ad was handed to the network, not that it opened; the failure
            // arrives in a later frame.
            Assert.True(f.adapter.ShowInterstitial());
            f.Seconds(0.1f);
            Assert.True(f.log.Contains(LogLevel.Error, "Interstitial ad failed to open full screen content with error : "));
            Assert.Equal(0, Count(f, "Show_Inter_Ad"));
            // The failed ad is gone and its replacement has not loaded, so this ask is turned down
            // at once.
            Assert.False(f.adapter.ShowInterstitial());
            Assert.True(f.log.Contains(LogLevel.Error, "Interstitial ad is not ready yet."));
        }
        finally { ConstanceGame.IS_COMPLETE_ANALYTICS = wasReady; }
    }

    /// <summary>
    /// The start being made counts too: with 1 earlier start the counter becomes 2, which meets a
    /// setting of 2 but falls short of 3. A setting of 0 shows nothing, however high the counter.
    /// </summary>
    [Theory]
    [InlineData(0, 2, false)] // first launch
    [InlineData(1, 2, true)]  // second launch
    [InlineData(1, 3, false)]
    [InlineData(9, 0, false)] // switched off remotely
    public void The_app_open_ad_shows_once_from_the_start_the_setting_names(int startsBefore, int aoaControl, bool shown)
    {
        // Both numbers go in through the constructor, because the prefs must be written before the
        // services start.
        using var f = new AdFixture(AdTestSettings.With(AdFailureMode.None), startsBefore, aoaControl);
        f.Seconds(0.2f);
        // The start is counted whether or not an ad is shown.
        Assert.Equal(startsBefore + 1, PrefKeys.GetCountAOA());
        Assert.Equal(shown, f.adapter.isShowingAppOpenAd);
        Assert.Equal(shown, f.network.isShowingFullScreen);
        f.Seconds(2.2f);
        Assert.False(f.network.isShowingFullScreen);
        Assert.Equal(shown ? 1 : 0, Count(f, "App open ad full screen content opened."));
        // The next one is loaded but this run shows no other.
        f.Seconds(3f);
        Assert.Equal(shown ? 1 : 0, Count(f, "App open ad full screen content opened."));
    }

    [Theory]
    [InlineData(ConsentMode.Error, true)]
    [InlineData(ConsentMode.Declined, false)]
    [InlineData(ConsentMode.Accepted, false)]
    public void Whatever_consent_answers_the_network_is_initialised_and_ads_load(ConsentMode consent, bool umpError)
    {
        var settings = AdTestSettings.With(AdFailureMode.None);
        settings.consent = consent;
        using var f = new AdFixture(settings);
        // A consent error is logged but does not stop start-up, so the checks below are the same
        // for the three answers.
        Assert.Equal(umpError, f.log.Contains(LogLevel.Error, "UMP Error: "));
        Assert.True(f.network.isInitialized);
        Assert.NotNull(f.adapter.rewardedAd);
        Assert.NotNull(f.adapter.interstitial);
    }

    [Fact]
    public void The_banner_asked_for_before_it_loaded_shows_once_it_has_and_hides_on_request()
    {
        // Set up by hand because AdFixture runs two frames in its constructor, and here the banner
        // must be asked for before the first one.
        string dir = Path.Combine(Path.GetTempPath(), "highline-banner-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            var runtime = new Runtime(new RuntimeOptions { dataDirectory = dir, language = "English" });
            GameObject go = AdServicesTemplate.Build(AdTestSettings.With(AdFailureMode.None, loadDelay: 1f));
            var adapter = go.GetComponent<AdAdapter>()!;
            var network = go.GetComponent<SimulatedAdNetwork>()!;
            // False means not on screen yet, but the request is remembered and met when the load
            // finishes.
            Assert.False(adapter.ShowBanner());
            // At 60 frames a second, 30 frames are half of the one-second load delay; the 40 that
            // follow bring it to 70, about 1.17 seconds.
            for (int i = 0; i < 30; i++) runtime.Step();
            Assert.False(network.bannerStrip!.root.activeSelf);
            for (int i = 0; i < 40; i++) runtime.Step();
            Assert.True(network.bannerStrip.root.activeSelf);
            adapter.HideBanner();
            Assert.False(network.bannerStrip.root.activeSelf);
            // The banner is loaded by now, so the same call succeeds at once.
            Assert.True(adapter.ShowBanner());
            Assert.True(network.isBannerOnScreen);
        }
        finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
    }
}
