using Highline.Engine;
using Highline.Game.Demo;
using Highline.Game.Persistence;
using Highline.Game.Practice;
using Highline.Game.Level.City;
using Highline.Game.Level.Race;

namespace Highline.Game.Scenes;

/// <summary>Every scene of the game, in build order, and the one a run starts in.</summary>
public static class GameScenes
{
    public const string defaultScene = PracticeScene.Name;

    private static readonly (string name, Action<Scene> build)[] scenes =
    {
        (PracticeScene.Name, PracticeScene.Build),
        (RaceScene.Name, RaceScene.Build),
        (CityPreviewScene.Name, CityPreviewScene.Build),
        (DemoScene.sceneName, DemoScene.Build),
        (SaveCheckScene.sceneName, SaveCheckScene.Build),
    };

    public static IEnumerable<string> names
    {
        get { foreach (var s in scenes) yield return s.name; }
    }

    public static bool Contains(string name)
    {
        foreach (var s in scenes) if (s.name == name) return true;
        return false;
    }

    public static void Register(SceneManager manager)
    {
        foreach (var (name, build) in scenes) manager.Register(name, build);
    }
}
