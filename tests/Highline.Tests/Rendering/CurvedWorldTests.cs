using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class CurvedWorldTests : RenderingFixture
{
    [Theory]
    // distance ahead, bend x, bend y, expected offset x, y
    [InlineData(0f, 30f, -20f, 0f, 0f)]
    [InlineData(200f, 30f, -20f, 30f, -20f)]
    [InlineData(400f, 30f, -20f, 120f, -80f)]
    [InlineData(100f, 8f, 4f, 2f, 1f)]
    [InlineData(-100f, 8f, 4f, 2f, 1f)]   // behind the camera bends the same way
    [InlineData(300f, 0f, 0f, 0f, 0f)]
    public void OffsetGrowsWithTheSquareOfTheDistanceAhead(float d, float bx, float by, float ox, float oy)
    {
        Vector3 cam = new(5f, 50f, 1000f);
        Vector3 point = cam + new Vector3(7f, -3f, d); // sideways offsets do not count as distance ahead
        Vector3 o = RenderSettings.CurveOffset(point, cam, Vector3.UnitZ, bx, by);
        Assert.Equal(ox, o.X, 3);
        Assert.Equal(oy, o.Y, 3);
        Assert.Equal(0f, o.Z);
    }

    [Theory]
    // distance ahead, reach, expected offset y for a bend of 10 at 200
    [InlineData(100f, 450f, 2.5f)]      // inside the reach: unchanged
    [InlineData(450f, 450f, 50.625f)]   // at the reach
    [InlineData(900f, 450f, 50.625f)]   // past it: held at the reach's offset
    [InlineData(-900f, 450f, 50.625f)]  // behind the camera too
    [InlineData(900f, 0f, 0f)]          // no reach: no bend at all
    [InlineData(900f, -5f, 0f)]
    [InlineData(900f, float.NaN, 0f)]
    public void OffsetStopsGrowingAtTheReach(float d, float reach, float oy)
    {
        Vector3 cam = new(5f, 50f, 1000f);
        Vector3 o = RenderSettings.CurveOffset(cam + new Vector3(0f, 0f, d), cam, Vector3.UnitZ, 0f, 10f, reach);
        Assert.Equal(oy, o.Y, 3);
    }

    [Theory]
    [InlineData(true, 300f, 22.5f)]     // fog on: the bend stops at the fog's end
    [InlineData(false, 300f, 90f)]      // fog off: it keeps growing
    public void TheBendReachesAsFarAsTheFog(bool fog, float fogEnd, float oy)
    {
        RenderSettings r = runtime.Render;
        r.fogEnabled = fog;
        r.fogStart = 100f;
        r.fogEnd = fogEnd;
        r.curveBendY = 10f;
        Vector3 o = r.CurveOffset(new Vector3(0f, 0f, 600f), Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(oy, o.Y, 3);
    }

    [Fact]
    public void ViewportPointsIncludeTheBend()
    {
        var cam = Make<Camera>("cam");
        runtime.Render.curveBendY = 40f;
        Vector3 v = cam.WorldToViewportPoint(new Vector3(0f, 0f, 200f));
        // Drawn 40 units higher at 200 ahead: tan of the angle is 0.2.
        Assert.Equal(0.5f + 0.5f * 0.2f / MathF.Tan(30f * Mathf.Deg2Rad), v.Y, 3);
    }
}
