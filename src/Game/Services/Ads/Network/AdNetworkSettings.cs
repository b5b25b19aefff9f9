/*
 * Turns a small JSON file into checked settings for the simulated ad network. LoadOrCreate handles
 * the file and passes its text to Parse, which starts from a default instance and overwrites a
 * field only when its value passes the check. Missing keys keep their defaults silently, while bad
 * values are reported to the log and to a list. ToJson writes the same keys and words that Parse
 * reads, so the two must change together. The per-kind arrays and KindKeys share one order, that
 * of AdKind.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Highline.Engine;

namespace Highline.Game.Services.Ads.Network;

/// <summary>
/// What steers the simulated ad network, read from "ad-network.json" in the data folder and written
/// there with the defaults when it is missing. Each value is checked on its own: a bad one is logged
/// and its default kept, so one typo does not switch the whole network off.
/// </summary>
public sealed class AdNetworkSettings
{
    public const string FileName = "ad-network.json";
    public const int MaxBytes = 16 * 1024;
    public const float MaxLoadDelaySeconds = 30f, MaxCountdownSeconds = 30f, MaxAutoCloseSeconds = 60f;
    /// <summary>
    /// A micro is a millionth of the currency unit, so this limit is 1,000 units for one ad.
    /// </summary>
    public const long MaxPaidMicros = 1_000_000_000L;
    public const int MaxUnitIdLength = 100;

    public ConsentMode consent = ConsentMode.NotRequired;
    /// <summary>Share of loads that come back with an ad, 0 to 1.</summary>
    public float fillRate = 1f;
    /// <summary>Real seconds from a load request to its answer.</summary>
    public float loadDelaySeconds = 0.5f;
    public AdFailureMode failure = AdFailureMode.None;
    /// <summary>Real seconds a full-screen ad runs before its close button appears (and the reward is earned).</summary>
    public float countdownSeconds = 2f;
    /// <summary>Real seconds the simulated viewer waits at the close button before closing the ad.</summary>
    public float autoCloseSeconds = 1f;
    public string currency = "USD";
    /// <summary>
    /// Indexed by the number of the AdKind: Rewarded is 2, so its default is 25,000 micros, or
    /// 0.025 of the currency. A kind added or moved in the enum needs the same change here, in
    /// unitIds and in KindKeys. Readonly fixes the array, not its elements, which Parse replaces.
    /// </summary>
    public readonly long[] paidMicros = { 1_500, 12_000, 25_000, 8_000 };
    public readonly string[] unitIds =
    {
        "sim-banner/highline-bottom",
        "sim-interstitial/highline-between-screens",
        "sim-rewarded/highline-offers",
        "sim-app-open/highline-start",
    };

    public long PaidMicros(AdKind kind) => paidMicros[(int)kind];
    public string UnitId(AdKind kind) => unitIds[(int)kind];

    /// <summary>
    /// The file's key for each kind, at the same index as in AdKind; Parse and ToJson walk this
    /// array to reach the matching slots.
    /// </summary>
    private static readonly string[] KindKeys = { "banner", "interstitial", "rewarded", "appOpen" };

    /// <summary>Reads the file in <paramref name="dataDirectory"/>, creating it with the defaults when it is missing.</summary>
    public static AdNetworkSettings LoadOrCreate(string dataDirectory)
    {
        string path = Path.Combine(dataDirectory, FileName);
        try
        {
            if (!File.Exists(path))
            {
                // A failed write ends in the catches below and still returns defaults, so a
                // read-only folder does not stop the game.
                var defaults = new AdNetworkSettings();
                Directory.CreateDirectory(dataDirectory);
                File.WriteAllText(path, defaults.ToJson());
                Log.Info($"Ad network: {path} written with the default settings.");
                return defaults;
            }
            // The size is checked before reading, so an oversized file is never pulled into
            // memory. Exactly 16,384 bytes still passes.
            long length = new FileInfo(path).Length;
            if (length > MaxBytes)
            {
                Log.Error($"Ad network: {path} holds {length} bytes, more than {MaxBytes}; the default settings are used.");
                return new AdNetworkSettings();
            }
            // The list is dropped because Parse has already logged each entry.
            return Parse(File.ReadAllText(path), path, out _);
        }
        catch (IOException e) { Log.Error($"Ad network: {path}: {e.Message}; the default settings are used."); }
        catch (UnauthorizedAccessException e) { Log.Error($"Ad network: {path}: {e.Message}; the default settings are used."); }
        return new AdNetworkSettings();
    }

    /// <summary>Reads settings from JSON text; every problem is logged, named by <paramref name="source"/>, and listed.</summary>
    public static AdNetworkSettings Parse(string text, string source, out List<string> problems)
    {
        var s = new AdNetworkSettings();
        problems = new List<string>();
        JsonNode? root;
        // Comments in the file are allowed, but nesting deeper than 8 levels raises JsonException
        // like any syntax error. There is no partial result to keep then, so all the defaults
        // stand.
        try { root = JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { MaxDepth = 8, CommentHandling = JsonCommentHandling.Skip }); }
        catch (JsonException e)
        {
            Report(problems, source, $"not JSON ({e.Message}); the default settings are used");
            return s;
        }
        // The text "null" parses to a null node, which is refused here along with arrays and bare
        // values.
        if (root is not JsonObject o)
        {
            Report(problems, source, "the top level must be an object; the default settings are used");
            return s;
        }
        // Each call passes the field's present value as the fallback, so the defaults are stated
        // only in the field initialisers.
        s.consent = Word(o, "consent", s.consent, source, problems);
        s.failure = Word(o, "failure", s.failure, source, problems);
        s.fillRate = Number(o, "fillRate", s.fillRate, 0f, 1f, source, problems);
        s.loadDelaySeconds = Number(o, "loadDelaySeconds", s.loadDelaySeconds, 0f, MaxLoadDelaySeconds, source, problems);
        s.countdownSeconds = Number(o, "countdownSeconds", s.countdownSeconds, 0.5f, MaxCountdownSeconds, source, problems);
        s.autoCloseSeconds = Number(o, "autoCloseSeconds", s.autoCloseSeconds, 0f, MaxAutoCloseSeconds, source, problems);
        if (o.TryGetPropertyValue("currency", out JsonNode? c))
        {
            // A JSON null or a number leaves code null and is reported like a wrong word; "usd"
            // and "EURO" fail as well.
            string? code = c is JsonValue v && v.TryGetValue(out string? str) ? str : null;
            if (code is { Length: 3 } && code.All(char.IsAsciiLetterUpper)) s.currency = code;
            else Report(problems, source, $"\"currency\" must be three capital letters like USD, not {c?.ToJsonString() ?? "null"}; USD kept");
        }
        if (Table(o, "paidMicros", source, problems) is JsonObject paid)
            for (int k = 0; k < KindKeys.Length; k++)
            {
                if (!paid.TryGetPropertyValue(KindKeys[k], out JsonNode? n)) continue;
                // Only a JSON whole number converts to long, so 1500.5 and a quoted "1500" are
                // both reported. One bad kind leaves the others in the table unaffected.
                if (n is JsonValue v && v.TryGetValue(out long micros) && micros >= 0 && micros <= MaxPaidMicros) s.paidMicros[k] = micros;
                else Report(problems, source, $"\"paidMicros.{KindKeys[k]}\" must be a whole number from 0 to {MaxPaidMicros}; {s.paidMicros[k]} kept");
            }
        if (Table(o, "units", source, problems) is JsonObject units)
            for (int k = 0; k < KindKeys.Length; k++)
            {
                if (!units.TryGetPropertyValue(KindKeys[k], out JsonNode? n)) continue;
                string? id = n is JsonValue v && v.TryGetValue(out string? str) ? str : null;
                // IsUnitId refuses null, which is why the value can be stored without a further
                // check.
                if (IsUnitId(id)) s.unitIds[k] = id!;
                else Report(problems, source, $"\"units.{KindKeys[k]}\" must be 1 to {MaxUnitIdLength} letters, digits or - _ / . ~; \"{s.unitIds[k]}\" kept");
            }
        return s;
    }

    /// <summary>
    /// Accepts ASCII letters and digits only, so an accented letter fails; 100 characters pass and
    /// 101 do not.
    /// </summary>
    public static bool IsUnitId(string? id)
    {
        if (string.IsNullOrEmpty(id) || id.Length > MaxUnitIdLength) return false;
        foreach (char ch in id)
            if (!char.IsAsciiLetterOrDigit(ch) && ch is not ('-' or '_' or '/' or '.' or '~')) return false;
        return true;
    }

    public string ToJson()
    {
        var paid = new JsonObject();
        var units = new JsonObject();
        for (int k = 0; k < KindKeys.Length; k++)
        {
            paid[KindKeys[k]] = paidMicros[k];
            units[KindKeys[k]] = unitIds[k];
        }
        var o = new JsonObject
        {
            ["consent"] = WordOf(consent),
            ["fillRate"] = fillRate,
            ["loadDelaySeconds"] = loadDelaySeconds,
            ["failure"] = WordOf(failure),
            ["countdownSeconds"] = countdownSeconds,
            ["autoCloseSeconds"] = autoCloseSeconds,
            ["currency"] = currency,
            ["paidMicros"] = paid,
            ["units"] = units,
        };
        return o.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n";
    }

    // The file's words are the enum names with a small first letter: "noFill", "closeBeforeReward".
    private static string WordOf<T>(T value) where T : struct, Enum
    {
        string name = value.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    /// <summary>
    /// Compares with the exact spelling WordOf gives, case included: "noFill" matches, "NoFill" is
    /// reported with the list of allowed words. A value that is not a string leaves word null,
    /// which matches nothing.
    /// </summary>
    private static T Word<T>(JsonObject o, string key, T fallback, string source, List<string> problems) where T : struct, Enum
    {
        if (!o.TryGetPropertyValue(key, out JsonNode? n)) return fallback;
        string? word = n is JsonValue v && v.TryGetValue(out string? str) ? str : null;
        foreach (T value in Enum.GetValues<T>())
            if (word == WordOf(value)) return value;
        string allowed = string.Join(", ", Enum.GetValues<T>().Select(WordOf));
        Report(problems, source, $"\"{key}\" is {n?.ToJsonString() ?? "null"}, not one of {allowed}; {WordOf(fallback)} kept");
        return fallback;
    }

    /// <summary>
    /// Both bounds are inclusive, and a value outside them is refused rather than clamped: a
    /// fillRate of 1.5 keeps 1, it is not cut down to it. The invariant culture keeps a decimal
    /// point in the message, as the file itself needs.
    /// </summary>
    private static float Number(JsonObject o, string key, float fallback, float min, float max, string source, List<string> problems)
    {
        if (!o.TryGetPropertyValue(key, out JsonNode? n)) return fallback;
        if (n is JsonValue v && v.TryGetValue(out double d) && double.IsFinite(d) && d >= min && d <= max) return (float)d;
        Report(problems, source, string.Create(CultureInfo.InvariantCulture,
            $"\"{key}\" must be a number from {min} to {max}, not {n?.ToJsonString() ?? "null"}; {fallback} kept"));
        return fallback;
    }

    /// <summary>
    /// Null means there is nothing to read, and the caller then skips its loop. Only a key that is
    /// present with something other than an object is reported.
    /// </summary>
    private static JsonObject? Table(JsonObject o, string key, string source, List<string> problems)
    {
        if (!o.TryGetPropertyValue(key, out JsonNode? n)) return null;
        if (n is JsonObject t) return t;
        Report(problems, source, $"\"{key}\" must be an object with banner, interstitial, rewarded and appOpen; the defaults kept");
        return null;
    }

    /// <summary>
    /// Adds the closing full stop itself, so callers pass the reason without one.
    /// </summary>
    private static void Report(List<string> problems, string source, string why)
    {
        string line = $"Ad network: {source}: {why}.";
        problems.Add(line);
        Log.Error(line);
    }
}
