using Highline.Engine;

namespace Highline.Game.Level.Assembly;

/// <summary>Builds the scene object of one course object; runs inside the pattern's build.</summary>
public delegate GameObject KindBuilder(CourseItem item);

/// <summary>A word of the pattern files: its name, the fields it accepts and, once registered, its builder.</summary>
public sealed class CourseKind
{
    private readonly CourseField[] fields;

    public CourseKind(string name, CourseField[] fields)
    {
        this.name = name;
        this.fields = fields;
    }

    public string name { get; }
    public IReadOnlyList<CourseField> Fields => fields;

    /// <summary>Null until the part of the game that owns the kind registers it.</summary>
    public KindBuilder? builder { get; internal set; }

    public bool TryGetField(string field, out CourseField result)
    {
        for (int i = 0; i < fields.Length; i++)
        {
            if (fields[i].name != field) continue;
            result = fields[i];
            return true;
        }
        result = default;
        return false;
    }

    public override string ToString() => name;
}

/// <summary>
/// Marks a static method without parameters that registers course content with
/// <see cref="CourseKinds"/>. Every marked method of the game runs once, before the first pattern
/// is read, in the order of its type's full name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CourseRegistrationAttribute : Attribute;
