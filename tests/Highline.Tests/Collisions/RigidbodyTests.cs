/*
 * Checks how dynamic and kinematic bodies move, collide and answer to forces over fixed steps.
 * Each test builds a small scene with the fixture's helpers, advances it with Step or Run, and
 * compares the pose or velocity with a value worked out by hand. Contacts are read from Listener,
 * which also keeps the Collision objects so that normals and velocities can be checked from both
 * sides. Tolerances are loose where contacts settle and tight where the motion is exact.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Collisions;

public sealed class RigidbodyTests : PhysicsFixture
{
    /// <summary>
    /// Length of one step in seconds. The Force and Acceleration rows need it because those modes
    /// act over time.
    /// </summary>
    private const float Dt = 1f / 60f;

    [Fact]
    public void A_falling_body_lands_on_a_static_box_and_both_hear_the_contact()
    {
        var ground = Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var ball = Ball("Ball", new Vector3(0f, 3f, 0f), 0.5f);
        Body(ball);
        var ballEars = Listen(ball);
        var groundEars = Listen(ground);

        rt.Run(30);
        // Thirty steps are half a second, and 0.5 * 9.81 * 0.25 is about 1.23. The ball must
        // therefore be below roughly 1.87, where 0.1 is slack for step-by-step integration.
        Assert.True(ball.transform.position.Y < 3f - 0.5f * 9.81f * 0.25f + 0.1f, "falls under gravity");
        rt.Run(150);

        Assert.Equal(0.5f, ball.transform.position.Y, 1);
        // The ball rests on the ground for many steps, yet each side records a single hit, so a
        // lasting contact is reported once.
        Assert.Equal("hit:Ground", ballEars.Heard());
        Assert.Equal("hit:Ball", groundEars.Heard());
        Collision hit = ballEars.collisions[0];
        Assert.True(hit.normal.Y > 0.9f, "the ball is pushed up");
        // The ball's bottom falls 2.5 units, which gives about 7 units per second at impact. The
        // sign is positive because the velocity is the other object's as seen from the listener.
        Assert.True(hit.relativeVelocity.Y > 5f, "the ground comes up at the ball");
        Assert.Equal(0f, hit.point.Y, 1);
        Assert.Same(ground.gameObject, hit.gameObject);
        // Each side gets the normal from its own point of view, so the ground sees the reverse of
        // what the ball sees.
        Assert.True(groundEars.collisions[0].normal.Y < -0.9f);
        Errors();
    }

    [Fact]
    public void Gravity_can_be_changed_or_switched_off()
    {
        var a = Body(Ball("A", new Vector3(0f, 10f, 0f), 0.5f));
        var b = Body(Ball("B", new Vector3(5f, 10f, 0f), 0.5f));
        b.useGravity = false;
        // One second at -20 gives A a speed of about -20, while B, with gravity off, must not move
        // at all.
        Physics.gravity = new Vector3(0f, -20f, 0f);
        rt.Run(60);
        Assert.Equal(-20f, a.velocity.Y, 0);
        Assert.Equal(10f, b.position.Y, 3);
    }

    /// <summary>
    /// With mass 2, an impulse of 4 gives a speed of 2. A force of 240 gives 240 / 2 / 60 = 2, and
    /// an acceleration of 240 ignores mass and gives 240 / 60 = 4.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.VelocityChange, 4f, 4f)]
    [InlineData(ForceMode.Impulse, 4f, 2f)]                 // mass 2
    [InlineData(ForceMode.Force, 240f, 240f / 2f * Dt)]      // spread over one step
    [InlineData(ForceMode.Acceleration, 240f, 240f * Dt)]
    public void Force_modes_change_velocity_by_the_expected_amount(ForceMode mode, float amount, float expectedSpeed)
    {
        var rb = Body(Ball("Ball", Vector3.Zero, 0.5f), mass: 2f);
        rb.useGravity = false;
        rt.Step();
        rb.AddForce(new Vector3(amount, 0f, 0f), mode);
        rt.Step();
        Assert.Equal(expectedSpeed, rb.velocity.X, 3);
    }

    [Fact]
    public void An_explosion_pushes_bodies_away_and_spares_those_out_of_reach()
    {
        var left = Body(Ball("Left", new Vector3(-2f, 0f, 0f), 0.5f));
        var right = Body(Ball("Right", new Vector3(2f, 0f, 0f), 0.5f));
        var far = Body(Ball("Far", new Vector3(0f, 0f, 20f), 0.5f));
        foreach (var rb in new[] { left, right, far }) rb.useGravity = false;
        rt.Step();
        foreach (var rb in new[] { left, right, far }) rb.AddExplosionForce(10f, Vector3.Zero, 5f, 0f, ForceMode.Impulse);
        rt.Step();

        Assert.True(left.velocity.X < -1f && right.velocity.X > 1f);
        Assert.Equal(-left.velocity.X, right.velocity.X, 3);
        // The push fades linearly with distance: 2 units out of a reach of 5 leaves 0.6 of 10,
        // which is 6 for a body of mass 1. Far is 20 units away and gets nothing.
        Assert.Equal(10f * (1f - 2f / 5f), right.velocity.X, 2);
        Assert.Equal(Vector3.Zero, far.velocity);
    }

    [Fact]
    public void Upwards_modifier_lifts_what_it_pushes()
    {
        var rb = Body(Ball("Ball", new Vector3(2f, 0f, 0f), 0.5f));
        rb.useGravity = false;
        // The ball is level with the blast, so any upward speed can come only from the modifier,
        // here 1.
        rb.AddExplosionForce(10f, Vector3.Zero, 5f, 1f, ForceMode.VelocityChange);
        rt.Step();
        Assert.True(rb.velocity.Y > 1f && rb.velocity.X > 1f);
    }

    [Fact]
    public void A_kinematic_body_follows_its_transform_and_pushes_dynamic_ones()
    {
        var pusher = Box("Pusher", new Vector3(-3f, 0.5f, 0f), Vector3.One);
        var kin = Body(pusher, kinematic: true);
        Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(40f, 1f, 40f));
        var crate = Body(Box("Crate", new Vector3(0f, 0.5f, 0f), Vector3.One));
        // The bodies must be asleep first, so that the loop below also proves that moving a
        // transform wakes both the pusher and the crate.
        rt.Run(150);
        Assert.True(kin.IsSleeping() && crate.IsSleeping(), "both at rest long enough to sleep");
        for (int i = 0; i < 60; i++)
        {
            // Sixty moves of 0.05 carry the pusher from x -3 to 0. Its front face starts at -2.5
            // and the crate's back face at -0.5, so it has to shove the crate to get there.
            pusher.transform.position += new Vector3(0.05f, 0f, 0f);
            pusher.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i * 0.01f);
            rt.Step();
        }
        Assert.Equal(pusher.transform.position.X, kin.position.X, 3);
        // A dot product near 1 between unit quaternions means nearly the same rotation.
        Assert.True(Quaternion.Dot(pusher.transform.rotation, kin.rotation) > 0.9999f);
        Assert.True(crate.position.X > 0.5f, "the crate was shoved along +x");
    }

    [Fact]
    public void Moving_a_dynamic_body_from_code_teleports_it()
    {
        var rb = Body(Ball("Ball", new Vector3(0f, 10f, 0f), 0.5f));
        rt.Run(5);
        rb.transform.position = new Vector3(7f, 50f, 0f);
        rt.Step();
        Assert.Equal(7f, rb.position.X, 3);
        // One step of falling is tiny, so a height above 49 shows that the body was placed near 50
        // and not dragged there from 10.
        Assert.True(rb.position.Y > 49f);
    }

    [Fact]
    public void Frozen_time_holds_dynamic_bodies_still()
    {
        var rb = Body(Ball("Ball", new Vector3(0f, 10f, 0f), 0.5f));
        rt.Run(10);
        Vector3 before = rb.transform.position;
        Time.timeScale = 0f;
        rt.Run(30);
        // The comparison is exact, since no motion at all may be applied while the time scale is
        // 0.
        Assert.Equal(before, rb.transform.position);
        Time.timeScale = 1f;
        rt.Step();
        // Restarting time must resume the fall, which rules out a body left stuck or asleep by the
        // pause.
        Assert.True(rb.transform.position.Y < before.Y);
    }

    [Fact]
    public void Frozen_axes_do_not_move()
    {
        var rb = Body(Ball("Ball", new Vector3(0f, 10f, 0f), 0.5f));
        // Gravity stays on, so only the frozen y axis holds the body at 10. The x push of 1 per
        // second covers about 0.5 in 30 steps, and 0.3 leaves room for damping.
        rb.constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        rb.AddForce(new Vector3(1f, 0f, 0f), ForceMode.VelocityChange);
        rt.Run(30);
        Assert.Equal(10f, rb.position.Y, 3);
        Assert.True(rb.position.X > 0.3f);
    }

    [Fact]
    public void A_child_collider_makes_its_parent_body_collide()
    {
        Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
        var root = new GameObject("Crate");
        root.transform.position = new Vector3(0f, 3f, 0f);
        var child = new GameObject("Foot");
        child.transform.SetParent(root.transform, false);
        child.transform.localPosition = new Vector3(0f, -1f, 0f);
        child.AddComponent<SphereCollider>().radius = 0.25f;
        // The body is added after the child's collider already exists, so it has to adopt a
        // collider from further down the hierarchy.
        var rb = root.AddComponent<Rigidbody>();
        rt.Run(180);
        Assert.Same(rb, child.GetComponent<SphereCollider>()!.attachedRigidbody);
        Assert.Equal(1.25f, root.transform.position.Y, 1); // resting on the foot
    }

    [Fact]
    public void Same_scene_same_motion()
    {
        // Builds its own runtime and scene on each call, so the second run starts afresh and not
        // from where the first one ended.
        static Vector3 Simulate()
        {
            var data = Path.Combine(Path.GetTempPath(), "highline-physics-" + Guid.NewGuid().ToString("N"));
            var runtime = new Runtime(new RuntimeOptions { dataDirectory = data });
            Box("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));
            var last = new List<Rigidbody>();
            // The crates start 0.1 apart in height and are shifted sideways, so the stack topples
            // through many contacts. Any difference in solving order would then show in the top
            // crate's position.
            for (int i = 0; i < 6; i++) last.Add(Body(Box("Crate" + i, new Vector3(0.3f * i, 1f + 1.1f * i, 0.1f * i), Vector3.One)));
            last[0].AddTorque(new Vector3(3f, 1f, 0f), ForceMode.VelocityChange);
            runtime.Run(240);
            return last[^1].position;
        }
        Vector3 first = Simulate();
        // Compared exactly, without rounding, because the same scene must give bit-for-bit equal
        // floats.
        Assert.Equal(first, Simulate());
    }
}
