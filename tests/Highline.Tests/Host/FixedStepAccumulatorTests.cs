using Highline.Desktop.Host;
using Xunit;

namespace Highline.Tests.Host;

public class FixedStepAccumulatorTests
{
    private const double Step = 1.0 / 60.0;

    // Wall-clock gaps between drawn frames (in steps) -> steps run after each gap.
    [Theory]
    [InlineData(new[] { 1.0, 1.0, 1.0 }, new[] { 1, 1, 1 })]             // display at the step rate
    [InlineData(new[] { 0.5, 0.5, 0.5, 0.5 }, new[] { 0, 1, 0, 1 })]     // 120 Hz display
    [InlineData(new[] { 2.0, 3.0 }, new[] { 2, 3 })]                     // slow frames catch up
    [InlineData(new[] { 5.0 }, new[] { 5 })]                             // exactly the cap
    [InlineData(new[] { 7.5, 1.0 }, new[] { 5, 1 })]                     // over the cap: the excess is dropped
    [InlineData(new[] { 40.0, 0.5, 0.5 }, new[] { 5, 0, 1 })]            // a stall does not flood later frames
    [InlineData(new[] { 0.99, 1.01, 0.99, 1.01 }, new[] { 1, 1, 1, 1 })] // jitter around the rate
    [InlineData(new[] { 0.9, 0.9, 0.9 }, new[] { 0, 1, 1 })]             // a slower display still keeps time
    [InlineData(new[] { -3.0, 1.0 }, new[] { 0, 1 })]                    // a clock going backwards is ignored
    [InlineData(new[] { double.NaN, double.PositiveInfinity, 1.0 }, new[] { 0, 0, 1 })]
    public void StepsPerFrame(double[] gapsInSteps, int[] expected)
    {
        var acc = new FixedStepAccumulator(Step, maxSteps: 5);
        var got = gapsInSteps.Select(g => acc.Advance(g * Step)).ToArray();
        Assert.Equal(expected, got);
    }

    [Fact]
    public void LongRunKeepsWallClockPaceWithoutDrift()
    {
        // 144 Hz for ten seconds: exactly 600 steps, whatever the frame split.
        var acc = new FixedStepAccumulator(Step, maxSteps: 5);
        int total = 0;
        for (int i = 0; i < 1440; i++) total += acc.Advance(1.0 / 144.0);
        Assert.Equal(600, total);
    }
}
