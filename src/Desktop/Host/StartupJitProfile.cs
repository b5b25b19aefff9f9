using System.Runtime;
using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>
/// Keeps, in the data folder, the list of methods the last run compiled while it started, and has the
/// runtime compile them again on spare cores from the first moment of the next run. Precompiled code
/// cannot cover everything (lists and tables over the game's own value types are made at run time),
/// and the thread that builds the first scene otherwise stops to compile each on its first call.
/// </summary>
public static class StartupJitProfile
{
    public const string Folder = "cache";
    public const string FileName = "start-up.jit";

    public static void Start(string dataDirectory)
    {
        string folder = Path.Combine(dataDirectory, Folder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The start-up profile folder '{folder}' cannot be made ({e.Message}); starting without it.");
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
