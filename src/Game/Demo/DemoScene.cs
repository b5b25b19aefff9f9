using Highline.Engine;

namespace Highline.Game.Demo;

/// <summary>A small scene that exercises every layer of the engine end to end.</summary>
public static class DemoScene
{
    public const string sceneName = "Demo";

    public static void Build(Scene scene)
    {
        var director = new GameObject("Demo").AddComponent<DemoDirector>();
        DemoWorld.Build(director);
        director.hud = new DemoHud();
    }
}
