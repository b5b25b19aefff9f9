using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>
/// The battle's templates that pieces look up by path at run time (the castles' big enemies). The scene
/// registers them as it is built; a path nobody registered is logged and gives nothing.
/// </summary>
public static class CastleResources
{
    private static readonly Dictionary<string, ObjectTemplate> templates = new();

    public static void Register(string path, ObjectTemplate template) => templates[path] = template;

    public static ObjectTemplate? Load(string path)
    {
        if (templates.TryGetValue(path, out var t)) return t;
        Log.Warning($"Castle resource '{path}' is not registered.");
        return null;
    }
}
