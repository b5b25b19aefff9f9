using System.Globalization;
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// The built course as text: one line per marked object under the level container, in hierarchy
/// order, "kind x y z" with the world position rounded to 0.01. Two builds of one level number
/// give the same lines.
/// </summary>
public static class CourseDump
{
    public static List<string> Lines(Transform levelContainer)
    {
        var lines = new List<string>();
        Walk(levelContainer, lines);
        return lines;
    }

    public static string Line(string kind, Vector3 p)
        => string.Create(CultureInfo.InvariantCulture, $"{kind} {Round(p.X):0.00} {Round(p.Y):0.00} {Round(p.Z):0.00}");

    private static void Walk(Transform t, List<string> lines)
    {
        for (int i = 0; i < t.childCount; i++)
        {
            Transform child = t.GetChild(i);
            if (child.gameObject.IsDestroyed) continue;
            CourseObject? mark = child.gameObject.GetComponent<CourseObject>();
            if (mark is not null) lines.Add(Line(mark.kind, child.position));
            Walk(child, lines);
        }
    }

    // Rounded here so a tiny negative never prints as "-0.00".
    private static float Round(float v)
    {
        float r = MathF.Round(v * 100f) / 100f;
        return r == 0f ? 0f : r;
    }
}
