/*
 * Line turns an event into text, and LogEvent appends that text to a path fixed at construction.
 * Each call opens and closes the file itself, so no handle or buffered event is left over between
 * calls. I/O and access errors stop in LogEvent, which drops the event and warns once.
 */
using System.Text;
using System.Text.Json;
using Highline.Engine;

namespace Highline.Game.Services.Analytics;

/// <summary>
/// The analytics service of this build: every event becomes one JSON line appended to
/// "analytics.jsonl" in the data folder, {"time": ISO-8601 UTC, "event": name, "params": {...}}.
/// A file grown past <see cref="MaxBytes"/> is started over, so it never fills the disk.
/// </summary>
public sealed class JsonLinesAnalytics : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";
    public const long MaxBytes = 4 * 1024 * 1024;

    /// <summary>
    /// No byte order mark, so a new file begins directly with the first JSON object.
    /// </summary>
    private static readonly UTF8Encoding NoMark = new(false);
    private readonly string path;
    private readonly Func<DateTime> now;
    private bool failedOnce;

    public JsonLinesAnalytics(string dataDirectory, Func<DateTime>? now = null)
    {
        path = Path.Combine(dataDirectory, FileName);
        this.now = now ?? (() => Application.utcNow);
    }

    public string FilePath => path;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>>? parameters)
    {
        string line = Line(now(), name, parameters);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // Checked before the append, so the file can end up past the limit by its last line;
            // the next event then deletes it, earlier events included.
            if (File.Exists(path) && new FileInfo(path).Length > MaxBytes) File.Delete(path);
            File.AppendAllText(path, line + "\n", NoMark);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Only the warning is limited to once; later events still try to write, and succeed if
            // the folder becomes writable again.
            if (failedOnce) return;
            failedOnce = true;
            Log.Warning($"Analytics events cannot be written to {path}: {e.Message}. They are dropped for this run.");
        }
    }

    public static string Line(DateTime utc, string name, IReadOnlyList<KeyValuePair<string, object>>? parameters)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("time", utc.ToUniversalTime().ToString("yyyy-MM-ddTHH:mm:ss.fffZ", System.Globalization.CultureInfo.InvariantCulture));
            w.WriteString("event", name);
            // Written even without parameters, as an empty object, so each line has the same three
            // fields.
            w.WriteStartObject("params");
            if (parameters is not null)
            {
                foreach (var p in parameters)
                {
                    // Numbers and booleans keep their JSON type; other types become
                    // invariant-culture text, so a decimal 1.5 is written as "1.5" in quotes.
                    switch (p.Value)
                    {
                        case int i: w.WriteNumber(p.Key, i); break;
                        case long l: w.WriteNumber(p.Key, l); break;
                        case float f: w.WriteNumber(p.Key, f); break;
                        case double d: w.WriteNumber(p.Key, d); break;
                        case bool b: w.WriteBoolean(p.Key, b); break;
                        default: w.WriteString(p.Key, Convert.ToString(p.Value, System.Globalization.CultureInfo.InvariantCulture)); break;
                    }
                }
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        // The inner using has already disposed the writer, which flushes its remaining bytes into
        // the buffer; read earlier, the text could be cut short.
        return Encoding.UTF8.GetString(buffer.ToArray());
    }
}
