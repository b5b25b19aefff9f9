/*
 * Checks WheelDraw, which maps an integer draw to a wheel segment and gives each segment an angle
 * and a range of draws. Draw and Target take their random source as a delegate, so the tests can
 * feed them a seeded generator, a scripted queue or a fixed end of the range. The last tests cover
 * the angles of the spin and of the wheel at rest.
 */
using System.Numerics;
using Highline.Game.UI.Rewards;
using Xunit;

namespace Highline.Tests.UI.Rewards;

public class WheelDrawTests
{
    [Theory]
    [InlineData(0, WheelSegment.Green, 360)]
    [InlineData(24, WheelSegment.Green, 360)]
    [InlineData(25, WheelSegment.Yellow1, 90)]
    [InlineData(49, WheelSegment.Yellow1, 90)]
    [InlineData(50, WheelSegment.Yellow2, 270)]
    [InlineData(79, WheelSegment.Yellow2, 270)]
    [InlineData(80, WheelSegment.Blue, 180)]
    [InlineData(99, WheelSegment.Blue, 180)]
    public void Draws_fall_on_their_segment(int r, WheelSegment segment, int angle)
    {
        Assert.Equal(segment, WheelDraw.SegmentOf(r));
        Assert.Equal(angle, WheelDraw.Angle(segment));
        Vector2 i = WheelDraw.Interval(segment);
        // The interval includes X and excludes Y: 24 is still Green and 25 is already Yellow1.
        Assert.True(i.X <= r && r < i.Y);
    }

    [Fact]
    public void The_intervals_cover_every_draw_once()
    {
        for (int r = 0; r < WheelDraw.Draws; r++)
        {
            int inside = 0;
            foreach (WheelSegment s in Enum.GetValues<WheelSegment>())
            {
                Vector2 i = WheelDraw.Interval(s);
                if (i.X <= r && r < i.Y) inside++;
            }
            Assert.Equal(1, inside);
        }
    }

    [Theory]
    [InlineData(WheelSegment.Green)]
    [InlineData(WheelSegment.Yellow1)]
    [InlineData(WheelSegment.Yellow2)]
    [InlineData(WheelSegment.Blue)]
    public void A_second_draw_never_lands_on_the_segment_already_won(WheelSegment first)
    {
        // The fixed seed makes a run repeatable.
        var rng = new System.Random(7);
        Vector2 avoid = WheelDraw.Interval(first);
        for (int n = 0; n < 500; n++)
            Assert.NotEqual(first, WheelDraw.SegmentOf(WheelDraw.Draw(rng.Next, avoid)));
    }

    [Fact]
    public void A_second_draw_redraws_until_it_leaves_the_interval()
    {
        // Blue holds 80 to 99, so the first three numbers are rejected and 24 is taken. The empty
        // queue shows that four draws were made.
        var script = new Queue<int>(new[] { 80, 99, 85, 24 });
        int r = WheelDraw.Draw((_, _) => script.Dequeue(), WheelDraw.Interval(WheelSegment.Blue));
        Assert.Equal(24, r);
        Assert.Empty(script);
    }

    /// <summary>
    /// The end is the target plus three turns, 270 + 1080 = 1350, so halfway from 120 is 120 + 1230
    /// / 2 = 735.
    /// </summary>
    [Theory]
    [InlineData(0f, 90, 0f, 0f)]
    [InlineData(0f, 90, 1f, 1170f)]
    [InlineData(120f, 270, 0.5f, 735f)]
    [InlineData(120f, 270, 2f, 1350f)]   // a curve overshooting 1 is held at the end
    [InlineData(120f, 270, -1f, 120f)]
    public void The_spin_goes_three_turns_past_the_target(float start, int target, float progress, float expected)
        => Assert.Equal(expected, WheelDraw.SpinAngle(start, target, progress), 3);

    [Theory]
    [InlineData(60, 60)]
    [InlineData(389, 29)]
    [InlineData(150, 150)]
    [InlineData(-20, 340)]
    public void The_wheel_rests_in_the_same_orientation_within_one_turn(int target, int rest)
        => Assert.Equal(rest, WheelDraw.RestAngle(target));

    [Fact]
    public void Targets_stay_within_thirty_degrees_of_the_segment()
    {
        Assert.Equal(90 - 30, WheelDraw.Target(WheelSegment.Yellow1, (lo, _) => lo));
        // The upper bound is exclusive, as in Random.Next, so the highest target is 119 and not
        // 120.
        Assert.Equal(90 + 29, WheelDraw.Target(WheelSegment.Yellow1, (_, hi) => hi - 1));
    }
}
