/*
 * Holds the authored parameters, states and any-state transitions, and derives hash lookups from
 * them on demand. The Add methods append to the lists and move a version number; Prepare compares
 * that number with the one it last built for and rebuilds the lookups and clip list only when they
 * differ. IndexOfParameter and StateByHash read the lookups as they stand, so Prepare must run
 * after a change before either is used.
 */
namespace Highline.Engine;

/// <summary>
/// A state machine authored in code: parameters with defaults, states each playing a clip,
/// transitions between them and from any state. The first state added is the entry state
/// unless <see cref="defaultState"/> says otherwise. One controller can drive many animators.
/// </summary>
public sealed class AnimatorController : RuntimeAnimatorController
{
    internal const string LayerName = "Base Layer";

    private readonly List<AnimatorControllerParameter> parameterList = new();
    private readonly List<AnimatorState> stateList = new();
    private readonly List<AnimatorStateTransition> anyList = new();
    private readonly Dictionary<int, int> parameterByHash = new();
    private readonly Dictionary<int, AnimatorState> stateByHash = new();
    private readonly List<AnimationClip> clipList = new();
    private AnimatorState? entry;
    /// <summary>
    /// Starts at 0 while version starts at 1, so the first Prepare builds even for an empty
    /// controller.
    /// </summary>
    private int preparedVersion;

    public AnimatorController(string name = "Controller") => this.name = name;

    /// <summary>Moves on every change an animator must pick up (new parameters, states, transitions, conditions).</summary>
    internal int version { get; private set; } = 1;
    /// <summary>
    /// Only moves the number; the lookups keep their old contents until the next Prepare.
    /// </summary>
    internal void Changed() => version++;

    public IReadOnlyList<AnimatorControllerParameter> parameters => parameterList;
    public IReadOnlyList<AnimatorState> states => stateList;
    public IReadOnlyList<AnimatorStateTransition> anyStateTransitions => anyList;

    public AnimatorState? defaultState
    {
        // Without an explicit entry this follows the list: the first state added, or null while
        // there are none. Setting null returns to that rule.
        get => entry ?? (stateList.Count > 0 ? stateList[0] : null);
        set
        {
            if (value is not null && value.controller != this)
            {
                Log.Error($"Controller '{name}': entry state '{value.name}' belongs to another controller.");
                return;
            }
            // The entry is no part of the prepared lookups, so the version stays put.
            entry = value;
        }
    }

    public override IReadOnlyList<AnimationClip> animationClips
    {
        get
        {
            Prepare();
            // This is the live list, not a copy: a later rebuild clears and refills it under
            // anyone still holding it.
            return clipList;
        }
    }

    internal override AnimatorController source => this;
    /// <summary>
    /// A plain controller substitutes no clips, so each clip resolves to itself.
    /// </summary>
    internal override AnimationClip? Resolve(AnimationClip? original) => original;

    // ---- authoring ----

    public AnimatorControllerParameter AddParameter(string name, AnimatorControllerParameterType type)
    {
        name ??= "";
        foreach (var existing in parameterList)
        {
            if (existing.name != name) continue;
            Log.Warning($"Controller '{this.name}': parameter '{name}' declared twice; keeping the first.");
            // The first declaration keeps its type whatever type is asked for now, and the version
            // does not move.
            return existing;
        }
        var p = new AnimatorControllerParameter(name, type);
        parameterList.Add(p);
        Changed();
        return p;
    }

    public AnimatorControllerParameter AddBool(string name, bool defaultValue = false)
    {
        var p = AddParameter(name, AnimatorControllerParameterType.Bool);
        // The default goes to whichever parameter AddParameter returned, which for a repeated name
        // is the one declared first.
        p.defaultBool = defaultValue;
        return p;
    }

    public AnimatorControllerParameter AddFloat(string name, float defaultValue = 0f)
    {
        var p = AddParameter(name, AnimatorControllerParameterType.Float);
        p.defaultFloat = defaultValue;
        return p;
    }

    public AnimatorControllerParameter AddInt(string name, int defaultValue = 0)
    {
        var p = AddParameter(name, AnimatorControllerParameterType.Int);
        p.defaultInt = defaultValue;
        return p;
    }

    public AnimatorControllerParameter AddTrigger(string name) => AddParameter(name, AnimatorControllerParameterType.Trigger);

    /// <summary>Adds a state. <paramref name="loop"/> null lets the clip decide whether it loops.</summary>
    public AnimatorState AddState(string name, AnimationClip? clip = null, float speed = 1f, bool? loop = null)
    {
        name ??= "";
        foreach (var existing in stateList)
        {
            if (existing.name != name) continue;
            Log.Warning($"Controller '{this.name}': state '{name}' declared twice; keeping the first.");
            // The clip, speed and loop passed with a repeated name are dropped.
            return existing;
        }
        var s = new AnimatorState(this, name, clip, speed, loop);
        stateList.Add(s);
        Changed();
        return s;
    }

    public AnimatorState? FindState(string name)
    {
        foreach (var s in stateList) if (s.name == name) return s;
        return null;
    }

    /// <summary>A transition that may be taken whatever state is playing.</summary>
    public AnimatorStateTransition AddAnyStateTransition(AnimatorState destination, float duration = 0.1f)
    {
        var t = new AnimatorStateTransition(this, null, destination, duration);
        // Kept on the controller rather than on a state, so Prepare has to visit this list
        // separately.
        anyList.Add(t);
        Changed();
        return t;
    }

    // ---- prepared lookups (rebuilt after a change, shared by every animator) ----

    internal void Prepare()
    {
        if (preparedVersion == version) return;
        // Recorded before the work, so a change made during the rebuild leaves the numbers unequal
        // and the next call builds again.
        preparedVersion = version;

        parameterByHash.Clear();
        for (int i = 0; i < parameterList.Count; i++)
        {
            // Maps a hash to a position in parameterList. The list only grows at its end, so
            // positions already handed out stay valid. On a clash the earlier parameter keeps the
            // hash.
            if (!parameterByHash.TryAdd(parameterList[i].nameHash, i))
                Log.Warning($"Controller '{name}': parameter '{parameterList[i].name}' has the same hash as another; it cannot be reached.");
        }

        stateByHash.Clear();
        clipList.Clear();
        foreach (var s in stateList)
        {
            if (!stateByHash.TryAdd(s.nameHash, s)) Log.Warning($"Controller '{name}': state '{s.name}' has the same hash as another; it cannot be reached.");
            // A second key for the same state, so StateByHash accepts the short or the full-path
            // hash. A key already taken stays with its holder, without a warning.
            stateByHash.TryAdd(s.fullPathHash, s);
            // Lists each clip once, in state order: three states of which two share a clip give
            // two entries.
            if (s.clip is not null && !clipList.Contains(s.clip)) clipList.Add(s.clip);
            // At this point parameterByHash is complete, but stateByHash holds only the states up
            // to this one.
            foreach (var t in s.transitions) t.Prepare(this);
        }
        foreach (var t in anyList) t.Prepare(this);
    }

    /// <summary>
    /// Gives -1 for an unknown hash, so callers must check before indexing.
    /// </summary>
    internal int IndexOfParameter(int hash) => parameterByHash.TryGetValue(hash, out int i) ? i : -1;

    internal AnimatorState? StateByHash(int hash) => stateByHash.TryGetValue(hash, out var s) ? s : null;
}
