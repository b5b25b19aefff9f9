/*
 * Each test case starts from the state the constructor leaves: the limb stepped once at its start,
 * its transform then moved, and a ray already cast that could meet only the wall. The tests look
 * at the limb in different ways after that, through its position, a ray or a step, and expect the
 * moved place each time. The order of step, move and masked ray in the constructor is what sets up
 * the case.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Collisions;

/// <summary>
/// A kinematic body moved, then a query that cannot see its layer: the body is placed later, but
/// everything that looks at it must find it where it would have been had the query placed it.
/// </summary>
public sealed class UnseenBodyTests : PhysicsFixture
{
    private const int Limbs = 9, Walls = 8;
    private static readonly Vector3 Start = new(0f, 0f, 0f), Moved = new(0f, 0f, 6f);

    private readonly Rigidbody limb;

    public UnseenBodyTests()
    {
        Layers.Define(Walls, "Walls");
        Layers.Define(Limbs, "Limbs");
        Box("Wall", new Vector3(0f, 0f, 20f), Vector3.One, layer: Walls);
        limb = Body(Ball("Limb", Start, 0.5f, layer: Limbs), kinematic: true);
        limb.useGravity = false;
        // Comes before the move, so the limb has been through a step at Start and the next line is
        // a real change of place.
        rt.Step();
        limb.transform.position = Moved;
        // Sees the wall only.
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out RaycastHit wall, 100f, 1 << Walls));
        Assert.Equal("Wall", wall.collider.name);
    }

    public enum Look { Position, QueryOfEveryLayer, QueryOfItsLayer, GoLimpAndStep }

    [Theory]
    [InlineData(Look.Position)]
    [InlineData(Look.QueryOfEveryLayer)]
    [InlineData(Look.QueryOfItsLayer)]
    [InlineData(Look.GoLimpAndStep)]
    public void Whatever_looks_next_finds_it_where_it_was_moved(Look look)
    {
        Vector3 found;
        switch (look)
        {
            case Look.Position:
                found = limb.position;
                break;
            case Look.GoLimpAndStep:
                // With gravity off and no velocity given, the step leaves the limb at z = 6 once
                // it is dynamic.
                limb.isKinematic = false;
                rt.Step();
                found = limb.position;
                break;
            default:
                int mask = look == Look.QueryOfItsLayer ? 1 << Limbs : -1;
                Assert.True(Physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out RaycastHit hit, 100f, mask));
                Assert.Equal("Limb", hit.collider.name);
                // The ray meets the ball's near side at z = 6 - 0.5 = 5.5, so adding the radius
                // gives the centre.
                found = hit.point + new Vector3(0f, 0f, 0.5f);
                break;
        }
        Assert.Equal(Moved.Z, found.Z, 3);
        Errors();
    }

    [Fact]
    public void A_trigger_it_was_moved_into_hears_it_at_the_step()
    {
        var zone = Box("Zone", Moved, new Vector3(2f, 2f, 2f), trigger: true);
        var ears = Listen(zone);
        rt.Step();
        Assert.Equal("enter:Limb", ears.Heard());
    }
}
