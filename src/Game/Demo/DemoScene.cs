using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Demo;

/// <summary>A small scene that exercises every layer of the engine end to end.</summary>
public static class DemoScene
{
    public const string sceneName = "Demo";

    public static void Build(Scene scene)
    {
        var root = new GameObject("Demo");
        root.AddComponent<DemoDirector>();
        var spinner = new GameObject("Spinner");
        spinner.transform.position = new Vector3(0f, 1f, 6f);
        spinner.AddComponent<Spin>().degreesPerSecond = new Vector3(0f, 45f, 20f);
    }
}
