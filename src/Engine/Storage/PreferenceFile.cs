using System.Globalization;
using System.Text.Json;

namespace Highline.Engine;

/// <summary>
/// The preference file: a JSON object with one section per type,
/// <c>{"ints":{"k":1},"floats":{"k":0.5},"strings":{"k":"v"}}</c>. Floats are written in their
/// shortest round-trip form; NaN and infinities, which JSON has no number for, as strings. A file
/// may start with a UTF-8 byte-order mark (some editors add one), and sections this version does
/// not know are written back as they were read, so a later version's values survive this one.
/// </summary>
internal static class PreferenceFile
{
    private const long MaxBytes = 16 * 1024 * 1024;
    private const string IntSection = "ints", FloatSection = "floats", StringSection = "strings";

    /// <summary>
    /// Fills <paramref name="into"/> from the file. A missing file is an empty store. Returns false
    /// when the file was unreadable or damaged (logged once); what could be read is kept.
    /// </summary>
    public static bool Read(string path, Dictionary<string, PrefValue> into, Dictionary<string, string> otherSections)
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path)) return true;
            if (new FileInfo(path).Length > MaxBytes)
            {
                Log.Warning($"Preference file '{path}' is larger than {MaxBytes} bytes; starting with empty preferences.");
                return false;
            }
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Preference file '{path}' could not be read ({e.Message}); starting with empty preferences.");
            return false;
        }

        var found = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        var others = new Dictionary<string, string>(StringComparer.Ordinal);
        int skipped;
        try
        {
            using var doc = JsonDocument.Parse(WithoutByteOrderMark(bytes));
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
                return Damaged(path, $"the top level is {doc.RootElement.ValueKind}, not an object");
            skipped = ReadSections(doc.RootElement, found, others, out string? sectionError);
            if (sectionError is not null) return Damaged(path, sectionError);
        }
        catch (JsonException e)
        {
            return Damaged(path, $"it is not valid JSON ({e.Message})");
        }
        catch (InvalidOperationException)
        {
            // Raised when a key or string holds bytes that are not UTF-8.
            return Damaged(path, "it holds text that is not valid UTF-8");
        }

        foreach (var pair in found) into[pair.Key] = pair.Value;
        foreach (var pair in others) otherSections[pair.Key] = pair.Value;
        if (skipped == 0) return true;
        Log.Warning($"Preference file '{path}': {skipped} value(s) of the wrong type ignored.");
        return false;
    }

    private static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes)
        => bytes.AsSpan().StartsWith("\uFEFF"u8) ? bytes.AsMemory(3) : bytes;

    private static bool Damaged(string path, string why)
    {
        Log.Warning($"Preference file '{path}' is damaged: {why}. Starting with empty preferences; the file is kept as '{Path.GetFileName(path)}.corrupt' at the next save.");
        return false;
    }

    private static int ReadSections(JsonElement root, Dictionary<string, PrefValue> into, Dictionary<string, string> others, out string? error)
    {
        error = null;
        int skipped = 0;
        foreach (JsonProperty section in root.EnumerateObject())
        {
            PrefKind kind;
            switch (section.Name)
            {
                case IntSection: kind = PrefKind.Int; break;
                case FloatSection: kind = PrefKind.Float; break;
                case StringSection: kind = PrefKind.String; break;
                default:
                    // A section from a later version: not ours to judge, but ours to keep.
                    others[section.Name] = section.Value.GetRawText();
                    continue;
            }
            if (section.Value.ValueKind != JsonValueKind.Object)
            {
                error = $"section \"{section.Name}\" is {section.Value.ValueKind}, not an object";
                return skipped;
            }
            foreach (JsonProperty entry in section.Value.EnumerateObject())
            {
                if (TryParse(kind, entry.Value, out PrefValue v)) into[entry.Name] = v;
                else skipped++;
            }
        }
        return skipped;
    }

    private static bool TryParse(PrefKind kind, JsonElement e, out PrefValue value)
    {
        value = default;
        switch (kind)
        {
            case PrefKind.Int:
                if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out int i)) return false;
                value = PrefValue.Of(i);
                return true;
            case PrefKind.Float:
                float f;
                if (e.ValueKind == JsonValueKind.Number)
                {
                    if (!float.TryParse(e.GetRawText(), NumberStyles.Float, CultureInfo.InvariantCulture, out f)) return false;
                }
                else if (e.ValueKind != JsonValueKind.String || !TryParseSpecial(e.GetString()!, out f)) return false;
                value = PrefValue.Of(f);
                return true;
            default:
                if (e.ValueKind != JsonValueKind.String) return false;
                value = PrefValue.Of(e.GetString()!);
                return true;
        }
    }

    private static bool TryParseSpecial(string s, out float f)
    {
        switch (s)
        {
            case "NaN": f = float.NaN; return true;
            case "Infinity": f = float.PositiveInfinity; return true;
            case "-Infinity": f = float.NegativeInfinity; return true;
            default: f = 0f; return false;
        }
    }

    /// <summary>
    /// Writes the file atomically: a temporary file beside it, flushed to disk, then renamed over
    /// the old one, so a crash mid-write leaves the previous file whole. Returns the reason on
    /// failure, null on success.
    /// </summary>
    public static string? Write(string path, Dictionary<string, PrefValue> values, Dictionary<string, string> otherSections, bool keepOldAsCorrupt)
    {
        string tmp = path + ".tmp";
        try
        {
            string? dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            byte[] bytes = Serialize(values, otherSections);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            if (keepOldAsCorrupt && File.Exists(path)) File.Replace(tmp, path, path + ".corrupt");
            else File.Move(tmp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            TryDelete(tmp);
            return e.Message;
        }
    }

    private static void TryDelete(string file)
    {
        try { if (File.Exists(file)) File.Delete(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static byte[] Serialize(Dictionary<string, PrefValue> values, Dictionary<string, string> otherSections)
    {
        // Sorted keys keep the file stable between saves, which makes it diff well.
        var keys = new List<string>(values.Keys);
        keys.Sort(StringComparer.Ordinal);
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            WriteSection(w, IntSection, PrefKind.Int, keys, values);
            WriteSection(w, FloatSection, PrefKind.Float, keys, values);
            WriteSection(w, StringSection, PrefKind.String, keys, values);
            var others = new List<string>(otherSections.Keys);
            others.Sort(StringComparer.Ordinal);
            foreach (string name in others)
            {
                w.WritePropertyName(name);
                w.WriteRawValue(otherSections[name]);
            }
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    private static void WriteSection(Utf8JsonWriter w, string name, PrefKind kind, List<string> keys, Dictionary<string, PrefValue> values)
    {
        w.WriteStartObject(name);
        foreach (string key in keys)
        {
            PrefValue v = values[key];
            if (v.kind != kind) continue;
            w.WritePropertyName(key);
            switch (kind)
            {
                case PrefKind.Int: w.WriteNumberValue(v.intValue); break;
                case PrefKind.Float:
                    if (float.IsFinite(v.floatValue)) w.WriteRawValue(v.floatValue.ToString("R", CultureInfo.InvariantCulture));
                    else w.WriteStringValue(float.IsNaN(v.floatValue) ? "NaN" : v.floatValue > 0 ? "Infinity" : "-Infinity");
                    break;
                default: w.WriteStringValue(v.stringValue); break;
            }
        }
        w.WriteEndObject();
    }
}
