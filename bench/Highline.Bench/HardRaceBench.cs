using BenchmarkDotNet.Attributes;

namespace Highline.Bench;

/// <summary>A frame of a race on a hard level (<see cref="HardRace"/>): time and bytes per frame; the target is none.</summary>
[MemoryDiagnoser]
public class HardRaceBench
{
    private HardRace race = null!;

    [GlobalSetup]
    public void Setup()
    {
        race = new HardRace();
        // One whole race first, so every pool, list and clip binding has reached its size.
        for (int i = 0; i < 3000; i++) race.Frame();
    }

    [Benchmark(Description = "hard level race frame")]
    public void Frame() => race.Frame();

    [GlobalCleanup]
    public void Cleanup() => race.Dispose();
}

/// <summary>Building a hard level again and the frame that removes the old course.</summary>
[MemoryDiagnoser]
public class LevelBuildBench
{
    private HardRace race = null!;
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        race = new HardRace(rebuilds: true);
        for (int i = 0; i < 120; i++) race.Frame();
    }

    /// <summary>Two hard levels by turns, so every build lays a course different from the one it replaces.</summary>
    [Benchmark(Description = "level build of a hard level")]
    public void Build()
    {
        race.Rebuild(HardRace.Level + (next ^= 1));
        race.Frame();
    }

    [GlobalCleanup]
    public void Cleanup() => race.Dispose();
}
