/*
 * Gives each physics test its own runtime, temporary data directory and in-memory log, and
 * supplies helpers that build colliders and bodies. xUnit creates a new instance of the test class
 * for every case, so the constructor and Dispose bracket one case. Listener records trigger and
 * collision callbacks as text in the order they arrive, so a test can compare a whole history at
 * once.
 */
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Collisions;

/// <summary>A fresh runtime, a readable log, and short ways to put volumes in the world.</summary>
public abstract class PhysicsFixture : IDisposable
{
    /// <summary>
    /// The GUID keeps test classes that run in parallel from sharing, and deleting, one another's
    /// directory.
    /// </summary>
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-physics-" + Guid.NewGuid().ToString("N"));
    protected readonly Runtime rt;
    protected readonly MemoryLogSink log = new();

    protected PhysicsFixture()
    {
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        // The directory may never have been created, and Directory.Delete throws when the path is
        // missing.
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false, int layer = 0)
    {
        // Layer and position are set before the collider is added, so the collider starts out
        // where the test wants it and not at the origin.
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        box.isTrigger = trigger;
        return box;
    }

    protected static SphereCollider Ball(string name, Vector3 position, float radius, bool trigger = false, int layer = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = position;
        var ball = go.AddComponent<SphereCollider>();
        ball.radius = radius;
        ball.isTrigger = trigger;
        return ball;
    }

    /// <summary>
    /// Puts the body on the collider's own object. A test that needs the collider on a child adds
    /// the Rigidbody itself.
    /// </summary>
    protected static Rigidbody Body(Collider c, float mass = 1f, bool kinematic = false)
    {
        var rb = c.gameObject.AddComponent<Rigidbody>();
        rb.mass = mass;
        rb.isKinematic = kinematic;
        return rb;
    }

    protected static Listener Listen(Component c) => c.gameObject.AddComponent<Listener>();

    /// <summary>
    /// Listener exceptions end up in the log instead of failing the test, so tests call this last
    /// to catch them.
    /// </summary>
    protected void Errors() => Assert.DoesNotContain(log.lines, l => l.level == LogLevel.Error);
}

/// <summary>Writes "enter:Other" / "exit:Other" / "hit:Other" lines; optional code runs on each.</summary>
public sealed class Listener : Behaviour, ITriggerListener, ICollisionListener
{
    public readonly List<string> heard = new();
    public readonly List<Collision> collisions = new();
    /// <summary>
    /// Run after the line is recorded, so a callback that throws or destroys something still leaves
    /// its event in heard.
    /// </summary>
    public Action<Collider>? onEnter, onExit;

    public void OnTriggerEnter(Collider other)
    {
        heard.Add("enter:" + other.name);
        onEnter?.Invoke(other);
    }

    public void OnTriggerExit(Collider other)
    {
        heard.Add("exit:" + other.name);
        onExit?.Invoke(other);
    }

    public void OnCollisionEnter(Collision collision)
    {
        heard.Add("hit:" + collision.collider.name);
        collisions.Add(collision);
    }

    public string Heard() => string.Join(" ", heard);
}
