/*
 * Follows the death screen from InitButton_SkipLevel to the ways it closes: the countdown running
 * out, a video watched, or the player declining. The tests step a DeathScreenFixture and read the
 * screen's state, the fake race's skip count and the global Time.timeScale, which is 0 while the
 * offer is open. The ad answer given to the fixture decides whether a video request ends in a
 * skip.
 */
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.UI.Death;
using Xunit;

namespace Highline.Tests.UI.Death;

/// <summary>The death screen's countdown, its frozen game and its two ways out.</summary>
public class DeathScreenTests
{
    /// <summary>
    /// Exact halves go to the even neighbour, so 9.5 shows 10 but 8.5 shows 8, and 0.5 already
    /// shows 0.
    /// </summary>
    [Theory]
    [InlineData(10f, 10)]
    [InlineData(9.5f, 10)]
    [InlineData(8.5f, 8)]
    [InlineData(7.49f, 7)]
    [InlineData(7.51f, 8)]
    [InlineData(2.5f, 2)]
    [InlineData(1.5f, 2)]
    [InlineData(0.5f, 0)]
    [InlineData(0f, 0)]
    public void The_countdown_shows_the_nearest_whole_second_halves_to_even(float remaining, int shown)
        => Assert.Equal(shown, DeathCountdownText.ShownSeconds(remaining));

    [Fact]
    public void The_countdown_runs_ten_real_seconds_with_the_game_frozen_then_closes_the_screen()
    {
        using var f = new DeathScreenFixture();
        f.screen.InitButton_SkipLevel();
        f.runtime.Step();

        Assert.True(f.screen.screen.activeInHierarchy);
        Assert.Equal("10s", f.screen.timerText.text);
        Assert.Equal(0f, Time.timeScale);
        Assert.False(f.DeclineShown);

        // The time scale is 0 here, so the countdown has to run on unscaled time; three of its ten
        // seconds gone leave 7 and a fill near 0.7.
        f.Seconds(3f);
        Assert.Equal("7s", f.screen.timerText.text);
        Assert.InRange(f.screen.timerImage.fillAmount, 0.69f, 0.71f);
        Assert.Equal(0f, Time.timeScale);
        Assert.True(f.DeclineShown);

        // 3 + 6.9 seconds stop just short of ten and 0.2 more passes it, so the two checks bracket
        // the moment of closing.
        f.Seconds(6.9f);
        Assert.True(f.screen.isOpen);
        f.Seconds(0.2f);
        Assert.False(f.screen.isOpen);
        Assert.False(f.screen.screen.activeInHierarchy);
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(0, f.race.skips);
    }

    [Fact]
    public void A_second_death_gets_the_whole_countdown_after_the_first_was_decided()
    {
        using var f = new DeathScreenFixture(AdAnswer.Refuse);
        f.screen.InitButton_SkipLevel();
        f.Seconds(1f);
        // The first death's video is asked for and refused, then the player declines.
        f.screen.AdRequest();
        f.Seconds(2.5f);
        Assert.True(f.screen.isOpen);
        f.screen.Failure();
        Assert.False(f.screen.isOpen);

        // Opening again must restart the countdown that the first death's video request stopped:
        // one second in, it shows 9, with nothing carried over from the 3.5 seconds already spent.
        f.screen.InitButton_SkipLevel();
        f.Seconds(1f);
        Assert.True(f.screen.isOpen);
        Assert.Equal("9s", f.screen.timerText.text);
        Assert.True(f.screen.countdown.activeInHierarchy);
        f.Seconds(8.9f);
        Assert.True(f.screen.isOpen);
        f.Seconds(0.3f);
        Assert.False(f.screen.isOpen);
    }

    [Fact]
    public void A_watched_video_skips_the_level_and_the_screen_lingers_a_moment()
    {
        using var f = new DeathScreenFixture(AdAnswer.Grant);
        f.ui.ToggleCoinsHUD(false);
        f.screen.InitButton_SkipLevel();
        f.Seconds(0.5f);
        f.Click(f.screen.skipButton);
        Assert.False(f.screen.countdown.activeInHierarchy);
        Assert.True(f.ads.isShowingFullScreen);

        // The skip is counted and time runs again while the screen's object is still active; it
        // goes within the next 0.4 seconds.
        f.Seconds(2f);
        Assert.Equal(1, f.race.skips);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(f.ui.coin_global_hud!.gameObject.activeSelf);
        Assert.True(f.screen.screen.activeInHierarchy);
        f.Seconds(0.4f);
        Assert.False(f.screen.screen.activeInHierarchy);
        // A countdown stopped by the request never comes back to end the death too.
        f.Seconds(10f);
        Assert.Equal(1, f.race.skips);
        Assert.False(f.screen.isOpen);
    }

    [Fact]
    public void A_refused_video_leaves_the_offer_open_and_frozen_until_the_player_declines()
    {
        using var f = new DeathScreenFixture(AdAnswer.Refuse);
        f.screen.InitButton_SkipLevel();
        f.Seconds(2.5f);
        f.Click(f.screen.skipButton);
        // Twelve seconds outlast the ten-second countdown, so a screen still open shows that the
        // request stopped it for good, even though the video was refused.
        f.Seconds(12f);

        Assert.Equal(0, f.race.skips);
        Assert.True(f.screen.isOpen);
        Assert.Equal(0f, Time.timeScale);
        f.Click(f.screen.declineButton);
        Assert.False(f.screen.isOpen);
        Assert.Equal(1f, Time.timeScale);
    }
}
