using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Scenes.Dev.Demo;

namespace Highline.Game.Scenes.Dev;

/// <summary>A small scene that exercises every layer of the engine end to end.</summary>
public static class DemoScene
{
    public const string sceneName = "Demo";

    public static void Build(Scene scene, GameLaunch launch)
    {
        var director = new GameObject("Demo").AddComponent<DemoDirector>();
        director.report = launch.report;
        DemoWorld.Build(director);
        director.hud = new DemoHud();
    }
}
