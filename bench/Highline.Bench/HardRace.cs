using System.Diagnostics;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Flow;
using Highline.Game.Persistence;
using Highline.Game.Player;
using Highline.Game.Scenes;

namespace Highline.Bench;

/// <summary>
/// A race on a hard level with everything a player sees running: the player and every computer racer,
/// the city, the course, the HUD and the game flow, played by the expert bot. Shared by the benchmarks
/// and the figures table so both measure the same thing.
/// </summary>
public sealed class HardRace : IDisposable
{
    public const int Level = 30;
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-hard-race-" + Environment.ProcessId + "-" + Guid.NewGuid().ToString("N")[..8]);

    public Runtime runtime { get; }

    /// <param name="rebuilds">
    /// Race on the saved level, so <see cref="Rebuild"/> can send it to any level; otherwise the race has
    /// a level of its own, as with --level, and a win neither moves the saved level nor saves it.
    /// </param>
    /// <param name="drawn">False: as a headless run, where nobody sees the frames.</param>
    public HardRace(int level = Level, bool rebuilds = false, bool drawn = true)
    {
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dataDir, seed = 1, drawn = drawn });
        GameScenes.Register(runtime.Scenes, new GameLaunch { level = rebuilds ? null : level, bot = BotKind.Expert });
        runtime.Scenes.LoadSceneNow(RaceScene.Name);
        if (rebuilds)
        {
            runtime.Step();
            Rebuild(level);
        }
    }

    /// <summary>One frame of race; a race that has ended starts over on the same course (no rebuild).</summary>
    public void Frame()
    {
        var c = MainCharacter.Instance;
        if (c.IsGroundEnd || c.IsVoid || c.HasFinished) GameManager.Instance!.ResetGame();
        runtime.Step();
    }

    /// <summary>Builds <paramref name="level"/> in place of the current course, as the black fade between races does.</summary>
    public void Rebuild(int level)
    {
        SC_SaveManager.saveContainer.i_levels = level;
        GameManager.Instance!.InitGameLevel();
    }

    /// <summary>
    /// Builds <paramref name="level"/> the way a race ends: behind the black fade, through to its
    /// end. Returns the slowest frame of the fade, in milliseconds, and the build's own time.
    /// </summary>
    public (double slowestFrameMs, double buildMs) RebuildBehindFade(int level)
    {
        SC_SaveManager.saveContainer.i_levels = level;
        var manager = GameManager.Instance!;
        double build = -1;
        manager.uiManager.LevelBlackFade(() =>
        {
            long b = Stopwatch.GetTimestamp();
            manager.InitGameLevel();
            build = Stopwatch.GetElapsedTime(b).TotalMilliseconds;
        });
        double worst = 0;
        // The fade is well under a second; the bound only keeps a broken fade from looping.
        for (int f = 0; f < 120 && (build < 0 || manager.uiManager.levelFadeRunning); f++)
        {
            long t = Stopwatch.GetTimestamp();
            Frame();
            worst = Math.Max(worst, Stopwatch.GetElapsedTime(t).TotalMilliseconds);
        }
        return (worst, build);
    }

    public void Dispose()
    {
        try { if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true); }
        catch (IOException) { }
    }
}
