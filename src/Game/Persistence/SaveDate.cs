using System.Globalization;

namespace Highline.Game.Persistence;

/// <summary>
/// Dates stored as text in the save. Written in the round-trip form so a file written under one
/// culture reads back under any other; older files wrote the device's culture form, still accepted.
/// </summary>
public static class SaveDate
{
    public static string Format(DateTime value) => value.ToString("o", CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime value)
    {
        if (string.IsNullOrWhiteSpace(text)) { value = default; return false; }
        if (DateTime.TryParseExact(text.Trim(), "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out value)) return true;
        return DateTime.TryParse(text, CultureInfo.CurrentCulture, DateTimeStyles.None, out value);
    }
}
