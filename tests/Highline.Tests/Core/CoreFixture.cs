using Highline.Engine;

namespace Highline.Tests.Core;

/// <summary>A fresh runtime with a throw-away data folder, and a log that tests can read.</summary>
public abstract class CoreFixture : IDisposable
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "highline-core-" + Guid.NewGuid().ToString("N"));
    protected readonly Runtime rt;
    protected readonly MemoryLogSink log = new();
    protected readonly List<string> trace = new();

    protected CoreFixture()
    {
        rt = new Runtime(new RuntimeOptions { dataDirectory = dataDir });
        Log.AddSink(log);
    }

    public void Dispose()
    {
        Log.RemoveSink(log);
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Object with a <see cref="Probe"/> that writes "name.Hook" lines into the trace.</summary>
    protected Probe Spawn(string name, GameObject? parent = null, bool active = true)
    {
        var go = new GameObject(name);
        if (!active) go.SetActive(false);
        if (parent is not null) go.transform.SetParent(parent.transform, false);
        return go.AddComponent(new Probe { trace = trace });
    }

    protected string Trace() => string.Join(" ", trace);
}

/// <summary>Records every hook it receives; each hook can run extra test code once.</summary>
public sealed class Probe : Behaviour, IUpdatable, ILateUpdatable, IApplicationPauseListener
{
    public List<string>? trace;
    public Action? onAwake, onEnable, onStart, onUpdate, onLateUpdate, onDisable, onDestroy;

    private void Note(string hook) => trace?.Add($"{name}.{hook}");

    private static void Once(ref Action? a)
    {
        Action? run = a;
        a = null;
        run?.Invoke();
    }

    protected override void Awake() { Note("Awake"); Once(ref onAwake); }
    protected override void OnEnable() { Note("OnEnable"); Once(ref onEnable); }
    protected override void Start() { Note("Start"); Once(ref onStart); }
    public void Update() { Note("Update"); Once(ref onUpdate); }
    public void LateUpdate() { Note("LateUpdate"); Once(ref onLateUpdate); }
    protected override void OnDisable() { Note("OnDisable"); Once(ref onDisable); }
    protected override void OnDestroy() { Note("OnDestroy"); Once(ref onDestroy); }
    public void OnApplicationPause(bool paused) => Note(paused ? "Pause" : "Resume");

    // Targets for invocation by name; a private one proves access level does not matter.
    public int pings;
    public void Ping() { pings++; Note("Ping"); }
    private void Secret() => Note("Secret");
}
