/*
 * Checks what a parked body or collider does to triggers, ray queries and later motion. The tests
 * place a ball through Mover, let one step register it, park it, and then move its transform while
 * the solver's copy stays behind. Steps deliver trigger events to a Listener on the gate, while
 * ray queries are asked directly and must answer from the transform. The last two tests use the
 * same ball unparked, to check which neighbours count as worth meeting and whether a layer change
 * reaches the next query without a step.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Collisions;

/// <summary>
/// Parked bodies and colliders stay put in the solver while their transforms move on. Whatever
/// happens while they are parked must not leak into what they do once they are placed again.
/// </summary>
public sealed class ParkingTests : PhysicsFixture
{
    private const int Limbs = 9, Walls = 8;

    public ParkingTests()
    {
        Layers.Define(Walls, "Walls");
        Layers.Define(Limbs, "Limbs");
    }

    public enum Parked { KinematicBody, LoneCollider }

    /// <summary>
    /// Both kinds share one ball of radius 0.5 on the Limbs layer, so the expected numbers hold for
    /// either. Gravity is off so that a body later made dynamic keeps its height.
    /// </summary>
    private static Collider Mover(Parked kind)
    {
        Collider ball = Ball("Mover", Vector3.Zero, 0.5f, layer: Limbs);
        if (kind == Parked.KinematicBody) Body(ball, kinematic: true).useGravity = false;
        return ball;
    }

    /// <summary>
    /// Parking belongs to the body when there is one, and to the collider only when it stands
    /// alone. Going through attachedRigidbody lets one test cover both kinds.
    /// </summary>
    private static void Park(Collider c, bool parked)
    {
        if (c.attachedRigidbody is { } rb) rb.parked = parked;
        else c.parked = parked;
    }

    [Theory]
    [InlineData(Parked.KinematicBody)]
    [InlineData(Parked.LoneCollider)]
    public void Crossing_a_gate_while_parked_is_never_heard_and_the_first_entry_after_is(Parked kind)
    {
        Listener gate = Listen(Box("Gate", new Vector3(0f, 0f, 10f), new Vector3(4f, 4f, 0.2f), trigger: true));
        Collider mover = Mover(kind);
        rt.Step();

        Park(mover, true);
        // The gate spans z 9.9 to 10.1. The ball goes from 0 to 20 and then to 40, so the first
        // jump passes the gate and neither stop touches it.
        for (int z = 20; z <= 40; z += 20)
        {
            mover.transform.position = new Vector3(0f, 0f, z);
            rt.Step();
        }
        Park(mover, false);
        rt.Step();
        // Swept from where it was parked, it would cross the gate now.
        Assert.Empty(gate.heard);

        // This move ends inside the gate, so the enter must come from the new placement. It also
        // proves that the silence before was not a deaf listener.
        mover.transform.position = new Vector3(0f, 0f, 10f);
        rt.Step();
        Assert.Equal(new[] { "enter:Mover" }, gate.heard);
        Errors();
    }

    [Theory]
    [InlineData(Parked.KinematicBody)]
    [InlineData(Parked.LoneCollider)]
    public void A_query_that_can_see_a_parked_volume_finds_it_where_its_transform_is(Parked kind)
    {
        Collider mover = Mover(kind);
        rt.Step();
        Park(mover, true);
        mover.transform.position = new Vector3(0f, 0f, 6f);
        rt.Step();

        Assert.True(Physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out RaycastHit hit, 100f, 1 << Limbs));
        // The ball's centre is at z 6 and its radius is 0.5, so the ray coming from -5 meets it at
        // 5.5. A hit at -0.5 would mean the parked pose was used.
        Assert.Equal(5.5f, hit.point.Z, 3);
    }

    [Fact]
    public void A_parked_body_that_goes_limp_falls_from_where_its_transform_was_not_from_where_it_was_parked()
    {
        Rigidbody limb = Mover(Parked.KinematicBody).attachedRigidbody!;
        rt.Step();
        limb.parked = true;
        limb.transform.position = new Vector3(0f, 0f, 6f);
        rt.Step();

        // Turning a parked body dynamic also unparks it, which the next line asserts. The step
        // after that must start from z 6, not from the 0 where it was parked.
        limb.isKinematic = false;
        Assert.False(limb.parked);
        rt.Step();
        Assert.Equal(6f, limb.position.Z, 3);
    }

    public enum Nearby { Trigger, StillSolid, DynamicBody, KinematicBody, TriggerOnAnIgnoredLayer, FarTrigger }

    [Theory]
    [InlineData(Nearby.Trigger, true)]
    [InlineData(Nearby.DynamicBody, true)]
    [InlineData(Nearby.StillSolid, false)]
    [InlineData(Nearby.KinematicBody, false)]
    [InlineData(Nearby.TriggerOnAnIgnoredLayer, false)]
    [InlineData(Nearby.FarTrigger, false)]
    public void Only_what_the_probe_could_touch_or_trigger_counts_as_something_to_meet(Nearby what, bool toMeet)
    {
        // The probe is on Limbs, so this rules out only the row whose box is on Walls. The other
        // boxes stay on layer 0.
        Physics.IgnoreLayerCollision(Limbs, Walls);
        Collider probe = Mover(Parked.KinematicBody);
        // A unit box here spans z 1.5 to 2.5, close to the probe, while FarTrigger sits at 30. For
        // the near rows the answer therefore depends on kind and layer, not on distance.
        Vector3 near = new(0f, 0f, 2f);
        switch (what)
        {
            case Nearby.Trigger: Box("Other", near, Vector3.One, trigger: true); break;
            case Nearby.StillSolid: Box("Other", near, Vector3.One); break;
            case Nearby.DynamicBody: Body(Box("Other", near, Vector3.One)).useGravity = false; break;
            case Nearby.KinematicBody: Body(Box("Other", near, Vector3.One), kinematic: true); break;
            case Nearby.TriggerOnAnIgnoredLayer: Box("Other", near, Vector3.One, trigger: true, layer: Walls); break;
            case Nearby.FarTrigger: Box("Other", new Vector3(0f, 0f, 30f), Vector3.One, trigger: true); break;
        }
        rt.Step();

        Assert.Equal(toMeet, Physics.AnythingToMeet(Vector3.Zero, new Vector3(3f), probe));
    }

    [Fact]
    public void A_body_a_query_could_not_see_is_seen_by_the_next_one_alike_once_its_layer_changes()
    {
        Rigidbody limb = Mover(Parked.KinematicBody).attachedRigidbody!;
        rt.Step();
        // No step follows this move. The query on Walls passes over the ball, which is still on
        // Limbs, and must not leave its old pose behind for the query after the layer change.
        limb.transform.position = new Vector3(0f, 0f, 6f);
        Assert.False(Physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out _, 100f, 1 << Walls));

        limb.gameObject.layer = Walls;
        Assert.True(Physics.Raycast(new Vector3(0f, 0f, -5f), Vector3.UnitZ, out RaycastHit hit, 100f, 1 << Walls));
        Assert.Equal(5.5f, hit.point.Z, 3);
    }
}
