namespace Highline.Engine;

/// <summary>Where an animator is in one state: the state, its normalised time, and the clip resolved for it.</summary>
internal sealed class StatePlayback
{
    public AnimatorState? state;
    /// <summary>Unwrapped normalised time: 2.5 is halfway through the third loop.</summary>
    public float time;
    public float previousTime;
    /// <summary>Events at the entry time have not been given their chance yet.</summary>
    public bool fresh;
    public AnimationClip? clip;
    private int clipEpoch = -1;

    public float length => clip?.length ?? 1f;
    public bool loop => state?.loop ?? clip?.loop ?? false;

    /// <summary>Seconds into the clip, wrapped for a looping state and held at the end otherwise.</summary>
    public float clipTime
    {
        get
        {
            float n = loop ? time - MathF.Floor(time) : Mathf.Clamp01(time);
            return n * length;
        }
    }

    public void Enter(AnimatorState s, float normalizedTime, RuntimeAnimatorController controller)
    {
        state = s;
        clipEpoch = -1;
        Refresh(controller);
        if (float.IsNaN(normalizedTime) || normalizedTime < 0f || float.IsInfinity(normalizedTime)) normalizedTime = 0f;
        time = normalizedTime;
        previousTime = normalizedTime;
        fresh = true;
    }

    public void Clear()
    {
        state = null;
        clip = null;
        clipEpoch = -1;
        time = previousTime = 0f;
        fresh = false;
    }

    /// <summary>Picks up a clip change made to the state or through an override.</summary>
    public void Refresh(RuntimeAnimatorController controller)
    {
        if (clipEpoch == ClipEpoch.value || state is null) return;
        clipEpoch = ClipEpoch.value;
        clip = controller.Resolve(state.clip);
    }

    public void Invalidate() => clipEpoch = -1;

    public void Advance(float seconds)
    {
        previousTime = time;
        if (state is null) return;
        time += seconds * state.speed / length;
        if (time < 0f && !loop) time = 0f;
    }

    /// <summary>Whether the exit time was reached on this tick (each loop for exit times below 1 on a looping state).</summary>
    public bool ReachedExit(float exitTime)
    {
        if (loop && exitTime < 1f)
            return MathF.Floor(previousTime - exitTime) < MathF.Floor(time - exitTime);
        return time >= exitTime;
    }
}
