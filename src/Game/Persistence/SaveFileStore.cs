using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>
/// The save's life on disk: load with fall-back to the backup, move unreadable files aside, and
/// write without ever throwing into game code. The game always starts.
/// </summary>
internal static class SaveFileStore
{
    public static SaveContainer LoadOrCreate(string path)
    {
        string backup = path + SaveFileWriter.BackupSuffix;
        bool mainExists = File.Exists(path);
        if (mainExists && TryLoad(path, out var main)) return main;
        if (File.Exists(backup) && TryLoad(backup, out var fromBackup))
        {
            // The bad file goes aside now, or the next save would rotate it over the good backup.
            if (mainExists) MoveAside(path);
            Log.Warning($"Save: using the backup {Path.GetFileName(backup)}.");
            return fromBackup;
        }
        if (mainExists)
        {
            MoveAside(path);
            Log.Error($"Save: {Path.GetFileName(path)} and its backup could not be read; starting a new save.");
        }
        return new SaveContainer();
    }

    /// <summary>Writes the container; a failure is logged and the last good file stays in place.</summary>
    public static bool TrySave(SaveContainer container, string path)
    {
        try
        {
            SaveFileWriter.Write(container, path);
            return true;
        }
        catch (Exception e)
        {
            Log.Error($"Save: writing {path} failed ({e.GetType().Name}: {e.Message}); the previous save is kept.");
            return false;
        }
    }

    private static bool TryLoad(string path, out SaveContainer container)
    {
        try
        {
            container = SaveFileReader.Read(path);
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"Save: {Path.GetFileName(path)} could not be read ({e.GetType().Name}: {e.Message}).");
            container = null!;
            return false;
        }
    }

    private static void MoveAside(string path)
    {
        string stamp = SaveClock.Now().ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        string target = $"{path}.corrupt-{stamp}";
        for (int n = 1; File.Exists(target); n++) target = $"{path}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(path, target);
            Log.Warning($"Save: the unreadable file was kept as {Path.GetFileName(target)}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Save: could not move the unreadable {Path.GetFileName(path)} aside ({e.Message}).");
        }
    }
}
