/*
 * Steps the runtime and reads the time back through both the static Time values and the runtime's
 * own clock.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class ClockTests : CoreFixture
{
    [Theory]
    [InlineData(1f)]
    [InlineData(0.1f)]
    [InlineData(0f)]
    [InlineData(2.5f)]
    public void EveryStepAddsOneSixtiethOfRealTimeAndThatTimesTheScaleOfGameTime(float scale)
    {
        Time.timeScale = scale;
        rt.Run(90);
        Assert.Equal(90, Time.frameCount);
        // 90 steps of 1/60 s make 1.5 s of real time at any scale; at scale 0.1 game time reaches
        // 0.15 s, and at 0 it stands still.
        Assert.Equal(1.5, rt.Clock.realTime, 12);
        Assert.Equal(1.5 * scale, rt.Clock.gameTime, 6);
        Assert.Equal(scale / 60f, Time.deltaTime, 6);
        Assert.Equal(1f / 60f, Time.unscaledDeltaTime, 6);
        Assert.Equal(1.5f, Time.realtimeSinceStartup, 5);
    }

    [Theory]
    [InlineData(-1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void ABadTimeScaleIsRefusedAndLogged(float bad)
    {
        // A good value goes in first, so the check shows that a refused one leaves the previous
        // scale standing.
        Time.timeScale = 0.5f;
        Time.timeScale = bad;
        Assert.Equal(0.5f, Time.timeScale);
        Assert.True(log.Contains(LogLevel.Warning, "Time scale"));
    }
}
