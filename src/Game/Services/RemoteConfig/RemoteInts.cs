/*
 * Narrows one service value to an int in two checks, format then range, so a caller gets either an
 * in-range number or its own fallback.
 */
using System.Globalization;
using Highline.Engine;

namespace Highline.Game.Services.RemoteConfig;

/// <summary>Reads a configuration value as a whole number within bounds; anything else is reported and the fallback used.</summary>
public static class RemoteInts
{
    public static int? Read(IRemoteConfigService service, string key, int min, int max, int? fallback)
    {
        RemoteValue? v = service.GetValue(key);
        // An absent value returns the fallback without a warning.
        if (v is null) return fallback;
        if (!v.TryGetInt(out long n))
        {
            Log.Warning($"Remote value \"{key}\" = {v} is not a whole number; {Describe(fallback)} is kept.");
            return fallback;
        }
        // Both bounds are inclusive; testing the long first stops 3000000000 from wrapping to
        // -1294967296 in the cast.
        if (n < min || n > max)
        {
            Log.Warning($"Remote value \"{key}\" = {n.ToString(CultureInfo.InvariantCulture)} lies outside {min} to {max}; {Describe(fallback)} is kept.");
            return fallback;
        }
        return (int)n;
    }

    private static string Describe(int? fallback)
        => fallback is int f ? "the default " + f.ToString(CultureInfo.InvariantCulture) : "the stored preference";
}
