using System.Diagnostics;

namespace Highline.Desktop.Host;

/// <summary>Wall-clock reads for the log; the simulation never sees them.</summary>
public static class StartupClock
{
    public static double MillisecondsSince(long startTimestamp) => Stopwatch.GetElapsedTime(startTimestamp).TotalMilliseconds;
}
