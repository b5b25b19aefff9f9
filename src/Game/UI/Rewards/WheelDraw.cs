using System.Numerics;

namespace Highline.Game.UI.Rewards;

public enum WheelSegment { Green, Yellow1, Yellow2, Blue }

/// <summary>
/// Which segment a draw of 0..99 lands on, where the wheel must stop to show it, and the spin's
/// path there: always three full turns and more, so even a short hop looks like a real spin.
/// </summary>
public static class WheelDraw
{
    public const int Draws = 100;
    public const int ExtraTurns = 1080;

    public static WheelSegment SegmentOf(int r) => r switch
    {
        < 25 => WheelSegment.Green,
        < 50 => WheelSegment.Yellow1,
        < 80 => WheelSegment.Yellow2,
        _ => WheelSegment.Blue,
    };

    /// <summary>The draws [x, y) that land on the segment.</summary>
    public static Vector2 Interval(WheelSegment s) => s switch
    {
        WheelSegment.Green => new Vector2(0, 25),
        WheelSegment.Yellow1 => new Vector2(25, 50),
        WheelSegment.Yellow2 => new Vector2(50, 80),
        _ => new Vector2(80, 100),
    };

    /// <summary>The wheel's angle about its axis that puts the segment under the pointer.</summary>
    public static int Angle(WheelSegment s) => s switch
    {
        WheelSegment.Green => 360,
        WheelSegment.Yellow1 => 90,
        WheelSegment.Yellow2 => 270,
        _ => 180,
    };

    /// <summary>A number of 0..99; with <paramref name="avoid"/> set, drawn again until it leaves that interval.</summary>
    public static int Draw(Func<int, int, int> range, Vector2? avoid)
    {
        int r = range(0, Draws);
        if (avoid is not { } a) return r;
        // Every segment holds at most 30 of the 100 numbers, so this ends quickly.
        while (a.X <= r && r < a.Y) r = range(0, Draws);
        return r;
    }

    /// <summary>The segment angle with a jitter of -30..29 degrees, so the pointer doesn't always stop dead centre.</summary>
    public static int Target(WheelSegment s, Func<int, int, int> range) => Angle(s) + range(-30, 30);

    /// <summary>The angle at normalised spin progress <paramref name="progress"/> (the curve's value, clamped).</summary>
    public static float SpinAngle(float start, float target, float progress)
        => start + (target + ExtraTurns - start) * Math.Clamp(progress, 0f, 1f);

    /// <summary>Where the wheel rests once the spin is over: the same orientation, brought back into 0..359.</summary>
    public static int RestAngle(int target) => ((target + 1800) % 360 + 360) % 360;
}
