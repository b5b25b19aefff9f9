/*
 * Checks how NavAgent walks, stops, keeps its distance and stays within a NavSurface. Ground
 * builds the runtime and a 4 by 30 surface around the origin, and must be called first because
 * Agent places its objects in that runtime. The tests then step at 60 frames a second and read the
 * agents' positions.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Castle;

public class NavAgentTests
{
    private static (Runtime rt, NavSurface ground) Ground()
    {
        var rt = new Runtime(new RuntimeOptions { dataDirectory = Path.Combine(Path.GetTempPath(), "highline-nav-" + Guid.NewGuid().ToString("N")) });
        var g = new GameObject("Ground").AddComponent<NavSurface>();
        g.size = new Vector2(4f, 30f);
        return (rt, g);
    }

    private static NavAgent Agent(NavSurface ground, Vector3 at, int crowd = 0, float stop = 0f)
    {
        var go = new GameObject("Agent");
        go.transform.position = at;
        var a = go.AddComponent<NavAgent>();
        a.surface = ground;
        a.speed = 3f;
        a.radius = 0.2f;
        a.crowd = crowd;
        a.stoppingDistance = stop;
        return a;
    }

    /// <summary>
    /// The walk ends the stopping distance before the target at Z 8, so at 8 in the first case and
    /// at 6.5 in the second.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void An_agent_walks_at_its_speed_and_halts_its_stopping_distance_short(float stop)
    {
        var (rt, ground) = Ground();
        var a = Agent(ground, new Vector3(0f, 0f, -10f), stop: stop);
        rt.Step();
        a.SetDestination(new Vector3(0f, 0f, 8f));
        rt.Step();
        // Speed 3 covers 3/60 = 0.05 in a frame, so a single step after the order must already
        // show full speed, at Z -9.95.
        Assert.Equal(-10f + 3f / 60f, a.transform.position.Z, 3);
        // The walk is at most 18 units, six seconds at speed 3, so eight seconds leave time to
        // arrive and come to rest.
        for (int i = 0; i < 60 * 8; i++) rt.Step();
        Assert.True(a.arrived);
        Assert.Equal(8f - stop, a.transform.position.Z, 3);
        Assert.Equal(Vector3.Zero, a.velocity);
    }

    [Fact]
    public void Agents_of_a_crowd_keep_apart_and_other_crowds_pass_through()
    {
        var (rt, ground) = Ground();
        var a = Agent(ground, new Vector3(0f, 0f, 0f), crowd: 1);
        var b = Agent(ground, new Vector3(0.01f, 0f, 0.01f), crowd: 1);
        var c = Agent(ground, new Vector3(0f, 0f, 0f), crowd: 2);
        for (int i = 0; i < 60; i++) rt.Step();
        float ab = Vector2.Distance(new(a.transform.position.X, a.transform.position.Z), new(b.transform.position.X, b.transform.position.Z));
        // Two radii of 0.2 make 0.4, less 0.01 of slack. The pair starts about 0.014 apart with no
        // destination, so the separation alone has moved them.
        Assert.True(ab >= 0.39f, $"a and b are {ab} apart");
        // This agent starts exactly where the first one does, so any push between crowds would
        // shift it from zero.
        Assert.Equal(Vector3.Zero, c.transform.position);
    }

    [Fact]
    public void An_agent_stays_on_its_ground()
    {
        var (rt, ground) = Ground();
        var a = Agent(ground, new Vector3(0f, 0f, 0f));
        rt.Step();
        a.SetDestination(new Vector3(9f, 0f, 40f));
        for (int i = 0; i < 60 * 20; i++) rt.Step();
        // The target lies outside the ground, so the agent ends in the corner, its radius inside
        // the edges: 2 - 0.2 = 1.8 and 15 - 0.2 = 14.8.
        Assert.Equal(new Vector3(1.8f, 0f, 14.8f), a.transform.position);
    }
}
