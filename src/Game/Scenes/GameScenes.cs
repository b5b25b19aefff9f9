using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Scenes.Dev;
using Highline.Game.Scenes.Startup;

namespace Highline.Game.Scenes;

/// <summary>Every scene of the game, in build order, and the one a run starts in.</summary>
public static class GameScenes
{
    public const string defaultScene = RaceScene.Name;

    /// <summary>Where a plain start begins: the splash, then the intro (once), the loader and the race.</summary>
    public const string startUpScene = SplashSceneTemplate.Name;

    private static readonly (string name, Action<Scene, GameLaunch> build)[] scenes =
    {
        (RaceScene.Name, RaceScene.Build),
        (PracticeScene.Name, PracticeScene.Build),
        (CityPreviewScene.Name, CityPreviewScene.Build),
        (CastleScene.Name, CastleScene.Build),
        (DemoScene.sceneName, DemoScene.Build),
        (SaveCheckScene.sceneName, SaveCheckScene.Build),
        (SplashSceneTemplate.Name, SplashSceneTemplate.Build),
        (HelicopterSceneTemplate.Name, HelicopterSceneTemplate.Build),
        (LoaderSceneTemplate.Name, LoaderSceneTemplate.Build),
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

    /// <summary>Registers every scene; each builds with what <paramref name="launch"/> asked of this run.</summary>
    public static void Register(SceneManager manager, GameLaunch launch)
    {
        foreach (var (name, build) in scenes) manager.Register(name, scene => build(scene, launch));
    }
}
