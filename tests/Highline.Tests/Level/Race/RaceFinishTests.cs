using Highline.Game.Player;
using Highline.Game.Practice;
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
}
