using Highline.Game.Common.Launch;

namespace Highline.Desktop.Host;

/// <summary>What the command line asked for. Null means "not given": the host picks the default.</summary>
public sealed record HostOptions
{
    /// <summary>Simulation frames to run before exiting; in the window, the frame after the last step is drawn.</summary>
    public int? frames { get; init; }
    public string? screenshot { get; init; }
    public bool headless { get; init; }
    public string? inputFile { get; init; }
    public string? dataDir { get; init; }
    public string? language { get; init; }
    public uint? seed { get; init; }
    public string? scene { get; init; }
    /// <summary>The saved level number for this run (--level).</summary>
    public int? level { get; init; }
    /// <summary>Print the built course and exit (--dump-course).</summary>
    public bool dumpCourse { get; init; }
    public bool dev { get; init; }
    /// <summary>Who plays the player's racer (--bot expert|random).</summary>
    public BotKind bot { get; init; }
    /// <summary>How every ad of the run ends (--ads grant|refuse|fail); none: the ad network settings file decides.</summary>
    public AdAnswer? ads { get; init; }
    /// <summary>Print one JSON object about the first race and end the run with it (--json).</summary>
    public bool json { get; init; }
    /// <summary>The levels the expert bot races one after the other (--validate-levels A-B).</summary>
    public LevelRange? validateLevels { get; init; }
    public bool report { get; init; }
    /// <summary>Time drawn frames against a plain reference scene and print one JSON object (--bench-render).</summary>
    public bool benchRender { get; init; }
    /// <summary>Race cycles to play back to back, pressing the screens' buttons between races (--soak N).</summary>
    public int? soak { get; init; }
    /// <summary>Draw at most this many frames a second (--max-fps N); the simulation keeps its 60 steps.</summary>
    public int? maxFps { get; init; }
    /// <summary>The calendar day the game starts on (--date YYYY-MM-DD), at this moment's time of day; null = today.</summary>
    public DateTime? date { get; init; }
    /// <summary>Leaves the daily missions and the daily reward out (recorded runs from before them).</summary>
    public bool dailyMissions { get; init; } = true;
    public bool help { get; init; }

    /// <summary>A headless run with no frame limit stops here (ten minutes of game time).</summary>
    public const int HeadlessFrameCap = 60 * 60 * 10;
}

/// <summary>Levels <see cref="first"/> to <see cref="last"/>, both included.</summary>
public readonly record struct LevelRange(int first, int last);
