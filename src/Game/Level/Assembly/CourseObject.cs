using Highline.Engine;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// Marks the root of every object a level build puts in the course (pattern objects, ring
/// replacements, coin groups) with its kind, so the build can find its rings and the course dump
/// can name what it lists.
/// </summary>
public sealed class CourseObject : Component
{
    public string kind = "";

    public static CourseObject Mark(GameObject go, string kind)
    {
        CourseObject mark = go.GetComponent<CourseObject>() ?? go.AddComponent<CourseObject>();
        mark.kind = kind;
        return mark;
    }

    public bool Is(string k) => kind == k;
}
