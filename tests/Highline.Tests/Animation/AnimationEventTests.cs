/*
 * Checks when animation events fire, which method of a component on the animated object they reach
 * and what happens when that call fails. Each test adds events to the shared Walk clip, runs
 * frames of 1/60 s and reads the calls noted by the Receiver. Walk is the first state added, so it
 * plays without a Play call. xUnit builds a new instance for each case, so events added in one do
 * not reach another.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Animation;

public sealed class AnimationEventTests : IDisposable
{
    /// <summary>
    /// Notes each handled event as text, so a test can compare what was called and with which
    /// argument. Some handlers are private, which shows that events reach non-public methods too.
    /// </summary>
    private sealed class Receiver : Behaviour
    {
        public readonly List<string> calls = new();
        private void OnStep() => calls.Add("step");
        public void OnValue(float v) => calls.Add($"float {v}");
        private void OnText(string s) => calls.Add($"string {s}");
        private void OnCount(int i) => calls.Add($"int {i}");
        private void OnWhole(AnimationEvent e) => calls.Add($"event {e.functionName}");
        public void Jump() => GetComponent<Animator>()!.Play("Other");
        private void Boom() => throw new InvalidOperationException("boom");
    }

    private readonly AnimatorFixture f = new();
    /// <summary>
    /// The clip lasts 0.5 s, so an event at 0.2 s sits at normalised time 0.4.
    /// </summary>
    private readonly AnimationClip clip = AnimatorFixture.ArmAt("Step", 0f, length: 0.5f, loop: true);
    private readonly Receiver receiver;

    public AnimationEventTests()
    {
        var controller = new AnimatorController();
        controller.AddState("Walk", clip);
        controller.AddState("Other", AnimatorFixture.ArmAt("OtherClip", 10f));
        f.animator.runtimeAnimatorController = controller;
        receiver = f.root.AddComponent<Receiver>();
    }

    public void Dispose() => f.Dispose();

    [Theory]
    [InlineData(0f, 45, 2)]    // 0.75 loops past 0.4: crossed at 0.4 and 1.4
    [InlineData(0.6f, 12, 0)]  // started past it, stopped before the next loop's
    [InlineData(0.6f, 30, 1)]  // only the next loop's
    [InlineData(0.4f, 6, 1)]   // starting right on it counts
    public void AnEventFiresOncePerLoopItCrosses(float startNormalized, int frames, int expected)
    {
        clip.AddEvent(0.2f, "OnStep");
        f.animator.Play("Walk", 0, startNormalized);
        // 45 frames are 0.75 s or 1.5 clip lengths, so the first row runs from 0 to 1.5. The
        // second runs from 0.6 to 1.0 and the third from 0.6 to 1.6, which passes 1.4.
        f.runtime.Run(frames);
        Assert.Equal(expected, receiver.calls.Count);
    }

    [Theory]
    [InlineData("OnStep", "step")]
    [InlineData("OnValue", "float 1.5")]
    [InlineData("OnText", "string hello")]
    [InlineData("OnCount", "int 7")]
    [InlineData("OnWhole", "event OnWhole")]
    public void TheMethodGetsTheParameterItAsksFor(string method, string expected)
    {
        // All three parameters are filled in, so the method's signature alone decides which one it
        // receives.
        clip.AddEvent(new AnimationEvent(0.1f, method) { floatParameter = 1.5f, stringParameter = "hello", intParameter = 7 });
        f.runtime.Run(10);
        Assert.Equal(new[] { expected }, receiver.calls);
    }

    [Fact]
    public void AnEventWithoutReceiverIsReportedOnce()
    {
        clip.AddEvent(0.1f, "Nobody");
        // 90 frames are three loops, so the event comes up three times for one warning.
        f.runtime.Run(90);
        Assert.Equal(1, f.Warnings("'Nobody'"));
    }

    [Fact]
    public void AFailingReceiverIsLoggedAndTheClipsOtherEventsStillFire()
    {
        clip.AddEvent(0.1f, "Boom");
        clip.AddEvent(0.1f, "OnStep");
        f.runtime.Run(10);
        Assert.Equal(new[] { "step" }, receiver.calls);
        Assert.True(f.log.Contains(LogLevel.Error, "Animation event 'Boom'"));
    }

    // Swapping one receiver for another over two frames leaves the object with as many components as before.
    [Fact]
    public void AReceiverAddedAfterAnotherWasRemovedIsCalled()
    {
        clip.AddEvent(0.1f, "OnStep");
        f.runtime.Run(15);
        EngineObject.Destroy(receiver);
        f.runtime.Run(1);
        var replacement = f.root.AddComponent<Receiver>();
        // The replacement arrives after 16 frames, about 0.27 s in. The next 30 frames end near
        // 0.77 s and cross only the event at 0.6 s, hence a single call.
        f.runtime.Run(30);
        Assert.Single(replacement.calls);
    }

    [Fact]
    public void AnEventThatJumpsElsewhereStopsTheRestOfTheClipsEvents()
    {
        // Both events share one time and Jump was added first, so its state change comes before
        // OnStep's turn.
        clip.AddEvent(0.1f, "Jump");
        clip.AddEvent(0.1f, "OnStep");
        f.runtime.Run(10);
        Assert.True(f.animator.GetCurrentStateInfo(0).IsName("Other"));
        Assert.Empty(receiver.calls);
        Assert.Equal(10f, f.ArmAngle, 2);
    }
}
