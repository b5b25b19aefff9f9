using BenchmarkDotNet.Attributes;
using Highline.Engine;

namespace Highline.Bench;

/// <summary>
/// One frame step of a race-sized scene: time per frame, and bytes allocated per frame once the
/// scene has settled (the target is none). With triggers, 500 volumes and 20 fast sensors are added.
/// </summary>
[MemoryDiagnoser]
public class FrameStepBench
{
    private const int WarmUpFrames = 600;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-bench-" + Environment.ProcessId);
    private Runtime rt = null!;

    [Params(false, true)]
    public bool triggers;

    [GlobalSetup]
    public void Setup()
    {
        rt = BenchScene.Create(dataDir);
        if (triggers) TriggerField.Add();
        // Let every list, pool and sequence reach its working size before measuring.
        rt.Run(WarmUpFrames);
        if (triggers) CheckTriggersFire();
    }

    [Benchmark(Description = "Runtime.Step, 2000 behaviours")]
    public void Step() => rt.Step();

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }

    // A bench whose sensors never touch a volume would measure an idle physics pass.
    private static void CheckTriggersFire()
    {
        var gates = new List<Gate>();
        GameObject.FindObjectsOfType(gates);
        int passed = 0;
        foreach (var g in gates) passed += g.passed;
        if (passed < TriggerField.Sensors) throw new InvalidOperationException($"Only {passed} trigger passes in the warm-up.");
        Console.WriteLine($"// warm-up: {passed} trigger passes through {gates.Count} volumes");
    }
}
