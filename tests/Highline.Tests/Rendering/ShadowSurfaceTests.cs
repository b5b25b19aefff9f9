/*
 * Checks FindShadowSurface, which looks down from a caster for the place its shadow falls. Solid
 * builds the colliders, and the tests go through the three sources of an answer: solid objects,
 * the flat shadow plane and a custom probe. Each runs on its own runtime, so a plane or probe set
 * in one does not reach the next.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class ShadowSurfaceTests : RenderingFixture
{
    private static GameObject Solid(string name, Vector3 position, Vector3 size, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        // World position is set after parenting, so the given point holds wherever the parent
        // stands.
        go.transform.position = position;
        go.transform.localScale = size;
        go.AddComponent<BoxCollider>();
        return go;
    }

    [Fact]
    public void FallsOnTheNearestSolidBelowSkippingTheCastersOwnPartsAndTriggers()
    {
        Solid("platform", new Vector3(0f, 0f, 0f), new Vector3(10f, 1f, 10f));
        Solid("zone", new Vector3(0f, 1f, 0f), new Vector3(4f, 0.5f, 4f)).GetComponent<BoxCollider>()!.isTrigger = true;
        var racer = new GameObject("racer");
        var body = Solid("body", new Vector3(0f, 3f, 0f), new Vector3(1f, 1f, 1f), racer.transform);
        Solid("leg", new Vector3(0f, 2f, 0f), new Vector3(0.3f, 1f, 0.3f), racer.transform);
        runtime.Step();

        // The search starts inside the body and passes the leg, a sibling and not a child of the
        // caster, so parts must be skipped by their common parent. The trigger zone between 0.75
        // and 1.25 is passed too, leaving the platform's top at 0.5.
        Assert.True(runtime.Render.FindShadowSurface(new Vector3(0f, 3f, 0f), 15f, body, out Vector3 point, out Vector3 normal));
        Assert.Equal(0.5f, point.Y, 3);
        Assert.Equal(1f, normal.Y, 3);
    }

    [Theory]
    // plane height (NaN: none), caster height, expected hit
    [InlineData(float.NaN, 5f, false)]
    [InlineData(0f, 5f, true)]
    [InlineData(0f, 20f, false)]   // beyond the reach
    [InlineData(10f, 5f, false)]   // the plane is above the caster
    public void WithNothingSolidBelowThePlaneCatchesShadowsWithinReach(float plane, float height, bool expected)
    {
        // NaN cannot be compared usefully, so it marks the case where the plane keeps its default.
        if (!float.IsNaN(plane)) runtime.Render.shadowPlaneY = plane;
        var caster = new GameObject("caster");
        // The reach is 15: from height 20 the plane at 0 is too far, from 5 it is hit straight
        // below.
        bool hit = runtime.Render.FindShadowSurface(new Vector3(2f, height, 2f), 15f, caster, out Vector3 point, out _);
        Assert.Equal(expected, hit);
        if (hit) Assert.Equal(new Vector3(2f, plane, 2f), point);
    }

    [Fact]
    public void AProbeReplacesTheSearch()
    {
        Solid("platform", Vector3.Zero, new Vector3(10f, 1f, 10f));
        runtime.Step();
        runtime.Render.shadowProbe = (Vector3 o, float d, GameObject c, out Vector3 p, out Vector3 n) =>
        {
            p = new Vector3(o.X, -7f, o.Z);
            n = Vector3.UnitY;
            return true;
        };
        Assert.True(runtime.Render.FindShadowSurface(new Vector3(0f, 3f, 0f), 15f, new GameObject("c"), out Vector3 point, out _));
        // The platform's top at 0.5 would be the usual answer, so -7 can only come from the probe.
        Assert.Equal(-7f, point.Y);
    }
}
