namespace Highline.Engine;

public sealed partial class Animator
{
    // While a transition runs, `current` is the state being left and `next` the one blending in.
    private StatePlayback current = new();
    private StatePlayback next = new();
    private bool inTransition;
    private bool sourceFrozen; // an interrupted blend: the source shows the pose it had when cut
    private float transitionElapsed;
    private float transitionDuration;
    // Moves whenever playback jumps (Play, Rebind, controller change), so event calls can tell.
    private int playSerial;

    /// <summary>
    /// Jumps to a state at once (no blend, any running transition is dropped), at a normalised
    /// time. Events before that time are not called.
    /// </summary>
    public void Play(string stateName, int layer = -1, float normalizedTime = 0f) => Play(StringToHash(stateName), layer, normalizedTime, stateName);

    public void Play(int stateNameHash, int layer = -1, float normalizedTime = 0f) => Play(stateNameHash, layer, normalizedTime, null);

    /// <summary>Blends to a state over <paramref name="duration"/> seconds, as a transition would.</summary>
    public void CrossFadeInFixedTime(string stateName, float duration, int layer = -1, float normalizedTime = 0f)
        => CrossFade(StringToHash(stateName), duration, layer, normalizedTime, stateName);

    public void CrossFadeInFixedTime(int stateNameHash, float duration, int layer = -1, float normalizedTime = 0f)
        => CrossFade(stateNameHash, duration, layer, normalizedTime, null);

    /// <summary>The state playing; while a transition runs, the state being left (see <see cref="GetNextAnimatorStateInfo"/>).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layerIndex) => StateInfo(layerIndex, current);

    /// <summary>Short form of <see cref="GetCurrentAnimatorStateInfo"/>.</summary>
    public AnimatorStateInfo GetCurrentStateInfo(int layerIndex) => StateInfo(layerIndex, current);

    /// <summary>The state blending in while a transition runs; empty otherwise.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layerIndex) => inTransition ? StateInfo(layerIndex, next) : default;

    public bool IsInTransition(int layerIndex) => CheckLayer(layerIndex) && inTransition;

    public bool HasState(int layerIndex, int stateNameHash)
        => CheckLayer(layerIndex) && Prepare() && graph!.StateByHash(stateNameHash) is not null;

    private AnimatorStateInfo StateInfo(int layer, StatePlayback pb)
    {
        if (!CheckLayer(layer) || !Prepare() || pb.state is null) return default;
        pb.Refresh(controllerRef!);
        return new AnimatorStateInfo(pb.state, pb.time, pb.length, pb.loop);
    }

    private AnimatorState? StateFor(int hash, string? stateName)
    {
        if (!Prepare())
        {
            if (warnedKeys.Add(StateWarningKey + hash)) Log.Warning($"Animator on '{name}': no controller to play '{stateName ?? "#" + hash}'.");
            return null;
        }
        var s = graph!.StateByHash(hash);
        if (s is null && warnedKeys.Add(StateWarningKey + hash))
            Log.Warning($"Animator on '{name}': controller '{graph.name}' has no state '{stateName ?? "#" + hash}'.");
        return s;
    }

    private void Play(int hash, int layer, float normalizedTime, string? stateName)
    {
        if (!CheckLayer(layer)) return;
        var s = StateFor(hash, stateName);
        if (s is null) return;
        StopTransition();
        current.Enter(s, normalizedTime, controllerRef!);
        playSerial++;
    }

    private void CrossFade(int hash, float duration, int layer, float normalizedTime, string? stateName)
    {
        if (!CheckLayer(layer)) return;
        var s = StateFor(hash, stateName);
        if (s is null) return;
        BeginTransition(s, duration, normalizedTime);
        playSerial++;
    }

    private void StopTransition()
    {
        inTransition = false;
        sourceFrozen = false;
        next.Clear();
    }

    private void BeginTransition(AnimatorState destination, float duration, float offset)
    {
        if (inTransition)
        {
            // Cut the running blend: what is on screen now becomes the pose we leave.
            frozenPose.CopyFrom(outPose, rig?.count ?? 0);
            (current, next) = (next, current);
            sourceFrozen = true;
        }
        next.Enter(destination, offset, controllerRef!);
        if (!(duration > 0f))
        {
            (current, next) = (next, current);
            StopTransition();
            return;
        }
        inTransition = true;
        transitionElapsed = 0f;
        transitionDuration = duration;
    }

    private void FinishTransition()
    {
        (current, next) = (next, current);
        StopTransition();
    }

    /// <summary>Any-state transitions first, then the current state's own; the first that holds is taken.</summary>
    private void TakeTransition()
    {
        var playing = inTransition ? next.state : current.state;
        var any = graph!.anyStateTransitions;
        for (int i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.destinationState == playing && !t.canTransitionToSelf) continue;
            if (!ConditionsHold(t, null)) continue;
            ConsumeTriggers(t);
            BeginTransition(t.destinationState, t.duration, t.offset);
            return;
        }
        // A running blend is not cut by the state's own transitions.
        if (inTransition || current.state is null) return;
        var own = current.state.transitions;
        for (int i = 0; i < own.Count; i++)
        {
            var t = own[i];
            if (!ConditionsHold(t, current)) continue;
            ConsumeTriggers(t);
            BeginTransition(t.destinationState, t.duration, t.offset);
            return;
        }
    }

    private void Advance(float deltaTime)
    {
        if (!Prepare()) return;
        var controller = controllerRef!;
        float dt = deltaTime * speedValue;
        current.Refresh(controller);
        current.Advance(dt);
        if (inTransition)
        {
            next.Refresh(controller);
            next.Advance(dt);
            transitionElapsed += dt;
        }

        int serial = playSerial;
        bool undisturbed = FireEvents(current, serial) && (!inTransition || FireEvents(next, serial));
        if (IsDestroyed || controllerRef != controller || !Prepare()) return;

        if (undisturbed)
        {
            if (inTransition && transitionElapsed >= transitionDuration) FinishTransition();
            TakeTransition();
        }
        ApplyPose();
    }
}
