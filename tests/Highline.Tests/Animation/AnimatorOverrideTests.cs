/*
 * Checks that clips can be swapped under a playing animator, that a clip can read the animator's
 * parameters, and that one animator's state can be copied to another. The constructor gives the
 * fixture's animator a controller with two states whose clips hold the arm at different angles, so
 * the arm's angle tells which clip is posing it.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Animation;

public sealed class AnimatorOverrideTests : IDisposable
{
    private readonly AnimatorFixture f = new();
    private readonly AnimatorController controller = new("Character");

    public AnimatorOverrideTests()
    {
        controller.AddFloat("ropeAngleNormalized");
        controller.AddBool("isVictory");
        controller.AddState("Idle", AnimatorFixture.ArmAt("IdleClip", 0f));
        controller.AddState("Dance", AnimatorFixture.ArmAt("oldDancing", 10f));
        f.animator.runtimeAnimatorController = controller;
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void AnOverrideSwapsTheClipAndKeepsParametersAndState()
    {
        f.animator.SetBool("isVictory", true);
        f.animator.Play("Dance", 0, 0.3f);
        f.runtime.Step();
        Assert.Equal(10f, f.ArmAngle, 2);

        var first = new AnimatorOverrideController(f.animator.runtimeAnimatorController!);
        // The key is the name of the clip to replace, not the name of the state that plays it.
        first["oldDancing"] = AnimatorFixture.ArmAt("Twist", 40f);
        f.animator.runtimeAnimatorController = first;
        f.runtime.Step();
        Assert.Equal(40f, f.ArmAngle, 2);
        Assert.True(f.animator.GetBool("isVictory"));
        Assert.True(f.animator.GetCurrentStateInfo(0).IsName("Dance"));
        // Two steps have run since Play, one on either side of the swap. The clip lasts 1 s, so
        // they add 2/60 to the starting 0.3, which shows that the swap did not restart the state.
        Assert.Equal(0.3f + 2f / 60f, f.animator.GetCurrentStateInfo(0).normalizedTime, 4);

        // Choosing another dance wraps the current controller again; the newest choice wins.
        var second = new AnimatorOverrideController(f.animator.runtimeAnimatorController!);
        // The current controller is already an override whose dance is "Twist", yet the key is
        // still the first clip's name, "oldDancing".
        second["oldDancing"] = AnimatorFixture.ArmAt("Robot", 70f);
        f.animator.runtimeAnimatorController = second;
        f.runtime.Step();
        Assert.Equal(70f, f.ArmAngle, 2);
    }

    [Fact]
    public void AClipReadsFloatParametersOfItsAnimator()
    {
        var hang = new AnimationClip("Hang", 1f, loop: true);
        var arm = hang.Bone("Arm");
        // The hash is worked out once here, so the sampler does not hash the name at each pose.
        int angle = Animator.StringToHash("ropeAngleNormalized");
        // The angle is 90 degrees times the parameter, so 0.5 gives 45 and 1 gives 90.
        hang.sampler = (in ClipSample s, PoseWriter pose) =>
            pose.SetLocalRotation(arm, Quat.AngleAxis(90f * s.GetFloat(angle), Vector3.UnitZ));
        // The state joins a controller the animator already uses, and Play still finds it.
        controller.AddState("Hang", hang);
        f.animator.Play("Hang");

        f.animator.SetFloat("ropeAngleNormalized", 0.5f);
        f.runtime.Step();
        Assert.Equal(45f, f.ArmAngle, 2);
        // Setting by hash reaches the same parameter as setting by name.
        f.animator.SetFloat(angle, 1f);
        f.runtime.Step();
        Assert.Equal(90f, f.ArmAngle, 2);
    }

    [Fact]
    public void StateAndParametersCopyOntoAnotherBody()
    {
        f.animator.SetFloat("ropeAngleNormalized", 0.8f);
        f.animator.SetBool("isVictory", true);
        f.animator.Play("Dance", 0, 1.7f);
        f.runtime.Step();

        var other = new GameObject("OtherBody").AddComponent<Animator>();
        // The controller comes first, because the states and parameters copied below are looked up
        // in it.
        other.runtimeAnimatorController = f.animator.runtimeAnimatorController;
        var from = f.animator.GetCurrentStateInfo(0);
        other.Play(from.shortNameHash, 0, from.normalizedTime);
        other.speed = f.animator.speed;
        // Parameters are copied by hash according to their type: ropeAngleNormalized takes the
        // Float case and isVictory the default one.
        foreach (var p in f.animator.parameters)
        {
            switch (p.type)
            {
                case AnimatorControllerParameterType.Float: other.SetFloat(p.nameHash, f.animator.GetFloat(p.nameHash)); break;
                case AnimatorControllerParameterType.Int: other.SetInteger(p.nameHash, f.animator.GetInteger(p.nameHash)); break;
                default: other.SetBool(p.nameHash, f.animator.GetBool(p.nameHash)); break;
            }
        }

        var to = other.GetCurrentStateInfo(0);
        Assert.Equal(from.shortNameHash, to.shortNameHash);
        // Exact equality holds because no frame runs between the copy and this check; a step would
        // move both times on.
        Assert.Equal(from.normalizedTime, to.normalizedTime);
        Assert.Equal(0.8f, other.GetFloat("ropeAngleNormalized"));
        Assert.True(other.GetBool("isVictory"));
    }
}
