/*
 * Checks that joints hold bodies together, respect their limits and work inside a ragdoll, using
 * the runtime and the body and shape helpers of PhysicsFixture. A test places its bodies, adds and
 * sets up a joint, then steps the simulation and measures positions or angles. Expected values
 * come from the starting geometry, so moving a body means working out its anchor again.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Collisions;

public sealed class JointTests : PhysicsFixture
{
    [Theory]
    [InlineData("character")]
    [InlineData("hinge")]
    public void A_joint_keeps_two_bodies_together(string kind)
    {
        var top = Body(Box("Top", new Vector3(0f, 5f, 0f), new Vector3(0.4f, 1f, 0.4f)));
        var bottom = Body(Box("Bottom", new Vector3(0f, 3.9f, 0f), new Vector3(0.4f, 1f, 0.4f)));
        Joint joint = kind == "hinge" ? bottom.gameObject.AddComponent<HingeJoint>() : bottom.gameObject.AddComponent<CharacterJoint>();
        // In the lower body's own space: 3.9 + 0.55 = 4.45, which is also 0.55 below the upper
        // body's centre at 5. The joint therefore starts with its two ends together.
        joint.anchor = new Vector3(0f, 0.55f, 0f);
        joint.connectedBody = top;
        top.AddForce(new Vector3(4f, 6f, 1f), ForceMode.VelocityChange);
        bottom.AddTorque(new Vector3(0f, 0f, 5f), ForceMode.VelocityChange);

        float worst = 0f;
        for (int i = 0; i < 120; i++)
        {
            rt.Step();
            Vector3 onBottom = bottom.transform.TransformPoint(joint.anchor);
            Vector3 onTop = top.transform.TransformPoint(new Vector3(0f, -0.55f, 0f));
            // Keeps the largest gap of all 120 frames, so a joint that stretches and then snaps
            // back still fails.
            worst = MathF.Max(worst, Vector3.Distance(onBottom, onTop));
        }
        Assert.True(worst < 0.1f, $"anchors drifted {worst} apart");
        Assert.True(top.position.Y < 4f, "the pair fell as one");
        Errors();
    }

    [Fact]
    public void A_joint_to_the_world_holds_a_pendulum_at_its_pivot()
    {
        var bob = Body(Ball("Bob", new Vector3(2f, 5f, 0f), 0.2f));
        var joint = bob.gameObject.AddComponent<CharacterJoint>();
        // The bob sits at X 2, so this puts the pivot at (0, 5, 0). No connected body is set,
        // which ties the joint to the world.
        joint.anchor = new Vector3(-2f, 0f, 0f);
        // The limits are opened fully so that the swing is held by the anchor alone and not
        // stopped by an angle.
        joint.swingLimit = 180f;
        joint.lowTwistLimit = -180f;
        joint.highTwistLimit = 180f;
        rt.Run(40); // about a quarter of its swing
        Assert.Equal(2f, Vector3.Distance(bob.position, new Vector3(0f, 5f, 0f)), 1);
        Assert.True(bob.position.Y < 3.5f, "it swung down");
    }

    [Fact]
    public void A_hinge_limit_stops_the_swing()
    {
        var door = Body(Box("Door", new Vector3(1f, 5f, 0f), new Vector3(2f, 0.2f, 0.2f)));
        var hinge = door.gameObject.AddComponent<HingeJoint>();
        // The hinge sits at the door's left end, at (0, 5, 0), so the door's weight swings it down
        // about Z.
        hinge.anchor = new Vector3(-1f, 0f, 0f);
        hinge.axis = Vector3.UnitZ;
        hinge.useLimits = true;
        hinge.limits = new JointLimits(-30f, 30f);
        rt.Run(120);
        Assert.InRange(MathF.Abs(hinge.angle), 25f, 35f);
        // At 30 degrees the centre, 1 unit from the hinge, has dropped by sin 30 = 0.5 to 4.5. The
        // bound of 4.3 leaves room for a small overshoot, while a door without a limit would swing
        // past it.
        Assert.True(door.position.Y > 4.3f, "held near horizontal");
    }

    [Fact]
    public void Bodies_of_one_ragdoll_pass_through_each_other()
    {
        Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var root = new GameObject("Ragdoll");
        var a = new GameObject("A");
        a.transform.SetParent(root.transform, false);
        a.transform.position = new Vector3(0f, 0.5f, 0f);
        a.AddComponent<BoxCollider>();
        a.AddComponent<Rigidbody>();
        var b = new GameObject("B");
        b.transform.SetParent(root.transform, false);
        b.transform.position = new Vector3(0.2f, 0.5f, 0f); // deep inside A
        b.AddComponent<BoxCollider>();
        b.AddComponent<Rigidbody>();
        // Called once both colliders exist under the root and before the first step, since a
        // single step with collisions on would already push the overlapping boxes apart.
        Physics.IgnoreCollisionsWithin(root);
        rt.Run(60);
        // The starting offset must be unchanged; a collision between the two would have widened
        // it.
        Assert.Equal(0.2f, b.transform.position.X - a.transform.position.X, 2);
    }
}
