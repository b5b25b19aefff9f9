namespace Highline.Engine;

/// <summary>
/// The whole simulation: scenes, clock, input, physics, sequences and services. One is current
/// per process. <see cref="Step"/> runs one fixed 1/60 s frame in the order written on
/// <see cref="Behaviour"/>; the host calls it, and draws afterwards.
/// </summary>
public sealed partial class Runtime
{
    private static Runtime? current;

    private const byte UpdateBit = 1, LateUpdateBit = 2, AppEventBit = 4;
    private readonly BehaviourList updates = new(UpdateBit);
    private readonly BehaviourList lateUpdates = new(LateUpdateBit);
    private readonly BehaviourList appListeners = new(AppEventBit);
    private readonly List<Behaviour> startQueue = new();
    private readonly List<Behaviour> startBatch = new();
    private readonly TickList[] tickables = { new(), new() };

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

    /// <summary>True while <see cref="Step"/> runs.</summary>
    public bool InFrame { get; private set; }

    /// <summary>Runs one frame. See the order on <see cref="Behaviour"/>.</summary>
    public void Step()
    {
        if (InFrame) { Log.Error("Runtime.Step called from inside a frame; ignored."); return; }
        InFrame = true;
        try
        {
            Clock.Advance();
            Input.BeginFrame();
            // Behaviours that went live since the last frame start before any of this frame's
            // pointer or physics events can reach them; those that these events enable start after.
            RunStarts();
            Ui.ProcessPointer();
            Ui.ProcessKeys();

            Physics.Step();

            RunStarts();

            updates.Merge();
            for (int i = 0; i < updates.Count; i++)
            {
                Behaviour b = updates[i];
                if (!b.isLive || !b.started) continue;
                try { ((IUpdatable)b).Update(); }
                catch (Exception e) { ReportFailure(b, "Update", e); }
            }

            Sequences.Tick();
            Tweens.Tick();
            tickables[(int)EngineTickPhase.Animation].TickAll();

            lateUpdates.Merge();
            for (int i = 0; i < lateUpdates.Count; i++)
            {
                Behaviour b = lateUpdates[i];
                if (!b.isLive || !b.started) continue;
                try { ((ILateUpdatable)b).LateUpdate(); }
                catch (Exception e) { ReportFailure(b, "LateUpdate", e); }
            }

            ProcessTimedDestroys();
            FlushDestroyed();
            if (Scenes.HasPending) Scenes.ApplyPendingLoads();
            // Pauses are rare: without this, every listener destroyed between two of them stays referenced.
            appListeners.Merge();

            tickables[(int)EngineTickPhase.Effects].TickAll();
        }
        finally { InFrame = false; }
    }

    /// <summary>Runs <paramref name="frames"/> frames (tests and headless runs).</summary>
    public void Run(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Raised by the host when the window loses (true) or regains (false) the foreground.</summary>
    public void RaiseApplicationPause(bool paused)
    {
        appListeners.Merge();
        for (int i = 0; i < appListeners.Count; i++)
        {
            Behaviour b = appListeners[i];
            if (!b.isLive || b is not IApplicationPauseListener p) continue;
            try { p.OnApplicationPause(paused); }
            catch (Exception e) { ReportFailure(b, "OnApplicationPause", e); }
        }
        if (paused) Prefs.Flush();
    }

    /// <summary>Raised by the host once, just before it exits.</summary>
    public void RaiseApplicationQuit()
    {
        appListeners.Merge();
        for (int i = 0; i < appListeners.Count; i++)
        {
            Behaviour b = appListeners[i];
            if (!b.isLive || b is not IApplicationQuitListener q) continue;
            try { q.OnApplicationQuit(); }
            catch (Exception e) { ReportFailure(b, "OnApplicationQuit", e); }
        }
        Prefs.Flush();
    }

    /// <summary>A game hook threw: log it with where it came from, and let the frame go on.</summary>
    internal static void ReportFailure(Behaviour b, string hook, Exception e)
        => Log.Error($"{hook} of '{(b.gameObject is null ? "?" : b.name)}' ({b.GetType().Name}) failed: {e}");

    // ---- registration ----

    internal void Register(Behaviour b)
    {
        if (b is IUpdatable) updates.Join(b);
        if (b is ILateUpdatable) lateUpdates.Join(b);
        if (b is IApplicationPauseListener or IApplicationQuitListener) appListeners.Join(b);
    }

    internal void Unregister(Behaviour b)
    {
        updates.Leave(b);
        lateUpdates.Leave(b);
        appListeners.Leave(b);
    }

    internal void QueueStart(Behaviour b) => startQueue.Add(b);

    private void RunStarts()
    {
        // Start may enable further behaviours; they start in this same phase.
        while (startQueue.Count > 0)
        {
            startBatch.AddRange(startQueue);
            startQueue.Clear();
            for (int i = 0; i < startBatch.Count; i++) startBatch[i].InvokeStart();
            startBatch.Clear();
        }
    }

    internal void RegisterTick(EngineTickPhase phase, IEngineTickable t) => tickables[(int)phase].Add(t);

    internal void UnregisterTick(EngineTickPhase phase, IEngineTickable t) => tickables[(int)phase].Remove(t);
}

internal enum EngineTickPhase { Animation = 0, Effects = 1 }

/// <summary>Engine-side components that advance once per frame in a fixed phase (animators, particles).</summary>
internal interface IEngineTickable { void EngineTick(); }
