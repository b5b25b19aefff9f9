namespace Highline.Engine;

/// <summary>A state of a controller: the clip it plays, how fast, whether it loops, and where it may go next.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController owner;
    private readonly List<AnimatorStateTransition> transitionList = new();
    private AnimationClip? clipRef;
    private string tagText = "";

    internal AnimatorState(AnimatorController owner, string name, AnimationClip? clip, float speed, bool? loop)
    {
        this.owner = owner;
        this.name = name;
        nameHash = Animator.StringToHash(name);
        fullPathHash = Animator.StringToHash(AnimatorController.LayerName + "." + name);
        clipRef = clip;
        this.speed = speed;
        this.loop = loop;
    }

    internal AnimatorController controller => owner;

    public string name { get; }
    public int nameHash { get; }
    /// <summary>Hash of the name with its layer prefix ("Base Layer.Run").</summary>
    public int fullPathHash { get; }
    public float speed;
    /// <summary>Whether the state loops; null lets the played clip decide.</summary>
    public bool? loop;

    public AnimationClip? clip
    {
        get => clipRef;
        set
        {
            clipRef = value;
            ClipEpoch.Bump();
        }
    }

    public string tag
    {
        get => tagText;
        set
        {
            tagText = value ?? "";
            tagHash = Animator.StringToHash(tagText);
        }
    }

    public int tagHash { get; private set; } = Animator.StringToHash("");

    public IReadOnlyList<AnimatorStateTransition> transitions => transitionList;

    /// <summary>Adds a transition to <paramref name="destination"/> blending over <paramref name="duration"/> seconds.</summary>
    public AnimatorStateTransition AddTransition(AnimatorState destination, float duration = 0.1f)
    {
        var t = new AnimatorStateTransition(owner, this, destination, duration);
        transitionList.Add(t);
        owner.Changed();
        return t;
    }

    public override string ToString() => name;
}
