/*
 * Checks when destruction takes effect and in what order, by reading the hooks that probes write
 * into the fixture's trace. Destroy only asks: the object can still be found and updated for the
 * rest of the frame, and the teardown comes after LateUpdate in the same step. So the tests call
 * Destroy, directly or from a hook, then step, and only then look at IsDestroyed or the trace.
 */
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class DestructionTests : CoreFixture
{
    [Fact]
    public void ADestroyedObjectIsStillFoundThatFrameAndReportsDestroyedAfterwards()
    {
        Probe parent = Spawn("Parent");
        Probe target = Spawn("Target", parent.gameObject);
        Probe child = Spawn("Child", target.gameObject);
        Transform t = target.transform;
        GameObject? foundLate = null;
        // Asking in Update and looking in LateUpdate puts both in one frame, which shows that the
        // teardown waits.
        parent.onUpdate = () => EngineObject.Destroy(target.gameObject);
        parent.onLateUpdate = () => foundLate = GameObject.Find("Target");
        rt.Step();
        Assert.Same(target.gameObject, foundLate);
        Assert.Null(GameObject.Find("Target"));
        Assert.True(target.gameObject.IsDestroyed && target.IsDestroyed && t.IsDestroyed && child.IsDestroyed);
        Assert.False(EngineObject.IsAlive(target.gameObject));
        Assert.False(target.gameObject.activeInHierarchy);
        Assert.Equal(0, parent.transform.childCount);
        Assert.True(EngineObject.IsAlive(parent));
        // Children go first, so a parent's OnDestroy still sees its own components.
        Assert.Equal("Child.OnDisable Child.OnDestroy Target.OnDisable Target.OnDestroy",
            string.Join(" ", trace.FindAll(s => s.Contains("Destroy") || s.Contains("Disable"))));
    }

    // A child made under the dying tree by an OnDestroy would otherwise live on, updating, under a destroyed parent.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ObjectsParentedIntoADyingTreeByOnDestroyGoDownWithIt(bool fromParent)
    {
        Probe parent = Spawn("Parent");
        Probe child = Spawn("Child", parent.gameObject);
        // Set by whichever hook the case picks. The child's OnDestroy runs while its parent is
        // still to be torn down; the parent's own runs when its children have already gone, so a
        // newcomer then needs another look at the tree.
        Probe? late = null;
        (fromParent ? parent : child).onDestroy = () => late = Spawn("Late", parent.gameObject);
        EngineObject.Destroy(parent.gameObject);
        // More than one frame, so that a surviving Late would have time to start and write an
        // Update.
        rt.Run(3);
        Assert.NotNull(late);
        Assert.True(late!.IsDestroyed && late.gameObject.IsDestroyed);
        Assert.DoesNotContain("Late.Update", trace);
    }

    /// <summary>
    /// At 1/60 s a frame, 0.5 s of game time takes 30 frames at full scale and 60 at half. At scale
    /// 0 the delay never runs out, the loop ends after its 200 steps, and destroyedAt keeps its 0,
    /// which stands for never.
    /// </summary>
    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 60)]
    [InlineData(0f, 0)]
    public void DestroyWithADelayWaitsInGameTime(float timeScale, int frame)
    {
        Time.timeScale = timeScale;
        Probe p = Spawn("Doomed");
        EngineObject.Destroy(p.gameObject, 0.5f);
        int destroyedAt = 0;
        for (int i = 1; i <= 200 && destroyedAt == 0; i++)
        {
            rt.Step();
            if (p.IsDestroyed) destroyedAt = i;
        }
        Assert.Equal(frame, destroyedAt);
    }

    [Fact]
    public void DestroyingOneBehaviourLeavesTheObjectAndItsOtherComponents()
    {
        Probe a = Spawn("Obj");
        // Sits on the same object and so writes the same name; only the number of "Obj.Update"
        // lines tells the two apart.
        var b = a.gameObject.AddComponent(new Probe { trace = trace });
        EngineObject.Destroy(a);
        rt.Run(2);
        Assert.True(a.IsDestroyed);
        Assert.False(a.gameObject.IsDestroyed);
        Assert.Same(b, a.gameObject.GetComponent<Probe>());
        Assert.Equal(3, trace.FindAll(s => s == "Obj.Update").Count); // a in its last frame, b in both
    }

    [Fact]
    public void DestroyingFromOnDestroyIncludingItselfAgainIsSafe()
    {
        Probe a = Spawn("A");
        Probe b = Spawn("B");
        // The hooks form a cycle: A's teardown asks for B, and B's asks for A again. Both must be
        // gone after a single step. A probe notes OnDestroy before it runs its one-time action, so
        // a second call would still show in the trace.
        a.onDestroy = () => { EngineObject.Destroy(a.gameObject); EngineObject.Destroy(b.gameObject); };
        b.onDestroy = () => { EngineObject.Destroy(a.gameObject); EngineObject.Destroy(b); };
        EngineObject.Destroy(a.gameObject);
        rt.Step();
        Assert.True(a.IsDestroyed && b.IsDestroyed);
        Assert.Single(trace.FindAll(s => s == "A.OnDestroy"));
        Assert.Single(trace.FindAll(s => s == "B.OnDestroy"));
    }

    [Fact]
    public void ATransformCannotBeDestroyedOnItsOwn()
    {
        Probe p = Spawn("Obj");
        EngineObject.Destroy(p.transform);
        rt.Step();
        Assert.False(p.transform.IsDestroyed);
        Assert.True(log.Contains(LogLevel.Error, "not its transform"));
    }

    [Fact]
    public void AnObjectThatNeverWokeGetsNoOnDestroy()
    {
        // Spawn switches the object off before it adds the probe, so Awake never runs and the
        // trace stays empty, though the probe still ends up destroyed.
        Probe p = Spawn("Asleep", active: false);
        EngineObject.Destroy(p.gameObject);
        rt.Step();
        Assert.True(p.IsDestroyed);
        Assert.Empty(trace);
    }
}
