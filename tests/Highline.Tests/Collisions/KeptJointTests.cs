/*
 * Compares a joint that keeps its solver constraints while disabled with one that does not, by
 * running the same scripted motion for both. Swing builds its own runtime, repeats rounds of
 * reset, enable, push, step and disable, and returns the limb's path along with the bytes
 * allocated at each enable. The test then needs both paths to be equal and the kept joint's later
 * enables to allocate nothing. Both runs must stay deterministic and share every setting but the
 * flag, or the comparison means nothing.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Collisions;

/// <summary>A joint that keeps its solver constraints while off must come back as a new one would, without garbage.</summary>
public sealed class KeptJointTests
{
    /// <summary>
    /// Three rounds of 40 frames give 120 samples in a path. At least two rounds are needed, since
    /// reuse first happens in the second.
    /// </summary>
    private const int Rounds = 3, FramesPerRound = 40;

    [Theory]
    [InlineData("character")]
    [InlineData("hinge")]
    public void A_kept_joint_swings_each_time_exactly_as_a_new_one(string kind)
    {
        List<Vector3> fresh = Swing(kind, keep: false, out _);
        List<Vector3> kept = Swing(kind, keep: true, out long[] allocated);
        Assert.Equal(fresh.Count, kept.Count);
        // Compared without any tolerance: state left over from an earlier round, however small,
        // would show up as a different path.
        for (int i = 0; i < fresh.Count; i++) Assert.True(fresh[i] == kept[i], $"sample {i}: {kept[i]} kept, {fresh[i]} new");
        // The first round makes the constraints; every later one reuses them.
        for (int r = 1; r < Rounds; r++) Assert.Equal(0L, allocated[r]);
    }

    /// <summary>
    /// A limb on a fixed body, switched on, swung by a push, switched off and put back, round after
    /// round; returns where its far end went, frame by frame.
    /// </summary>
    private static List<Vector3> Swing(string kind, bool keep, out long[] allocated)
    {
        var rt = new Runtime(new RuntimeOptions { dataDirectory = Path.Combine(Path.GetTempPath(), "highline-kept-joint-" + Guid.NewGuid().ToString("N")) });
        var trunk = Part("Trunk", new Vector3(0f, 5f, 0f), kinematic: true);
        var limb = Part("Limb", new Vector3(0f, 3.9f, 0f), kinematic: false);
        Joint joint;
        if (kind == "hinge")
        {
            var hinge = limb.gameObject.AddComponent<HingeJoint>();
            hinge.axis = Vector3.UnitZ;
            hinge.useLimits = true;
            hinge.limits = new JointLimits(-40f, 40f);
            joint = hinge;
        }
        else
        {
            var ball = limb.gameObject.AddComponent<CharacterJoint>();
            ball.axis = Vector3.UnitY;
            ball.swingLimit = 35f;
            ball.lowTwistLimit = -20f;
            ball.highTwistLimit = 20f;
            joint = ball;
        }
        // The flag is set before the joint is first switched off, and the anchor and connected
        // body are set while it is off, so the first enable in the loop already sees the full
        // setup.
        joint.keepsConstraintsWhenOff = keep;
        joint.enabled = false;
        // 3.9 + 0.55 = 4.45 in world space, just under the trunk's lower face at 4.5.
        joint.anchor = new Vector3(0f, 0.55f, 0f);
        joint.connectedBody = trunk;
        rt.Step();

        var path = new List<Vector3>();
        allocated = new long[Rounds];
        for (int r = 0; r < Rounds; r++)
        {
            // Kinematic while it is put back by hand, and dynamic again before the push.
            // SyncTransforms hands the new pose to the physics before the joint is enabled, so
            // each round starts from the same place.
            limb.isKinematic = true;
            limb.transform.position = new Vector3(0f, 3.9f, 0f);
            limb.transform.rotation = Quaternion.Identity;
            Physics.SyncTransforms();
            limb.isKinematic = false;
            // The measurement brackets the enable alone, on this thread, so allocations made by
            // stepping or by the growing path list are not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            joint.enabled = true;
            allocated[r] = GC.GetAllocatedBytesForCurrentThread() - before;
            // The push differs by round, (5, 0, 3), then (6, 0, 2), then (7, 0, 1), so a round
            // cannot match by repeating the one before it.
            limb.AddForce(new Vector3(5f + r, 0f, 3f - r), ForceMode.VelocityChange);
            limb.AddTorque(new Vector3(0f, 4f, 0f), ForceMode.VelocityChange);
            for (int f = 0; f < FramesPerRound; f++)
            {
                rt.Step();
                // The box is 1 tall, so 0.5 below its centre is the end away from the joint, where
                // a difference in rotation shows most.
                path.Add(limb.transform.TransformPoint(new Vector3(0f, -0.5f, 0f)));
            }
            joint.enabled = false;
        }
        return path;
    }

    /// <summary>
    /// Both bodies are 0.4 by 1 by 0.4 boxes; the anchor and the far-end offset in Swing are worked
    /// out from that height.
    /// </summary>
    private static Rigidbody Part(string name, Vector3 position, bool kinematic)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = new Vector3(0.4f, 1f, 0.4f);
        var rb = go.AddComponent<Rigidbody>();
        rb.isKinematic = kinematic;
        return rb;
    }
}
