/*
 * Checks which hooks run, and in what order, as objects are made, switched, reparented and
 * destroyed. Probes write into one shared trace, which tests clear between phases so that each
 * expected string covers only what came since. Awake and OnEnable run at once when an object
 * becomes active, Start waits for the next frame step, updates come before late updates, and
 * teardown ends the step.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class LifecycleTests : CoreFixture
{
    [Fact]
    public void OneTraceCoversCreationStartFrameStepsAndDestructionFromCallbacks()
    {
        Probe a = Spawn("A");
        Probe late = Spawn("Late", active: false);
        Probe shy = Spawn("Shy");
        shy.gameObject.SetActive(false); // before its first frame: no Start yet
        Probe? c = null;
        // A probe's action runs once, so only one C is made though A updates twice. C then asks
        // for its own destruction in its first Update, and its OnDestroy takes A down within the
        // same step.
        a.onUpdate = () =>
        {
            c = Spawn("C"); // made during the frame step: wakes now, starts next frame
            c.onUpdate = () => EngineObject.Destroy(c.gameObject);
            c.onDestroy = () => EngineObject.Destroy(a.gameObject);
        };
        Assert.Equal("A.Awake A.OnEnable Shy.Awake Shy.OnEnable Shy.OnDisable", Trace());

        trace.Clear();
        rt.Step();
        Assert.Equal("A.Start A.Update C.Awake C.OnEnable A.LateUpdate", Trace());

        trace.Clear();
        rt.Step();
        Assert.Equal("C.Start A.Update C.Update A.LateUpdate C.LateUpdate "
                   + "C.OnDisable C.OnDestroy A.OnDisable A.OnDestroy", Trace());
        Assert.True(a.IsDestroyed && c!.IsDestroyed && a.gameObject.IsDestroyed);

        trace.Clear();
        late.gameObject.SetActive(true);
        shy.gameObject.SetActive(true);
        rt.Step();
        rt.Step();
        // Late wakes for the first time, while Shy woke at its creation and only gets OnEnable.
        // Start comes once for each, so the second step has none.
        Assert.Equal("Late.Awake Late.OnEnable Shy.OnEnable "
                   + "Late.Start Shy.Start Late.Update Shy.Update Late.LateUpdate Shy.LateUpdate "
                   + "Late.Update Shy.Update Late.LateUpdate Shy.LateUpdate", Trace());
    }

    [Fact]
    public void DisabledAndReEnabledInOneFrameKeepsOneSlotAndGetsOnePairOfHooks()
    {
        Probe x = Spawn("X");
        Probe y = Spawn("Y");
        rt.Step();
        // Y updates after X, so X has had its Update when it is switched off and on. It must not
        // get another in this frame, nor fall behind Y in LateUpdate or in the next frame.
        y.onUpdate = () => { x.enabled = false; x.enabled = true; };
        trace.Clear();
        rt.Step();
        rt.Step();
        Assert.Equal("X.Update Y.Update X.OnDisable X.OnEnable X.LateUpdate Y.LateUpdate "
                   + "X.Update Y.Update X.LateUpdate Y.LateUpdate", Trace());
    }

    [Fact]
    public void DeactivatingANestedTreeDisablesOnlyWhatWasLiveAndReactivationWakesTheRest()
    {
        Probe root = Spawn("Root");
        Probe mid = Spawn("Mid", root.gameObject);
        Probe leaf = Spawn("Leaf", mid.gameObject, active: false);
        rt.Step();
        trace.Clear();

        root.gameObject.SetActive(false);
        Assert.Equal("Root.OnDisable Mid.OnDisable", Trace());
        Assert.False(mid.gameObject.activeInHierarchy);
        Assert.True(mid.gameObject.activeSelf);

        trace.Clear();
        leaf.gameObject.SetActive(true); // its parent is still off: nothing wakes
        Assert.Equal("", Trace());
        Assert.False(leaf.gameObject.activeInHierarchy);

        // Root and Mid have already woken and started, so they only get OnEnable. Leaf, switched
        // on while its parent was off, now wakes too and starts at the next step.
        root.gameObject.SetActive(true);
        rt.Step();
        Assert.Equal("Root.OnEnable Mid.OnEnable Leaf.Awake Leaf.OnEnable "
                   + "Leaf.Start Root.Update Mid.Update Leaf.Update Root.LateUpdate Mid.LateUpdate Leaf.LateUpdate", Trace());
    }

    [Fact]
    public void ReparentingUnderAnInactiveObjectDisablesAndBackEnables()
    {
        Probe off = Spawn("Off", active: false);
        Probe kid = Spawn("Kid");
        trace.Clear();
        // Both hooks come during these calls, with no step between them: Kid's own active flag
        // stays on, and only the state of its parent changes.
        kid.transform.SetParent(off.transform);
        kid.transform.SetParent(null);
        Assert.Equal("Kid.OnDisable Kid.OnEnable", Trace());
    }

    [Fact]
    public void AHookThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        Probe bad = Spawn("Bad");
        Probe good = Spawn("Good");
        // Bad was spawned first and updates first, so Good's lines prove that the frame went on
        // past the exception.
        bad.onUpdate = () => throw new InvalidOperationException("boom");
        rt.Step();
        Assert.Contains("Good.Update", trace);
        Assert.Contains("Good.LateUpdate", trace);
        Assert.True(log.Contains(LogLevel.Error, "Update of 'Bad' (Probe) failed"));
    }

    [Fact]
    public void PauseReachesLiveListenersOnly()
    {
        Spawn("On");
        // The object stays active and only its probe is disabled, which is enough to keep the
        // pause from it.
        Spawn("Off").enabled = false;
        trace.Clear();
        rt.RaiseApplicationPause(true);
        rt.RaiseApplicationPause(false);
        Assert.Equal("On.Pause On.Resume", Trace());
    }

    [Fact]
    public void AddingADisabledComponentAwakesItWithoutEnablingIt()
    {
        var go = new GameObject("Quiet");
        // Disabled before it is added, so OnEnable has no moment to run; Awake needs only an
        // active object, and the step brings neither Start nor Update.
        var p = new Probe { trace = trace, enabled = false };
        go.AddComponent(p);
        rt.Step();
        Assert.Equal("Quiet.Awake", Trace());
        Assert.False(p.isActiveAndEnabled);
    }
}
