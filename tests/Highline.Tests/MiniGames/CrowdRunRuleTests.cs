using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.MiniGames.Crowd;
using Xunit;

namespace Highline.Tests.MiniGames;

public class CrowdRunRuleTests
{
    private sealed class Counters : ICrowdRunFlow
    {
        public int TotalPlayers { get; set; }
        public int TotalPlayerDie { get; set; }
        public bool IsTriggerCountMaster { get; set; }
        public bool IsFightBoss { get; set; }
        public bool IsEndGame { get; set; }
        public int collectedCoins { get; set; }
        public Transform? ParentPlayerChild => null;
    }

    [Theory]
    // gate value, copies added
    [InlineData(5, 4)]
    [InlineData(2, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    [InlineData(-3, 0)]
    public void A_gate_turns_the_entering_character_into_its_number(int numerMul, int added)
        => Assert.Equal(added, CrowdRules.CopiesAdded(numerMul));

    [Theory]
    // boss health, lost, crowd (the player's own included), verdict
    [InlineData(0f, 0, 1, CrowdVerdict.Won)]
    [InlineData(-1f, 5, 5, CrowdVerdict.Won)]          // the boss's end wins even as the last character goes
    [InlineData(1f, 4, 5, CrowdVerdict.Undecided)]     // one gate of 5: a character is still on its way
    [InlineData(1f, 5, 5, CrowdVerdict.Lost)]
    [InlineData(3f, 1, 1, CrowdVerdict.Lost)]          // the player alone fell before any gate: nobody is left to reach the boss
    [InlineData(3f, 0, 1, CrowdVerdict.Undecided)]
    public void The_run_is_won_by_the_boss_out_of_health_and_lost_with_the_whole_crowd(float hp, int lost, int crowd, CrowdVerdict verdict)
        => Assert.Equal(verdict, CrowdRules.Decide(hp, lost, crowd));

    [Fact]
    public void Each_character_is_lost_once_whichever_way_it_goes()
    {
        var flow = new Counters { TotalPlayers = 5 };
        var tally = new CrowdTally();
        object root = new(), copy = new();

        Assert.True(tally.Lose(copy, flow));     // boss hit
        Assert.False(tally.Lose(copy, flow));    // the same copy on the ground before its removal
        Assert.True(tally.Lose(root, flow));     // the player's own on the ground
        Assert.False(tally.Lose(root, flow));    // and on the ground again
        Assert.Equal(2, flow.TotalPlayerDie);
        Assert.Equal(CrowdVerdict.Undecided, CrowdRules.Decide(1f, flow.TotalPlayerDie, flow.TotalPlayers));

        tally.Clear();
        Assert.True(tally.Lose(root, flow));     // a new run counts it afresh
    }

    [Fact]
    public void Won_runs_take_the_bosses_in_turn_and_start_over_after_the_fifth()
    {
        int saved = 0;
        var used = new List<int>();
        for (int win = 0; win < 6; win++)
        {
            used.Add(CrowdRules.BossIndex(saved, CrowdRules.BossCount));
            saved = CrowdRules.NextBoss(saved);
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 0 }, used);
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    public void A_saved_boss_number_out_of_range_falls_back_to_the_first(int saved, int index)
    {
        Assert.Equal(index, CrowdRules.BossIndex(saved, CrowdRules.BossCount));
        Assert.InRange(CrowdRules.NextBoss(saved), 0, CrowdRules.BossCount - 1);
    }

    [Theory]
    [InlineData(5, false, "\u00D75")]
    [InlineData(4, true, "+3")]
    public void A_gate_reads_as_a_multiplier_or_as_the_copies_it_adds(int numerMul, bool adds, string numeral)
        => Assert.Equal(numeral, GateLooks.Numeral(numerMul, adds));
}
