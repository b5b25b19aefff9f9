namespace Highline.Engine;

/// <summary>
/// A move from one state (or from any state) to another, taken on the first animator tick where
/// its exit time has been reached (when it has one) and all its conditions hold. The two poses
/// blend over <see cref="duration"/> seconds. Triggers it tests are consumed when it is taken.
/// </summary>
public sealed class AnimatorStateTransition
{
    private readonly AnimatorController owner;
    private readonly List<AnimatorCondition> conditionList = new();

    // Filled when the controller is prepared: the parameter index each condition reads.
    internal int[] parameterIndex = Array.Empty<int>();
    internal bool usable;
    internal int conditionCount => conditionList.Count;
    internal AnimatorCondition Condition(int index) => conditionList[index];

    internal AnimatorStateTransition(AnimatorController owner, AnimatorState? source, AnimatorState destination, float duration)
    {
        this.owner = owner;
        sourceState = source;
        destinationState = destination;
        this.duration = duration;
    }

    /// <summary>Null for a transition from any state.</summary>
    public AnimatorState? sourceState { get; }
    public AnimatorState destinationState { get; }
    /// <summary>Blend time in seconds; 0 switches at once.</summary>
    public float duration;
    /// <summary>Normalised time the destination starts at.</summary>
    public float offset;
    public bool hasExitTime;
    /// <summary>Normalised time of the source state at which the transition may be taken.</summary>
    public float exitTime = 1f;
    /// <summary>Any-state transitions only: may restart the state that is already playing.</summary>
    public bool canTransitionToSelf;

    public IReadOnlyList<AnimatorCondition> conditions => conditionList;

    public AnimatorStateTransition AddCondition(AnimatorConditionMode mode, float threshold, string parameter)
    {
        conditionList.Add(new AnimatorCondition(mode, threshold, parameter ?? ""));
        owner.Changed();
        return this;
    }

    public AnimatorStateTransition WhenTrue(string boolParameter) => AddCondition(AnimatorConditionMode.If, 0f, boolParameter);
    public AnimatorStateTransition WhenFalse(string boolParameter) => AddCondition(AnimatorConditionMode.IfNot, 0f, boolParameter);
    public AnimatorStateTransition WhenTrigger(string trigger) => AddCondition(AnimatorConditionMode.If, 0f, trigger);
    public AnimatorStateTransition WhenGreater(string parameter, float threshold) => AddCondition(AnimatorConditionMode.Greater, threshold, parameter);
    public AnimatorStateTransition WhenLess(string parameter, float threshold) => AddCondition(AnimatorConditionMode.Less, threshold, parameter);
    public AnimatorStateTransition WhenEqual(string intParameter, int value) => AddCondition(AnimatorConditionMode.Equals, value, intParameter);
    public AnimatorStateTransition WhenNotEqual(string intParameter, int value) => AddCondition(AnimatorConditionMode.NotEqual, value, intParameter);

    /// <summary>Waits until the source state reaches <paramref name="normalizedTime"/>; each loop for values below 1 on a looping state.</summary>
    public AnimatorStateTransition AtExitTime(float normalizedTime = 1f)
    {
        hasExitTime = true;
        exitTime = normalizedTime;
        return this;
    }

    public AnimatorStateTransition WithOffset(float normalizedOffset)
    {
        offset = normalizedOffset;
        return this;
    }

    /// <summary>Resolves the parameters the conditions read; reports conditions that can never hold.</summary>
    internal void Prepare(AnimatorController controller)
    {
        usable = true;
        if (parameterIndex.Length != conditionList.Count) parameterIndex = new int[conditionList.Count];
        for (int i = 0; i < conditionList.Count; i++)
        {
            var c = conditionList[i];
            int p = controller.IndexOfParameter(Animator.StringToHash(c.parameter));
            parameterIndex[i] = p;
            if (p < 0)
            {
                Log.Warning($"Controller '{controller.name}': transition {this} tests unknown parameter '{c.parameter}'; it never fires.");
                usable = false;
            }
            else if (!Fits(c.mode, controller.parameters[p].type))
            {
                Log.Warning($"Controller '{controller.name}': transition {this} tests {controller.parameters[p].type} '{c.parameter}' with {c.mode}; it never fires.");
                usable = false;
            }
        }
        if (destinationState is null || destinationState.controller != controller)
        {
            Log.Error($"Controller '{controller.name}': transition {this} leads to a state of another controller; it never fires.");
            usable = false;
        }
        if (conditionList.Count == 0 && (!hasExitTime || sourceState is null))
        {
            Log.Warning($"Controller '{controller.name}': transition {this} has no condition{(sourceState is null ? "" : " and no exit time")}; it never fires.");
        }
    }

    private static bool Fits(AnimatorConditionMode mode, AnimatorControllerParameterType type) => mode switch
    {
        AnimatorConditionMode.If => type is AnimatorControllerParameterType.Bool or AnimatorControllerParameterType.Trigger,
        AnimatorConditionMode.IfNot => type == AnimatorControllerParameterType.Bool,
        AnimatorConditionMode.Greater or AnimatorConditionMode.Less => type is AnimatorControllerParameterType.Float or AnimatorControllerParameterType.Int,
        _ => type == AnimatorControllerParameterType.Int,
    };

    public override string ToString() => $"{sourceState?.name ?? "Any State"} -> {destinationState?.name ?? "nothing"}";
}
