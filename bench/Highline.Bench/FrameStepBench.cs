using BenchmarkDotNet.Attributes;
using Highline.Engine;

namespace Highline.Bench;

/// <summary>
/// One frame step of a race-sized scene: time per frame, and bytes allocated per frame once the
/// scene has settled (the target is none).
/// </summary>
[MemoryDiagnoser]
public class FrameStepBench
{
    private const int WarmUpFrames = 600;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-bench-" + Environment.ProcessId);
    private Runtime rt = null!;

    [GlobalSetup]
    public void Setup()
    {
        rt = BenchScene.Create(dataDir);
        // Let every list, pool and sequence reach its working size before measuring.
        rt.Run(WarmUpFrames);
    }

    [Benchmark(Description = "Runtime.Step, 2000 behaviours")]
    public void Step() => rt.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }
}
