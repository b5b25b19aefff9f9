/*
 * Runs ParticleSystem frame by frame through the fixture's runtime and checks emission, lifetimes,
 * time scale, stopping, limits, seeds and drawn state. MakeSystem sets up each emitter while its
 * object is inactive, then activates it, which starts play. The expected counts rest on a step of
 * 1/60 second, so a rate of 60 gives one particle per frame. Burst and Sparks serve the replay
 * test, which compares the particles of separate runtimes.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Rendering;

public sealed class ParticleSystemTests : RenderingFixture
{
    private static ParticleSystem MakeSystem(float rate, float lifetime, bool loop = true, float duration = 5f, int burst = 0, Action<ParticleSystem>? setup = null)
    {
        var go = new GameObject("fx");
        // Play begins on activation, so the burst and seed must be set before that. Adding the
        // component to an active object would start it with its defaults.
        go.SetActive(false);
        var ps = go.AddComponent<ParticleSystem>();
        ps.rateOverTime = rate;
        ps.startLifetime = lifetime;
        ps.loop = loop;
        ps.duration = duration;
        ps.burstCount = burst;
        // Runs after the plain settings, so a setup callback may override them.
        setup?.Invoke(ps);
        go.SetActive(true);
        return ps;
    }

    [Theory]
    // rate, lifetime, frames, expected live count
    [InlineData(60f, 10f, 30, 30)]   // one per frame, nothing dies yet
    [InlineData(60f, 0.25f, 60, 15)] // steady state: rate x lifetime
    [InlineData(10f, 10f, 60, 10)]
    [InlineData(0f, 10f, 60, 0)]
    public void EmitsAtItsRateAndParticlesDieAtTheEndOfTheirLives(float rate, float lifetime, int frames, int expected)
    {
        var ps = MakeSystem(rate, lifetime);
        runtime.Run(frames);
        // One particle either way allows for a birth or death that falls on a frame edge.
        Assert.InRange(ps.particleCount, expected - 1, expected + 1);
    }

    [Fact]
    public void ZeroTimeScaleFreezesScaledParticlesButNotUnscaledOnes()
    {
        var scaled = MakeSystem(60f, 10f);
        var unscaled = MakeSystem(60f, 10f, setup: p => p.useUnscaledTime = true);
        runtime.Run(10);
        int scaledCount = scaled.particleCount, unscaledCount = unscaled.particleCount;
        Vector3 firstPos = scaled.GetParticles()[0].position;

        runtime.Clock.timeScale = 0f;
        runtime.Run(30);

        Assert.Equal(scaledCount, scaled.particleCount);
        Assert.Equal(firstPos, scaled.GetParticles()[0].position);
        // Thirty frames at one particle each, although the game clock stands still.
        Assert.Equal(unscaledCount + 30, unscaled.particleCount);
    }

    [Fact]
    public void HalfTimeScaleHalvesTheEmission()
    {
        var ps = MakeSystem(60f, 10f);
        runtime.Clock.timeScale = 0.5f;
        runtime.Run(60);
        // Sixty frames at half speed are half a second, which at a rate of 60 makes about 30
        // particles.
        Assert.InRange(ps.particleCount, 29, 31);
    }

    [Fact]
    public void BurstOnPlayAndAtEveryLoopedCycle()
    {
        var ps = MakeSystem(0f, 10f, loop: true, duration: 0.5f, burst: 5);
        Assert.Equal(5, ps.particleCount);
        // A cycle of 0.5 seconds takes 30 frames, so frame 31 brings the second burst of 5; the
        // first still lives.
        runtime.Run(31); // just past the end of the first cycle
        Assert.Equal(10, ps.particleCount);
    }

    [Fact]
    public void OneShotStopsEmittingAfterItsDurationAndFinishesWhenTheLastParticleDies()
    {
        var ps = MakeSystem(60f, 0.5f, loop: false, duration: 0.5f);
        runtime.Run(30);
        Assert.True(ps.isPlaying);
        runtime.Run(5);
        Assert.False(ps.isEmitting);
        Assert.True(ps.isPlaying);
        // Emission ends near frame 30 and the last particle lives another 30, so by frame 75
        // nothing is left.
        runtime.Run(40);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
    }

    [Fact]
    public void StopKeepsLiveParticlesUnlessCleared()
    {
        var ps = MakeSystem(60f, 10f);
        runtime.Run(10);
        ps.Stop();
        int left = ps.particleCount;
        runtime.Run(10);
        // With lives of 10 seconds no particle dies in these frames, so the count shows only
        // whether emission stopped.
        Assert.Equal(left, ps.particleCount);
        ps.Stop(clear: true);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void NeverHoldsMoreThanMaxParticles()
    {
        var ps = MakeSystem(600f, 10f);
        ps.maxParticles = 50;
        // Ten particles per frame would make 300 without the limit. Emit has to keep to it as
        // well.
        runtime.Run(30);
        Assert.Equal(50, ps.particleCount);
        ps.Emit(10);
        Assert.Equal(50, ps.particleCount);
    }

    [Fact]
    public void PlayOnParentPlaysChildren()
    {
        var parent = MakeSystem(0f, 10f);
        parent.Stop();
        var childGo = new GameObject("child");
        childGo.transform.SetParent(parent.transform, false);
        var child = childGo.AddComponent<ParticleSystem>();
        child.rateOverTime = 0f;
        child.burstCount = 3;
        // Puts the child at rest with no particles, so the three counted below can only come from
        // the parent's Play.
        child.Stop(clear: true);

        parent.Play();

        Assert.True(child.isPlaying);
        Assert.Equal(3, child.particleCount);
    }

    [Fact]
    public void EffectsNeverDrawFromTheGameGenerator()
    {
        RandomState before = runtime.Random.state;
        var ps = MakeSystem(600f, 1f, burst: 100, setup: p =>
        {
            p.startSpeed = new ParticleRange(1f, 5f);
            p.shape = ParticleShape.Sphere;
        });
        runtime.Run(20);
        // More than the burst of 100 shows that timed emission ran too, so both paths had their
        // chance to touch the game's generator.
        Assert.True(ps.particleCount > 100);
        Assert.Equal(before, runtime.Random.state);
    }

    /// <summary>
    /// Adding velocity to position folds both into one vector, so a difference in either shows up.
    /// </summary>
    private static Vector3[] Sparks(ParticleSystem ps) => ps.GetParticles().ToArray().Select(p => p.position + p.velocity).ToArray();

    private static ParticleSystem Burst(uint? seed = null) => MakeSystem(0f, 10f, burst: 8, setup: p =>
    {
        p.shape = ParticleShape.Sphere;
        if (seed.HasValue) p.randomSeed = seed.Value;
    });

    // A replay must look the same whichever runtimes came before it in the process.
    [Fact]
    public void SparksRepeatInAFreshRuntimeAndFromAReportedSeed()
    {
        var first = Burst();
        // A second emitter moves on anything counted per process, which would then spoil the match
        // in the new runtime.
        Burst();
        Vector3[] expected = Sparks(first);
        uint seed = first.randomSeed;

        // GameObjects made from here on belong to the new runtime, as their constructor takes
        // none.
        _ = new Runtime(new RuntimeOptions { dataDirectory = Path.Combine(Path.GetTempPath(), "highline-render-replay") });
        Assert.Equal(expected, Sparks(Burst()));
        // This is the second emitter of its runtime, so the match must come from the given seed
        // and not from being first.
        Assert.Equal(expected, Sparks(Burst(seed)));
    }

    [Fact]
    public void WorldSpaceParticlesStayBehindWhenTheEmitterMoves()
    {
        var ps = MakeSystem(0f, 10f, burst: 1, setup: p =>
        {
            // Without speed or radius the particle is born exactly at the emitter and stays there.
            p.startSpeed = 0f;
            p.shapeRadius = 0f;
        });
        ps.transform.position = new Vector3(100f, 0f, 0f);
        runtime.Run(1);
        Assert.Equal(Vector3.Zero, ps.GetParticles()[0].position);

        ps.simulationSpace = ParticleSimulationSpace.Local;
        // The stored position is still zero. Read as local it is placed relative to the emitter,
        // which now stands at x = 100.
        ps.RenderState(ps.GetParticles()[0], out Vector3 drawn, out _, out _, out _);
        Assert.Equal(new Vector3(100f, 0f, 0f), drawn);
    }

    [Fact]
    public void ColourAndSizeBlendOverEachLife()
    {
        var ps = MakeSystem(0f, 1f, burst: 1, setup: p =>
        {
            p.startSize = 2f;
            p.sizeOverLifeEnd = 0f;
            p.colorOverLifeEnd = Color.clear;
        });
        runtime.Run(30);
        ps.RenderState(ps.GetParticles()[0], out _, out _, out float size, out Color color);
        // After 30 frames half the life is gone: size is halfway from 2 to 0, and alpha halfway
        // from 1 to 0.
        Assert.Equal(1f, size, 2);
        Assert.Equal(0.5f, color.a, 2);
    }
}
