using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// One object of a course pattern as its file describes it: its kind, its place inside the
/// pattern, its rotation and the values of its kind's fields. Builders read fields through
/// <see cref="Number"/> and <see cref="Vector"/>, which fall back to the kind's defaults.
/// </summary>
public sealed class CourseItem
{
    private readonly Dictionary<string, Vector3> values;

    public CourseItem(CourseKind kind, Vector3 position, Vector3 rotation, Dictionary<string, Vector3>? values, string source)
    {
        this.kind = kind;
        this.position = position;
        this.rotation = rotation;
        this.values = values ?? new Dictionary<string, Vector3>(StringComparer.Ordinal);
        this.source = source;
    }

    public CourseKind kind { get; }
    public string kindName => kind.name;

    /// <summary>Position inside the pattern (the pattern's start is its origin).</summary>
    public Vector3 position { get; }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation { get; }
    public Quaternion localRotation => Quat.Euler(rotation);

    /// <summary>Where the object was written: "file:line", for messages.</summary>
    public string source { get; }

    public bool Has(string field) => values.ContainsKey(field);

    public float Number(string field) => Value(field).X;

    public Vector3 Vector(string field) => Value(field);

    private Vector3 Value(string field)
    {
        if (values.TryGetValue(field, out Vector3 v)) return v;
        if (kind.TryGetField(field, out CourseField f)) return f.fallback;
        Log.Error($"{source}: a {kind.name} has no field '{field}'; 0 is used.");
        return Vector3.Zero;
    }
}
