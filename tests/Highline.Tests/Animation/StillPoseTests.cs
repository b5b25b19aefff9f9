using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Animation;

public sealed class StillPoseTests : IDisposable
{
    private readonly AnimatorFixture f = new();

    public void Dispose() => f.Dispose();

    private void Play(AnimationClip clip)
    {
        var controller = new AnimatorController("Still");
        controller.AddState("Only", clip);
        f.animator.runtimeAnimatorController = controller;
    }

    // A bone held still must not count as moved (the physics queries and the trigger pass look
    // again at whatever moved), while a bone that turns must.
    [Theory]
    [InlineData(25f, 25f, false)]
    [InlineData(25f, 40f, true)]
    public void A_bone_counts_as_moved_only_when_its_pose_changes(float firstDegrees, float laterDegrees, bool moves)
    {
        float degrees = firstDegrees;
        var clip = new AnimationClip("Arm", 1f, loop: true);
        var bone = clip.Bone("Arm");
        clip.sampler = (in ClipSample s, PoseWriter pose) => pose.SetLocalRotation(bone, Quat.AngleAxis(degrees, Vector3.UnitZ));
        Play(clip);
        f.runtime.Run(3);
        int before = f.arm.version;

        degrees = laterDegrees;
        f.runtime.Run(2);
        Assert.Equal(moves, f.arm.version != before);
        Assert.Equal(laterDegrees, f.ArmAngle, 3);
    }

    // Equal values with other bits (a zero's sign) are still written, as the plain setter would.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pose_equal_in_value_but_not_in_bits_is_written(bool negativeStored)
    {
        float stored = negativeStored ? -0f : 0f, posed = negativeStored ? 0f : -0f;
        f.arm.localPosition = new Vector3(stored, 1f, 0f);
        f.arm.PoseLocalPosition(new Vector3(posed, 1f, 0f));
        Assert.Equal(BitConverter.SingleToInt32Bits(posed), BitConverter.SingleToInt32Bits(f.arm.localPosition.X));

        f.arm.localRotation = new Quaternion(stored, 0f, 0f, 1f);
        f.arm.PoseLocalRotation(new Quaternion(posed, 0f, 0f, 1f));
        Assert.Equal(BitConverter.SingleToInt32Bits(posed), BitConverter.SingleToInt32Bits(f.arm.localRotation.X));
    }
}
