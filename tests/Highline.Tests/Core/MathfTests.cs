using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class MathfTests
{
    // A paused frame (time scale 0) hands a zero step to followers such as the camera; the
    // value and its velocity must come out of it unchanged and finite, even when already on target.
    [Theory]
    [InlineData(5f, 5f, 0f)]
    [InlineData(0f, 10f, 2f)]
    [InlineData(10f, 0f, -3f)]
    public void SmoothDampHoldsStillOverAZeroStep(float current, float target, float velocity)
    {
        float v = velocity;
        float result = Mathf.SmoothDamp(current, target, ref v, 0.3f, 0f);
        Assert.Equal(current, result);
        Assert.Equal(velocity, v);

        Vector3 vv = Vector3.Zero;
        Vector3 p = Mathf.SmoothDamp(new Vector3(current), new Vector3(target), ref vv, 0.3f, 0f);
        Assert.Equal(new Vector3(current), p);
        Assert.True(float.IsFinite(vv.X) && float.IsFinite(vv.Y) && float.IsFinite(vv.Z));
    }

    [Fact]
    public void SmoothDampResumesSmoothlyAfterAPause()
    {
        float v = 0f, x = 5f;
        x = Mathf.SmoothDamp(x, 5f, ref v, 0.3f, 0f);
        float previous = x;
        for (int i = 0; i < 60; i++)
        {
            x = Mathf.SmoothDamp(x, 8f, ref v, 0.3f, 1f / 60f);
            Assert.True(float.IsFinite(x) && x >= previous && x - previous < 0.5f, $"step {i}: {previous} -> {x}");
            previous = x;
        }
        Assert.InRange(x, 7.5f, 8f);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 255)]
    [InlineData(0.5f, 128)]
    [InlineData(100f / 255f, 100)]
    [InlineData(-0.2f, 0)]
    [InlineData(1.7f, 255)]
    [InlineData(float.NaN, 0)]
    public void ColourComponentsBecomeRoundedClampedBytes(float component, int expected)
        => Assert.Equal(expected, Color.ToByte(component));
}
