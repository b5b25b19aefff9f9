namespace Highline.Engine;

/// <summary>What an animator plays: an authored controller, or an override of one.</summary>
public abstract class RuntimeAnimatorController
{
    public string name = "";

    /// <summary>The clips the controller's states play, as authored (before overrides).</summary>
    public abstract IReadOnlyList<AnimationClip> animationClips { get; }

    /// <summary>The authored controller underneath, whose states and parameters are used.</summary>
    internal abstract AnimatorController? source { get; }

    /// <summary>The clip actually played where <paramref name="original"/> was authored.</summary>
    internal abstract AnimationClip? Resolve(AnimationClip? original);

    public override string ToString() => name;
}
