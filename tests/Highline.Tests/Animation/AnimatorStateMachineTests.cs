/*
 * Checks the animator's state machine: triggers, exit times, blends, any-state transitions, Play,
 * Rebind, clocks and the handling of unknown names. The constructor builds one controller with
 * five states, and single tests add further states or transitions to it while the animator already
 * uses it. The clips hold the arm at fixed angles, so a blend can be read as an angle between two
 * known ones. Frames last 1/60 s, which is how frame counts below turn into clip times.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Animation;

public sealed class AnimatorStateMachineTests : IDisposable
{
    private readonly AnimatorFixture f = new();
    private readonly AnimatorController controller = new("Character");
    private readonly AnimatorState idle, jump, run, land, fall;

    /// <summary>
    /// Idle is added first and is therefore the state the animator starts in. Jump returns to Idle
    /// once its 0.25 s clip, or 15 frames, has ended. The defaults 0.25 and 2 are what Rebind has
    /// to restore.
    /// </summary>
    public AnimatorStateMachineTests()
    {
        controller.AddTrigger("jump");
        controller.AddBool("isAirborne");
        controller.AddFloat("speedFactor", 0.25f);
        controller.AddInt("lane", 2);
        idle = controller.AddState("Idle", AnimatorFixture.ArmAt("IdleClip", 0f));
        jump = controller.AddState("Jump", AnimatorFixture.ArmAt("JumpClip", 30f, length: 0.25f, loop: false));
        run = controller.AddState("Run", AnimatorFixture.ArmAt("RunClip", 60f, length: 0.4f, loop: true));
        land = controller.AddState("Land", AnimatorFixture.ArmAt("LandClip", 90f, length: 0.5f, loop: false));
        fall = controller.AddState("Fall", AnimatorFixture.ArmAt("FallClip", 90f));
        idle.AddTransition(jump, 0f).WhenTrigger("jump");
        jump.AddTransition(idle, 0f).AtExitTime(1f);
        land.AddTransition(idle, 0.2f).AtExitTime(1f);
        f.animator.runtimeAnimatorController = controller;
    }

    public void Dispose() => f.Dispose();

    private AnimatorStateInfo State => f.animator.GetCurrentStateInfo(0);

    [Fact]
    public void ATriggerIsConsumedByTheTransitionThatTakesIt()
    {
        f.animator.SetTrigger("jump");
        // The transition has zero length, so a single step both takes the trigger and makes Jump
        // the current state.
        f.runtime.Step();
        Assert.True(State.IsName("Jump"));
        Assert.False(f.animator.GetBool("jump"));

        f.runtime.Run(30);
        Assert.True(State.IsName("Idle"));
        // Half a second more in Idle shows that the used trigger does not start a second jump.
        f.runtime.Run(30);
        Assert.True(State.IsName("Idle"));
    }

    [Fact]
    public void ATriggerNoTransitionTestsStaysSetUntilOneDoes()
    {
        f.animator.SetTrigger("jump");
        f.runtime.Step();
        f.animator.SetTrigger("jump"); // while jumping: nothing from Jump reads it
        f.runtime.Run(5);
        Assert.True(f.animator.GetBool("jump"));

        // These frames end 26 steps after the first trigger. The first jump is over after about 15
        // and the second lasts as long again, so the check falls inside the second; many more
        // frames would find Idle.
        f.runtime.Run(20); // back to Idle, which takes it at once
        Assert.True(State.IsName("Jump"));
        Assert.False(f.animator.GetBool("jump"));
    }

    [Fact]
    public void ResetTriggerCancelsAPendingTrigger()
    {
        f.animator.SetTrigger("jump");
        // Both calls come before any step, so no transition gets to see the trigger.
        f.animator.ResetTrigger("jump");
        f.runtime.Step();
        Assert.True(State.IsName("Idle"));
    }

    [Fact]
    public void RebindPutsParametersStateAndBonesBack()
    {
        var clip = new AnimationClip("Slide", 1f, loop: true);
        // The empty path names the animator's own object, here the fixture's root.
        var rootBone = clip.Bone("");
        clip.sampler = (in ClipSample s, PoseWriter pose) => pose.OffsetFromRest(rootBone, new Vector3(0f, -1f, 0f));
        controller.AddState("Slide", clip);
        // The height is set before the animator's first step and counts as the rest pose: the
        // clip's offset of -1 then gives 4, and Rebind goes back to 5.
        f.root.transform.localPosition = new Vector3(0f, 5f, 0f);

        f.animator.SetBool("isAirborne", true);
        f.animator.SetFloat("speedFactor", 3f);
        f.animator.SetInteger("lane", 7);
        f.animator.SetTrigger("jump");
        f.animator.Play("Slide");
        f.runtime.Step();
        Assert.Equal(4f, f.root.transform.localPosition.Y, 4);

        // No step follows, so the checks below see what Rebind does by itself, including writing
        // the bones.
        f.animator.Rebind();

        Assert.False(f.animator.GetBool("isAirborne"));
        Assert.Equal(0.25f, f.animator.GetFloat("speedFactor"));
        Assert.Equal(2, f.animator.GetInteger("lane"));
        Assert.False(f.animator.GetBool("jump"));
        Assert.True(State.IsName("Idle"));
        Assert.Equal(0f, State.normalizedTime);
        Assert.Equal(5f, f.root.transform.localPosition.Y, 4);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.5f)]
    [InlineData(true, 2.25f)] // a looping state may start several loops in
    public void PlayJumpsToAStateAtANormalisedTime(bool byHash, float normalizedTime)
    {
        // A few frames of Idle first, so that Play has to leave a state already under way.
        f.runtime.Run(3);
        // The two branches also differ in the layer, 0 against -1, and must end in the same state.
        if (byHash) f.animator.Play(Animator.StringToHash("Run"), 0, normalizedTime);
        else f.animator.Play("Run", -1, normalizedTime);

        Assert.True(State.IsName("Run"));
        // Play takes effect at once; the new state and time can be read before the next step.
        Assert.Equal(normalizedTime, State.normalizedTime, 4);
        f.runtime.Step();
        // One frame of the 0.4 s clip adds about 0.0417. The time is not wrapped, so a start at
        // 2.25 goes on to about 2.29.
        Assert.Equal(normalizedTime + (1f / 60f) / 0.4f, State.normalizedTime, 4);
        Assert.Equal(60f, f.ArmAngle, 2);
    }

    [Fact]
    public void StateInfoDescribesTheStatePlaying()
    {
        f.animator.Play("Run");
        f.runtime.Run(36); // 0.6 s of a 0.4 s loop

        var info = State;
        Assert.True(info.IsName("Run"));
        // The state answers to its name with the layer in front as well as to the short name.
        Assert.True(info.IsName("Base Layer.Run"));
        Assert.False(info.IsName("Idle"));
        Assert.Equal(Animator.StringToHash("Run"), info.shortNameHash);
        // 0.6 s divided by 0.4 s is 1.5: one whole loop and half of the next.
        Assert.Equal(1.5f, info.normalizedTime, 3);
        Assert.Equal(0.4f, info.length, 5);
        Assert.True(info.loop);
    }

    [Fact]
    public void AnExitTimeTransitionWaitsForTheClipThenBlends()
    {
        f.animator.Play("Land");
        f.runtime.Run(27); // 0.45 s of 0.5 s
        Assert.False(f.animator.IsInTransition(0));

        // At 0.55 s the clip has ended and the 0.2 s blend is under way. Until the blend ends,
        // Land stays the current state and Idle is only the next one.
        f.runtime.Run(6);
        Assert.True(f.animator.IsInTransition(0));
        Assert.True(State.IsName("Land"));
        Assert.True(f.animator.GetNextAnimatorStateInfo(0).IsName("Idle"));

        // Now at 0.75 s, past the blend's end at about 0.7 s.
        f.runtime.Run(12);
        Assert.False(f.animator.IsInTransition(0));
        Assert.True(State.IsName("Idle"));
        Assert.Equal(0f, f.ArmAngle, 2);
    }

    [Fact]
    public void ABlendMovesTheBonesFromOnePoseToTheOther()
    {
        // The blend length is in seconds, not clip lengths: 0.5 is 30 frames, although the Run
        // clip lasts only 0.4 s.
        run.AddTransition(fall, 0.5f).WhenTrue("isAirborne");
        f.animator.Play("Run");
        f.runtime.Step();
        f.animator.SetBool("isAirborne", true);
        f.runtime.Step(); // the blend starts here
        // The step that starts the blend adds no progress, so these 15 frames are exactly half of
        // it: 60 + 0.5 * 30 = 75.
        f.runtime.Run(15);

        Assert.Equal(75f, f.ArmAngle, 1); // halfway from 60 to 90
        f.runtime.Run(16);
        Assert.Equal(90f, f.ArmAngle, 2);
        Assert.True(State.IsName("Fall"));
    }

    [Fact]
    public void AnAnyStateTransitionCutsABlendFromThePoseOnScreen()
    {
        var hit = controller.AddState("Hit", AnimatorFixture.ArmAt("HitClip", 0f));
        controller.AddTrigger("hit");
        // This transition can be taken from any state and in the middle of another blend.
        controller.AddAnyStateTransition(hit, 0.5f).WhenTrigger("hit");
        run.AddTransition(fall, 0.5f).WhenTrue("isAirborne");
        f.animator.Play("Run");
        f.animator.SetBool("isAirborne", true);
        f.runtime.Step();
        f.runtime.Run(15); // arm at 75

        f.animator.SetTrigger("hit");
        f.runtime.Step();
        f.runtime.Run(15);

        // Half of the 75 degrees on screen at the cut. Blending from Run's 60 would give 30 and
        // from Fall's 90 would give 45, so the value proves where the blend began.
        Assert.Equal(37.5f, f.ArmAngle, 1); // halfway from the cut pose to 0
        Assert.True(f.animator.GetNextAnimatorStateInfo(0).IsName("Hit"));
        // 35 frames in all, past the blend's 30, so Hit is now the current state.
        f.runtime.Run(20);
        Assert.True(State.IsName("Hit"));
        f.animator.SetTrigger("hit");
        f.runtime.Step();
        Assert.False(f.animator.IsInTransition(0)); // not into itself again
    }

    /// <summary>
    /// Idle's clip lasts 1 s, so 30 frames at normal speed reach 0.5. Time scale and speed multiply
    /// that, unscaled time ignores a time scale of 0, and a disabled animator stays at 0.
    /// </summary>
    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 1f, true, 0.5f)]
    [InlineData(AnimatorUpdateMode.Normal, 0f, 1f, true, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0f, 1f, true, 0.5f)]
    [InlineData(AnimatorUpdateMode.Normal, 0.5f, 1f, true, 0.25f)]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 2f, true, 1f)]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 1f, false, 0f)]
    public void PlaybackFollowsTheChosenClockAndSpeed(AnimatorUpdateMode mode, float timeScale, float speed, bool enabled, float expected)
    {
        f.animator.updateMode = mode;
        f.animator.speed = speed;
        f.animator.enabled = enabled;
        Time.timeScale = timeScale;
        f.runtime.Run(30);
        Assert.Equal(expected, State.normalizedTime, 3);
    }

    [Theory]
    [InlineData("parameter")]
    [InlineData("wrong type")]
    [InlineData("state")]
    [InlineData("bone")]
    public void AMissingNameIsReportedOnceAndIgnored(string kind)
    {
        // The fixture's body has only a root, hips and an arm, so "Tail" matches nothing.
        if (kind == "bone")
        {
            var clip = new AnimationClip("WagClip", 1f, loop: true);
            var tail = clip.Bone("Tail");
            clip.sampler = (in ClipSample s, PoseWriter pose) => pose.SetLocalRotation(tail, Quaternion.Identity);
            controller.AddState("Wag", clip);
        }
        // Three rounds of the same mistake, each with a step, must still add up to one warning.
        for (int i = 0; i < 3; i++)
        {
            switch (kind)
            {
                // Reading an unknown parameter gives 0 instead of throwing.
                case "parameter": f.animator.SetBool("nope", true); Assert.Equal(0f, f.animator.GetFloat("nope")); break;
                case "wrong type": f.animator.SetFloat("isAirborne", 1f); break;
                case "state": f.animator.Play("Nowhere"); break;
                case "bone": f.animator.Play("Wag"); break;
            }
            f.runtime.Step();
        }
        string fragment = kind switch { "parameter" => "'nope'", "wrong type" => "'isAirborne'", "state" => "'Nowhere'", _ => "'Tail'" };
        Assert.Equal(1, f.Warnings(fragment));
        // A missing bone does not stop its state from playing; the other mistakes leave the
        // animator in Idle.
        Assert.True(State.IsName(kind == "bone" ? "Wag" : "Idle"));
    }

    [Theory]
    [InlineData("", 0x811C9DC5u)]
    [InlineData("a", 0xE40C292Cu)]
    [InlineData("foobar", 0xBF9CF968u)]
    public void NameHashesAreStable(string name, uint expected)
    {
        // The expected values are above int.MaxValue, so the unchecked cast keeps their bits and
        // gives negative ints. Pinning them makes a change of the hash function show up here.
        Assert.Equal(unchecked((int)expected), Animator.StringToHash(name));
    }
}
