/*
 * Follows a planned request from AskForAd to one of its two handlers. The action manager holds one
 * request at a time and marks it with alreadyAskedForAd; the ad manager listens for it, and the
 * network's answer, some frames later, runs the success or the cancel handler and clears the mark.
 * Requests that cannot be served are cancelled inside the call.
 */
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Ads;
using Xunit;

namespace Highline.Tests.Services.Ads;

/// <summary>The planned-action path: a success and a cancel handler per request, answered by the ad source.</summary>
public class PlannedAdTests
{
    /// <summary>
    /// A refused ad and a failed one look the same to the caller: both end in the cancel handler.
    /// </summary>
    [Theory]
    [InlineData(AdAnswer.Grant, 1, 0)]
    [InlineData(AdAnswer.Refuse, 0, 1)]
    [InlineData(AdAnswer.Fail, 0, 1)]
    public void A_request_is_answered_once_by_the_source_and_the_next_one_is_heard(AdAnswer answer, int planned, int cancelled)
    {
        using var f = new AdFixture(answer);
        int done = 0, cancels = 0;
        f.actions.AskForAd(() => done++, () => cancels++);
        // Nothing answers inside the request: the network raises its callbacks from its own update.
        Assert.Equal((0, 0), (done, cancels));
        f.Seconds(2.2f);

        Assert.Equal((planned, cancelled), (done, cancels));
        Assert.False(f.actions.alreadyAskedForAd);
        // A mark left standing would make this second request go unheard, and the counts would
        // stay at their first values.
        f.actions.AskForAd(() => done++, () => cancels++);
        f.Seconds(2.2f);
        Assert.Equal((planned * 2, cancelled * 2), (done, cancels));
    }

    [Fact]
    public void A_request_while_one_is_pending_runs_neither_of_its_handlers()
    {
        using var f = new AdFixture();
        int first = 0, second = 0;
        // Success adds and cancel subtracts, so one number per request tells which handler ran,
        // and 0 stands for neither.
        f.actions.AskForAd(() => first++, () => first--);
        f.actions.AskForAd(() => second++, () => second--);
        f.Seconds(2.2f);

        Assert.Equal((1, 0), (first, second));
    }

    [Fact]
    public void A_request_without_a_success_handler_logs_the_error_runs_its_cancel_and_leaves_the_way_open()
    {
        using var f = new AdFixture();
        int cancels = 0;
        // No frame is run after this call, so the cancel has to come from within it.
        f.actions.AskForAd(null, () => cancels++);

        Assert.True(f.log.Contains(LogLevel.Error, "Missing action to be done after ad"));
        Assert.Equal(1, cancels);
        Assert.False(f.actions.alreadyAskedForAd);
    }

    [Fact]
    public void With_no_ad_source_listening_a_request_warns_and_is_cancelled()
    {
        using var f = new AdFixture();
        // The ad manager is what listens for requests; the frame after Destroy runs before
        // anything is asked.
        EngineObject.Destroy(f.manager);
        f.runtime.Step();
        int done = 0, cancels = 0;
        f.actions.AskForAd(() => done++, () => cancels++);

        Assert.True(f.log.Contains(LogLevel.Warning, "AdManager not subscribed to ad requests"));
        Assert.Equal((0, 1), (done, cancels));
        Assert.False(f.actions.alreadyAskedForAd);
    }

    [Fact]
    public void The_interstitial_timer_counts_real_play_and_a_planned_reward_resets_it()
    {
        using var f = new AdFixture();
        AdManager.b_IsInGame = true;
        // At a tenth of normal speed, scaled time would reach only 0.1 after this second; the
        // expected 1 proves that real time is counted.
        Time.timeScale = 0.1f;
        f.Seconds(1f);
        Assert.InRange(f.manager._f_interstitialTimer, 0.99f, 1.01f);

        f.actions.AskForAd(() => { });
        f.Seconds(2.2f);
        // The card takes two of the 2.2 seconds, so at most 0.2 has built up since the reset.
        Assert.InRange(f.manager._f_interstitialTimer, 0f, 0.2f);
        AdManager.b_IsInGame = false;
        Time.timeScale = 1f;
    }
}
