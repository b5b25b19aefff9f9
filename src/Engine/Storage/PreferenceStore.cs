namespace Highline.Engine;

/// <summary>
/// The persistent key/value store of integers, floats and strings. Values live in memory and reach
/// the disk only on <see cref="Flush"/> (the runtime flushes on pause and on quit). A key holds one
/// value of one type: reading it as another type gives the caller's default.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, PrefValue> values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> otherSections = new(StringComparer.Ordinal);
    private bool loaded;
    private bool dirty;
    private bool fileDamaged;
    private int failedWrites;

    public PreferenceStore(string path) { this.path = path; }

    /// <summary>The file the store reads at first use and writes on flush.</summary>
    public string path { get; }

    /// <summary>True when something changed since the last successful flush.</summary>
    public bool hasUnsavedChanges => dirty;

    public int GetInt(string key, int defaultValue = 0)
        => TryGet(key, PrefKind.Int, out PrefValue v) ? v.intValue : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => TryGet(key, PrefKind.Float, out PrefValue v) ? v.floatValue : defaultValue;

    public string GetString(string key, string defaultValue = "")
        => TryGet(key, PrefKind.String, out PrefValue v) ? v.stringValue! : defaultValue;

    public void SetInt(string key, int value) => Put(key, PrefValue.Of(value));
    public void SetFloat(string key, float value) => Put(key, PrefValue.Of(value));
    public void SetString(string key, string value) => Put(key, PrefValue.Of(value ?? ""));

    public bool HasKey(string key)
    {
        EnsureLoaded();
        return key is not null && values.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        EnsureLoaded();
        if (key is not null && values.Remove(key)) dirty = true;
    }

    public void DeleteAll()
    {
        EnsureLoaded();
        if (values.Count == 0 && otherSections.Count == 0) return;
        values.Clear();
        otherSections.Clear();
        dirty = true;
    }

    /// <summary>
    /// Writes the store if it changed. Returns false when the write failed (already logged); the
    /// changes stay in memory and the next flush tries again.
    /// </summary>
    public bool Flush()
    {
        if (!dirty) return true;
        string? error = PreferenceFile.Write(path, values, otherSections, keepOldAsCorrupt: fileDamaged);
        if (error is null)
        {
            if (failedWrites > 0) Log.Info($"Preferences written to '{path}' after {failedWrites} failed attempt(s).");
            dirty = false;
            fileDamaged = false;
            failedWrites = 0;
            return true;
        }
        // A broken disk would otherwise log on every flush; one line per run of failures is enough.
        if (failedWrites == 0) Log.Error($"Preferences could not be written to '{path}': {error}. They are kept in memory.");
        failedWrites++;
        return false;
    }

    private bool TryGet(string key, PrefKind kind, out PrefValue value)
    {
        EnsureLoaded();
        if (key is not null && values.TryGetValue(key, out value) && value.kind == kind) return true;
        value = default;
        return false;
    }

    private void Put(string key, PrefValue value)
    {
        EnsureLoaded();
        if (key is null)
        {
            Log.Warning("Preference with a null key ignored.");
            return;
        }
        if (values.TryGetValue(key, out PrefValue old) && old.SameAs(value)) return;
        values[key] = value;
        dirty = true;
    }

    private void EnsureLoaded()
    {
        if (loaded) return;
        loaded = true;
        fileDamaged = !PreferenceFile.Read(path, values, otherSections);
    }
}
