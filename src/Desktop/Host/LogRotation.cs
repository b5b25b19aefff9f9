namespace Highline.Desktop.Host;

/// <summary>
/// Each run writes its log afresh; the run before keeps its log beside it as "name.1.ext", so the
/// log of a run that crashed is still there after the player starts the game again.
/// </summary>
public static class LogRotation
{
    /// <summary>Moves the previous run's log aside and returns <paramref name="path"/>, ready to be opened.</summary>
    public static string Rotate(string path)
    {
        string previous = PreviousPath(path);
        try
        {
            if (File.Exists(path)) File.Move(path, previous, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The log is not open yet: say it where the player can see it, and log over the old file.
            Console.Error.WriteLine($"[Warning] The previous log '{path}' could not be kept as '{Path.GetFileName(previous)}': {e.Message}");
        }
        return path;
    }

    public static string PreviousPath(string path)
        => Path.Combine(Path.GetDirectoryName(path) ?? "", Path.GetFileNameWithoutExtension(path) + ".1" + Path.GetExtension(path));
}
