/*
 * Checks how mission cards turn game events into progress, and progress into completion and coins.
 * Most tests put a chosen mission into the first slot with Init, which attaches the handlers its
 * type needs, then raise events and read the card and the save. Rewards are paid while the screen
 * is open, so those tests open it and run it for a few seconds. Closing and opening it again shows
 * that nothing is paid twice.
 */
using Xunit;
using Highline.Game.Missions;

namespace Highline.Tests.Missions;

public class MissionCountingTests : MissionsFixture
{
    /// <summary>
    /// Replaces the mission drawn for the first slot, which is why the tests read the saved
    /// progress at index 0.
    /// </summary>
    private SC_Mission Card(MissionDescription m)
    {
        var c = Controller();
        c.li_Sc_Missions[0].Init(m);
        return c.li_Sc_Missions[0];
    }

    /// <summary>
    /// A finish counts for reachEnd whether won or lost, but a death does not. StartRace is counted
    /// when the race ends, by a finish or a death, so a coin adds nothing to it.
    /// </summary>
    public static TheoryData<e_missionType, string, int> Counts => new()
    {
        { e_missionType.reachEnd, "victory", 1 },
        { e_missionType.reachEnd, "defeat", 1 },
        { e_missionType.reachEnd, "die", 0 },
        { e_missionType.CollectCoins, "coin", 1 },
        { e_missionType.CollectCoinsInRace, "coin", 1 },
        { e_missionType.Bounce, "bounce", 1 },
        { e_missionType.CatchGrip, "grip", 1 },
        { e_missionType.Distance, "victory", 12 },
        { e_missionType.Distance, "die", 12 },
        { e_missionType.UseCanon, "boost", 1 },
        { e_missionType.overtakeCharacters, "defeat", 4 },
        { e_missionType.DistanceAfterEnd, "victory", 14 },
        { e_missionType.BuySkin, "buy", 1 },
        { e_missionType.StartRace, "die", 1 },
        { e_missionType.StartRace, "victory", 1 },
        { e_missionType.StartRace, "coin", 0 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_type_counts_its_own_events(e_missionType type, string happening, int added)
    {
        events.RunDistance = 12.5f;        // halves go to the even metre
        events.DistanceAfterEnd = 13.5f;
        events.RacersBehind = 4;           // five racers, the player second
        SC_Mission card = Card(Mission(type));
        // Picks the event by name, since the table holds only plain values. A name it does not
        // know throws, so a misspelt row cannot pass as a count of 0.
        Action raise = happening switch
        {
            "victory" => events.Victory, "defeat" => events.Defeat, "die" => events.Die, "coin" => events.Coin,
            "bounce" => events.Bounce, "grip" => events.Grip, "boost" => events.Boost, "buy" => events.Buy,
            _ => throw new ArgumentException(happening),
        };
        raise();
        Assert.Equal(added, card.i_MissionProgression);
        // The save object already holds the progress right after the event, without the screen
        // being opened.
        Assert.Equal(added, Save.missionsProgression.missionsArray[0]!.i_lastSavedProgression);
    }

    /// <summary>
    /// Rounding halves up would give 13 for 12.5, while the even neighbour is 12. The negative case
    /// goes to the nearest metre and is not cut to -2.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(-2.6f, -3)]
    public void Distances_round_half_to_even(float metres, int expected) => Assert.Equal(expected, MissionRounding.Metres(metres));

    [Fact]
    public void A_new_mission_of_another_type_leaves_none_of_the_old_handlers()
    {
        var c = Controller();
        SC_Mission card = c.li_Sc_Missions[0];
        card.Init(Mission(e_missionType.StartRace));
        // The other slots have handlers too, so only the change in the total says anything: three
        // go and one comes, which makes two fewer.
        int withStartRace = events.Listeners;
        card.Init(Mission(e_missionType.Bounce));
        // Three handlers of a race start (finish either way, death) gone, one of a bounce come.
        Assert.Equal(withStartRace - 2, events.Listeners);
        events.Die();
        Assert.Equal(0, card.i_MissionProgression);
        events.Bounce();
        Assert.Equal(1, card.i_MissionProgression);
    }

    [Fact]
    public void A_mission_loaded_completed_listens_to_nothing_and_pays_nothing()
    {
        var c = Controller();
        // All three slots are replaced, because a card left as drawn would keep its handlers and
        // the count would not reach 0.
        foreach (var card in c.li_Sc_Missions) card.Init(new MissionDescription { missiontype = e_missionType.Bounce, objectiveValues = new[] { 3, 3, 3 }, i_RewardValues = new[] { 9, 9, 9 }, b_isCompleted = true });
        Assert.Equal(0, events.Listeners);
        events.Bounce();
        c.DisplayDailyMission(true, Highline.Game.Common.e_statecalled.start);
        Run(c, 3f);
        Assert.Equal(0, flow.coins);
        Assert.True(c.li_Sc_Missions[0].MissionDoneShown);
    }

    [Fact]
    public void Progress_past_the_objective_fills_the_gauge_once_and_pays_once()
    {
        var c = Controller();
        SC_Mission card = c.li_Sc_Missions[0];
        card.Init(Mission(e_missionType.Bounce, objective: 5, reward: 70));
        // Seven bounces against an objective of 5 leave the count at 7 in the text, while the
        // gauge stops at full.
        for (int i = 0; i < 7; i++) events.Bounce();
        c.DisplayDailyMission(true, Highline.Game.Common.e_statecalled.onWin);
        Run(c, 3f);
        Assert.Equal("7/5", card.TextJaugeProgress);
        Assert.Equal(1f, card.JaugeNewProgress);
        Assert.True(card.IsCompleted);
        // More progress and another opening after the payment must not pay the 70 again.
        events.Bounce();
        c.DisplayDailyMission(false, Highline.Game.Common.e_statecalled.none);
        c.DisplayDailyMission(true, Highline.Game.Common.e_statecalled.onWin);
        Run(c, 3f);
        Assert.Equal(70, flow.coins);
    }

    [Fact]
    public void Closing_during_the_reward_delay_keeps_completion_and_coins_together_on_disk()
    {
        var c = Controller();
        SC_Mission card = c.li_Sc_Missions[0];
        card.Init(Mission(e_missionType.Bounce, objective: 1, reward: 40));
        events.Bounce();
        c.DisplayDailyMission(true, Highline.Game.Common.e_statecalled.onLoss);
        // Pop-in of the four elements, then the half-second gauge; stop inside the reward's delay.
        Run(c, 4 * (SC_DailyMission.PopSeconds + SC_DailyMission.PopGap) + SC_Mission.GaugeSeconds + 0.1f);
        c.DisplayDailyMission(false, Highline.Game.Common.e_statecalled.none);
        // The two must reach the disk together: a completed mark without its coins would lose the
        // reward, and coins without the mark could be paid again.
        var disk = OnDisk();
        Assert.True(disk.missionsProgression.missionsArray[0]!.b_missionCompleted);
        Assert.Equal(40, disk.i_Coins);
    }

    [Fact]
    public void Buying_one_skin_reads_in_the_singular()
    {
        // The description leaves its difficulty at the default, so the objective is the first
        // value, 1, and that number selects the singular wording.
        SC_Mission card = Card(new MissionDescription
        {
            missionIdName = SC_Mission.BuySkinsTextId, missiontype = e_missionType.BuySkin,
            objectiveValues = new[] { 1, 2, 3 }, i_RewardValues = new[] { 1, 1, 1 },
        });
        Assert.Equal("text 49 1", card.TextNameMission);
    }
}
