/*
 * Keeps the animator's current parameter values in an array that runs parallel to the controller's
 * parameter list. Setters and getters turn a name into a hash, and Find turns the hash into an
 * index after checking the type. When transitions are tested, ConditionsHold reads the same array
 * through the indices each transition resolved in its own Prepare, and ConsumeTriggers clears the
 * triggers used. SyncParameters has to run after parameters are added, before their indices are
 * used here.
 */
namespace Highline.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// One slot for any parameter type. Bools and triggers share b, and the parameter's declared
    /// type tells which field counts.
    /// </summary>
    private struct ParameterValue
    {
        public float f;
        public int i;
        public bool b;

        /// <summary>
        /// A trigger starts cleared even if its defaultBool is true.
        /// </summary>
        public static ParameterValue DefaultOf(AnimatorControllerParameter p)
            => new() { f = p.defaultFloat, i = p.defaultInt, b = p.type != AnimatorControllerParameterType.Trigger && p.defaultBool };
    }

    /// <summary>
    /// What the caller asks for, kept apart from the declared type because Bool access also fits a
    /// trigger.
    /// </summary>
    private enum Access { Float, Int, Bool, Trigger }

    // Keys of one-time warnings: parameter and state hashes, plus these offsets for other kinds.
    private const long LayerWarningKey = 1L << 40;
    /// <summary>
    /// A 32-bit hash added to either offset stays near 2^40 or 2^41, so it cannot meet a bare hash
    /// or a key of the other kind.
    /// </summary>
    private const long StateWarningKey = 2L << 40;

    private ParameterValue[] parameterValues = Array.Empty<ParameterValue>();
    /// <summary>
    /// Parameter warnings use the bare hash, so whichever of Find's three warnings comes first
    /// silences the other two for that id.
    /// </summary>
    private readonly HashSet<long> warnedKeys = new();

    private static readonly AnimatorControllerParameter[] noParameters = Array.Empty<AnimatorControllerParameter>();

    /// <summary>The controller's parameters (their defaults, not the current values).</summary>
    public IReadOnlyList<AnimatorControllerParameter> parameters => graph?.parameters ?? noParameters;
    /// <summary>
    /// Reads the graph without calling Prepare, so it is 0 while no graph is set; HasParameter does
    /// prepare first.
    /// </summary>
    public int parameterCount => parameters.Count;
    public AnimatorControllerParameter GetParameter(int index) => parameters[index];

    /// <summary>
    /// The name travels along only for the warning text. The id overloads skip the hashing and show
    /// "#" and the number instead.
    /// </summary>
    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value, name);
    public void SetBool(int id, bool value) => SetBool(id, value, null);
    public bool GetBool(string name) => GetBool(StringToHash(name), name);
    public bool GetBool(int id) => GetBool(id, null);

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value, name);
    public void SetFloat(int id, float value) => SetFloat(id, value, null);
    public float GetFloat(string name) => GetFloat(StringToHash(name), name);
    public float GetFloat(int id) => GetFloat(id, null);

    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value, name);
    public void SetInteger(int id, int value) => SetInteger(id, value, null);
    public int GetInteger(string name) => GetInteger(StringToHash(name), name);
    public int GetInteger(int id) => GetInteger(id, null);

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken, or it is reset.</summary>
    public void SetTrigger(string name) => SetTriggerValue(StringToHash(name), true, name);
    public void SetTrigger(int id) => SetTriggerValue(id, true, null);
    public void ResetTrigger(string name) => SetTriggerValue(StringToHash(name), false, name);
    public void ResetTrigger(int id) => SetTriggerValue(id, false, null);

    /// <summary>True when the controller has a parameter of that name.</summary>
    public bool HasParameter(string name) => Prepare() && graph!.IndexOfParameter(StringToHash(name)) >= 0;

    // Triggers read and write as bools, so a whole animator state can be copied with bools only.
    private void SetBool(int id, bool value, string? name)
    {
        int p = Find(id, name, Access.Bool);
        // A failed lookup drops the write, after Find has warned.
        if (p >= 0) parameterValues[p].b = value;
    }

    private bool GetBool(int id, string? name)
    {
        int p = Find(id, name, Access.Bool);
        // The test on p comes first so that -1 never indexes the array; a failed read gives false.
        return p >= 0 && parameterValues[p].b;
    }

    private void SetFloat(int id, float value, string? name)
    {
        int p = Find(id, name, Access.Float);
        if (p >= 0) parameterValues[p].f = value;
    }

    private float GetFloat(int id, string? name)
    {
        int p = Find(id, name, Access.Float);
        return p >= 0 ? parameterValues[p].f : 0f;
    }

    private void SetInteger(int id, int value, string? name)
    {
        int p = Find(id, name, Access.Int);
        if (p >= 0) parameterValues[p].i = value;
    }

    private int GetInteger(int id, string? name)
    {
        int p = Find(id, name, Access.Int);
        return p >= 0 ? parameterValues[p].i : 0;
    }

    private void SetTriggerValue(int id, bool value, string? name)
    {
        // Stricter than SetBool: a plain bool parameter is refused here, while SetBool accepts a
        // trigger.
        int p = Find(id, name, Access.Trigger);
        if (p >= 0) parameterValues[p].b = value;
    }

    /// <summary>Index of the parameter, or -1 (with one warning per parameter) when it is missing or of another type.</summary>
    private int Find(int id, string? name, Access access)
    {
        if (!Prepare())
        {
            if (warnedKeys.Add(id)) Log.Warning($"Animator on '{this.name}': no controller to take parameter '{name ?? "#" + id}'.");
            return -1;
        }
        int p = graph!.IndexOfParameter(id);
        if (p < 0)
        {
            if (warnedKeys.Add(id)) Log.Warning($"Animator on '{this.name}': controller '{graph.name}' has no parameter '{name ?? "#" + id}'.");
            return -1;
        }
        var type = graph.parameters[p].type;
        // Numbers are not converted: SetFloat on an Int parameter warns and changes nothing.
        bool fits = access switch
        {
            Access.Float => type == AnimatorControllerParameterType.Float,
            Access.Int => type == AnimatorControllerParameterType.Int,
            Access.Bool => type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger,
            _ => type == AnimatorControllerParameterType.Trigger,
        };
        if (fits) return p;
        if (warnedKeys.Add(id)) Log.Warning($"Animator on '{this.name}': parameter '{graph.parameters[p].name}' is a {type}, not a {access}.");
        return -1;
    }

    private void SyncParameters()
    {
        var ps = graph!.parameters;
        // Only the lengths are compared, so equal counts leave the current values untouched.
        if (parameterValues.Length == ps.Count) return;
        // Parameters are only ever appended, so existing values keep their index.
        var values = new ParameterValue[ps.Count];
        int keep = Math.Min(parameterValues.Length, values.Length);
        Array.Copy(parameterValues, values, keep);
        // With two values held and three parameters declared, indices 0 and 1 keep their values
        // and index 2 gets its default.
        for (int i = keep; i < values.Length; i++) values[i] = ParameterValue.DefaultOf(ps[i]);
        parameterValues = values;
    }

    private bool ConditionsHold(AnimatorStateTransition t, StatePlayback? source)
    {
        // An unusable transition may hold -1 as a parameter index, so it must be turned away
        // before the loop reads the array.
        if (!t.usable) return false;
        int n = t.conditionCount;
        // Without a condition only a state's own exit time can open it; any-state transitions have none.
        if (n == 0 && (!t.hasExitTime || source is null)) return false;
        // A null source means any state, where an exit time is ignored and the conditions alone
        // decide.
        if (t.hasExitTime && source is not null && !source.ReachedExit(t.exitTime)) return false;
        for (int c = 0; c < n; c++)
        {
            var cond = t.Condition(c);
            ref ParameterValue v = ref parameterValues[t.parameterIndex[c]];
            bool isInt = graph!.parameters[t.parameterIndex[c]].type == AnimatorControllerParameterType.Int;
            // Prepare has already matched modes to types, so Equals and NotEqual meet only ints.
            // Greater on an int compares with the fractional threshold, so 3 passes 2.5, while
            // Equals cuts the threshold to a whole number first.
            bool holds = cond.mode switch
            {
                AnimatorConditionMode.If => v.b,
                AnimatorConditionMode.IfNot => !v.b,
                AnimatorConditionMode.Greater => isInt ? v.i > cond.threshold : v.f > cond.threshold,
                AnimatorConditionMode.Less => isInt ? v.i < cond.threshold : v.f < cond.threshold,
                AnimatorConditionMode.Equals => v.i == (int)cond.threshold,
                _ => v.i != (int)cond.threshold,
            };
            if (!holds) return false;
        }
        return true;
    }

    /// <summary>
    /// Kept apart from ConditionsHold so that testing a transition does not use up its triggers. It
    /// expects a usable transition, since it indexes without checking for -1.
    /// </summary>
    private void ConsumeTriggers(AnimatorStateTransition t)
    {
        for (int c = 0; c < t.conditionCount; c++)
        {
            int p = t.parameterIndex[c];
            // Bools are tested with the same If mode, so the declared type decides what is
            // cleared; a bool keeps its value.
            if (graph!.parameters[p].type == AnimatorControllerParameterType.Trigger) parameterValues[p].b = false;
        }
    }
}
