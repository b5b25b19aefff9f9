using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Demo;

/// <summary>A small scene that exercises every layer of the engine end to end.</summary>
public static class DemoScene
{
    public const string sceneName = "Demo";

    public static void Build(Scene scene)
    {
        var director = new GameObject("Demo").AddComponent<DemoDirector>();

        var spinner = new GameObject("Spinner");
        spinner.transform.position = new Vector3(3f, 1.2f, 4f);
        spinner.AddComponent<Spin>().degreesPerSecond = new Vector3(0f, 60f, 25f);

        var floater = new GameObject("Floater");
        floater.transform.position = new Vector3(-2.5f, 2.5f, 9f);
        floater.AddComponent<Bob>();
        floater.AddComponent<Spin>().degreesPerSecond = new Vector3(40f, 0f, 0f);

        new GameObject("Hopper").AddComponent<Hopper>();

        // The swinging ball passes through the zone once each way per swing.
        var ball = new GameObject("Ball");
        ball.AddComponent<Pendulum>();
        ball.AddComponent<SphereCollider>().radius = 0.5f;
        ball.AddComponent<Rigidbody>().isKinematic = true;

        var zoneObject = new GameObject("Zone");
        zoneObject.transform.position = new Vector3(2.2f, 2.2f, 8f);
        var box = zoneObject.AddComponent<BoxCollider>();
        box.size = new Vector3(1.6f, 1.6f, 1.6f);
        box.isTrigger = true;
        director.zone = zoneObject.AddComponent<TriggerZone>();

        director.hud = new DemoHud();
    }
}
