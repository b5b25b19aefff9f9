namespace Highline.Engine;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>Receives log lines; the host adds the console and file sinks.</summary>
public interface ILogSink { void Write(LogLevel level, string message); }

/// <summary>The engine log. Game failures are reported here, never thrown.</summary>
public static class Log
{
    private static readonly List<ILogSink> sinks = new();
    private static readonly object gate = new();

    public static void AddSink(ILogSink sink) { lock (gate) sinks.Add(sink); }
    public static void RemoveSink(ILogSink sink) { lock (gate) sinks.Remove(sink); }

    /// <summary>Detail for chasing a problem (timings of start-up steps): the log file has it, the console not.</summary>
    public static void Debug(string message) => Write(LogLevel.Debug, message);
    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message)
    {
        // Work on other threads (clips synthesised in the background) may log too; the lock keeps lines whole.
        lock (gate)
        {
            for (int i = 0; i < sinks.Count; i++) sinks[i].Write(level, message);
        }
    }
}

/// <summary>Keeps log lines in memory; tests read them to check warnings.</summary>
public sealed class MemoryLogSink : ILogSink
{
    public readonly List<(LogLevel level, string message)> lines = new();
    public void Write(LogLevel level, string message) => lines.Add((level, message));
    public bool Contains(LogLevel level, string fragment) => lines.Exists(l => l.level == level && l.message.Contains(fragment, StringComparison.Ordinal));
}

/// <summary>Writes to standard output (information) and standard error (warnings and errors).</summary>
public sealed class ConsoleLogSink : ILogSink
{
    public LogLevel minimum = LogLevel.Info;
    public void Write(LogLevel level, string message)
    {
        if (level < minimum) return;
        if (level == LogLevel.Info) Console.Out.WriteLine(message);
        else Console.Error.WriteLine($"[{level}] {message}");
    }
}

/// <summary>Appends to a log file in the data folder.</summary>
public sealed class FileLogSink : ILogSink, IDisposable
{
    private readonly StreamWriter? writer;
    public FileLogSink(string path)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"[Warning] Log file '{path}' could not be opened: {e.Message}");
        }
    }
    public void Write(LogLevel level, string message) => writer?.WriteLine($"{level,-7} {message}");
    public void Dispose() => writer?.Dispose();
}
