using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Highline.Game.Persistence;

/// <summary>
/// Writes the save as the standard serializer lays it out, through a temporary file that replaces
/// the old save in one rename, so a crash mid-write never leaves a half file behind.
/// </summary>
internal static class SaveFileWriter
{
    public const string TempSuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    private static XmlSerializer? serializer;
    private static readonly object gate = new();

    /// <summary>Fault injection for tests: runs after the temporary file is on disk, before the rename.</summary>
    internal static Action<string>? beforeReplace;

    internal static XmlSerializer Serializer
    {
        get
        {
            // Building the serializer costs a few hundred milliseconds; the save manager warms it up
            // off the main thread, so guard against that racing a first save.
            lock (gate) return serializer ??= new XmlSerializer(typeof(SaveContainer));
        }
    }

    /// <summary>Builds the serializer on a worker thread so the first save doesn't stall a frame.</summary>
    public static void WarmUp()
    {
        lock (gate) if (serializer is not null) return;
        ThreadPool.QueueUserWorkItem(static _ => _ = Serializer);
    }

    public static byte[] ToBytes(SaveContainer container)
    {
        var settings = new XmlWriterSettings { Indent = true, Encoding = new UTF8Encoding(false) };
        using var stream = new MemoryStream();
        using (var writer = XmlWriter.Create(stream, settings)) Serializer.Serialize(writer, container);
        return stream.ToArray();
    }

    public static void Write(SaveContainer container, string path)
    {
        // Serialise first: a failure there must not touch the file on disk.
        byte[] bytes = ToBytes(container);
        string full = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        string temp = full + TempSuffix;
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            beforeReplace?.Invoke(temp);
            if (File.Exists(full)) File.Replace(temp, full, full + BackupSuffix, ignoreMetadataErrors: true);
            else File.Move(temp, full);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
