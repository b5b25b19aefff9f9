using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>
/// One background writer for save files, so a frame pays only for turning the container into bytes.
/// Writes keep their order; a write still waiting when a newer one for the same file arrives is
/// dropped, since the newer bytes hold everything it held. The bounds check and the file steps are
/// the same as a direct write's (check, then backup, flush, rename), so a refused save never touches
/// the disk and a stop at any moment leaves the last or the previous good save.
/// </summary>
internal static class SaveWriteQueue
{
    private sealed class Pending
    {
        public required string path;
        public required byte[] bytes;
    }

    private static readonly object gate = new();
    private static readonly List<Pending> pending = new();
    private static readonly Dictionary<string, bool> lastResult = new(StringComparer.Ordinal);
    private static Thread? worker;
    private static bool writing;

    /// <summary>Hands <paramref name="bytes"/> to the writer for <paramref name="path"/>, which checks them against the bounds first.</summary>
    public static void Enqueue(string path, byte[] bytes)
    {
        string full = Path.GetFullPath(path);
        lock (gate)
        {
            int at = pending.FindIndex(p => p.path == full);
            if (at >= 0) pending[at].bytes = bytes;
            else pending.Add(new Pending { path = full, bytes = bytes });
            if (worker is null)
            {
                worker = new Thread(Run) { IsBackground = true, Name = "Save writer" };
                worker.Start();
                // A process that ends without the quit call still finishes what the player earned.
                AppDomain.CurrentDomain.ProcessExit += static (_, _) => WaitForWrites();
            }
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// Blocks until every write handed over so far is on disk (or has failed, logged). True when the
    /// last write of <paramref name="path"/> succeeded or none was made; with no path, when all did.
    /// </summary>
    public static bool WaitForWrites(string? path = null)
    {
        string? full = path is null ? null : Path.GetFullPath(path);
        lock (gate)
        {
            while (pending.Count > 0 || writing) Monitor.Wait(gate);
            if (full is not null) return !lastResult.TryGetValue(full, out bool ok) || ok;
            foreach (bool ok in lastResult.Values) if (!ok) return false;
            return true;
        }
    }

    private static void Run()
    {
        while (true)
        {
            Pending next;
            lock (gate)
            {
                while (pending.Count == 0) Monitor.Wait(gate);
                next = pending[0];
                pending.RemoveAt(0);
                writing = true;
            }
            bool ok = SaveFileStore.TryCheckAndWriteBytes(next.bytes, next.path);
            lock (gate)
            {
                lastResult[next.path] = ok;
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }
}
