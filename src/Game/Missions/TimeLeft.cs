using System.Globalization;

namespace Highline.Game.Missions;

/// <summary>The count-down to the next day's missions.</summary>
public static class TimeLeft
{
    /// <summary>Hours, minutes and seconds to the coming midnight, each two digits (13:45:30 → 10, 14, 30).</summary>
    public static (string hour, string minute, string second) UntilMidnight(DateTime now)
    {
        long seconds = SecondsUntilMidnight(now);
        long h = seconds / 3600, m = seconds / 60 % 60, s = seconds % 60;
        return (Two(h), Two(m), Two(s));
    }

    /// <summary>Whole seconds to the coming midnight, 1 to 86,400.</summary>
    public static long SecondsUntilMidnight(DateTime now)
    {
        // Rounded up to whole seconds: the clock never reads a second early, and midnight itself reads 24:00:00.
        TimeSpan left = now.Date.AddDays(1) - now;
        long seconds = (long)Math.Ceiling(left.TotalSeconds);
        return seconds > 86_400 ? 86_400 : seconds;
    }

    private static string Two(long v) => v.ToString("00", CultureInfo.InvariantCulture);
}
