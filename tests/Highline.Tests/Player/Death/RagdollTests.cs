/*
 * Checks that a body going limp takes over the racer's speed, and that after a fall it settles
 * without coming apart. The fall test notes where each part hangs in its parent before the impact,
 * then follows speeds and joint gaps frame by frame, and finally checks the resting pose.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Player.Body;
using Xunit;

namespace Highline.Tests.Player.Death;

public class RagdollTests
{
    [Theory]
    [InlineData(0f, 0f, 20f)]
    [InlineData(4f, -15f, 35f)]
    public void The_body_goes_limp_with_the_speed_the_racer_had(float x, float y, float z)
    {
        using var f = new DeathFixture(new Vector3(0f, 60f, 0f));
        var c = f.character;
        var v = new Vector3(x, y, z);
        c.SetModeFly(v, false);
        // Without gravity and acceleration the launch speed still holds after the five frames, so
        // the hips can be compared with it.
        c.gravity = 0f;
        c.acceleration = Vector3.Zero;
        f.runtime.Run(5);

        c.EnableRagdoll();
        f.runtime.Step();

        var r = f.ragdoll;
        Assert.True(Vector3.Distance(v, r.Part(0).velocity) < 1f, $"hips move at {r.Part(0).velocity}, not {v}");
        Assert.True(c.IsVoid);
    }

    [Theory]
    [InlineData(0f, -25f, 12f)]
    [InlineData(0f, -5f, 30f)]
    [InlineData(0f, -40f, 0f)]
    [InlineData(3f, -30f, 45f)]
    public void A_fall_ends_with_a_body_at_rest_still_in_one_piece(float x, float y, float z)
    {
        using var f = new DeathFixture(new Vector3(0f, 6f, 0f));
        var r = f.ragdoll;
        var anchors = new Vector3[r.partCount]; // where each part hangs in its parent, at rest
        for (int i = 0; i < r.partCount; i++) anchors[i] = r.Part(i).transform.localPosition;
        // The margin of 15 leaves room for speed gained in the fall: a launch of (0, -25, 12) has
        // length 27.7, so the limit is 42.7.
        float impact = new Vector3(x, y, z).Length() + 15f;
        Assert.True(f.FlyUntilDeath(new Vector3(x, y, z)));

        float worstGap = 0f, fastest = 0f;
        for (int frame = 0; frame < 5 * 60; frame++)
        {
            f.runtime.Step();
            for (int i = 0; i < r.partCount; i++)
            {
                fastest = MathF.Max(fastest, r.Part(i).velocity.Length());
                worstGap = MathF.Max(worstGap, GapAtJoint(r, anchors, i));
            }
        }

        Assert.True(fastest < impact, $"a part reached {fastest} (thrown apart)");
        Assert.True(worstGap < 0.25f, $"a joint opened by {worstGap}");
        for (int i = 0; i < r.partCount; i++)
        {
            Rigidbody part = r.Part(i);
            Assert.True(part.velocity.Length() < 0.1f, $"{part.name} still moves at {part.velocity}");
            // A joint may open up to 0.25 while tumbling, but only 0.02 once the body is at rest.
            Assert.True(GapAtJoint(r, anchors, i) < 0.02f, $"{part.name} sits {GapAtJoint(r, anchors, i)} off its joint");
            // The lower bound allows a slight sinking into the ground, and the upper one rules out
            // a part left hanging in the air.
            Assert.True(part.position.Y > -0.05f && part.position.Y < 1.5f, $"{part.name} rests at height {part.position.Y}");
            if (r.JointOf(i) is HingeJoint hinge)
                Assert.True(MathF.Abs(hinge.angle) <= hinge.limits.max + 5f, $"{part.name} bent {hinge.angle} past its range");
        }
    }

    /// <summary>
    /// Carries the part's resting place through its parent's present pose and measures how far the
    /// part is from it. The root has no parent and so no gap.
    /// </summary>
    private static float GapAtJoint(Ragdoll r, Vector3[] anchors, int i)
    {
        int p = r.ParentOf(i);
        if (p < 0) return 0f;
        return Vector3.Distance(r.Part(i).transform.position, r.Part(p).transform.TransformPoint(anchors[i]));
    }
}
