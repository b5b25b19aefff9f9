/*
 * Drives a complete race in the assembled scene, with a bot playing, and checks the order of what
 * follows: missions panel, end screen, collect, daily reward. Each stage opens only after the
 * previous one is passed, so the steps and clicks must stay in this sequence.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Common.Launch;
using Highline.Game.Flow;
using Highline.Game.Flow.Bots;
using Highline.Game.Missions;
using Highline.Game.Persistence;
using Highline.Game.UI;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Missions;

/// <summary>One whole race with the day's missions in the scene.</summary>
public class MissionsRaceTests
{
    [Fact]
    public void A_won_race_counts_into_the_missions_which_open_before_the_end_screen_and_the_reward_follows_the_collect()
    {
        using var run = new RaceRun(level: 1, dailyMissions: true);
        // One step runs before the controller's static instance is read.
        run.runtime.Step();
        SC_DailyMission missions = SC_DailyMission.instance!;
        // Put a race-finishing mission in the easy slot so the race has something certain to count.
        var finish = new MissionDescription { missionIdName = 20, missiontype = e_missionType.reachEnd, objectiveValues = new[] { 1, 1, 1 }, i_RewardValues = new[] { 25, 25, 25 } };
        // All three targets are 1, so a single finish completes the mission whichever step the
        // slot is on.
        missions.li_Sc_Missions[0].Init(finish);

        var bot = GameManager.Instance!.gameObject.AddComponent<RaceBot>();
        bot.kind = BotKind.Expert;
        run.PressRace();
        // The cap of 7200 steps, two minutes at 60 a second, turns a stuck race into a failed
        // assertion instead of a hang.
        for (int i = 0; i < 60 * 120 && run.launch.outcome is null; i++) run.runtime.Step();
        Assert.Equal(RaceResult.Win, run.launch.outcome?.result);
        EngineObject.Destroy(bot);
        run.runtime.Run(60 * 4);

        Assert.True(missions.isOpen);
        Assert.Equal(e_statecalled.onWin, missions.cur_state_called);
        Assert.True(missions.nextButtonShown);
        Assert.True(missions.li_Sc_Missions[0].IsCompleted);
        Assert.True(SC_SaveManager.saveContainer.missionsProgression.missionsArray[0]!.b_missionCompleted);
        // The end screen has to stay hidden until the missions panel is left by its next button.
        Assert.False(UIManager.Instance!.endScreen!.root.gameObject.activeInHierarchy);

        missions.OnClickNextDailyMission();
        run.runtime.Step();
        Assert.True(UIManager.Instance!.endScreen!.root.gameObject.activeInHierarchy);

        // The collect's interstitial and the hero panel come first; then the day's reward.
        run.CollectAndPassRewards(60 * 4);
        Assert.True(SC_DailyReward.Instance!.isOpen);
        // Opening the reward panel alone must not advance the saved step.
        Assert.Equal(0, SC_SaveManager.saveContainer.dailyRewardProgression.i_current_reward_step);
    }
}
