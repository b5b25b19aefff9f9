namespace Highline.Engine;

/// <summary>
/// Plays another controller's state machine with some of its clips replaced, keyed by the name
/// of the clip authored in the state (<c>overrides["Dance"] = otherClip</c>). Assigning it to an
/// animator that already plays the controller underneath keeps that animator's parameters and state.
/// </summary>
public sealed class AnimatorOverrideController : RuntimeAnimatorController
{
    private readonly Dictionary<string, AnimationClip> overrides = new(StringComparer.Ordinal);
    private RuntimeAnimatorController? wrapped;

    public AnimatorOverrideController() { }

    public AnimatorOverrideController(RuntimeAnimatorController? controller) => runtimeAnimatorController = controller;

    /// <summary>The controller being overridden (may itself be an override).</summary>
    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => wrapped;
        set
        {
            for (var c = value; c is AnimatorOverrideController o; c = o.wrapped)
            {
                if (o != this) continue;
                Log.Error($"Override controller '{name}' cannot wrap itself.");
                return;
            }
            wrapped = value;
            if (string.IsNullOrEmpty(name) && value is not null) name = value.name;
            ClipEpoch.Bump();
        }
    }

    /// <summary>The clip played where the clip named <paramref name="originalClipName"/> was authored; null clears the override.</summary>
    public AnimationClip? this[string originalClipName]
    {
        get
        {
            if (overrides.TryGetValue(originalClipName, out var c)) return c;
            var original = FindOriginal(originalClipName);
            return original is null ? null : wrapped?.Resolve(original);
        }
        set
        {
            if (value is null) overrides.Remove(originalClipName);
            else
            {
                if (FindOriginal(originalClipName) is null)
                    Log.Warning($"Override controller '{name}': no state plays a clip named '{originalClipName}'.");
                overrides[originalClipName] = value;
            }
            ClipEpoch.Bump();
        }
    }

    public AnimationClip? this[AnimationClip originalClip]
    {
        get => this[originalClip.name];
        set => this[originalClip.name] = value;
    }

    public int overridesCount => overrides.Count;

    public override IReadOnlyList<AnimationClip> animationClips => wrapped?.animationClips ?? Array.Empty<AnimationClip>();

    internal override AnimatorController? source => wrapped?.source;

    internal override AnimationClip? Resolve(AnimationClip? original)
    {
        if (original is null) return null;
        if (overrides.TryGetValue(original.name, out var c)) return c;
        return wrapped is null ? original : wrapped.Resolve(original);
    }

    private AnimationClip? FindOriginal(string clipName)
    {
        var clips = animationClips;
        for (int i = 0; i < clips.Count; i++) if (clips[i].name == clipName) return clips[i];
        return null;
    }
}
