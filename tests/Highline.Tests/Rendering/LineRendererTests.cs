/*
 * Covers how LineRenderer stores its points, refuses bad input, blends its width and places local
 * points in the world. Each test makes its own line through the fixture's Make and reads the
 * result back without drawing.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class LineRendererTests : RenderingFixture
{
    [Fact]
    public void GrowingKeepsPointsAndNewOnesStartAtTheLastPoint()
    {
        var line = Make<LineRenderer>();
        line.SetPositions(new[] { Vector3.Zero, new Vector3(0f, 0f, 5f) });
        line.positionCount = 4;
        Assert.Equal(new Vector3(0f, 0f, 5f), line.GetPosition(3));
        // Shrinking to one point and growing again must copy point 0, not bring back the old point
        // at z = 5.
        line.positionCount = 1;
        line.positionCount = 2;
        Assert.Equal(Vector3.Zero, line.GetPosition(1));
    }

    [Fact]
    public void BadIndicesAreRefusedWithAWarning()
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            var line = Make<LineRenderer>("rope");
            line.SetPosition(7, Vector3.One);
            line.positionCount = -1;
            // A new line has two points, and the refused count of -1 leaves them.
            Assert.Equal(2, line.positionCount);
            Assert.True(log.Contains(LogLevel.Warning, "rope"));
        }
        finally { Log.RemoveSink(log); }
    }

    [Theory]
    // t, expected width: start 1, end 3, multiplier 2, or the curve when set
    [InlineData(false, 0f, 2f)]
    [InlineData(false, 0.5f, 4f)]
    [InlineData(false, 1f, 6f)]
    [InlineData(true, 0.5f, 1f)]
    public void WidthBlendsAlongTheLineOrFollowsTheCurve(bool useCurve, float t, float expected)
    {
        var line = Make<LineRenderer>();
        line.startWidth = 1f;
        line.endWidth = 3f;
        line.widthMultiplier = 2f;
        if (useCurve) line.widthCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        // Halfway the blend is 2, times the multiplier 4. With the curve it is 0.5 times 2, so
        // start and end width play no part.
        Assert.Equal(expected, line.WidthAt(t), 3);
    }

    [Fact]
    public void LocalPointsMoveWithTheObject()
    {
        var line = Make<LineRenderer>();
        line.useWorldSpace = false;
        line.SetPosition(1, new Vector3(1f, 0f, 0f));
        line.transform.position = new Vector3(0f, 5f, 0f);
        Assert.Equal(new Vector3(1f, 5f, 0f), line.WorldPosition(1));
    }
}
