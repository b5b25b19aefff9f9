namespace Highline.Engine;

/// <summary>
/// A bone a clip poses, declared once with <see cref="AnimationClip.Bone"/>. Each animator maps it
/// to the transform of that name under its object when the clip first plays there.
/// </summary>
public readonly struct ClipBone
{
    internal readonly AnimationClip? owner;
    internal readonly int index;

    internal ClipBone(AnimationClip owner, int index)
    {
        this.owner = owner;
        this.index = index;
    }

    public string name => owner?.BoneName(index) ?? "";
}
