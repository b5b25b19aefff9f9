/*
 * Pins down the timing and lifetime of sequences, the iterator routines that a behaviour starts
 * and the runtime resumes. StartSequence runs a routine at once up to its first yield, and later
 * steps resume it when its wait is over. Tests record Time.frameCount or text marks on resuming
 * and compare them with exact frames, at 60 steps to the second. The rest covers handles, nesting,
 * failures, and what happens to running work when its owner is stopped, disabled or destroyed.
 */
using System.Collections;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class SequenceTests : CoreFixture
{
    public enum WaitKind { GameSeconds, RealSeconds, Frame, Condition }

    /// <summary>
    /// Yields the given object once and notes the frame in which it was resumed. A null wait lasts
    /// until the next frame.
    /// </summary>
    private static IEnumerator Waiting(object? wait, List<int> resumed)
    {
        yield return wait;
        resumed.Add(Time.frameCount);
    }

    // Started before the first frame; the number is the frame in which the sequence resumes (0: not in 1,000 frames).
    [Theory]
    [InlineData(WaitKind.GameSeconds, 1f, 60)]
    [InlineData(WaitKind.GameSeconds, 0.1f, 600)]
    [InlineData(WaitKind.GameSeconds, 0f, 0)]
    [InlineData(WaitKind.RealSeconds, 1f, 60)]
    [InlineData(WaitKind.RealSeconds, 0.1f, 60)]
    [InlineData(WaitKind.RealSeconds, 0f, 60)]
    [InlineData(WaitKind.Frame, 0f, 1)]
    [InlineData(WaitKind.Condition, 0f, 7)]
    public void WaitsEndOnTheFrameTheirTimeIsUp(WaitKind kind, float timeScale, int expectedFrame)
    {
        // Scaled time slows only the game wait: one second at scale 0.1 takes ten real seconds, or
        // 600 frames, while the realtime wait still ends at frame 60.
        Time.timeScale = timeScale;
        var resumed = new List<int>();
        object? wait = kind switch
        {
            WaitKind.GameSeconds => new WaitForSeconds(1f),
            WaitKind.RealSeconds => new WaitForSecondsRealtime(1f),
            WaitKind.Condition => new WaitUntil(() => Time.frameCount >= 7),
            _ => null,
        };
        Spawn("Owner").StartSequence(Waiting(wait, resumed));
        // The limit of 1,000 frames ends the loop for scale 0, where game time stands still and
        // the list must stay empty.
        for (int i = 0; i < 1000 && resumed.Count == 0; i++) rt.Step();
        Assert.Equal(expectedFrame == 0 ? Array.Empty<int>() : new[] { expectedFrame }, resumed);
    }

    // One wait object serves every yield of a routine that runs again and again; each yield waits
    // the length set just before it, from the moment it is yielded.
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0.5f)]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    public void AWaitObjectYieldedAgainWaitsTheLengthSetBeforeEachYield(bool realTime, float timeScale)
    {
        Time.timeScale = timeScale;
        var game = new WaitForSeconds(0.5f);
        var real = new WaitForSecondsRealtime(0.5f);
        var resumed = new List<int>();
        IEnumerator Twice()
        {
            yield return realTime ? real : game;
            resumed.Add(Time.frameCount);
            // Changes the same object between its two yields, so the second wait must read the new
            // length and count from its own start.
            if (realTime) real.seconds = 0.25f; else game.seconds = 0.25f;
            yield return realTime ? real : game;
            resumed.Add(Time.frameCount);
        }
        Spawn("Owner").StartSequence(Twice());
        rt.Run(200);
        // 30 and 15 frames of real time; game time runs at the time scale.
        float scale = realTime ? 1f : timeScale;
        // At scale 0.5 the game wait of 30 frames takes 60 and the one of 15 takes 30, so the
        // marks fall at frames 60 and 90, well within the 200 that are run.
        int first = (int)MathF.Round(30 / scale);
        Assert.Equal(new[] { first, first + (int)MathF.Round(15 / scale) }, resumed);
        // The object must still hold the length it was given, so waiting may not count it down in
        // place.
        Assert.Equal(0.25f, realTime ? real.seconds : game.seconds);
    }

    public enum Phase { BeforeFrame, Update, Sequence, LateUpdate }

    [Theory]
    [InlineData(Phase.BeforeFrame)]
    [InlineData(Phase.Update)]
    [InlineData(Phase.Sequence)]
    [InlineData(Phase.LateUpdate)]
    public void AFrameWaitEndsInTheNextFramesSequencePhaseWhereverItWasStarted(Phase phase)
    {
        Probe owner = Spawn("Owner");
        var resumed = new List<int>();
        void StartIt() => owner.StartSequence(Waiting(null, resumed));
        // Waits one frame first, so that StartIt is called from within the sequence phase of frame
        // 2.
        IEnumerator Starter() { yield return null; StartIt(); }
        rt.Step();
        switch (phase)
        {
            // Called between frames 1 and 2, so this wait ends in frame 2. The other cases start
            // during frame 2 and must not resume until frame 3, even when that frame's sequence
            // phase is still to come.
            case Phase.BeforeFrame: StartIt(); break;
            case Phase.Update: owner.onUpdate = StartIt; break;
            case Phase.LateUpdate: owner.onLateUpdate = StartIt; break;
            case Phase.Sequence: owner.StartSequence(Starter()); break;
        }
        rt.Run(4);
        // Started between frames 1 and 2, or during frame 2: resumed in frame 3 either way.
        Assert.Equal(new[] { phase == Phase.BeforeFrame ? 2 : 3 }, resumed);
    }

    [Fact]
    public void StoppingByHandleEndsItAndAFreshStartRunsFromTheTop()
    {
        Probe owner = Spawn("Owner");
        var marks = new List<string>();
        IEnumerator Blink(string tag)
        {
            marks.Add(tag + ":on");
            yield return new WaitForSeconds(0.5f);
            marks.Add(tag + ":off");
        }
        SequenceHandle first = owner.StartSequence(Blink("1"));
        // Ten frames are short of the 30 that the wait needs, so the first run is stopped before
        // it can mark its end.
        rt.Run(10);
        Assert.True(first.isRunning);
        owner.StopSequence(first);
        SequenceHandle second = owner.StartSequence(Blink("2"));
        rt.Run(60);
        Assert.False(first.isRunning);
        Assert.False(second.isRunning);
        Assert.NotEqual(first, second);
        Assert.Equal(new[] { "1:on", "2:on", "2:off" }, marks);
        first.Stop(); // stopping a finished handle is harmless
        // A default handle belongs to no sequence, and stopping it must do nothing.
        default(SequenceHandle).Stop();
    }

    // Finished sequences are reused; a handle kept from an earlier run must neither see nor stop a later one.
    [Fact]
    public void AHandleFromAFinishedRunNeverReachesALaterSequence()
    {
        Probe owner = Spawn("Owner");
        // Waits n frames. With n at 0 it ends without yielding, so it is already over when
        // StartSequence returns.
        IEnumerator Frames(int n) { for (int i = 0; i < n; i++) yield return null; }
        var old = new List<SequenceHandle>();
        for (int i = 0; i < 4; i++) old.Add(owner.StartSequence(Frames(1)));
        old.Add(owner.StartSequence(Frames(0)));
        rt.Run(2);

        var fresh = new List<SequenceHandle>();
        // Five new runs match the five finished ones, so each finished sequence has a chance to be
        // reused. Thirty frames keep them alive through the checks below.
        for (int i = 0; i < 5; i++) fresh.Add(owner.StartSequence(Frames(30)));
        foreach (SequenceHandle h in old)
        {
            Assert.False(h.isRunning);
            // Stopping through an old handle must leave the new runs alone, which the count of
            // five confirms further down.
            h.Stop();
            Assert.DoesNotContain(h, fresh);
        }
        rt.Run(5);
        Assert.All(fresh, h => Assert.True(h.isRunning));
        Assert.Equal(5, rt.Sequences.count);
    }

    public enum Ending { DestroyObject, DestroyBehaviour, Deactivate, DeactivateParent, Disable }

    [Theory]
    [InlineData(Ending.DestroyObject)]
    [InlineData(Ending.DestroyBehaviour)]
    [InlineData(Ending.Deactivate)]
    [InlineData(Ending.DeactivateParent)]
    [InlineData(Ending.Disable)]
    public void EverySequenceOfTheOwnerStopsWhenItGoesAway(Ending ending)
    {
        Probe parent = Spawn("Parent");
        Probe owner = Spawn("Owner", parent.gameObject);
        int ticks = 0;
        IEnumerator Tick() { while (true) { ticks++; yield return null; } }
        SequenceHandle h = owner.StartSequence(Tick());
        // Due after six frames, so it is still pending when the owner goes away in frame 3. The 30
        // frames run later would let it fire if it had survived.
        owner.Invoke(nameof(Probe.Ping), 0.1f);
        rt.Run(2);
        switch (ending)
        {
            case Ending.DestroyObject: EngineObject.Destroy(owner.gameObject); break;
            case Ending.DestroyBehaviour: EngineObject.Destroy(owner); break;
            case Ending.Deactivate: owner.gameObject.SetActive(false); break;
            case Ending.DeactivateParent: parent.gameObject.SetActive(false); break;
            case Ending.Disable: owner.enabled = false; break;
        }
        // Ticks made while the ending takes effect are allowed, so the count is read only after
        // this step.
        rt.Step();
        int seen = ticks;
        rt.Run(30);
        Assert.Equal(seen, ticks);
        Assert.False(h.isRunning);
        Assert.Equal(0, owner.pings);
        Assert.False(owner.IsInvoking());
    }

    [Fact]
    public void NestedSequencesRunInlineAndAHandleCanBeAwaited()
    {
        Probe owner = Spawn("Owner");
        var marks = new List<string>();
        IEnumerator Inner() { marks.Add($"inner@{Time.frameCount}"); yield return null; marks.Add($"inner-end@{Time.frameCount}"); }
        IEnumerator Other() { yield return new WaitForSeconds(0.05f); marks.Add($"other-end@{Time.frameCount}"); }
        IEnumerator Outer()
        {
            // Yielding an iterator runs it as part of the same sequence: Inner starts in frame 0,
            // and Outer goes on in frame 1, the very frame in which Inner ends.
            yield return Inner();
            marks.Add($"outer@{Time.frameCount}");
            // Waits for a separate sequence through its handle. Started in frame 1, its 0.05
            // seconds last three frames, so both marks fall in frame 4.
            yield return owner.StartSequence(Other());
            marks.Add($"outer-end@{Time.frameCount}");
        }
        owner.StartSequence(Outer());
        rt.Run(10);
        Assert.Equal(new[] { "inner@0", "inner-end@1", "outer@1", "other-end@4", "outer-end@4" }, marks);
    }

    [Fact]
    public void AFailingSequenceIsLoggedAndStopped()
    {
        Probe owner = Spawn("Owner");
        // The first yield puts the exception into a later step, where it must be logged with the
        // owner's name and type and must not escape from Run.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("nope"); }
        SequenceHandle h = owner.StartSequence(Bad());
        rt.Run(3);
        Assert.False(h.isRunning);
        Assert.True(log.Contains(LogLevel.Error, "Sequence on 'Owner' (Probe) failed"));
    }

    // Awake runs just before the behaviour goes live, so what it starts runs, unless Awake
    // switched the behaviour off again before it went live.
    [Theory]
    [InlineData(false, 4, 3)]
    [InlineData(true, 1, 0)]
    public void SequencesAndInvocationsStartedInAwakeRunOnceTheOwnerIsLive(bool disableInAwake, int expectedSteps, int expectedPings)
    {
        // Spawned inactive so that Awake has not run yet and the hook can still be set.
        Probe owner = Spawn("Owner", active: false);
        var steps = new List<int>();
        IEnumerator Ticking() { while (true) { steps.Add(Time.frameCount); yield return null; } }
        owner.onAwake = () =>
        {
            owner.StartSequence(Ticking());
            // With no delay and no interval it fires once a frame, giving three pings in three
            // frames.
            owner.InvokeRepeating(nameof(Probe.Ping), 0f, 0f);
            if (disableInAwake) owner.enabled = false;
        };
        owner.gameObject.SetActive(true);
        rt.Run(3);
        // Ticking steps once as it is started and once in each of the three frames, hence four. If
        // Awake disables the owner, only the first step remains and no ping comes.
        Assert.Equal(expectedSteps, steps.Count);
        Assert.Equal(expectedPings, owner.pings);
        Assert.False(log.Contains(LogLevel.Warning, "is inactive"));
    }

    [Fact]
    public void AnInactiveOwnerStartsNothing()
    {
        Probe owner = Spawn("Owner", active: false);
        IEnumerator Never() { yield break; }
        // The refusal shows as an invalid handle and a warning, not as an exception.
        Assert.False(owner.StartSequence(Never()).isValid);
        Assert.True(log.Contains(LogLevel.Warning, "is inactive"));
    }
}
