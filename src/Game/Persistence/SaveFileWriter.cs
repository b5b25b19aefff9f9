using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Highline.Game.Persistence;

/// <summary>
/// Writes the save as the standard serializer lays it out. The new save goes to a temporary file,
/// the current save is copied over the backup, and only then does the temporary file replace the
/// save in one rename: whenever the process stops, the save or its backup holds the last good save
/// or the one before it, and the save itself is never a half-written file.
/// </summary>
internal static class SaveFileWriter
{
    public const string TempSuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    private static XmlSerializer? serializer;
    private static readonly object gate = new();

    /// <summary>Fault injection for tests: runs after each file operation of a save, with its name.</summary>
    internal static Action<string>? afterStep;

    internal static XmlSerializer Serializer
    {
        get
        {
            // Building the serializer costs a few hundred milliseconds; the save manager warms it up
            // off the main thread, so guard against that racing a first save.
            lock (gate) return serializer ??= new XmlSerializer(typeof(SaveContainer));
        }
    }

    public const string WarmUpSuffix = ".warmup";

    // Enough calls for the runtime to recompile the writing and checking code as optimised code:
    // after one call it is still the quick first compilation, which writes a save several times slower.
    private const int WarmUpPasses = 40;

    /// <summary>
    /// Builds the serializer on a worker thread so the first save doesn't stall a frame, and runs
    /// every step of a save there once, on scratch files beside <paramref name="savePath"/>.
    /// </summary>
    public static void WarmUp(string? savePath = null)
    {
        lock (gate) if (serializer is not null) return;
        ThreadPool.QueueUserWorkItem(static path => RunWarmUp(path), savePath, preferLocal: false);
    }

    internal static void RunWarmUp(string? savePath)
    {
        // A throwaway document with every list and slot in use compiles the writing and checking
        // paths, which cost as much again as the serializer.
        SaveContainer c = WarmUpContainer();
        for (int i = 0; i < WarmUpPasses; i++) SaveShape.Problem(ToBytes(c));
        if (savePath is null) return;
        // The file steps of a save, never on the save or its backup.
        string scratch = Path.GetFullPath(savePath) + WarmUpSuffix;
        try
        {
            WriteDurably(scratch + TempSuffix, ToBytes(c));
            File.Copy(scratch + TempSuffix, scratch + BackupSuffix + TempSuffix, overwrite: true);
            File.Move(scratch + BackupSuffix + TempSuffix, scratch + BackupSuffix, overwrite: true);
            File.Move(scratch + TempSuffix, scratch, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        finally
        {
            TryDelete(scratch);
            TryDelete(scratch + BackupSuffix);
            TryDelete(scratch + TempSuffix);
            TryDelete(scratch + BackupSuffix + TempSuffix);
        }
    }

    private static SaveContainer WarmUpContainer()
    {
        var c = new SaveContainer();
        c.missionsProgression.ClearMissions();
        c.shop.li_normal_clothes.Add("a");
        c.shop.li_head_accessory.Add("a");
        c.shop.li_special_clothes.Add("a");
        c.shop.li_rope_accessories.Add("a");
        c.shop.li_dances.Add("a");
        return c;
    }

    public static byte[] ToBytes(SaveContainer container)
    {
        var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, settings)) Serializer.Serialize(writer, container);
        return stream.ToArray();
    }

    /// <summary>Throws when the container breaks a bound of <see cref="SaveLimits"/> (nothing on disk changes) or a file operation fails.</summary>
    public static void Write(SaveContainer container, string path)
    {
        // Serialise and check first: a failure there must not touch the file on disk.
        WriteBytes(CheckedBytes(container), path);
    }

    /// <summary>The container as it goes to disk; throws when it breaks a bound of <see cref="SaveLimits"/>.</summary>
    public static byte[] CheckedBytes(SaveContainer container)
    {
        byte[] bytes = ToBytes(container);
        Check(bytes);
        return bytes;
    }

    /// <summary>Throws when the bytes break a bound of <see cref="SaveLimits"/>, so the reader would refuse them.</summary>
    public static void Check(byte[] bytes)
    {
        if (SaveShape.Problem(bytes) is { } problem)
            throw new InvalidDataException($"the save would not read back, {problem}");
    }

    /// <summary>The file steps of a save, for bytes that passed <see cref="Check"/>. Throws when a file operation fails.</summary>
    public static void WriteBytes(byte[] bytes, string path)
    {
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        string temp = full + TempSuffix;
        string backup = full + BackupSuffix;
        string backupTemp = backup + TempSuffix;
        try
        {
            WriteDurably(temp, bytes);
            afterStep?.Invoke("new save written aside");
            if (File.Exists(full))
            {
                // Flushed to the page cache only: a stopped process loses nothing there, and the one
                // flush to the disk that matters, the new save's, is already done.
                File.Copy(full, backupTemp, overwrite: true);
                afterStep?.Invoke("current save copied");
                File.Move(backupTemp, backup, overwrite: true);
                afterStep?.Invoke("backup replaced");
            }
            File.Move(temp, full, overwrite: true);
            afterStep?.Invoke("save replaced");
        }
        catch
        {
            TryDelete(temp);
            TryDelete(backupTemp);
            throw;
        }
    }

    private static void WriteDurably(string path, byte[] bytes)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
