/*
 * Checks which scene a start opens, first as a pure decision from the command line and then by
 * stepping real scenes. The second part runs two starts on one folder: the first passes through
 * the intro, and the second, finding the data left by the first, skips it. Start prepares a
 * runtime in the splash, and Next steps it until the scene changes.
 */
using Highline.Desktop.Host;
using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Scenes;
using Highline.Game.Scenes.Startup;
using Highline.Game.Services.Ads;
using Highline.Tests.Host;
using Xunit;

namespace Highline.Tests.Startup;

public class StartOrderTests
{
    /// <summary>
    /// Frames, a screenshot and a seed alone still open the splash, while the same kind of frame
    /// limit with --headless goes straight to the race.
    /// </summary>
    [Theory]
    [InlineData("", "Splash")]
    [InlineData("--frames 120 --screenshot s.png --seed 1", "Splash")]
    [InlineData("--level 3", "Race")]
    [InlineData("--bot expert", "Race")]
    [InlineData("--scene Practice", "Practice")]
    [InlineData("--scene Loader", "Loader")]
    [InlineData("--headless --frames 600", "Race")]
    [InlineData("--input scripts/death-skip.input", "Race")]
    [InlineData("--headless --soak 3", "Race")]
    [InlineData("--headless --validate-levels 1-3", "Race")]
    public void A_plain_start_opens_the_splash_and_every_scripted_run_its_own_scene(string line, string first)
    {
        // Removing empty entries makes the empty line an empty argument list instead of one blank
        // argument.
        var parsed = CommandLine.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Assert.Null(parsed.error);
        Assert.Equal(first, StartOrder.FirstScene(parsed.options!));
    }

    /// <summary>A runtime on <paramref name="dir"/> with every scene registered, opened in the splash.</summary>
    private static Runtime Start(string dir, MemoryLogSink log)
    {
        // Written before the runtime exists. Zero load delay and a short countdown keep the ads
        // from stretching the scene times measured below.
        File.WriteAllText(Path.Combine(dir, "ad-network.json"), """{ "loadDelaySeconds": 0, "countdownSeconds": 0.5, "autoCloseSeconds": 0 }""");
        var runtime = new Runtime(new RuntimeOptions { dataDirectory = dir, language = "English" });
        GameScenes.Register(runtime.Scenes, new GameLaunch { dailyMissions = false });
        runtime.Scenes.LoadSceneNow(SplashSceneTemplate.Name);
        return runtime;
    }

    /// <summary>Steps until the active scene changes (at most <paramref name="seconds"/>), and returns the new one's name.</summary>
    private static string Next(Runtime runtime, float seconds)
    {
        string from = runtime.Scenes.activeScene.name;
        // Counts 60 steps to a second, so 3.5 seconds is at most 210. On a timeout the old name is
        // returned, and the caller's comparison fails showing where the run got stuck.
        for (int i = 0; i < seconds * 60f && runtime.Scenes.activeScene.name == from; i++) runtime.Step();
        return runtime.Scenes.activeScene.name;
    }

    [Fact]
    public void The_first_start_plays_the_intro_and_a_second_one_goes_from_the_splash_to_the_loader()
    {
        using var dir = new TempDir();
        var log = new MemoryLogSink();
        // The sink is added before the first start to catch its messages, and removed in the
        // finally block because Log is shared beyond this test.
        Log.AddSink(log);
        try
        {
            Runtime first = Start(dir.path, log);
            Assert.Equal("Helicopter", Next(first, 3.5f));
            Assert.Equal("Loader", Next(first, 8f));
            Assert.Equal("Race", Next(first, 1f));
            // One set of ad services and one loader for the run, whatever the scenes built on the way.
            Assert.Single(log.lines, l => l.message == "Loading the rewarded ad.");
            Assert.NotNull(Loader.live);
            Assert.Same(AdAdapter.live, AdAdapter.instance);
            // Preferences are written on quit, so this must come before the second start reads the
            // folder.
            first.RaiseApplicationQuit();

            Runtime second = Start(dir.path, log);
            Assert.Equal("Loader", Next(second, 3.5f));
            second.RaiseApplicationQuit();
        }
        finally { Log.RemoveSink(log); }
    }
}
