using System.Numerics;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// One named value a course object may carry in a pattern file: a number ("speed=90") or a
/// vector ("direction=0,0.3,1"), with the value used when the file leaves it out. A positive
/// field refuses zero and negative numbers (sizes, reach). No number of a field may stray beyond
/// <see cref="limit"/> from zero: past that a course object is no longer something a racer meets.
/// </summary>
public readonly record struct CourseField(string name, int size, Vector3 fallback, bool positive = false, float limit = CourseField.DefaultLimit)
{
    public const float DefaultLimit = 1000f;

    public static CourseField Number(string name, float fallback, bool positive = false, float limit = DefaultLimit)
        => new(name, 1, new Vector3(fallback, 0f, 0f), positive, limit);

    public static CourseField Vector(string name, Vector3 fallback, bool positive = false, float limit = DefaultLimit)
        => new(name, 3, fallback, positive, limit);
}
