using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Highline.Game.Scenes;

/// <summary>
/// Facts the game wants printed when a run ends with --report: one JSON object on one line, so a
/// script can check a headless run. Values may be set at any time with <see cref="Add"/>; a
/// collector registered with <see cref="OnCollect"/> runs just before the line is written, for
/// values only known at the end.
/// </summary>
public static class HostReport
{
    private static readonly List<KeyValuePair<string, object?>> entries = new();
    private static readonly List<Action> collectors = new();

    /// <summary>Sets <paramref name="key"/>; a later call with the same key replaces the value.</summary>
    public static void Add(string key, object? value)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Key != key) continue;
            entries[i] = new(key, value);
            return;
        }
        entries.Add(new(key, value));
    }

    public static void OnCollect(Action collector) => collectors.Add(collector);

    public static void Clear()
    {
        entries.Clear();
        collectors.Clear();
    }

    /// <summary>Runs the collectors and writes every entry, in the order keys were first added.</summary>
    public static string ToJson()
    {
        foreach (var c in collectors.ToArray()) c();
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            foreach (var (key, value) in entries) WriteValue(w, key, value);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter w, string key, object? value)
    {
        switch (value)
        {
            case null: w.WriteNull(key); break;
            case bool b: w.WriteBoolean(key, b); break;
            case string s: w.WriteString(key, s); break;
            case int or long or uint or short or byte:
                w.WriteNumber(key, Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case ulong u: w.WriteNumber(key, u); break;
            // JSON has no NaN or infinity; null keeps the line parseable.
            case float f:
                if (float.IsFinite(f)) w.WriteNumber(key, f); else w.WriteNull(key);
                break;
            case double d:
                if (double.IsFinite(d)) w.WriteNumber(key, d); else w.WriteNull(key);
                break;
            default: w.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }
}
