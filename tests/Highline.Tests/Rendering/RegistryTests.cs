/*
 * Checks that the render registry lists renderers only while they are enabled on an active object,
 * stays consistent when entries leave and return, and that world bounds follow the transform. Make
 * adds components, which register themselves, and the tests then read the lists by count and
 * index.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class RegistryTests : RenderingFixture
{
    [Fact]
    public void RenderersAreListedOnlyWhileEnabledAndActive()
    {
        var reg = runtime.Render.registry;
        var a = Make<MeshRenderer>("a");
        var b = Make<MeshRenderer>("b");
        var line = Make<LineRenderer>("line");
        Assert.Equal(2, reg.meshRenderers.count);
        Assert.Equal(1, reg.lineRenderers.count);

        a.enabled = false;
        Assert.Equal(1, reg.meshRenderers.count);
        // The list closes up at once, without a step, so b is found at index 0.
        Assert.Same(b, reg.meshRenderers[0]);
        Assert.False(a.isVisible);

        b.gameObject.SetActive(false);
        EngineObject.Destroy(line.gameObject);
        // Destroy is given a step to take effect before the counts are read.
        runtime.Step();
        Assert.Equal(0, reg.meshRenderers.count);
        Assert.Equal(0, reg.lineRenderers.count);

        a.enabled = true;
        b.gameObject.SetActive(true);
        Assert.Equal(2, reg.meshRenderers.count);
    }

    [Fact]
    public void RemovingFromTheMiddleKeepsEveryOtherEntryFindable()
    {
        var reg = runtime.Render.registry;
        var list = new List<MeshRenderer>();
        for (int i = 0; i < 10; i++) list.Add(Make<MeshRenderer>("r" + i));
        for (int i = 0; i < 10; i += 3) list[i].enabled = false;
        // Returning entries may land at other indices, so removing number 4 next shows whether its
        // place is still known.
        for (int i = 0; i < 10; i += 3) list[i].enabled = true;
        list[4].enabled = false;
        var seen = new HashSet<MeshRenderer>();
        for (int i = 0; i < reg.meshRenderers.count; i++) seen.Add(reg.meshRenderers[i]);
        // A set counts distinct entries, so a doubled one that hid a lost one would give fewer
        // than 9.
        Assert.Equal(9, seen.Count);
        Assert.DoesNotContain(list[4], seen);
    }

    [Fact]
    public void WorldBoundsFollowTheTransform()
    {
        var r = Make<MeshRenderer>();
        r.mesh = PrimitiveMesh.Cube;
        r.transform.position = new Vector3(0f, 10f, 0f);
        r.transform.localScale = new Vector3(2f, 4f, 2f);
        r.transform.rotation = Quat.Euler(0f, 45f, 0f);
        Bounds b = r.bounds;
        Assert.Equal(10f, b.center.Y, 4);
        Assert.Equal(4f, b.size.Y, 4);
        // Turned by 45 degrees, the 2 by 2 footprint spans its diagonal, about 2.83, while the
        // height stays 4.
        Assert.Equal(2f * MathF.Sqrt(2f), b.size.X, 4);
    }
}
