/*
 * Checks when the daily missions are drawn again and what the mission screen does around a draw.
 * Each test passes its own draw function, so the saved ids tell whether a new draw took place and
 * which picks it used. Days pass by moving the fixture's clock, and a second controller over the
 * same save plays the part of a restart. Other tests stay on one controller and reach the draw by
 * opening the screen or by asking for new missions.
 */
using Xunit;
using Highline.Game.Common;
using Highline.Game.Missions;
using Highline.Game.Persistence;

namespace Highline.Tests.Missions;

public class DailyDrawTests : MissionsFixture
{
    [Fact]
    public void The_draw_takes_three_different_missions_easy_to_hard()
    {
        // Repeats are thrown away and drawn again: 4 is kept, 4 refused, 2 kept, 4 and 2 refused,
        // 7 kept. A seventh draw would find the queue empty and throw.
        var sequence = new Queue<int>(new[] { 4, 4, 2, 4, 2, 7 });
        var c = Controller(draw: _ => sequence.Dequeue());
        Assert.Equal(new[] { 4, 2, 7 }, SavedIds());
        // The slot gives the difficulty, from 0 for easy to 2 for hard.
        for (int k = 0; k < 3; k++) Assert.Equal(k, c.li_Sc_Missions[k].currentMission!.i_CurrentDifficulty);
        Assert.Equal("2026-03-09", Save.missionsProgression.s_DateOfLastMissionStart);
        Assert.Equal(9, Save.missionsProgression.i_DayOfLastMissionStart);
    }

    [Theory]
    [InlineData(0, 13, true)]     // later the same day
    [InlineData(1, 0, false)]     // the next day
    [InlineData(31, 0, false)]    // the same day of the next month
    [InlineData(365, 0, false)]   // a year on
    public void Missions_stay_for_the_day_and_change_with_the_date(int days, int hours, bool same)
    {
        int next = 0;
        Controller(draw: _ => next++);
        var first = SavedIds();
        // Progress planted in the middle slot tells missions that were kept from new ones, which
        // begin at 0.
        Save.missionsProgression.missionsArray[1]!.i_lastSavedProgression = 3;
        // An hour of 0 stands for eight in the morning, so only the same-day case, at 13, uses its
        // own hour.
        now = new DateTime(2026, 3, 9).AddDays(days).AddHours(hours == 0 ? 8 : hours);
        int[] order = { 5, 6, 7 };
        int i = 0;
        var c = Controller(draw: _ => order[i++ % 3]);
        if (same)
        {
            Assert.Equal(first, SavedIds());
            Assert.Equal(3, c.li_Sc_Missions[1].i_MissionProgression);
        }
        else
        {
            Assert.Equal(order, SavedIds());
            Assert.Equal(0, c.li_Sc_Missions[1].i_MissionProgression);
        }
    }

    [Fact]
    public void A_save_without_the_full_date_falls_back_to_the_day_of_the_month_once()
    {
        int next = 0;
        Controller(draw: _ => next++);
        var first = SavedIds();
        // Without the full date only the stored day of the month, 9, is left to compare. A month
        // later it is the 9th again, so the missions are kept and the full date is written.
        Save.missionsProgression.s_DateOfLastMissionStart = "";
        now = now.AddMonths(1);
        Controller(draw: _ => 9);
        Assert.Equal(first, SavedIds());
        Assert.Equal("2026-04-09", Save.missionsProgression.s_DateOfLastMissionStart);
        // The day is 9 once more, but the full date is now on record and differs, so this time a
        // draw follows.
        now = now.AddMonths(1);
        int[] order = { 7, 8, 9 };
        int i = 0;
        Controller(draw: _ => order[i++]);
        Assert.Equal(order, SavedIds());
    }

    [Fact]
    public void Opening_after_midnight_draws_before_showing()
    {
        int next = 0;
        var c = Controller(draw: _ => next++ % 12);
        // This is five past midnight on the same controller, so opening the screen has to compare
        // the date itself. The first draw used up 0 to 2, and the next gives 3 to 5.
        now = now.Date.AddDays(1).AddMinutes(5);
        c.DisplayDailyMission(true, e_statecalled.onWin);
        Assert.Equal(new[] { 3, 4, 5 }, SavedIds());
        Assert.Equal("2026-03-10", Save.missionsProgression.s_DateOfLastMissionStart);
    }

    [Fact]
    public void The_new_missions_offer_draws_again_the_same_day()
    {
        int next = 0;
        var c = Controller(draw: _ => next++ % 12);
        c.dailyMissionReset();
        Assert.Equal(new[] { 3, 4, 5 }, SavedIds());
        Assert.True(c.isOpen);
        // A restart finds the missions the video paid for, not the marks of the reset.
        MissionsProgression disk = OnDisk().missionsProgression;
        Assert.Equal(new[] { 3, 4, 5 }, new[] { disk.missionsArray[0]!.i_missionID, disk.missionsArray[1]!.i_missionID, disk.missionsArray[2]!.i_missionID });
        // The date stays that of the same day, so a restart later that day keeps the new missions.
        Assert.Equal("2026-03-09", disk.s_DateOfLastMissionStart);
    }

    [Fact]
    public void All_three_done_brings_the_new_missions_offer_up()
    {
        var catalogue = new SC_DailyMissionsList { missionDescriptions = new[]
        {
            Mission(e_missionType.Bounce, objective: 1), Mission(e_missionType.Bounce, objective: 1), Mission(e_missionType.Bounce, objective: 1),
        } };
        int next = 0;
        var c = Controller(catalogue, _ => next++);
        // One bounce counts for all three missions, so the first completes them together and the
        // other two go past the objective.
        for (int i = 0; i < 3; i++) events.Bounce();
        c.DisplayDailyMission(true, e_statecalled.onWin);
        // The offer waits until the gauges and rewards have played, which the four seconds below
        // leave time for.
        Assert.False(c.rewardElementShown);
        Run(c, 4f);
        Assert.True(c.rewardElementShown);
        Assert.Equal(1f, c.ElementScale[4]);
        // The slots pay their easy, medium and hard rewards of 100, 200 and 300, once each in
        // spite of the extra bounces.
        Assert.Equal(100 + 200 + 300, flow.coins);
    }

    /// <summary>
    /// Each row holds the reason for opening, the calls expected on opening and those expected on
    /// closing. A start or a win closes with True, a loss or a death with False.
    /// </summary>
    public static TheoryData<e_statecalled, string[], string[]> States => new()
    {
        { e_statecalled.start, new[] { "start False" }, new[] { "start True" } },
        { e_statecalled.onWin, new[] { "endscreen False" }, new[] { "end onWin True" } },
        { e_statecalled.onLoss, new[] { "endscreen False" }, new[] { "end onLoss False" } },
        { e_statecalled.onDie, new[] { "endscreen False" }, new[] { "end onDie False" } },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void Each_reason_shows_its_button_and_leads_on(e_statecalled state, string[] onOpen, string[] onClose)
    {
        var c = Controller();
        c.DisplayDailyMission(true, state);
        Assert.Equal(onOpen, flow.calls);
        Assert.Equal(state == e_statecalled.start, c.okButtonShown);
        Assert.Equal(state != e_statecalled.start, c.nextButtonShown);
        // The opening calls are cleared so that the next comparison sees only what closing adds.
        flow.calls.Clear();
        // Closing with no reason of its own keeps the one it was opened for.
        c.DisplayDailyMission(false, e_statecalled.none);
        Assert.Equal(onClose, flow.calls);
    }
}
