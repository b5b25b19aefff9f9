using System.Globalization;

namespace Highline.Game.Missions;

/// <summary>
/// Whether a saved day is today. The full date is kept beside the save's day of the month, in a
/// culture-free form; only a save that never had the date falls back, once, to the day of the month.
/// </summary>
public static class DayStamp
{
    public const string Format = "yyyy-MM-dd";

    public static string Of(DateTime day) => day.ToString(Format, CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime day) =>
        DateTime.TryParseExact(text?.Trim(), Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    /// <summary>
    /// True when the saved stamp (or, lacking one, the saved day of the month) names <paramref name="today"/>.
    /// A day-of-month match without a stamp stamps today, so the old rule is used only this once.
    /// </summary>
    public static bool IsToday(ref string savedDate, int savedDayOfMonth, DateTime today)
    {
        if (TryRead(savedDate, out DateTime saved)) return saved.Date == today.Date;
        if (savedDayOfMonth != today.Day) return false;
        savedDate = Of(today);
        return true;
    }
}
