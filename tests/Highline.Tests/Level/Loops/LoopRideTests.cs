/*
 * Flies the fixture's player into real loops and checks its mode, position and velocity before,
 * during and after the ride. PlaceLoop puts a loop at Mouth, FlyIntoGate moves the player into its
 * gate, and each test then steps the runtime by frame counts taken from the snap and ride
 * durations. The loop has to stand before the player flies in, because the ride starts from that
 * arrival. Other tests cover the cases in which the loop must refuse the player, or let go of it
 * without a throw.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Loops;
using Highline.Tests.Level.Objects;
using Xunit;

namespace Highline.Tests.Level.Loops;

public sealed class LoopRideTests : CourseObjectFixture
{
    private static readonly Vector3 Mouth = new(0f, 50f, 0f);

    private loopingManager PlaceLoop(loopingManager.CurveType type = loopingManager.CurveType.Looping)
    {
        // The 45 comes back as the forward speed that the player must have after the throw.
        GameObject go = LoopTemplate.Build(type, 45f, 20f);
        go.transform.position = Mouth;
        rt.Step();
        return go.GetComponent<loopingManager>()!;
    }

    /// <summary>Flies the player into the gate from just in front of it.</summary>
    private void FlyIntoGate()
    {
        player.SetModeFly(new Vector3(0f, 0f, 30f), false);
        // Each Teleport steps one frame, so the loop first sees the player 8 units short of the
        // gate and then inside it, as an arrival and not as an overlap from the start.
        Teleport(Mouth + new Vector3(0f, 6f, -8f));
        Teleport(Mouth + new Vector3(0f, 6f, 0f));
    }

    /// <summary>
    /// Covers the snap and the whole track at 60 frames a second, with ten spare frames so that
    /// rounding cannot leave the ride unfinished.
    /// </summary>
    private static int RideFrames(loopingManager.CurveType type) =>
        Frames(loopingManager.SnapDuration + RideAnimation.Duration(LoopShapes.For(type))) + 10;

    [Theory]
    [InlineData(loopingManager.CurveType.Looping)]
    [InlineData(loopingManager.CurveType.Toboggant)]
    [InlineData(loopingManager.CurveType.Spirale)]
    public void A_loop_carries_the_player_along_its_track_and_throws_it_on_at_the_end(loopingManager.CurveType type)
    {
        var loop = PlaceLoop(type);
        FlyIntoGate();
        Assert.True(player.isLooping);
        Assert.True(player.IsVoid); // snapping onto the track

        // Two frames past the snap, the void mode must have given way to the animated ride.
        rt.Run(Frames(loopingManager.SnapDuration) + 2);
        Assert.True(player.IsStaticAnim);
        Vector3 onTrack = player.transform.position;
        rt.Run(20);
        Assert.True(player.IsStaticAnim);
        Assert.True(Vector3.Distance(onTrack, player.transform.position) > 5f, "the rider moves with the anchor");

        // This counts a full ride from a point already inside it, so the player has been in free
        // flight for a while when it is checked. That is why Z is only required to lie past the
        // track's end.
        rt.Run(RideFrames(type));
        Assert.True(player.IsFly);
        Assert.False(player.isLooping);
        Assert.Null(loop.Rider);
        Vector3 end = Mouth + LoopShapes.For(type).End;
        Assert.Equal(0f, player.transform.position.X, 3);
        Assert.True(player.transform.position.Z > end.Z, $"thrown forward past the track's end ({end.Z}), at {player.transform.position.Z}");
        Assert.Equal(45f, player.airVelocity.Z, 3);
        NoErrors();
    }

    public static TheoryData<string> Refusals => new() { "boosted", "cannot trigger", "already looping" };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_loop_leaves_a_player_it_may_not_take_in_its_flight(string state)
    {
        var loop = PlaceLoop();
        switch (state)
        {
            case "boosted": player.SetModeSpeedBoost(Vector3.UnitZ, 30f, 5f); break;
            case "cannot trigger": player.CanTrigger = false; player.SetModeFly(new Vector3(0f, 0f, 30f), false); break;
            default: player.isLooping = true; player.SetModeFly(new Vector3(0f, 0f, 30f), false); break;
        }
        bool wasBoost = player.IsSpeedBoost;

        // The refusal is checked twice: by asking the loop directly, then by flying through its
        // gate.
        Assert.False(loop.TryTake(player));
        Teleport(Mouth + new Vector3(0f, 6f, -8f));
        Teleport(Mouth + new Vector3(0f, 6f, 0f));
        rt.Run(Frames(loopingManager.SnapDuration) + 2);

        Assert.Null(loop.Rider);
        Assert.False(player.IsStaticAnim);
        Assert.True(wasBoost ? player.IsSpeedBoost : player.IsFly);
        // Only the case that set isLooping itself expects it to stay true; a refusing loop must
        // not clear a flag it did not set.
        Assert.Equal(state == "already looping", player.isLooping);
    }

    [Fact]
    public void A_ride_that_ends_after_the_finish_does_not_throw_the_racer_back_into_flight()
    {
        PlaceLoop();
        FlyIntoGate();
        rt.Run(Frames(loopingManager.SnapDuration) + 20);
        Assert.True(player.IsStaticAnim);

        player.SetModeAirFinish(); // the finish line is crossed during the ride
        // Read after the mode change, so the comparison below covers only what the end of the ride
        // does to the velocity.
        Vector3 velocity = player.airVelocity;
        rt.Run(RideFrames(loopingManager.CurveType.Looping));

        Assert.True(player.IsAirFinish || player.IsGroundEnd);
        Assert.False(player.isLooping);
        // If the finish speed happened to be 45, a throw would go unnoticed in the next check;
        // this rules that out.
        Assert.NotEqual(45f, player.airVelocity.Z);
        Assert.Equal(velocity.Z, player.airVelocity.Z, 3);
    }

    [Fact]
    public void Taking_the_player_asks_the_flow_for_half_a_second_of_slow_motion()
    {
        var asked = new List<float>();
        var level = new GameObject("LevelManager").AddComponent<LevelManager>();
        level.loopSlowMotion = asked.Add;
        PlaceLoop();

        FlyIntoGate();
        rt.Run(Frames(loopingManager.SnapDuration) + 30);

        // Comparing the whole list also proves that the request is made once, not on each frame of
        // the ride.
        Assert.Equal(new[] { loopingManager.SlowMotionDuration }, asked);
        Assert.Equal(0.5f, loopingManager.SlowMotionDuration);
    }

    [Fact]
    public void A_loop_rebuilt_away_under_its_rider_does_not_leave_it_marked_as_looping()
    {
        var loop = PlaceLoop();
        FlyIntoGate();
        rt.Run(10);
        Assert.True(player.isLooping);

        // Ten frames in, the player is still held by the loop, so removing the loop has to release
        // it; no ride end will come to do so.
        EngineObject.Destroy(loop.gameObject);
        rt.Step();
        Assert.False(player.isLooping);
    }
}
