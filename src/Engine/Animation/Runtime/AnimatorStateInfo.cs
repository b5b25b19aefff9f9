namespace Highline.Engine;

/// <summary>A snapshot of the state an animator plays.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(AnimatorState state, float normalizedTime, float length, bool loop)
    {
        shortNameHash = state.nameHash;
        fullPathHash = state.fullPathHash;
        tagHash = state.tagHash;
        speed = state.speed;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.loop = loop;
    }

    public int shortNameHash { get; }
    public int fullPathHash { get; }
    public int tagHash { get; }
    /// <summary>Integer part: loops completed; fraction: progress in the current loop. Keeps growing past 1 for a one-shot.</summary>
    public float normalizedTime { get; }
    /// <summary>Length in seconds of the clip played.</summary>
    public float length { get; }
    public bool loop { get; }
    public float speed { get; }

    /// <summary>True for the state's name, or its name with the layer prefix ("Base Layer.Run").</summary>
    public bool IsName(string name)
    {
        int h = Animator.StringToHash(name);
        return h == shortNameHash || h == fullPathHash;
    }

    public bool IsTag(string tag) => Animator.StringToHash(tag) == tagHash;
}
