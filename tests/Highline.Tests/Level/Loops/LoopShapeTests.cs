using System.Numerics;
using Highline.Game.Level.Loops;
using Xunit;

namespace Highline.Tests.Level.Loops;

public sealed class LoopShapeTests
{
    [Theory]
    [InlineData(loopingManager.CurveType.Looping)]
    [InlineData(loopingManager.CurveType.Toboggant)]
    [InlineData(loopingManager.CurveType.Spirale)]
    public void Every_ride_starts_at_the_mouth_and_ends_ahead_on_the_centre_line(loopingManager.CurveType type)
    {
        LoopPath path = LoopShapes.For(type);
        path.Sample(0f, out Vector3 start, out Quaternion startTurn);
        path.Sample(1f, out Vector3 end, out _);

        Assert.True(start.Length() < 1e-3f, $"starts at {start}");
        // The throw sets x to 0: a path ending off the centre line would jump the rider sideways.
        Assert.Equal(0f, end.X, 3);
        Assert.Equal(0f, end.Y, 3);
        Assert.True(end.Z > 40f, $"ends at {end}");
        // At the mouth the rider faces down the course, head up.
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, startTurn);
        Assert.True(forward.Z > 0.95f, $"faces {forward}");
    }

    [Fact]
    public void The_anchor_keeps_one_speed_round_the_loop()
    {
        LoopPath path = LoopShapes.For(loopingManager.CurveType.Looping);
        const int steps = 50;
        float expected = path.Length / steps;
        for (int i = 0; i < steps; i++)
        {
            path.Sample(i / (float)steps, out Vector3 a, out _);
            path.Sample((i + 1) / (float)steps, out Vector3 b, out _);
            // Chords fall a little short of the arc on the tight top of the loop; never by much.
            Assert.InRange(Vector3.Distance(a, b), expected * 0.9f, expected * 1.001f);
        }
    }
}
