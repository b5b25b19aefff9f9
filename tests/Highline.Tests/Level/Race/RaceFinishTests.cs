using Highline.Game.Player;
using Highline.Game.Flow.Practice;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Level.Race;

/// <summary>Whole races with the steady autopilot: every course it is given can be flown to the finish.</summary>
public class RaceFinishTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(20)]
    [InlineData(60)]
    public void A_steady_player_finishes_the_race_and_lands(int level)
    {
        using var run = new RaceRun(level);
        run.PressRace();
        var pilot = new PracticeAutopilot(run.runtime);
        int deaths = 0;
        MainCharacter.Instance.OnCouldDie += _ => deaths++;
        for (int i = 0; i < 60 * 180 && !MainCharacter.Instance.IsGroundEnd; i++) pilot.Step();

        var c = MainCharacter.Instance;
        Assert.True(c.IsGroundEnd, $"level {level}: ended in {c.ModeName} at {c.transform.position} after {deaths} deaths");
        Assert.True(c.HasFinished);
        // The computer racers may beat a steady player; the result must follow the place at the line.
        Assert.Equal(Highline.Game.Opponents.Rankings.Instance!.playerRanking == 1, c.IsVictory);
        Assert.True(deaths <= 2, $"level {level}: {deaths} deaths on the way");
    }

    [Fact]
    public void After_the_landing_the_same_level_starts_again_with_the_racer_waiting_at_the_start()
    {
        using var run = new RaceRun(1);
        run.PressRace();
        var pilot = new PracticeAutopilot(run.runtime);
        var c = MainCharacter.Instance;
        for (int i = 0; i < 60 * 180 && !c.IsGroundEnd; i++) pilot.Step();
        Assert.True(c.IsGroundEnd);

        // The end screen comes up; collecting rebuilds the level behind a black fade.
        var ui = Highline.Game.UI.UIManager.Instance!;
        for (int i = 0; i < 60 * 10 && !(ui.collectButton!.gameObject.activeInHierarchy); i++) run.runtime.Step();
        Assert.True(ui.collectButton!.gameObject.activeInHierarchy);
        // The way back to the start crosses the finish line; that must not end the new race.
        // The collect's interstitial freezes the game for a moment before the rebuild goes on.
        run.CollectAndPassRewards(60 * 4);
        Assert.True(c.IsWait, $"after the restart: {c.ModeName} at {c.transform.position}");
        Assert.False(c.HasFinished);
        Assert.True(c.CanTrigger);
        Assert.Equal(c.startPosition, c.transform.position);
    }
}
