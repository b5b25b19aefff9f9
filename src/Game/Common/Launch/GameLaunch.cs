namespace Highline.Game.Common.Launch;

/// <summary>
/// What one run was asked to do, handed to the scene registration as a value and read back by the
/// host when the run ends. A second run in the same process gets its own: nothing here is static.
/// </summary>
public sealed class GameLaunch
{
    /// <summary>--level N: the race starts at level N; the saved level keeps its value.</summary>
    public int? level { get; init; }

    /// <summary>--dump-course: print the built course, one object a line, and quit.</summary>
    public bool dumpCourse { get; init; }

    /// <summary>--dev: the development shortcuts answer.</summary>
    public bool dev { get; init; }

    /// <summary>Who plays the player's racer.</summary>
    public BotKind bot { get; init; }

    /// <summary>Seed of the random bot's own draws (the run's --seed).</summary>
    public uint botSeed { get; init; }

    /// <summary>How every ad ends (--ads); none: as the ad network's settings file says.</summary>
    public AdAnswer? ads { get; init; }

    /// <summary>The run stops once the first race has ended (a bot's whole race, then its result).</summary>
    public bool quitAfterRace { get; init; }

    /// <summary>The daily missions and the daily reward take part; tests of the race cycle's own coins leave them out.</summary>
    public bool dailyMissions { get; init; } = true;

    /// <summary>Where the course dump goes.</summary>
    public Action<string> output { get; init; } = Console.Out.WriteLine;

    /// <summary>What --report prints at the end.</summary>
    public RunReport report { get; } = new();

    /// <summary>Set once the race refused to start on a broken level sheet or pattern file.</summary>
    public bool dataBroken { get; set; }

    /// <summary>The first race's end, once it has ended.</summary>
    public RaceOutcome? outcome { get; set; }
}
