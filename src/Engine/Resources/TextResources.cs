namespace Highline.Engine;

/// <summary>
/// Authored text tables read by name from the content folder: "Levels" finds Levels.csv,
/// Levels.txt, Levels.json or Levels.xml, in that order. A name can never reach outside the
/// content folder.
/// </summary>
public sealed class TextResources
{
    private static readonly string[] Extensions = { ".csv", ".txt", ".json", ".xml" };
    private readonly string root;

    public TextResources(string contentDirectory)
    {
        this.contentDirectory = contentDirectory;
        root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentDirectory)) + Path.DirectorySeparatorChar;
    }

    public string contentDirectory { get; }

    /// <summary>The text of the resource, or null (with a logged error) if it is missing or unreadable.</summary>
    public string? Load(string name)
    {
        string? file = Find(name, out string? error);
        if (file is null)
        {
            Log.Error(error!);
            return null;
        }
        try
        {
            return File.ReadAllText(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Text resource '{name}' could not be read from '{file}': {e.Message}");
            return null;
        }
    }

    /// <summary>The full path of the resource's file, or null (with a logged error) if there is none.</summary>
    public string? PathOf(string name)
    {
        string? file = Find(name, out string? error);
        if (file is null) Log.Error(error!);
        return file;
    }

    /// <summary>True if the resource exists; logs nothing, for optional tables.</summary>
    public bool Exists(string name) => Find(name, out _) is not null;

    private string? Find(string name, out string? error)
    {
        error = null;
        string? bad = Reject(name);
        if (bad is not null)
        {
            error = $"Text resource name '{name}' refused: {bad}.";
            return null;
        }
        string basePath = Path.GetFullPath(Path.Combine(root, name));
        if (!basePath.StartsWith(root, StringComparison.Ordinal))
        {
            error = $"Text resource name '{name}' refused: it leads outside the content folder.";
            return null;
        }
        if (Path.HasExtension(basePath) && File.Exists(basePath)) return basePath;
        foreach (string ext in Extensions)
        {
            string candidate = basePath + ext;
            if (File.Exists(candidate)) return candidate;
        }
        error = $"Text resource '{name}' not found in '{contentDirectory}' (tried {string.Join(", ", Extensions)}).";
        return null;
    }

    private static string? Reject(string name)
    {
        if (string.IsNullOrWhiteSpace(name)) return "it is empty";
        if (Path.IsPathRooted(name) || name.StartsWith('/') || name.StartsWith('\\')) return "it is an absolute path";
        if (name.IndexOf('\0') >= 0) return "it holds a NUL character";
        foreach (string part in name.Split('/', '\\'))
            if (part == "..") return "it climbs out of the content folder";
        return null;
    }
}
