namespace Highline.Engine;

/// <summary>
/// Base of every game behaviour.
///
/// Lifecycle of one behaviour:
///   Awake        once, when it is attached to an active object, or when its object first becomes active.
///                Objects built by a template or a scene builder wake together once the whole build is
///                done (in creation order), so Awake sees every sibling and the builder's field values.
///                Sequences and invocations it starts run on, unless it leaves the behaviour switched off.
///   OnEnable     each time it becomes enabled and active in hierarchy (right after Awake the first time)
///   Start        once, in a first-active phase, before any pointer, physics or Update call reaches
///                it; never for an object that is inactive at that point, and later, when it is activated
///   OnDisable    each time it stops being enabled and active (also before OnDestroy); stops its sequences
///   OnDestroy    once, at the end of the frame in which it (or its object) was destroyed, if it was awake
///
/// Order of one frame (Runtime.Step), written here once:
///   1. input           the host's queued pointer, touch and key events become this frame's state
///   2. first active    Start of the behaviours that went live since the last frame (a Start that
///                      enables more behaviours starts them here too)
///   3. widgets         pointer down, up, click and drag events reach the widgets
///   4. physics         rigid bodies step; trigger enter/exit and collision enter are raised
///   5. first active    Start of the behaviours that phases 3 and 4 enabled
///   6. frame step      IUpdatable.Update, in registration order
///   7. sequences       timed sequences and invocations resume; tweens advance; animators advance
///   8. after frame     ILateUpdatable.LateUpdate
///   9. destruction     deferred destroys (timed ones that came due first), then scene loads
///  10. effects         particles and sound sources advance (drawing happens afterwards, in the host)
/// Behaviours enabled during a frame join the update lists at the next phase boundary (before 6 and
/// before 8), so no list is changed while it is being walked; none gets Update or LateUpdate before
/// its Start. An exception thrown by a hook is logged and the frame goes on.
/// </summary>
public abstract partial class Behaviour : Component
{
    private bool enabledSelf = true;
    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool isLive; // enabled and active in hierarchy, hooks delivered
    private bool waking;   // inside Awake, which runs just before the behaviour goes live

    // Bits of the runtime's behaviour lists this one is in, or waiting to join.
    internal byte memberLists;
    internal byte joiningLists;

    public bool enabled
    {
        get => enabledSelf;
        set
        {
            if (enabledSelf == value) return;
            enabledSelf = value;
            RefreshActivation();
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => isLive;

    /// <summary>Live, or in the Awake that leads straight to going live: sequences may start.</summary>
    private bool CanRunSequences => isLive
        || (waking && enabledSelf && gameObject.activeInHierarchy && !destroyRequested && !gameObject.destroyRequested);

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal override void OnAttached() => RefreshActivation();

    internal override void RefreshActivation()
    {
        if (IsDestroyed || gameObject is null) return;
        GameObject go = gameObject;
        if (go.underConstruction) return;
        if (go.activeInHierarchy && !awoken)
        {
            awoken = true;
            waking = true;
            RunHook(Hook.Awake);
            waking = false;
            if (IsDestroyed) return;
        }
        // Re-read everything: a hook above may have changed any of it.
        bool shouldBeLive = enabledSelf && go.activeInHierarchy && !destroyRequested && !go.destroyRequested;
        if (shouldBeLive == isLive)
        {
            // Awake started sequences, then the behaviour was switched off before going live.
            if (!isLive && sequences.Count > 0) StopAllSequences();
            return;
        }
        isLive = shouldBeLive;
        Runtime rt = Runtime.Current;
        if (isLive)
        {
            rt.Register(this);
            RunHook(Hook.OnEnable);
            if (!started && !startQueued && isLive)
            {
                startQueued = true;
                rt.QueueStart(this);
            }
        }
        else
        {
            rt.Unregister(this);
            StopAllSequences();
            RunHook(Hook.OnDisable);
        }
    }

    /// <summary>Called by the first-active phase; the behaviour may have gone inactive since it was queued.</summary>
    internal void InvokeStart()
    {
        startQueued = false;
        if (started || !isLive || IsDestroyed) return;
        started = true;
        RunHook(Hook.Start);
    }

    internal override void Teardown()
    {
        if (IsDestroyed) return;
        if (isLive)
        {
            isLive = false;
            Runtime.Current.Unregister(this);
            StopAllSequences();
            RunHook(Hook.OnDisable);
        }
        if (awoken) RunHook(Hook.OnDestroy);
        StopAllSequences(); // OnDestroy may have tried to start one
        IsDestroyed = true;
    }

    private enum Hook { Awake, OnEnable, Start, OnDisable, OnDestroy }

    private void RunHook(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Awake: Awake(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception e)
        {
            Runtime.ReportFailure(this, hook.ToString(), e);
        }
    }
}
