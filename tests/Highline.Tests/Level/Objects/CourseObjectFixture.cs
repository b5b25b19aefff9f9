using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Player;
using Xunit;

namespace Highline.Tests.Level.Objects;

/// <summary>
/// A fresh runtime with the player's racer reduced to what the course's objects see of it: a
/// kinematic root carrying <see cref="MainCharacter"/> and its tagged sensor sphere.
/// </summary>
public abstract class CourseObjectFixture : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-course-" + Guid.NewGuid().ToString("N"));
    protected readonly Runtime rt;
    protected readonly MemoryLogSink log = new();
    protected readonly MainCharacter player;
    protected int bounces;
    protected int deaths;

    protected CourseObjectFixture()
    {
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        Log.AddSink(log);
        GameLayers.Define();

        var root = new GameObject("Player") { layer = GameLayers.Player };
        root.transform.position = new Vector3(0f, 50f, -40f);
        root.AddComponent<Rigidbody>().isKinematic = true;
        AddSensor(root.transform, Vector3.Zero);
        player = root.AddComponent<MainCharacter>();
        player.minMaxBounceImpulse = new Vector2(60f, 85f);
        player.environementLayer = GameLayers.Mask(GameLayers.Environement);
        player.groundLayer = new LayerMask((1 << GameLayers.Environement) | (1 << GameLayers.Ground));
        MainCharacter.inRangeGrips.Clear();
        rt.Step();
        player.ResetCharacter();
        player.OnBounce.Add(() => bounces++);
        player.OnCouldDie += _ => deaths++;
    }

    /// <summary>A sphere tagged like a racer's grip-and-coin sensor, under the racer.</summary>
    protected static SphereCollider AddSensor(Transform racer, Vector3 localPosition, string tag = Grip.SensorTag)
    {
        var sensor = new GameObject("Sensor") { layer = GameLayers.Player, tag = tag };
        sensor.transform.SetParent(racer, false);
        sensor.transform.localPosition = localPosition;
        var ball = sensor.AddComponent<SphereCollider>();
        ball.isTrigger = true;
        ball.radius = 0.9f;
        return ball;
    }

    /// <summary>A template built at a world position, in its own authored rotation.</summary>
    protected static GameObject Place(ObjectTemplate template, Vector3 position)
        => template.Instantiate(null, position, null);

    /// <summary>Puts the racer somewhere and lets one frame see it there.</summary>
    protected void Teleport(Vector3 position)
    {
        player.transform.position = position;
        player.IgnoreRaycast();
        rt.Step();
    }

    /// <summary>Frames for a span of real time at the fixed step.</summary>
    protected static int Frames(float seconds) => (int)MathF.Round(seconds * 60f);

    protected void NoErrors() => Assert.DoesNotContain(log.lines, l => l.level == LogLevel.Error);

    public void Dispose()
    {
        Log.RemoveSink(log);
        MainCharacter.inRangeGrips.Clear();
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
        GC.SuppressFinalize(this);
    }
}
