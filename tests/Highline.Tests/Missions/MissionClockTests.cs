/*
 * Checks the countdown to midnight under the mission screen's title, which is made again only when
 * the shown second or the language format changes.
 */
using Xunit;
using Highline.Game.Common;
using Highline.Game.Missions;

namespace Highline.Tests.Missions;

public sealed class MissionClockTests : MissionsFixture
{
    [Fact]
    public void The_clock_reads_the_time_to_midnight_and_follows_each_second_and_language_change()
    {
        // The text lookup reads this variable on each call, so assigning it later acts as a change
        // of language.
        string format = "{0}:{1}:{2} left";
        const string missionName = "mission {0}";
        var c = new SC_DailyMission(Catalogue(12), events, flow, () => now, id => id == SC_DailyMission.TimeLeftTextId ? format : missionName);
        c.DisplayDailyMission(true, e_statecalled.none);

        c.Tick(0.02f);
        string first = c.SubtitleDailyMission;
        Assert.Equal("10:14:30 left", first);
        now = now.AddMilliseconds(400);
        c.Tick(0.02f);
        Assert.Same(first, c.SubtitleDailyMission); // the same second: the text is not made again

        // Together 1.1 seconds have passed, so the shown second drops by one.
        now = now.AddMilliseconds(700);
        c.Tick(0.02f);
        Assert.Equal("10:14:29 left", c.SubtitleDailyMission);

        format = "{0}h {1}m {2}s";
        c.Tick(0.02f);
        Assert.Equal("10h 14m 29s", c.SubtitleDailyMission);
    }
}
