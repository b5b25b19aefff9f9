/*
 * Covers building objects from templates, whose delegates create a tree each time they are
 * instantiated. While a build runs, including any nested one, Awake and OnEnable are held back,
 * and they run in creation order once the tree is complete. The shared trace records those calls,
 * so both its content and the moment it is read matter. Other tests cover the pose under a parent
 * and a delegate that returns null.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class TemplateTests : CoreFixture
{
    private GameObject Make(string name, GameObject? parent = null, bool active = true)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent.transform, false);
        go.AddComponent(new Probe { trace = trace });
        // Switched off only after the probe is added, so during a build the probe stays asleep
        // only because waking is held back.
        if (!active) go.SetActive(false);
        return go;
    }

    [Fact]
    public void TheWholeTreeIsBuiltBeforeAnyBehaviourWakesAndTheyWakeInCreationOrder()
    {
        var leaf = new ObjectTemplate("Leaf", () => Make("Leaf"));
        bool rootAwakeSawLastChild = false;
        string? traceAtEndOfBuild = null;
        var tree = new ObjectTemplate("Tree", () =>
        {
            GameObject root = Make("Root");
            // Looks for the object made last, which the root can see only if its Awake waits for
            // the whole build.
            root.GetComponent<Probe>()!.onAwake = () => rootAwakeSawLastChild = root.transform.Find("Arm/Late") is not null;
            GameObject arm = Make("Arm", root);
            GameObject.Instantiate(leaf, arm.transform);            // nested template
            Make("Off", root, active: false);                     // built inactive
            Make("Loose");                                        // a second root made by the same build
            var late = new GameObject("Late");                    // parented after its behaviour is added
            late.AddComponent(new Probe { trace = trace });
            late.transform.SetParent(arm.transform, false);
            // Taken inside the delegate, after the nested instantiation, so an empty text proves
            // that Leaf was not woken early either.
            traceAtEndOfBuild = string.Join(" ", trace);
            return root;
        });

        GameObject made = GameObject.Instantiate(tree, new Vector3(1, 2, 3), Quat.Euler(0, 90, 0));

        Assert.Equal("", traceAtEndOfBuild);
        Assert.True(rootAwakeSawLastChild);
        // Loose comes between Leaf and Late because creation order decides, not the hierarchy. Off
        // is missing until it is activated.
        Assert.Equal("Root.Awake Root.OnEnable Arm.Awake Arm.OnEnable Leaf.Awake Leaf.OnEnable "
                   + "Loose.Awake Loose.OnEnable Late.Awake Late.OnEnable", Trace());
        Assert.Equal(new Vector3(1, 2, 3), made.transform.position);
        Assert.NotNull(made.transform.Find("Arm/Leaf"));
        Assert.False(made.transform.Find("Off")!.gameObject.activeInHierarchy);

        trace.Clear();
        made.transform.Find("Off")!.gameObject.SetActive(true);
        Assert.Equal("Off.Awake Off.OnEnable", Trace());
    }

    [Fact]
    public void AnInstanceUnderAParentTakesTheGivenWorldPose()
    {
        var holder = new GameObject("Holder");
        holder.transform.position = new Vector3(10, 0, 0);
        holder.transform.rotation = Quat.Euler(0, 180, 0);
        holder.transform.localScale = new Vector3(2, 2, 2);
        var t = new ObjectTemplate("Box", () => new GameObject("Box"));

        GameObject placed = GameObject.Instantiate(t, new Vector3(4, 1, 0), Quat.Euler(0, 90, 0), holder.transform);
        GameObject kept = GameObject.Instantiate(t, holder.transform);

        Assert.Same(holder.transform, placed.transform.parent);
        AssertClose(new Vector3(4, 1, 0), placed.transform.position);
        // The offset from the holder is (-6, 1, 0). Undoing the half turn gives (6, 1, 0), and
        // halving for the scale gives (3, 0.5, 0).
        AssertClose(new Vector3(3, 0.5f, 0), placed.transform.localPosition);
        Assert.True(Quat.Angle(Quat.Euler(0, 90, 0), placed.transform.rotation) < 0.01f);
        // Without a pose the instance keeps its local one, so it sits at the holder's origin.
        AssertClose(Vector3.Zero, kept.transform.localPosition);
        AssertClose(new Vector3(10, 0, 0), kept.transform.position);
    }

    [Fact]
    public void ABuildThatReturnsNothingIsLoggedAndGivesAnEmptyObject()
    {
        var broken = new ObjectTemplate("Broken", () => null!);
        GameObject go = GameObject.Instantiate(broken);
        // The caller still gets an object, named after the template, so it need not handle null.
        Assert.Equal("Broken", go.name);
        Assert.True(log.Contains(LogLevel.Error, "Template 'Broken' built nothing"));
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
        => Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
