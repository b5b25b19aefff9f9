using Highline.Game.Flow;
using Highline.Game.Level.Traps;
using Highline.Tests.Level.Assembly;
using Xunit;

namespace Highline.Tests.Level.Traps;

/// <summary>The race scene's own trap group follows the level rule from the very first level built.</summary>
public sealed class TrapGroupInRaceTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(5, true)]
    public void The_traps_stand_only_on_levels_the_rule_allows(int level, bool shown)
    {
        using var run = new RaceRun(level: level);
        run.runtime.Run(3);

        Assert.Equal(shown, GameManager.Instance!.ListTrapGame!.activeSelf);
        Assert.Equal(shown, TrapGroup.Shown);
    }
}
