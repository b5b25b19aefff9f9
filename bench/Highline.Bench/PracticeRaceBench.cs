using Highline.Game.Common.Launch;
using Highline.Game.Scenes;
using BenchmarkDotNet.Attributes;
using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Flow.Practice;

namespace Highline.Bench;

/// <summary>
/// One frame of a running race on the practice course, played by the autopilot: the racer runs,
/// grips, swings and flies with its body animated and its effects on. Reports time and bytes
/// allocated per frame (the target is none). When a run ends the racer is reset to the start,
/// so every measured frame is race.
/// </summary>
[MemoryDiagnoser]
public class PracticeRaceBench
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-race-bench-" + Environment.ProcessId);
    private Runtime rt = null!;
    private PracticeAutopilot pilot = null!;

    [GlobalSetup]
    public void Setup()
    {
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir, seed = 1 });
        rt.Scenes.Register(PracticeScene.Name, scene => PracticeScene.Build(scene, new GameLaunch()));
        rt.Scenes.LoadSceneNow(PracticeScene.Name);
        pilot = new PracticeAutopilot(rt);
        // One whole run first, so every pool, list and clip binding has reached its size.
        for (int i = 0; i < 1500; i++) Frame();
    }

    [Benchmark(Description = "practice race frame")]
    public void Frame()
    {
        var c = MainCharacter.Instance;
        if (c.IsGroundEnd || c.IsVoid)
        {
            Grip.ResetGrips(false);
            c.ResetCharacter();
        }
        pilot.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }
}
