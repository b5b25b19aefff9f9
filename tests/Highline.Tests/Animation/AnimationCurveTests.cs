/*
 * Checks how an AnimationCurve evaluates between, on and outside its keys, and how it keeps its
 * keys in order when one is added or moved. The table of known points names a curve, which Shape
 * builds anew for each row; the two other tests make their own curves and check returned indices
 * as well as values.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Animation;

public class AnimationCurveTests
{
    /// <summary>
    /// Small curves with known answers. In "step" the infinite out tangent holds the left key's
    /// value until the next key, so 0.999 still gives 1 and time 1 gives 5. An unknown name throws,
    /// so a misspelt row fails.
    /// </summary>
    private static AnimationCurve Shape(string shape) => shape switch
    {
        "linear" => AnimationCurve.Linear(0f, 0f, 2f, 4f),
        "ease" => AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
        "step" => new AnimationCurve(new Keyframe(0f, 1f, 0f, float.PositiveInfinity), new Keyframe(1f, 5f)),
        "single" => new AnimationCurve(new Keyframe(2f, 7f)),
        "empty" => new AnimationCurve(),
        // Tangents picked so each segment's value is easy to work out by hand.
        "three" => new AnimationCurve(new Keyframe(0f, 0f, 0f, 2f), new Keyframe(1f, 1f, 0f, 0f), new Keyframe(3f, -1f, 1f, 1f)),
        "loop" => new AnimationCurve(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 1f, 1f)) { preWrapMode = CurveWrapMode.Loop, postWrapMode = CurveWrapMode.Loop },
        "pingpong" => new AnimationCurve(new Keyframe(0f, 0f, 1f, 1f), new Keyframe(1f, 1f, 1f, 1f)) { postWrapMode = CurveWrapMode.PingPong },
        _ => throw new ArgumentException(shape),
    };

    /// <summary>
    /// The wrapping rows fold the time back into the keys' range of 0 to 1. Looping takes -0.25 to
    /// 0.75; ping-pong repeats every 2, so 2.5 becomes 0.5, while 1.25 is on the way back and
    /// becomes 0.75.
    /// </summary>
    [Theory]
    [InlineData("linear", 0.5f, 1f)]
    [InlineData("linear", 1f, 2f)]
    [InlineData("linear", -1f, 0f)]     // clamped before the first key
    [InlineData("linear", 3f, 4f)]      // clamped after the last key
    [InlineData("ease", 0.5f, 0.5f)]
    [InlineData("ease", 0.25f, 0.15625f)] // flat ends: 3s² - 2s³
    [InlineData("ease", 0.75f, 0.84375f)]
    [InlineData("step", 0.5f, 1f)]
    [InlineData("step", 0.999f, 1f)]
    [InlineData("step", 1f, 5f)]
    [InlineData("single", -5f, 7f)]
    [InlineData("single", 2f, 7f)]
    [InlineData("single", 10f, 7f)]
    [InlineData("empty", 1f, 0f)]
    [InlineData("three", 0f, 0f)]
    [InlineData("three", 0.5f, 0.75f)]  // h10·2 + h01·1 = 0.25 + 0.5
    [InlineData("three", 1f, 1f)]
    [InlineData("three", 2f, -0.25f)]   // segment of length 2: h01·(-1) + h11·1·2 = -0.5 - 0.25, plus h00·1 = 0.5
    [InlineData("three", 3f, -1f)]
    [InlineData("loop", 1.25f, 0.25f)]
    [InlineData("loop", -0.25f, 0.75f)]
    [InlineData("pingpong", 1.25f, 0.75f)]
    [InlineData("pingpong", 2.5f, 0.5f)]
    public void EvaluatesKnownPoints(string shape, float time, float expected)
    {
        Assert.Equal(expected, Shape(shape).Evaluate(time), 4);
    }

    [Fact]
    public void KeysStaySortedAndATakenTimeIsRefused()
    {
        var c = new AnimationCurve();
        // AddKey returns the index where the key lands, or -1 when its time is taken. Time 0 goes
        // in front of time 2, and time 1 between them.
        Assert.Equal(0, c.AddKey(2f, 20f));
        Assert.Equal(0, c.AddKey(0f, 0f));
        Assert.Equal(1, c.AddKey(1f, 10f));
        Assert.Equal(-1, c.AddKey(1f, 99f));

        Assert.Equal(new[] { 0f, 1f, 2f }, Array.ConvertAll(c.keys, k => k.time));
        // A new key leans along the line through its neighbours.
        Assert.Equal(10f, c[1].inTangent, 4);
        // The slope through the neighbours is (20 - 0) / (2 - 0) = 10.
        Assert.Equal(10f, c[1].outTangent, 4);
        Assert.Equal(10f, c.Evaluate(1f), 4);
    }

    [Fact]
    public void MovingAKeyOntoATakenTimeLeavesTheCurveAsItWas()
    {
        var c = AnimationCurve.Linear(0f, 0f, 1f, 1f);
        c.AddKey(new Keyframe(0.5f, 3f));
        // The keys now sit at 0, 0.5 and 1, so index 2 is the end key and 0.5 belongs to the
        // middle one.
        int at = c.MoveKey(2, new Keyframe(0.5f, -1f));
        Assert.Equal(2, at);
        Assert.Equal(3, c.length);
        Assert.Equal(3f, c[1].value);
        Assert.Equal(1f, c[2].value);
    }
}
