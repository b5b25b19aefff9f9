/*
 * Checks the quaternion helpers by turning angles and directions into rotations and back. Angles
 * that are read back go through AngleClose, which ignores whole turns. Rotations are compared by
 * the angle between them or by where they send a vector, since different Euler triples can name
 * the same rotation. Vertical pitch, opposite vectors and zero-length input have cases of their
 * own.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class QuatTests
{
    // Angles read back in [0, 360); pitch stays in [-90, 90] (so 270 means -90).
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(30, 45, 60, 30, 45, 60)]
    [InlineData(-30, -45, -60, 330, 315, 300)]
    [InlineData(89.9f, 10, 20, 89.9f, 10, 20)]
    [InlineData(-89.99f, 200, 5, 270.01f, 200, 5)]
    [InlineData(120, 0, 0, 60, 180, 180)]   // pitch past vertical reads as the same rotation the other way round
    [InlineData(0, 720, 0, 0, 0, 0)]
    public void EulerReadsBackTheAnglesItWasGiven(float x, float y, float z, float ex, float ey, float ez)
    {
        Vector3 back = Quat.ToEuler(Quat.Euler(x, y, z));
        Assert.True(AngleClose(ex, back.X) && AngleClose(ey, back.Y) && AngleClose(ez, back.Z),
            $"({x}, {y}, {z}) read back as {back}");
    }

    [Fact]
    public void EveryRotationOnAFifteenDegreeGridSurvivesTheRoundTrip()
    {
        // Each axis takes 25 values, so the loops cover 15,625 rotations, vertical pitch included.
        // The error is measured between rotations because (120, 0, 0) rightly reads back as (60,
        // 180, 180).
        float worst = 0f;
        for (int x = -180; x <= 180; x += 15)
            for (int y = -180; y <= 180; y += 15)
                for (int z = -180; z <= 180; z += 15)
                {
                    Quaternion q = Quat.Euler(x, y, z);
                    worst = MathF.Max(worst, Quat.Angle(q, Quat.Euler(Quat.ToEuler(q))));
                }
        Assert.True(worst < 0.05f, $"worst round-trip error {worst} degrees");
    }

    [Fact]
    public void StraightUpOrDownFoldsRollIntoYaw()
    {
        // At a pitch of -90 yaw and roll turn about the same line and cannot be told apart. Roll
        // must read back as 0, and the last check shows that the combined rotation is unchanged.
        Vector3 up = Quat.ToEuler(Quat.Euler(-90, 30, 20));
        Assert.True(AngleClose(270, up.X) && AngleClose(0, up.Z), $"{up}");
        Assert.True(Quat.Angle(Quat.Euler(-90, 30, 20), Quat.Euler(up)) < 0.05f);
    }

    // Forward direction -> expected Euler angles of the look rotation (world up).
    [Theory]
    [InlineData(0, 0, 1, 0, 0, 0)]
    [InlineData(1, 0, 0, 0, 90, 0)]
    [InlineData(0, 0, -1, 0, 180, 0)]
    [InlineData(0, -1, 1, 45, 0, 0)]
    [InlineData(-1, 1, 0, -45, -90, 0)]
    public void LookRotationFacesTheDirectionWithItsTopUp(float fx, float fy, float fz, float ex, float ey, float ez)
    {
        var dir = new Vector3(fx, fy, fz);
        Quaternion q = Quat.LookRotation(dir);
        Assert.True(Quat.Angle(Quat.Euler(ex, ey, ez), q) < 0.01f, $"{dir} gave {Quat.ToEuler(q)}");
        Assert.True(Vector3.Distance(Vector3.Normalize(dir), Vector3.Transform(Vector3.UnitZ, q)) < 1e-5f);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, 0)]
    public void LookRotationAlongUpOrNowhereStaysAValidRotation(float fx, float fy, float fz)
    {
        Quaternion q = Quat.LookRotation(new Vector3(fx, fy, fz));
        Assert.True(MathF.Abs(q.Length() - 1f) < 1e-5f);
        // The zero row has no direction to face, so it is held to unit length only.
        if (fy != 0) Assert.True(Vector3.Distance(new Vector3(fx, fy, fz), Vector3.Transform(Vector3.UnitZ, q)) < 1e-5f);
    }

    [Theory]
    [InlineData(1, 0, 0, 0, 1, 0)]
    [InlineData(1, 0, 0, -1, 0, 0)]
    [InlineData(0, 0, 1, 0.001f, 0, 1)]
    [InlineData(0, 2, 0, 0, 0, 3)]
    public void FromToRotationTurnsOneDirectionOntoTheOther(float ax, float ay, float az, float bx, float by, float bz)
    {
        // Inputs need not be unit length, as the last row shows. Opposite vectors allow many
        // half-turn axes, so only the place where a lands is checked.
        var a = new Vector3(ax, ay, az);
        var b = new Vector3(bx, by, bz);
        Vector3 turned = Vector3.Transform(Vector3.Normalize(a), Quat.FromToRotation(a, b));
        Assert.True(Vector3.Distance(Vector3.Normalize(b), turned) < 1e-5f, $"{turned}");
    }

    [Fact]
    public void DegenerateInputGivesIdentityNotNaN()
    {
        Assert.Equal(Quaternion.Identity, Quat.FromToRotation(Vector3.Zero, Vector3.UnitX));
        Assert.Equal(Quaternion.Identity, Quat.NormalizeSafe(default));
        Assert.Equal(Quaternion.Identity, Quat.AngleAxis(30, Vector3.Zero));
    }

    /// <summary>
    /// Takes the shortest way round the circle, in degrees, so 359.99 and 0 are 0.01 apart.
    /// </summary>
    private static bool AngleClose(float a, float b) => MathF.Abs(Mathf.DeltaAngle(a, b)) < 0.02f;
}
