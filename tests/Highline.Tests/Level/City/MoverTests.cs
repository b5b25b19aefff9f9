/*
 * Drives CarMove and PropMove for a set number of frames in a bare runtime and checks where they
 * are heading. Each test wires the points, the moved object, the first target and the speed by
 * hand. Lanes are 10 long and the speed is 10, so a lane takes about a second, or 60 frames.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.City;
using Xunit;

namespace Highline.Tests.Level.City;

public sealed class MoverTests : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-movers-" + Guid.NewGuid().ToString("N"));
    private readonly Runtime rt;

    public MoverTests() { rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir }); }

    public void Dispose()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    private static Transform Point(float x, float z)
    {
        var t = new GameObject("Point").transform;
        t.position = new Vector3(x, 0f, z);
        return t;
    }

    /// <summary>
    /// At 30 frames the car has gone 5 of the 10 units. It reaches B near frame 60 and jumps to C,
    /// so at frame 70 it has driven about 10 frames down from z = 10, to roughly 8.4. Near frame
    /// 120 it jumps from D to A, and frame 130 finds it about 1.7 up the first lane.
    /// </summary>
    [Theory]
    [InlineData(30, 0f, 5f, "B", 0f)]       // half-way up the first lane
    [InlineData(70, 4f, 8.4f, "D", 180f)]   // reappeared at C a second ago, driving back down
    [InlineData(130, 0f, 1.7f, "B", 0f)]    // and at A again
    public void A_car_drives_its_loop_and_reappears_at_the_start_of_each_lane(int frames, float x, float z, string target, float yaw)
    {
        Transform a = Point(0f, 0f), b = Point(0f, 10f), c = Point(4f, 10f), d = Point(4f, 0f);
        var car = new GameObject("Car");
        var move = car.AddComponent<CarMove>();
        (move.pointA, move.pointB, move.pointC, move.pointD, move.prop, move.currentTarget, move.speedMove) = (a, b, c, d, car, b, 10f);

        for (int i = 0; i < frames; i++) rt.Step();

        var names = new Dictionary<Transform, string> { [a] = "A", [b] = "B", [c] = "C", [d] = "D" };
        Assert.Equal(target, names[move.currentTarget!]);
        Assert.Equal(x, car.transform.position.X, 3);
        // Here 0.5 is a tolerance in units, leaving room for a few frames around the jumps, while
        // the whole numbers in the other checks are decimal places.
        Assert.Equal(z, car.transform.position.Z, 0.5);
        Assert.Equal(yaw, car.transform.localEulerAngles.Y, 2);
    }

    /// <summary>
    /// The prop turns by flipping the sign of its z scale, not by rotating: 1 on the way to B and
    /// -1 on the way back. Frame 70 falls after the first turn and frame 130 after the second.
    /// </summary>
    [Theory]
    [InlineData(30, "B", 1f)]
    [InlineData(70, "A", -1f)]
    [InlineData(130, "B", 1f)]
    public void A_prop_shuttles_and_turns_round_at_each_end(int frames, string target, float zScale)
    {
        Transform a = Point(0f, 0f), b = Point(0f, 10f);
        var prop = new GameObject("Blimp");
        var move = prop.AddComponent<PropMove>();
        (move.pointA, move.pointB, move.prop, move.currentTarget, move.speedMove) = (a, b, prop, b, 10f);

        for (int i = 0; i < frames; i++) rt.Step();

        Assert.Equal(target, move.currentTarget == a ? "A" : "B");
        Assert.Equal(zScale, prop.transform.localScale.Z);
    }
}
