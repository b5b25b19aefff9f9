/*
 * Plays the practice scene end to end without a window. One test lets the autopilot cross the
 * course and logs the input it made, one drops the racer to check the revival, and one replays the
 * input script stored in the repository. Each registers the scene and loads it at once, because
 * MainCharacter.Instance is read straight afterwards.
 */
using Highline.Desktop.Host;
using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Common.Launch;
using Highline.Game.Flow.Practice;
using Highline.Game.Scenes;
using Xunit;
using Xunit.Abstractions;

namespace Highline.Tests.Practice;

public class PracticeCourseTests
{
    private readonly ITestOutputHelper output;
    public PracticeCourseTests(ITestOutputHelper output) { this.output = output; }

    [Fact]
    public void A_steady_player_crosses_the_practice_course_and_lands_on_the_finish_platform()
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-practice-" + Guid.NewGuid().ToString("N"));
        var runtime = new Runtime(new RuntimeOptions { dataDirectory = dir, seed = 7 });
        runtime.Scenes.Register(PracticeScene.Name, scene => PracticeScene.Build(scene, new GameLaunch()));
        runtime.Scenes.LoadSceneNow(PracticeScene.Name);
        var bot = new PracticeAutopilot(runtime) { record = true };
        int swings = 0;
        MainCharacter.Instance.OnGripTaken.Add(() => swings++);
        // bot.Step also advances the runtime, so the loop has no Step of its own. The bound of
        // 2400 frames is 40 s, so a stuck run ends in a failed assertion and not a hang.
        for (int i = 0; i < 60 * 40 && !MainCharacter.Instance.IsGroundEnd; i++) bot.Step();
        // Written before the assertions so that a failed run leaves its script in the log too.
        // This output is the source for re-recording the replay file.
        output.WriteLine(string.Join("\n", bot.script));

        var c = MainCharacter.Instance;
        Assert.True(c.IsGroundEnd, $"ended in {c.ModeName} at {c.transform.position}");
        Assert.True(c.HasFinished);
        Assert.True(c.transform.position.Z > PracticeScene.FinishZ);
        // Up to two grips of the line may be skipped, since a long flight can pass one by.
        Assert.True(swings >= PracticeScene.GripLine.Length - 2, $"only {swings} swings");
    }

    [Fact]
    public void On_the_practice_course_a_fall_puts_the_racer_back_above_it_two_real_seconds_later()
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-practice-" + Guid.NewGuid().ToString("N"));
        var runtime = new Runtime(new RuntimeOptions { dataDirectory = dir, seed = 7 });
        runtime.Scenes.Register(PracticeScene.Name, scene => PracticeScene.Build(scene, new GameLaunch()));
        runtime.Scenes.LoadSceneNow(PracticeScene.Name);
        runtime.Step();
        var c = MainCharacter.Instance;
        c.transform.position = new System.Numerics.Vector3(0f, 20f, 60f);
        c.SetModeFly(System.Numerics.Vector3.Zero, false);
        // CanTrigger turns false when the fall ends on the ground; the wait is at most 600 frames,
        // or 10 s.
        for (int i = 0; i < 600 && c.CanTrigger; i++) runtime.Step();
        Assert.False(c.CanTrigger, "never reached the ground");
        // The revival waits in real time: a stopped game clock does not hold it.
        Time.timeScale = 0f;
        // 125 frames are about 2.08 s of real time, just past the two-second wait.
        runtime.Run(60 * 2 + 5);
        Time.timeScale = 1f;
        Assert.True(c.CanTrigger);
        Assert.True(c.IsFly, c.ModeName);
    }

    [Fact]
    public void The_recorded_practice_run_in_the_repository_still_reaches_the_finish()
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-replay-" + Guid.NewGuid().ToString("N"));
        // The seed differs from the autopilot test's 7, so a script recorded there passes here
        // only if it does not depend on the seed.
        var runtime = new Runtime(new RuntimeOptions { dataDirectory = dir, seed = 3 });
        runtime.Scenes.Register(PracticeScene.Name, scene => PracticeScene.Build(scene, new GameLaunch()));
        runtime.Scenes.LoadSceneNow(PracticeScene.Name);
        var script = InputScript.Load(Path.Combine(RepositoryRoot(), "scripts", "practice-run.input"));
        for (int frame = 1; frame <= 1400 && !MainCharacter.Instance.IsGroundEnd; frame++)
        {
            // Events must be queued before the step that is to read them, and script frames count
            // from 1. Any change to physics or course layout can throw the replay off.
            script.EnqueueFor(frame, runtime.Input);
            runtime.Step();
        }
        Assert.True(MainCharacter.Instance.HasFinished, "the replay no longer crosses the course: record it again from the autopilot test's output");
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries' folder to the first one holding Highline.sln. Parent is
        // null at the drive root, which ends the loop and leads to the exception.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d is not null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Highline.sln"))) return d.FullName;
        throw new DirectoryNotFoundException("Highline.sln not found above the test binaries.");
    }
}
