using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.Json;

namespace Highline.Game.Common.Launch;

/// <summary>
/// Facts a run wants printed when it ends with --report: one JSON object on one line, so a script
/// can check a headless run. Values may be set at any time with <see cref="Add"/>; a collector
/// registered with <see cref="OnCollect"/> runs just before the line is written, for values only
/// known at the end. One report per run: nothing here outlives the run that made it.
/// </summary>
public sealed class RunReport
{
    private readonly List<KeyValuePair<string, object?>> entries = new();
    private readonly List<Action> collectors = new();

    /// <summary>Sets <paramref name="key"/>; a later call with the same key replaces the value.</summary>
    public void Add(string key, object? value)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Key != key) continue;
            entries[i] = new(key, value);
            return;
        }
        entries.Add(new(key, value));
    }

    public void OnCollect(Action collector) => collectors.Add(collector);

    /// <summary>Runs the collectors and writes every entry, in the order keys were first added.</summary>
    public string ToJson()
    {
        foreach (var c in collectors.ToArray()) c();
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            foreach (var (key, value) in entries)
            {
                w.WritePropertyName(key);
                WriteValue(w, value);
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter w, object? value)
    {
        switch (value)
        {
            case null: w.WriteNullValue(); break;
            case bool b: w.WriteBooleanValue(b); break;
            case string s: w.WriteStringValue(s); break;
            case int or long or uint or short or byte:
                w.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture)); break;
            case ulong u: w.WriteNumberValue(u); break;
            case float f: Number(w, f); break;
            case double d: Number(w, d); break;
            // Positions and velocities as [x, y, z], so a script reads them without parsing text.
            case Vector3 v:
                w.WriteStartArray();
                Number(w, v.X); Number(w, v.Y); Number(w, v.Z);
                w.WriteEndArray();
                break;
            default: w.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }

    // JSON has no NaN or infinity; null keeps the line parseable.
    private static void Number(Utf8JsonWriter w, double d)
    {
        if (double.IsFinite(d)) w.WriteNumberValue(Math.Round(d, 4));
        else w.WriteNullValue();
    }
}
