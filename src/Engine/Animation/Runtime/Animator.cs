namespace Highline.Engine;

/// <summary>
/// Plays a controller's state machine on the bones under its object. It advances once per frame
/// in the animation phase (after timed sequences, before LateUpdate), on game time or real time
/// (<see cref="updateMode"/>), scaled by <see cref="speed"/>. Each tick: playback advances,
/// animation events crossed are called, at most one transition is taken, then the pose (blended
/// while a transition runs) is written to the bones. Bones are the transforms named by the clips,
/// looked up under this object the first time a clip needs them and again on <see cref="Rebind"/>;
/// only the rotations and positions some clip writes are touched. Disabling the animator freezes
/// it where it is; nothing is reset until <see cref="Rebind"/>.
/// </summary>
public sealed partial class Animator : Behaviour, IEngineTickable
{
    private RuntimeAnimatorController? controllerRef;
    private AnimatorController? graph;
    private int graphVersion = -1;
    private float speedValue = 1f;

    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.Normal;

    /// <summary>Playback speed of every state; 0 holds the pose.</summary>
    public float speed
    {
        get => speedValue;
        set
        {
            if (float.IsNaN(value) || float.IsInfinity(value))
            {
                Log.Warning($"Animator on '{name}': speed {value} refused.");
                return;
            }
            speedValue = value;
        }
    }

    /// <summary>
    /// The controller played. Switching to another face of the same authored controller (an
    /// override of it, or the controller itself) keeps parameters and state; any other controller
    /// starts over from its defaults and entry state.
    /// </summary>
    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => controllerRef;
        set
        {
            if (value == controllerRef) return;
            var newGraph = value?.source;
            controllerRef = value;
            current.Invalidate();
            next.Invalidate();
            if (newGraph is not null && newGraph == graph) return;
            graph = newGraph;
            graphVersion = -1;
            parameterValues = Array.Empty<ParameterValue>();
            StopTransition();
            current.Clear();
            playSerial++;
        }
    }

    public bool hasController => controllerRef?.source is not null;
    public int layerCount => 1;

    protected override void OnEnable() => Runtime.Current.RegisterTick(EngineTickPhase.Animation, this);
    protected override void OnDisable() => Runtime.Current.UnregisterTick(EngineTickPhase.Animation, this);

    void IEngineTickable.EngineTick()
    {
        if (!isActiveAndEnabled) return;
        var clock = Runtime.Current.Clock;
        Advance(updateMode == AnimatorUpdateMode.UnscaledTime ? clock.unscaledDeltaTime : clock.deltaTime);
    }

    /// <summary>Advances by <paramref name="deltaTime"/> seconds (times <see cref="speed"/>) at once, outside the frame loop.</summary>
    public void Update(float deltaTime) => Advance(deltaTime);

    /// <summary>
    /// Every parameter back to its default, the state machine back to its entry state, and the
    /// bones looked up again and put back in their rest pose.
    /// </summary>
    public void Rebind()
    {
        rig?.Rebind();
        if (!Prepare()) return;
        var ps = graph!.parameters;
        for (int i = 0; i < parameterValues.Length; i++) parameterValues[i] = ParameterValue.DefaultOf(ps[i]);
        StopTransition();
        current.Clear();
        EnterDefault();
        playSerial++;
    }

    /// <summary>
    /// Makes the authored controller ready: prepared lookups, one value per parameter, and a
    /// current state. False when there is nothing to play.
    /// </summary>
    private bool Prepare()
    {
        if (controllerRef is null || graph is null) return false;
        graph.Prepare();
        if (graphVersion != graph.version)
        {
            graphVersion = graph.version;
            SyncParameters();
        }
        if (current.state is null) EnterDefault();
        return current.state is not null;
    }

    private void EnterDefault()
    {
        var entry = graph?.defaultState;
        if (entry is not null) current.Enter(entry, 0f, controllerRef!);
    }

    private bool CheckLayer(int layer)
    {
        if (layer == 0 || layer == -1) return true;
        if (warnedKeys.Add(LayerWarningKey + layer)) Log.Warning($"Animator on '{name}': only layer 0 exists (asked for layer {layer}).");
        return false;
    }

    /// <summary>Stable 32-bit hash of a name (FNV-1a over its UTF-8 bytes); use it to set parameters and play states fast.</summary>
    public static int StringToHash(string name)
    {
        const uint offsetBasis = 2166136261, prime = 16777619;
        uint h = offsetBasis;
        if (name is null) return unchecked((int)h);
        for (int i = 0; i < name.Length; i++)
        {
            int cp = name[i];
            if (char.IsHighSurrogate(name[i]) && i + 1 < name.Length && char.IsLowSurrogate(name[i + 1]))
                cp = char.ConvertToUtf32(name[i], name[++i]);
            if (cp < 0x80) h = (h ^ (uint)cp) * prime;
            else if (cp < 0x800)
            {
                h = (h ^ (uint)(0xC0 | (cp >> 6))) * prime;
                h = (h ^ (uint)(0x80 | (cp & 0x3F))) * prime;
            }
            else if (cp < 0x10000)
            {
                h = (h ^ (uint)(0xE0 | (cp >> 12))) * prime;
                h = (h ^ (uint)(0x80 | ((cp >> 6) & 0x3F))) * prime;
                h = (h ^ (uint)(0x80 | (cp & 0x3F))) * prime;
            }
            else
            {
                h = (h ^ (uint)(0xF0 | (cp >> 18))) * prime;
                h = (h ^ (uint)(0x80 | ((cp >> 12) & 0x3F))) * prime;
                h = (h ^ (uint)(0x80 | ((cp >> 6) & 0x3F))) * prime;
                h = (h ^ (uint)(0x80 | (cp & 0x3F))) * prime;
            }
        }
        return unchecked((int)h);
    }
}
