namespace Highline.Game.Level.Race;

/// <summary>What the command line asks of the race: set by the host before the first scene loads.</summary>
public static class RaceLaunch
{
    /// <summary>--level N: the saved level number for this run (not written to the save).</summary>
    public static int? level;

    /// <summary>--dump-course: print the built course, one object a line, and quit.</summary>
    public static bool dumpCourse;

    /// <summary>Where the dump goes.</summary>
    public static Action<string> output = Console.Out.WriteLine;

    /// <summary>True once the race refused to start on a broken level sheet or pattern file.</summary>
    public static bool dataBroken;
}
