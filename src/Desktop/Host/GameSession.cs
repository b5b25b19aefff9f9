using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Scenes;

namespace Highline.Desktop.Host;

/// <summary>
/// One run of the game, shared by the window and the headless loop: the runtime built from the
/// command line, what the run was asked to do (<see cref="launch"/>), the replayed input, and the
/// count of simulation frames. Both loops call <see cref="Step"/> the same way, which is why a
/// replay gives the same result in either.
/// </summary>
public sealed class GameSession
{
    private readonly InputScript script;

    public Runtime runtime { get; }
    public HostOptions options { get; }
    public GameLaunch launch { get; }
    public uint seed { get; }
    public string sceneName { get; }
    /// <summary>Simulation frames run so far.</summary>
    public int frame { get; private set; }

    public GameSession(HostOptions options, string dataDirectory, uint seed, InputScript script, IAudioBackend? audio)
    {
        this.options = options;
        this.seed = seed;
        this.script = script;
        launch = new GameLaunch
        {
            level = options.level,
            dumpCourse = options.dumpCourse,
            dev = options.dev,
            bot = options.bot,
            ads = options.ads,
            botSeed = seed,
            quitAfterRace = options.json,
            dailyMissions = options.dailyMissions,
        };

        runtime = new Runtime(new RuntimeOptions
        {
            dataDirectory = dataDirectory,
            contentDirectory = Path.Combine(AppContext.BaseDirectory, "data"),
            seed = seed,
            language = options.language,
            audioBackend = audio,
            openUrl = UrlOpener.Open,
            showNotification = !options.headless && DesktopNotifier.Find(Environment.GetEnvironmentVariable) is { } notifier
                ? (title, text) => DesktopNotifier.Show(notifier, title, text)
                : null,
            drawn = !options.headless,
            startDateTime = options.date is { } day ? day.Date + DateTime.Now.TimeOfDay : DateTime.Now,
        });

        launch.report.Add("frames", 0);
        launch.report.Add("seed", seed);
        GameScenes.Register(runtime.Scenes, launch);
        sceneName = StartOrder.FirstScene(options);
        launch.report.Add("scene", sceneName);
        runtime.Scenes.LoadSceneNow(sceneName);
    }

    /// <summary>The frame limit of this run, if any.</summary>
    public int? frameLimit => options.frames ?? (options.headless ? HostOptions.HeadlessFrameCap : null);

    public bool finished => runtime.App.quitRequested || (frameLimit is int n && frame >= n);

    /// <summary>Queues the replayed input due for the next frame, then runs it.</summary>
    public void Step()
    {
        script.EnqueueFor(frame + 1, runtime.Input);
        runtime.Step();
        frame++;
    }

    /// <summary>Tells the game it is ending (which saves its preferences) and returns the report line.</summary>
    public string End()
    {
        runtime.RaiseApplicationQuit();
        launch.report.Add("frames", frame);
        return launch.report.ToJson();
    }

    /// <summary>The first race's end as one JSON object (null fields when the race never ended).</summary>
    public string RaceJson() => RaceJsonLine.Format(launch, frame);
}
