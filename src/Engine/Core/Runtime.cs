namespace Highline.Engine;

/// <summary>
/// The whole simulation: scenes, clock, input, physics, sequences and services. One is current
/// per process. <see cref="Step"/> runs one fixed 1/60 s frame in the order written on
/// <see cref="Behaviour"/>; the host calls it, and draws afterwards.
/// </summary>
public sealed class Runtime
{
    private static Runtime? current;

    private readonly List<Behaviour> updateList = new();
    private readonly List<Behaviour> pendingAdd = new();
    private readonly List<Behaviour> startQueue = new();
    private readonly List<Behaviour> startBatch = new();
    private readonly List<EngineObject> destroyQueue = new();
    private readonly List<EngineObject> destroyBatch = new();
    private readonly List<(EngineObject obj, double at)> timedDestroys = new();
    private readonly List<IEngineTickable>[] tickables = { new(), new() };
    private bool updateListDirty;

    public Runtime(RuntimeOptions? options = null)
    {
        current = this;
        Options = options ?? new RuntimeOptions();
        Clock = new Clock();
        Input = new InputState();
        Scenes = new SceneManager(this);
        Sequences = new SequenceRunner(Clock);
        Random = new SeededRandom(Options.seed);
        Prefs = new PreferenceStore(Path.Combine(Options.dataDirectory, "prefs.json"));
        Text = new TextResources(Options.contentDirectory);
        App = new AppServices(Options);
        Audio = new AudioSystem(Options.audioBackend);
        Render = new RenderSettings();
        Physics = new PhysicsWorld(this);
        Tweens = new TweenRunner(Clock);
        Ui = new UiSystem(this);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No runtime: create one before building scenes.");
    public static bool HasCurrent => current is not null;

    public RuntimeOptions Options { get; }
    public Clock Clock { get; }
    public InputState Input { get; }
    public SceneManager Scenes { get; }
    public SequenceRunner Sequences { get; }
    public SeededRandom Random { get; }
    public PreferenceStore Prefs { get; }
    public TextResources Text { get; }
    public AppServices App { get; }
    public AudioSystem Audio { get; }
    public RenderSettings Render { get; }
    public PhysicsWorld Physics { get; }
    public TweenRunner Tweens { get; }
    public UiSystem Ui { get; }

    internal int ConstructionDepth { get; set; }

    /// <summary>Runs one frame. See the order on <see cref="Behaviour"/>.</summary>
    public void Step()
    {
        Clock.Advance();
        Input.BeginFrame();
        Ui.ProcessPointer();

        Physics.Step();

        RunStarts();

        MergePendingUpdates();
        for (int i = 0; i < updateList.Count; i++)
        {
            var b = updateList[i];
            if (b.isLive && b is IUpdatable u) u.Update();
        }

        Sequences.Tick();
        Tweens.Tick();
        TickAll(EngineTickPhase.Animation);

        MergePendingUpdates();
        for (int i = 0; i < updateList.Count; i++)
        {
            var b = updateList[i];
            if (b.isLive && b is ILateUpdatable l) l.LateUpdate();
        }

        ProcessTimedDestroys();
        FlushDestroyed();
        if (Scenes.HasPending) Scenes.ApplyPendingLoads();

        TickAll(EngineTickPhase.Effects);
    }

    /// <summary>Runs <paramref name="frames"/> frames (tests and headless runs).</summary>
    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Raised by the host when the window loses (true) or regains (false) the foreground.</summary>
    public void RaiseApplicationPause(bool paused)
    {
        MergePendingUpdates();
        for (int i = 0; i < updateList.Count; i++)
            if (updateList[i].isLive && updateList[i] is IApplicationPauseListener p) p.OnApplicationPause(paused);
        if (paused) Prefs.Flush();
    }

    /// <summary>Raised by the host once, just before it exits.</summary>
    public void RaiseApplicationQuit()
    {
        MergePendingUpdates();
        for (int i = 0; i < updateList.Count; i++)
            if (updateList[i].isLive && updateList[i] is IApplicationQuitListener q) q.OnApplicationQuit();
        Prefs.Flush();
    }

    // ---- registration ----

    internal void Register(Behaviour b)
    {
        pendingAdd.Add(b);
    }

    internal void Unregister(Behaviour b)
    {
        // The slot is skipped (isLive is false) and compacted at the next merge.
        pendingAdd.Remove(b);
        updateListDirty = true;
    }

    internal void QueueStart(Behaviour b) => startQueue.Add(b);

    private void RunStarts()
    {
        // Start may enable further behaviours; they start in this same phase.
        while (startQueue.Count > 0)
        {
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            for (int i = 0; i < startBatch.Count; i++)
            {
                var b = startBatch[i];
                if (!b.IsDestroyed) b.InvokeStart();
            }
            startBatch.Clear();
        }
    }

    private void MergePendingUpdates()
    {
        if (updateListDirty)
        {
            updateList.RemoveAll(static b => !b.isLive);
            updateListDirty = false;
        }
        if (pendingAdd.Count > 0)
        {
            for (int i = 0; i < pendingAdd.Count; i++)
            {
                var b = pendingAdd[i];
                if (b.isLive && !updateList.Contains(b)) updateList.Add(b);
            }
            pendingAdd.Clear();
        }
    }

    internal void RegisterTick(EngineTickPhase phase, IEngineTickable t)
    {
        var list = tickables[(int)phase];
        if (!list.Contains(t)) list.Add(t);
    }

    internal void UnregisterTick(EngineTickPhase phase, IEngineTickable t) => tickables[(int)phase].Remove(t);

    private void TickAll(EngineTickPhase phase)
    {
        var list = tickables[(int)phase];
        for (int i = 0; i < list.Count; i++) list[i].EngineTick();
    }

    // ---- destruction ----

    internal void RequestDestroy(EngineObject obj)
    {
        obj.destroyRequested = true;
        destroyQueue.Add(obj);
    }

    internal void ScheduleDestroy(EngineObject obj, float delay) => timedDestroys.Add((obj, Clock.gameTime + delay));

    private void ProcessTimedDestroys()
    {
        for (int i = timedDestroys.Count - 1; i >= 0; i--)
        {
            if (Clock.gameTime + Clock.Epsilon >= timedDestroys[i].at)
            {
                EngineObject.Destroy(timedDestroys[i].obj);
                timedDestroys.RemoveAt(i);
            }
        }
    }

    internal void FlushDestroyed()
    {
        // OnDestroy may destroy more; keep going until the queue is empty.
        while (destroyQueue.Count > 0)
        {
            destroyBatch.AddRange(destroyQueue);
            destroyQueue.Clear();
            foreach (var obj in destroyBatch)
            {
                if (obj.IsDestroyed) continue;
                if (obj is GameObject go) TeardownTree(go, detach: true);
                else if (obj is Component c) TeardownComponent(c);
            }
            destroyBatch.Clear();
        }
    }

    private static void TeardownComponent(Component c)
    {
        c.Teardown();
        c.gameObject.components.Remove(c);
    }

    private void TeardownTree(GameObject go, bool detach)
    {
        if (go.IsDestroyed) return;
        // Children first so a parent's OnDestroy still finds its own components.
        var kids = go.transform.children;
        for (int i = kids.Count - 1; i >= 0; i--) TeardownTree(kids[i].gameObject, detach: false);
        for (int i = go.components.Count - 1; i >= 0; i--)
            if (go.components[i] is not Transform) go.components[i].Teardown();
        if (detach)
        {
            if (go.transform.parent is not null) go.transform.parent.children.Remove(go.transform);
            else go.DetachFromScene();
        }
        go.transform.IsDestroyed = true;
        go.IsDestroyed = true;
    }
}

internal enum EngineTickPhase { Animation = 0, Effects = 1 }

/// <summary>Engine-side components that advance once per frame in a fixed phase (animators, particles).</summary>
internal interface IEngineTickable { void EngineTick(); }
