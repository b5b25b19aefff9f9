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
        // A write still on its way would otherwise be read as the old save.
        SaveWriteQueue.WaitForWrites();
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

    /// <summary>Writes the container and waits for the disk; a failure is logged and the last good file stays in place.</summary>
    public static bool TrySave(SaveContainer container, string path)
    {
        // An older write still queued must not land over this one.
        SaveWriteQueue.WaitForWrites(path);
        return TrySerialise(container, path, out byte[] bytes) && TryCheckAndWriteBytes(bytes, path);
    }

    /// <summary>
    /// Turns the container into bytes now, so later changes to it are not part of this save, and
    /// hands them to the background writer, which checks them against the bounds before anything
    /// on disk changes. False (logged) when the container cannot be written out at all. Does not
    /// wait for the disk, nor for the check: <see cref="SaveWriteQueue.WaitForWrites"/> does, and
    /// says whether the write was refused or failed.
    /// </summary>
    public static bool TrySaveInBackground(SaveContainer container, string path)
    {
        if (!TrySerialise(container, path, out byte[] bytes)) return false;
        SaveWriteQueue.Enqueue(path, bytes);
        return true;
    }

    /// <summary>The bounds check, then the file steps; a refusal or failure is logged and the last good file stays.</summary>
    public static bool TryCheckAndWriteBytes(byte[] bytes, string path)
    {
        try
        {
            SaveFileWriter.Check(bytes);
            SaveFileWriter.WriteBytes(bytes, path);
            return true;
        }
        catch (Exception e)
        {
            LogFailedWrite(path, e);
            return false;
        }
    }

    private static bool TrySerialise(SaveContainer container, string path, out byte[] bytes)
    {
        try
        {
            bytes = SaveFileWriter.ToBytes(container);
            return true;
        }
        catch (Exception e)
        {
            LogFailedWrite(path, e);
            bytes = [];
            return false;
        }
    }

    private static void LogFailedWrite(string path, Exception e)
        => Log.Error($"Save: writing {path} failed ({e.GetType().Name}: {e.Message}); the previous save is kept.");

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
