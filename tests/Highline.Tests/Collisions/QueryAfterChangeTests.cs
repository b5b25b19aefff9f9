using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Collisions;

/// <summary>
/// Something moves or changes, a query that cannot see it runs, then it changes again: the next
/// query that can see it must find it as it is now, however it was left by the one before.
/// </summary>
public sealed class QueryAfterChangeTests : PhysicsFixture
{
    private const int Walls = 8, Limbs = 9, Other = 10;
    private static readonly Vector3 From = new(0f, 0f, -5f);

    public QueryAfterChangeTests()
    {
        Layers.Define(Walls, "Walls");
        Layers.Define(Limbs, "Limbs");
        Layers.Define(Other, "Other");
        Box("Wall", new Vector3(0f, 0f, 40f), Vector3.One, layer: Walls);
    }

    public enum Change { BodyMovedAgain, CarriedColliderMovedAgain, LoneColliderMovedAgain, ParentMovedAgain, LayerChanged, Resized }

    [Theory]
    [InlineData(Change.BodyMovedAgain, 7.5f)]
    [InlineData(Change.CarriedColliderMovedAgain, 8.5f)]
    [InlineData(Change.LoneColliderMovedAgain, 7.5f)]
    [InlineData(Change.ParentMovedAgain, 7.5f)]
    [InlineData(Change.LayerChanged, 5.5f)]
    [InlineData(Change.Resized, 4f)]
    public void The_query_that_can_see_it_finds_it_as_it_is_now(Change change, float nearFace)
    {
        SphereCollider ball = Ball("Target", Vector3.Zero, 0.5f, layer: change == Change.LayerChanged ? Other : Limbs);
        Transform moved = ball.transform;
        switch (change)
        {
            case Change.BodyMovedAgain:
                Body(ball, kinematic: true).useGravity = false;
                break;
            case Change.CarriedColliderMovedAgain:
                // The collider sits one unit ahead of the body on a child object.
                var carrier = new GameObject("Carrier") { layer = Other };
                Body(carrier.AddComponent<SphereCollider>(), kinematic: true).useGravity = false;
                carrier.GetComponent<SphereCollider>()!.radius = 0.01f;
                carrier.transform.position = new Vector3(0f, 5f, 0f);
                ball.transform.SetParent(carrier.transform, worldPositionStays: false);
                ball.transform.localPosition = new Vector3(0f, 0f, 1f);
                moved = carrier.transform;
                break;
            case Change.ParentMovedAgain:
                var parent = new GameObject("Parent");
                ball.transform.SetParent(parent.transform, worldPositionStays: true);
                moved = parent.transform;
                break;
        }
        // Moved once and stepped, so it counts as moving lately.
        moved.position = change == Change.CarriedColliderMovedAgain ? new Vector3(0f, 0f, 1f) : new Vector3(0f, 0f, 2f);
        rt.Step();

        moved.position = new Vector3(0f, 0f, 6f);
        Assert.True(Physics.Raycast(From, Vector3.UnitZ, out RaycastHit wall, 100f, 1 << Walls));
        Assert.Equal("Wall", wall.collider.name);

        switch (change)
        {
            case Change.LayerChanged: ball.gameObject.layer = Limbs; break;
            case Change.Resized: ball.radius = 2f; break;
            default: moved.position = new Vector3(0f, 0f, 8f); break;
        }
        Assert.True(Physics.Raycast(From, Vector3.UnitZ, out RaycastHit hit, 100f, 1 << Limbs));
        Assert.Equal("Target", hit.collider.name);
        Assert.Equal(nearFace, hit.point.Z, 3);
        Errors();
    }

    public enum Arrival { TurnedLoose, Added }

    /// <summary>Steps with no dynamic body in the world skip the solver's pair scan; the first to come must still land.</summary>
    [Theory]
    [InlineData(Arrival.TurnedLoose)]
    [InlineData(Arrival.Added)]
    public void A_dynamic_body_after_steps_without_any_still_lands(Arrival arrival)
    {
        Box("Floor", Vector3.Zero, new Vector3(10f, 1f, 10f));
        SphereCollider ball = Ball("Ball", new Vector3(0f, 3f, 0f), 0.5f);
        Rigidbody? rb = arrival == Arrival.TurnedLoose ? Body(ball, kinematic: true) : null;
        // A kinematic body sliding past the floor keeps the solver's pairs changing meanwhile.
        Rigidbody slider = Body(Ball("Slider", new Vector3(-3f, 1f, 0f), 0.5f), kinematic: true);
        for (int i = 0; i < 60; i++)
        {
            slider.MovePosition(new Vector3(-3f + i * 0.1f, 1f, 0f));
            rt.Step();
        }
        if (rb is null) rb = Body(ball);
        else rb.isKinematic = false;
        for (int i = 0; i < 120; i++) rt.Step();
        Assert.Equal(1f, rb.position.Y, 1);
        Errors();
        Assert.DoesNotContain(log.lines, l => l.level == LogLevel.Warning);
    }
}
