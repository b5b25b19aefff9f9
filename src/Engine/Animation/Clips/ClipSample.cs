namespace Highline.Engine;

/// <summary>Where a clip is being sampled, and the animator whose parameters it may read.</summary>
public readonly struct ClipSample
{
    public readonly Animator animator;
    /// <summary>Seconds into the clip: wrapped for a looping clip, held at the end for a one-shot.</summary>
    public readonly float time;
    /// <summary><see cref="time"/> over the clip's length, in [0, 1].</summary>
    public readonly float normalizedTime;
    public readonly float length;

    internal ClipSample(Animator animator, float time, float length)
    {
        this.animator = animator;
        this.time = time;
        this.length = length;
        normalizedTime = length > 0f ? time / length : 0f;
    }

    public float GetFloat(int hash) => animator.GetFloat(hash);
    public float GetFloat(string name) => animator.GetFloat(name);
    public bool GetBool(int hash) => animator.GetBool(hash);
    public bool GetBool(string name) => animator.GetBool(name);
    public int GetInteger(int hash) => animator.GetInteger(hash);
    public int GetInteger(string name) => animator.GetInteger(name);
}
