/*
 * Checks the daily reward calendar: which day it pays, how it moves through the weeks, and what is
 * saved before the card has turned. Calendars are built over the fixture's save and clock, and
 * TryShowDailyReward pays at most once a day. The position is stored as a step that starts at 0,
 * from which the week and the card of five are worked out.
 */
using Highline.Game.Missions;
using Xunit;

namespace Highline.Tests.Missions;

public class DailyRewardTests : MissionsFixture
{
    /// <summary>
    /// Amounts name their place: week index 1, card index 2 pays 30 + 100 = 130, so a wrong week or
    /// card shows in the coins.
    /// </summary>
    private static SO_DailyRewardsList Weeks(int count)
    {
        var weeks = new int[count][];
        for (int w = 0; w < count; w++) weeks[w] = new[] { 10 + w * 100, 20 + w * 100, 30 + w * 100, 40 + w * 100, 50 + w * 100 };
        return new SO_DailyRewardsList { cl_weeks = weeks };
    }

    private SC_DailyReward Calendar(int weeks = 3) => new(Weeks(weeks), flow, () => now);

    [Fact]
    public void A_new_installation_pays_day_one_at_its_first_check()
    {
        var r = Calendar();
        // With no earlier reward on record the calendar writes yesterday's date, which makes
        // today's reward due at once.
        Assert.Equal("2026-03-08", Save.dailyRewardProgression.s_DateOfLastDailyReward);
        Assert.True(r.TryShowDailyReward());
        Assert.Equal(0, Save.dailyRewardProgression.i_current_reward_step);
        Assert.Equal(10, flow.coins);
        Assert.False(r.TryShowDailyReward());
        Assert.Equal(10, flow.coins);
    }

    /// <summary>
    /// A skipped day neither resets the calendar nor pays twice. Gaps 0, 1, 1 pay 10, 20 and 30,
    /// which makes 60 at step 2.
    /// </summary>
    [Theory]
    // days between the openings → step reached, coins paid in all
    [InlineData(new[] { 0, 1, 1 }, 2, 10 + 20 + 30)]
    [InlineData(new[] { 0, 2 }, 1, 10 + 20)]          // the 3rd then the 5th: one step, not two
    [InlineData(new[] { 0, 0, 0 }, 0, 10)]            // the same day thrice
    [InlineData(new[] { 0, 31 }, 1, 10 + 20)]         // the same day of the next month still pays
    public void Steps_advance_once_per_day_opened(int[] gaps, int step, int coins)
    {
        var r = Calendar();
        foreach (int gap in gaps)
        {
            now = now.AddDays(gap);
            r.TryShowDailyReward();
            r.ShowDailyReward(false);
        }
        Assert.Equal(step, Save.dailyRewardProgression.i_current_reward_step);
        Assert.Equal(coins, flow.coins);
    }

    [Theory]
    [InlineData(3, 12, 2, 2)]
    [InlineData(2, 12, 1, 2)]   // after the last authored week the last one repeats
    [InlineData(3, 4, 0, 4)]
    [InlineData(3, 5, 1, 0)]
    public void The_week_stops_at_the_last_authored_one(int weeks, int stepBefore, int week, int card)
    {
        var r = Calendar(weeks);
        // The check moves on by one, so the saved step is set one lower. Step 12 is 2 * 5 + 2,
        // week 2 and card 2; with only two weeks the week is held at 1 and the card stays 2.
        Save.dailyRewardProgression.i_current_reward_step = stepBefore - 1;
        r.TryShowDailyReward();
        Assert.Equal(week, Save.dailyRewardProgression.i_current_reward_week);
        Assert.Equal(card, r.CurrentCard);
        Assert.Equal(Weeks(weeks).cl_weeks[week][card], flow.coins);
        // Only the cards before today's are done at this point, as today's still has to turn.
        for (int i = 0; i < 5; i++) Assert.Equal(i < card, r.li_sc_rewards[i].b_is_done);
    }

    [Fact]
    public void The_step_is_on_disk_with_its_coins_before_the_card_turns()
    {
        var r = Calendar();
        r.TryShowDailyReward();
        var disk = OnDisk();
        Assert.Equal(0, disk.dailyRewardProgression.i_current_reward_step);
        Assert.Equal(10, disk.i_Coins);
        Assert.False(r.li_sc_rewards[0].b_is_done);
        // 200 ticks of 0.02 make 4 seconds, enough for the card to turn.
        for (int i = 0; i < 200; i++) r.Tick(0.02f);
        Assert.True(r.li_sc_rewards[0].b_is_done);
        Assert.Equal(0, r.bobbingCard);
        r.ShowDailyReward(false);
        Assert.Equal(-1, r.bobbingCard);
        // Opening again shows the card already turned and pays nothing more.
        r.ShowDailyReward(true);
        Assert.True(r.li_sc_rewards[0].b_is_done);
        Assert.Equal(10, flow.coins);
    }
}
