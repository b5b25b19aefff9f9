/*
 * Turns the text of one pattern file into a checked, immutable-by-interface list of course
 * objects, or into problem messages. Parse works in two passes: the first reads lines, settles the
 * length and holds objects back in a pending list, and the second checks z against that length and
 * makes the items. ReadField handles the name=value tokens, and the TryVector and TryNumber
 * helpers do the number reading for both positions and fields. Errors go to the caller's shared
 * DataProblems rather than being thrown, and one problem is enough to make the result null.
 */
using System.Globalization;
using System.Numerics;

namespace Highline.Game.Level.Assembly;

/// <summary>
/// One course pattern as authored: a text file of one object per line,
/// <code>
/// # comment
/// length 150
/// Grip      0 10 18
/// Ring      0  6 70  speed=80 duration=0.8 direction=0,0.25,1
/// Obstacle  0 14 95  rot=0,0,15 size=10,1,6
/// </code>
/// "length" gives the pattern's extent along z and must match the course's pattern length;
/// every other line is a kind, the x y z of the object inside the pattern (z from 0 to the
/// length), then optional "rot=x,y,z" (Euler degrees) and the kind's fields as name=value.
/// </summary>
public sealed class PatternFile
{
    /// <summary>How far across the course (x) an object may stand; the course is a lane a few tens of units wide.</summary>
    public const float MaxAcross = 100f;

    /// <summary>Heights (y) an object may stand at, between the street and well above the towers' tops.</summary>
    public const float MinHeight = -100f, MaxHeight = 300f;

    /// <summary>Euler angles beyond a full turn are an authoring slip, not a rotation.</summary>
    public const float MaxDegrees = 360f;

    /// <summary>Objects in one pattern; the shipped ones hold under ten.</summary>
    public const int MaxItems = 200;

    /// <summary>
    /// Keeps the list it is given without copying it, so the caller must not change it afterwards;
    /// Parse drops its own reference on return.
    /// </summary>
    public PatternFile(string name, string file, float length, List<CourseItem> items)
    {
        this.name = name;
        this.file = file;
        this.length = length;
        this.items = items;
    }

    public string name { get; }
    public string file { get; }
    public float length { get; }
    public IReadOnlyList<CourseItem> items { get; }

    /// <summary>Reads a pattern, adding every problem (file and line named) to <paramref name="problems"/>; null when it has any.</summary>
    public static PatternFile? Parse(string text, string file, float expectedLength, DataProblems problems)
    {
        // The problem list may already hold messages from other files, so success is judged by
        // whether the count has grown since here, not by whether it is zero.
        int before = problems.Messages.Count;
        string name = Path.GetFileNameWithoutExtension(file);
        var items = new List<CourseItem>();
        float? length = null;
        int lengthLine = 0;
        // Objects wait here because the length line may come after them, and their z cannot be
        // checked until it is known.
        var pending = new List<(CourseKind kind, Vector3 pos, Vector3 rot, Dictionary<string, Vector3> values, int line)>();

        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            int line = i + 1;
            string raw = lines[i];
            int hash = raw.IndexOf('#');
            if (hash >= 0) raw = raw[..hash];
            // A null separator splits on any white space, which also swallows the '\r' of Windows
            // line ends, tabs and runs of spaces.
            string[] tokens = raw.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0) continue;

            if (tokens[0] == "length")
            {
                // Only a valid length counts as the first: after a malformed one, length is still
                // null and a later line may set it.
                if (length.HasValue) { problems.Add(file, line, $"a second length (the first is on line {lengthLine})"); continue; }
                if (tokens.Length != 2 || !TryNumber(tokens[1], out float l) || l <= 0f)
                {
                    problems.Add(file, line, "length needs one positive number, as in 'length 150'");
                    continue;
                }
                length = l;
                lengthLine = line;
                // A mismatched length is reported yet kept, so z is still checked against what the
                // file itself declares.
                if (MathF.Abs(l - expectedLength) > 1e-3f)
                    problems.Add(file, line, $"length {Format(l)} but every pattern is {Format(expectedLength)} long");
                continue;
            }

