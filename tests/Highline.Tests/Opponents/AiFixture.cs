using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Obstacles;
using Highline.Game.Opponents;
using Highline.Game.Player;

namespace Highline.Tests.Opponents;

/// <summary>A fresh runtime with bare computer racers (no body, no rope) and, when asked, a bare player.</summary>
internal sealed class AiFixture : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-ai-" + Guid.NewGuid().ToString("N"));
    public readonly Runtime runtime;

    public AiFixture()
    {
        runtime = new Runtime(new RuntimeOptions { dataDirectory = dataDir, seed = 7 });
        GameLayers.Define();
        // The racers measure heights from the scene's ground; an earlier test's may still be registered.
        new GameObject("Ground").AddComponent<Ground>();
    }

    public AI Racer(Vector3 position, string name = "AI", Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent, false);
        go.transform.position = position;
        return go.AddComponent<AI>();
    }

    /// <summary>A racer with a place label below it and a crown, as the template builds them.</summary>
    public AI LabelledRacer(float z, string name)
    {
        AI ai = Racer(new Vector3(0f, 100f, z), name);
        var label = new GameObject("Label");
        label.transform.SetParent(ai.transform, false);
        label.AddComponent<Text>();
        var crown = new GameObject("Crown");
        crown.transform.SetParent(ai.transform, false);
        ai.Crown = crown.AddComponent<MeshRenderer>();
        return ai;
    }

    public MainCharacter Player(float z)
    {
        var go = new GameObject("Player");
        go.transform.position = new Vector3(0f, 100f, z);
        var p = go.AddComponent<MainCharacter>();
        var crown = new GameObject("Crown");
        crown.transform.SetParent(go.transform, false);
        p.Crown = crown.AddComponent<MeshRenderer>();
        return p;
    }

    public Grip Grip(Vector3 position)
    {
        var go = new GameObject("Grip");
        go.transform.position = position;
        return go.AddComponent<Grip>();
    }

    public void Dispose()
    {
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
