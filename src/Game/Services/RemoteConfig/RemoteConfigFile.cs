/*
 * Turns the local JSON configuration into a snapshot that FileRemoteConfig loads when it answers a
 * fetch. Load deals with the file, its absence and its size, then hands the text to Parse, which
 * checks each setting before building the result. One bad setting rejects the whole file: the
 * caller gets null and a problem text, never a partly filled snapshot. Values stay raw JSON
 * elements, so their types are not checked here.
 */
using System.Text.Json;

namespace Highline.Game.Services.RemoteConfig;

/// <summary>How the stand-in server answers a fetch.</summary>
public enum FetchMode { Online, Offline, Throttled, Failed }

/// <summary>
/// What the stand-in server holds, read from "remote-config.json" in the data folder:
/// <code>
/// { "fetch": "online", "throttledSeconds": 3600, "values": { "AOAControl": 3, "SwitchStatus": 1 } }
/// </code>
/// "fetch" is online (the default), offline, throttled or failed. No file: an online server
/// without values. A file that cannot be read is reported and answers like a failed fetch.
/// </summary>
public sealed class RemoteConfigFile
{
    public const string FileName = "remote-config.json";
    public const int MaxBytes = 64 * 1024;
    public const int MaxValues = 256;
    public const int MaxKeyLength = 100;
    /// <summary>
    /// Seven days, 604,800 seconds; FileRemoteConfig adds the accepted number to the current time
    /// to get the end of the throttling.
    /// </summary>
    public const double MaxThrottleSeconds = 7 * 24 * 3600;

    public FetchMode mode { get; private init; } = FetchMode.Online;
    public double throttledSeconds { get; private init; } = 3600;
    public IReadOnlyDictionary<string, JsonElement> values { get; private init; } = new Dictionary<string, JsonElement>();

    /// <summary>The server without a file: online, nothing set remotely.</summary>
    public static RemoteConfigFile Empty { get; } = new();

    /// <summary>Reads the file; null (with <paramref name="problem"/>) when it is there but unreadable.</summary>
    public static RemoteConfigFile? Load(string path, out string? problem)
    {
        problem = null;
        try
        {
            // Absence is no failure: the fetch succeeds with an empty set, and once that is
            // activated reads fall back to the local defaults. Null would make the fetch fail
            // instead.
            if (!File.Exists(path)) return Empty;
            var info = new FileInfo(path);
            // The length is tested before reading, so an oversized file is not pulled into memory.
            if (info.Length > MaxBytes)
            {
                problem = $"{path}: {info.Length} bytes, more than the {MaxBytes} a configuration may hold";
                return null;
            }
            return Parse(File.ReadAllText(path), path, out problem);
        }
        catch (IOException e) { problem = $"{path}: {e.Message}"; }
        catch (UnauthorizedAccessException e) { problem = $"{path}: {e.Message}"; }
        // Reached only after one of the catches above, which has already set the problem.
        return null;
    }

    public static RemoteConfigFile? Parse(string text, string source, out string? problem)
    {
        problem = null;
        JsonDocument doc;
        // The root object is level 1 and "values" level 2, which leaves six levels of nesting for
        // a single value. Comments are skipped, but a trailing comma is still an error.
        try { doc = JsonDocument.Parse(text, new JsonDocumentOptions { MaxDepth = 8, CommentHandling = JsonCommentHandling.Skip }); }
        catch (JsonException e)
        {
            problem = $"{source}: not JSON ({e.Message})";
            return null;
        }
        using (doc)
        {
            JsonElement root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return Fail(source, "the top level must be an object", out problem);

            FetchMode mode = FetchMode.Online;
            if (root.TryGetProperty("fetch", out JsonElement f))
            {
                // A non-string such as 1 becomes null and ends in the default case, as does
                // "Online", because the match is case-sensitive.
                string? word = f.ValueKind == JsonValueKind.String ? f.GetString() : null;
                switch (word)
                {
                    case "online": mode = FetchMode.Online; break;
                    case "offline": mode = FetchMode.Offline; break;
                    case "throttled": mode = FetchMode.Throttled; break;
                    case "failed": mode = FetchMode.Failed; break;
                    default: return Fail(source, $"\"fetch\" is {f.GetRawText()}, not online, offline, throttled or failed", out problem);
                }
            }

            double throttled = 3600;
            if (root.TryGetProperty("throttledSeconds", out JsonElement t))
            {
                // Checked whatever the mode, so a bad number also rejects an online file. Both
                // ends are allowed: 0 and 604800 pass, -1 and 604801 do not. When the property is
                // absent, 3600 stands.
                if (t.ValueKind != JsonValueKind.Number || !t.TryGetDouble(out throttled) || throttled < 0 || throttled > MaxThrottleSeconds)
                    return Fail(source, $"\"throttledSeconds\" must be a number from 0 to {MaxThrottleSeconds}", out problem);
            }

            var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            if (root.TryGetProperty("values", out JsonElement v))
            {
                if (v.ValueKind != JsonValueKind.Object) return Fail(source, "\"values\" must be an object of key and value", out problem);
                foreach (JsonProperty p in v.EnumerateObject())
                {
                    // Tested before storing, so the 257th property fails once 256 distinct keys
                    // are held, even if it repeats one of them. Below that limit, a repeated key
                    // takes its last value.
                    if (values.Count == MaxValues) return Fail(source, $"more than {MaxValues} values", out problem);
                    if (p.Name.Length == 0 || p.Name.Length > MaxKeyLength)
                        return Fail(source, $"a key must have 1 to {MaxKeyLength} characters", out problem);
                    // An element reads from its document's memory, which the using block releases
                    // on return; without Clone, later reads of the value would throw.
                    values[p.Name] = p.Value.Clone();
                }
            }
            return new RemoteConfigFile { mode = mode, throttledSeconds = throttled, values = values };
        }
    }

    /// <summary>
    /// Always returns null, so that Parse can set the problem and leave in one statement.
    /// </summary>
    private static RemoteConfigFile? Fail(string source, string why, out string? problem)
    {
        problem = $"{source}: {why}";
        return null;
    }
}