            CourseKind? kind = CourseKinds.Find(tokens[0]);
            if (kind is null)
            {
                problems.Add(file, line, $"unknown kind '{tokens[0]}' (known: {CourseKinds.KnownNames()})");
                continue;
            }
            if (tokens.Length < 4)
            {
                problems.Add(file, line, $"a {kind.name} needs its position x y z");
                continue;
            }
            if (!TryVector(tokens, 1, out Vector3 pos, out string? badPos))
            {
                problems.Add(file, line, $"'{badPos}' is not a number");
                continue;
            }
            if (MathF.Abs(pos.X) > MaxAcross)
            {
                problems.Add(file, line, $"x {tokens[1]} lies outside {Format(-MaxAcross)} to {Format(MaxAcross)}");
                continue;
            }
            if (pos.Y < MinHeight || pos.Y > MaxHeight)
            {
                problems.Add(file, line, $"y {tokens[2]} lies outside {Format(MinHeight)} to {Format(MaxHeight)}");
                continue;
            }
            var values = new Dictionary<string, Vector3>(StringComparer.Ordinal);
            Vector3 rot = Vector3.Zero;
            bool ok = true;
            // Stops at the first bad field, so one line does not pile up follow-on messages.
            for (int t = 4; t < tokens.Length && ok; t++) ok = ReadField(kind, tokens[t], values, ref rot, file, line, problems);
            if (!ok) continue;
            // Tested before adding, so exactly 200 objects pass and the next valid one ends the
            // reading.
            if (pending.Count == MaxItems)
            {
                problems.Add(file, line, $"more than {MaxItems} objects in one pattern");
                break;
            }
            pending.Add((kind, pos, rot, values, line));
        }

        if (!length.HasValue) problems.Add(file, 1, "no 'length' line");
        // Without a length line the pattern is already rejected; the expected length only lets the
        // z checks go on and report more.
        float extent = length ?? expectedLength;
        bool hasGrip = false;
        foreach (var p in pending)
        {
            // Both ends are allowed: with length 150, z 0 and z 150 pass and 150.5 does not.
            if (p.pos.Z < 0f || p.pos.Z > extent)
            {
                problems.Add(file, p.line, $"z {Format(p.pos.Z)} lies outside the pattern (0 to {Format(extent)})");
                continue;
            }
            hasGrip |= p.kind.name == CourseKinds.Grip;
            items.Add(new CourseItem(p.kind, p.pos, p.rot, p.values, $"{file}:{p.line}"));
        }
        // Reported only when nothing else is wrong, since a rejected line may have been the grip.
        if (problems.Messages.Count == before && !hasGrip) problems.Add(file, "the pattern has no grip");
        return problems.Messages.Count == before ? new PatternFile(name, file, extent, items) : null;
    }

    /// <summary>
    /// Reads one token into values, or into rot for the rotation; on failure it adds one problem
    /// and returns false.
    /// </summary>
    private static bool ReadField(CourseKind kind, string token, Dictionary<string, Vector3> values, ref Vector3 rot,
        string file, int line, DataProblems problems)
    {
        int eq = token.IndexOf('=');
        // Rejects a missing '=' (-1), an empty name (0) and an empty value. For "size=10,1,6" eq
        // is 4, giving the field "size" and three parts.
        if (eq <= 0 || eq == token.Length - 1)
        {
            problems.Add(file, line, $"'{token}' is not name=value");
            return false;
        }
        string field = token[..eq];
        string[] parts = token[(eq + 1)..].Split(',');
        int size;
        bool positive = false;
        float limit = MaxDegrees;
        if (field == "rot") size = 3;
        else if (kind.TryGetField(field, out CourseField f)) { size = f.size; positive = f.positive; limit = f.limit; }
        else
        {
            var names = new List<string> { "rot" };
            foreach (CourseField k in kind.Fields) names.Add(k.name);
            problems.Add(file, line, $"a {kind.name} has no field '{field}' (fields: {string.Join(", ", names)})");
            return false;
        }
        // Split keeps empty parts, so "1,,2" counts as three here and fails below as not a number.
        if (parts.Length != size)
        {
            problems.Add(file, line, $"'{field}' needs {size} number(s), not {parts.Length}");
            return false;
        }
        if (!TryVector(parts, 0, size, out Vector3 v, out string? bad))
        {
            problems.Add(file, line, $"'{bad}' in '{field}' is not a number");
            return false;
        }
        // A one-number field leaves Y and Z at zero, so they are tested only when three numbers
        // were given.
        if (positive && (v.X <= 0f || (size == 3 && (v.Y <= 0f || v.Z <= 0f))))
        {
            problems.Add(file, line, $"'{field}' must be above zero");
            return false;
        }
        if (MathF.Abs(v.X) > limit || MathF.Abs(v.Y) > limit || MathF.Abs(v.Z) > limit)
        {
            problems.Add(file, line, $"'{field}' lies outside {Format(-limit)} to {Format(limit)}");
            return false;
        }
        if (field == "rot") rot = v;
        else if (!values.TryAdd(field, v))
        {
            problems.Add(file, line, $"'{field}' is given twice");
            return false;
        }
        return true;
    }

    private static bool TryVector(string[] tokens, int start, out Vector3 v, out string? bad) => TryVector(tokens, start, 3, out v, out bad);

    /// <summary>
    /// Callers must first make sure that start + count entries exist; count may be at most 3, the
    /// size of the buffer.
    /// </summary>
    private static bool TryVector(string[] tokens, int start, int count, out Vector3 v, out string? bad)
    {
        Span<float> n = stackalloc float[3];
        // Components beyond count must be zero, as the limit check in ReadField looks at all
        // three.
        n.Clear();
        for (int i = 0; i < count; i++)
        {
            if (TryNumber(tokens[start + i], out n[i])) continue;
            bad = tokens[start + i];
            v = default;
            return false;
        }
        bad = null;
        v = new Vector3(n[0], n[1], n[2]);
        return true;
    }

    /// <summary>
    /// The finite test matters because NaN compares false with everything and would slip through
    /// the range checks. The invariant culture keeps '.' as the decimal point on every machine;
    /// "1e2" reads as 100.
    /// </summary>
    private static bool TryNumber(string s, out float value)
        => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    private static string Format(float v) => v.ToString("0.###", CultureInfo.InvariantCulture);
}
