using System.Collections;

namespace Highline.Engine;

/// <summary>
/// Base of every game behaviour.
///
/// Lifecycle of one behaviour:
///   Awake        once, when it is attached to an active object (or when its object first becomes active;
///                for a template instance, after the whole tree is built)
///   OnEnable     each time it becomes enabled and active in hierarchy
///   Start        once, at the start of the first frame in which it is enabled and active
///   OnDisable    each time it stops being enabled and active (also before OnDestroy); stops its sequences
///   OnDestroy    once, at the end of the frame in which it (or its object) was destroyed
///
/// Order of one frame (Runtime.Step), written here once:
///   1. input           the host's queued pointer, touch and key events become this frame's state
///   2. physics         rigid bodies step; trigger enter/exit and collision enter are raised
///   3. first active    pending Start calls
///   4. frame step      IUpdatable.Update, in registration order
///   5. sequences       timed sequences and invocations resume; tweens advance
///   6. after frame     ILateUpdatable.LateUpdate
///   7. destruction     deferred destroys and scene loads are applied
///   8. effects         particles advance (drawing happens afterwards, in the host)
/// Objects created or enabled during a frame join the update lists at the next phase boundary,
/// so no list is changed while it is being walked.
/// </summary>
public abstract class Behaviour : Component
{
    private bool enabledSelf = true;
    internal bool awoken;
    internal bool started;
    internal bool isLive; // enabled and active in hierarchy, hooks delivered
    internal readonly List<Sequence> sequences = new();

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

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal override void OnAttached()
    {
        if (gameObject.activeInHierarchy && !gameObject.underConstruction) RefreshActivation();
    }

    internal override void RefreshActivation()
    {
        if (IsDestroyed) return;
        GameObject go = gameObject;
        if (go.underConstruction) return;
        bool shouldBeLive = enabledSelf && go.activeInHierarchy && !destroyRequestedOrOwner;
        if (go.activeInHierarchy && !awoken)
        {
            awoken = true;
            Awake();
            if (IsDestroyed) return;
            shouldBeLive = enabledSelf && go.activeInHierarchy && !destroyRequestedOrOwner;
        }
        if (shouldBeLive == isLive) return;
        isLive = shouldBeLive;
        Runtime rt = Runtime.Current;
        if (isLive)
        {
            rt.Register(this);
            OnEnable();
            if (!started) rt.QueueStart(this);
        }
        else
        {
            rt.Unregister(this);
            StopAllSequences();
            OnDisable();
        }
    }

    private bool destroyRequestedOrOwner => destroyRequested || gameObject.destroyRequested;

    internal void InvokeStart()
    {
        if (started || !isLive) return;
        started = true;
        Start();
    }

    internal override void Teardown()
    {
        if (IsDestroyed) return;
        if (isLive)
        {
            isLive = false;
            Runtime.Current.Unregister(this);
            StopAllSequences();
            OnDisable();
        }
        if (awoken) OnDestroy();
        StopAllSequences();
        IsDestroyed = true;
    }

    // ---- timed sequences -------------------------------------------------------------

    /// <summary>
    /// Starts a timed sequence owned by this behaviour. It runs at once up to its first wait,
    /// then resumes in the sequence phase of later frames. It stops when the behaviour is
    /// disabled, deactivated or destroyed.
    /// </summary>
    public SequenceHandle StartSequence(IEnumerator routine)
    {
        var seq = new Sequence(this, routine);
        if (!isLive)
        {
            Log.Warning($"Sequence not started: '{name}' ({GetType().Name}) is inactive.");
            return default;
        }
        sequences.Add(seq);
        Runtime.Current.Sequences.Start(seq);
        return seq.Handle;
    }

    public void StopSequence(SequenceHandle handle) => handle.Stop();

    public void StopAllSequences()
    {
        for (int i = sequences.Count - 1; i >= 0; i--) sequences[i].Stop();
        sequences.Clear();
    }

    internal void ForgetSequence(Sequence seq) => sequences.Remove(seq);

    // ---- delayed and repeating invocation ----------------------------------------------

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time.</summary>
    public SequenceHandle Invoke(Action action, float delay) => StartSequence(Invocation.Delayed(action, delay, this));

    /// <summary>Calls the public or private parameterless method named <paramref name="methodName"/>.</summary>
    public SequenceHandle Invoke(string methodName, float delay) => Invoke(Invocation.Resolve(this, methodName), delay);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds, then every <paramref name="rate"/> seconds.</summary>
    public SequenceHandle InvokeRepeating(Action action, float delay, float rate) => StartSequence(Invocation.Repeating(action, delay, rate, this));

    public SequenceHandle InvokeRepeating(string methodName, float delay, float rate) => InvokeRepeating(Invocation.Resolve(this, methodName), delay, rate);

    /// <summary>Cancels every pending invocation started by name or action on this behaviour.</summary>
    public void CancelInvoke()
    {
        for (int i = sequences.Count - 1; i >= 0; i--)
            if (sequences[i].IsInvocation) sequences[i].Stop();
    }

    /// <summary>Cancels the pending invocations of the method named <paramref name="methodName"/>.</summary>
    public void CancelInvoke(string methodName)
    {
        for (int i = sequences.Count - 1; i >= 0; i--)
            if (sequences[i].IsInvocation && sequences[i].InvocationName == methodName) sequences[i].Stop();
    }

    public bool IsInvoking(string methodName)
    {
        foreach (var s in sequences)
            if (s.IsInvocation && s.InvocationName == methodName && !s.IsDone) return true;
        return false;
    }
}
