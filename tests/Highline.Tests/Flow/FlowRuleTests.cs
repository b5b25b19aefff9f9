/*
 * Table tests pin four rules of the race flow: when a level becomes a bonus coin level, when the
 * extra traps stand, how large a count-up step is and what is offered after a race. The bonus coin
 * tests go through the stored preference, which the decision itself can clear. The other rules are
 * checked as plain input and output.
 */
using Highline.Engine;
using Highline.Game.Flow;
using Highline.Game.Persistence;
using Highline.Tests.Persistence;
using Xunit;

namespace Highline.Tests.Flow;

public class FlowRuleTests : SaveFixture
{
    [Theory]
    // level, preference before, bonus level?, preference after
    [InlineData(4, 1, true, 1)]
    [InlineData(8, 1, true, 1)]
    [InlineData(4, 0, false, 0)]
    [InlineData(5, 1, false, 0)]
    [InlineData(0, 1, false, 0)]
    [InlineData(12, 2, false, 0)]
    public void Every_fourth_level_is_a_bonus_coin_level_only_when_it_was_asked_for(int level, int asked, bool bonus, int after)
    {
        Prefs.SetInt(PrefKeys.CallLevelBonusCoin, asked);
        Assert.Equal(bonus, BonusCoinLevel.Decide(level, hasLevelManager: true));
        // The request outlives the decision only where the bonus is granted. Level 5 with 1 stored
        // gives no bonus and drops to 0, and level 12 with 2 stored does the same, because only 1
        // counts as asked.
        Assert.Equal(after, PrefKeys.GetCallLevelBonusCoin());
    }

    [Fact]
    public void Without_a_level_manager_no_level_is_a_bonus_coin_level()
    {
        Prefs.SetInt(PrefKeys.CallLevelBonusCoin, 1);
        Assert.False(BonusCoinLevel.Decide(4, hasLevelManager: false));
        Assert.Equal(0, PrefKeys.GetCallLevelBonusCoin());
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(1, 10, true)]
    [InlineData(2, 10, false)]
    [InlineData(5, 10, false)]
    [InlineData(0, 2, false)]
    [InlineData(0, 0, false)]
    public void The_extra_traps_stand_past_level_two_until_two_deaths_in_a_row(int deaths, int level, bool shown)
    {
        Assert.Equal(shown, TrapGroupRule.Shows(deaths, level));
    }

    [Theory]
    // amount, remaining, step
    [InlineData(50, 50, 1)]
    [InlineData(99, 1, 1)]
    [InlineData(250, 250, 2)]
    [InlineData(250, 1, 1)]
    [InlineData(1000, 1000, 10)]
    [InlineData(1000, 7, 7)]
    [InlineData(10, 0, 0)]
    [InlineData(0, 0, 0)]
    public void A_count_up_step_is_a_hundredth_of_the_amount_at_least_one_never_more_than_is_left(int amount, int remaining, int step)
    {
        // 250 / 100 gives 2, while 99 / 100 gives 0 and is raised to 1. The remainder caps the
        // step last, so 1000 with 7 left gives 7, and nothing left gives 0 despite the minimum of
        // one.
        Assert.Equal(step, CoinSteps.Next(amount, remaining));
    }

    [Theory]
    [InlineData(4, true, NextRaceOffer.Wheel)]
    [InlineData(8, true, NextRaceOffer.Wheel)]
    [InlineData(4, false, NextRaceOffer.DailyReward)]
    [InlineData(5, true, NextRaceOffer.DailyReward)]
    public void A_win_onto_every_fourth_level_spins_the_wheel(int level, bool victory, NextRaceOffer offer)
    {
        Assert.Equal(offer, NextRace.Offer(level, victory));
    }
}
