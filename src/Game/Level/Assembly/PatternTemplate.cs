using Highline.Engine;

namespace Highline.Game.Level.Assembly;

/// <summary>Turns an authored pattern into a template: a root tagged "Pattern" holding one object per line of its file.</summary>
public static class PatternTemplate
{
    public const string DumpKind = "Pattern";

    public static ObjectTemplate Create(PatternFile pattern) => new(pattern.name, () => Build(pattern));

    public static GameObject Build(PatternFile pattern)
    {
        var root = new GameObject(pattern.name) { tag = PatternManager.PATTERN_TAG };
        CourseObject.Mark(root, DumpKind + ":" + pattern.name);
        for (int i = 0; i < pattern.items.Count; i++)
        {
            CourseItem item = pattern.items[i];
            GameObject go = CourseKinds.Build(item);
            Transform t = go.transform;
            t.SetParent(root.transform, false);
            t.localRotation = item.localRotation * t.localRotation;
            t.localPosition = item.position;
        }
        return root;
    }
}
