using BenchmarkDotNet.Attributes;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Flow;
using Highline.Game.Player;
using Highline.Game.Scenes;

namespace Highline.Bench;

/// <summary>
/// One frame of a race on a built level with its game manager running (the see-through sweep, the
/// race clock, the coin pot, slow motion at the finish), played by the expert bot. Reports time and
/// bytes allocated per frame (the target is none). A race that has ended is reset at once, so every
/// measured frame is race.
/// </summary>
[MemoryDiagnoser]
public class RaceFlowBench
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-flow-bench-" + Environment.ProcessId);
    private Runtime rt = null!;

    [GlobalSetup]
    public void Setup()
    {
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir, seed = 1 });
        GameScenes.Register(rt.Scenes, new GameLaunch { level = 10, bot = BotKind.Expert });
        rt.Scenes.LoadSceneNow(RaceScene.Name);
        // One whole race first, so every pool, list and clip binding has reached its size.
        for (int i = 0; i < 3000; i++) Frame();
    }

    [Benchmark(Description = "race frame with the game flow")]
    public void Frame()
    {
        var c = MainCharacter.Instance;
        if (c.IsGroundEnd || c.IsVoid || c.HasFinished) GameManager.Instance!.ResetGame();
        rt.Step();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
    }
}
