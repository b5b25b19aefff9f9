/*
 * Turns a replay text into input events sorted by frame and feeds them to the game's input queue
 * as the simulation reaches those frames. Load reads the file and hands the text to Parse, which
 * drops comments and blank lines, lets ParseLine check the rest and stops at the first bad line
 * with an InputScriptException. EnqueueFor walks the sorted list with a cursor that only moves
 * forward, so an instance serves a single replay with frames asked for in rising order.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>A malformed replay file; the message names the file and the line.</summary>
public sealed class InputScriptException(string message) : Exception(message);

/// <summary>
/// Recorded input to replay: each event belongs to the simulation frame it is queued before
/// (frame 1 is the first step). Lines look like "12 down 540 1500", "30 up", "31 move 100 200"
/// or "40 key Space down"; positions are in the 1080x1920 reference space.
/// </summary>
public sealed class InputScript
{
    private readonly List<(int frame, InputEvent e)> events;
    private int next;

    private InputScript(List<(int frame, InputEvent e)> events) => this.events = events;

    public static InputScript Empty() => new(new());

    public int count => events.Count;
    public (int frame, InputEvent e) this[int index] => events[index];

    public static InputScript Load(string path)
    {
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            throw new InputScriptException($"{path}: cannot be read: {ex.Message}");
        }
        return Parse(text, path);
    }

    public static InputScript Parse(string text, string fileName)
    {
        var list = new List<(int, InputEvent)>();
        string[] lines = text.Split('\n');
        for (int n = 0; n < lines.Length; n++)
        {
            string line = lines[n];
            int hash = line.IndexOf('#');
            // A '#' starts a comment. A line left blank by this is skipped but still counted in n,
            // so error messages keep the file's own line numbers.
            if (hash >= 0) line = line[..hash];
            // The null separator splits at any white space, which also removes the '\r' of Windows
            // line ends.
            string[] t = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (t.Length == 0) continue;
            string? error = ParseLine(t, out int frame, out InputEvent e);
            if (error is not null) throw new InputScriptException($"{fileName}:{n + 1}: {error}");
            list.Add((frame, e));
        }
        // Stable: events of one frame keep their order in the file.
        var ordered = list.Select((item, i) => (item, i)).OrderBy(x => x.item.Item1).ThenBy(x => x.i).Select(x => x.item).ToList();
        return new InputScript(ordered);
    }

    /// <summary>
    /// Returns null on success, otherwise the error text, to which Parse adds file and line.
    /// </summary>
    private static string? ParseLine(string[] t, out int frame, out InputEvent e)
    {
        e = default;
        // NumberStyles.None admits digits only, so "+5" and "1.5" fail here, as does a number too
        // large for an int.
        if (!int.TryParse(t[0], NumberStyles.None, CultureInfo.InvariantCulture, out frame) || frame < 1)
            return $"'{t[0]}' is not a frame number (a whole number from 1).";
        if (t.Length < 2) return "an event (down, up, move or key) must follow the frame number.";

        string verb = t[1].ToLowerInvariant();
        if (verb == "key")
        {
            if (t.Length != 4) return "expected 'FRAME key NAME down|up'.";
            // Enum.TryParse also accepts numbers, so "40 key 5 down" would pick a key by its
            // numeric value; the int.TryParse test rejects it.
            if (!Enum.TryParse(t[2], ignoreCase: true, out Key key) || key is Key.None or Key.Count || !Enum.IsDefined(key) || int.TryParse(t[2], out _))
                return $"'{t[2]}' is not a key name (for example Space, A, Escape, Left).";
            InputEventKind? kind = t[3].ToLowerInvariant() switch { "down" => InputEventKind.KeyDown, "up" => InputEventKind.KeyUp, _ => null };
            if (kind is null) return $"expected down or up after the key name, not '{t[3]}'.";
            e = new InputEvent(kind.Value, key: key);
            return null;
        }

        InputEventKind? pointer = verb switch
        {
            "down" => InputEventKind.PointerDown,
            "up" => InputEventKind.PointerUp,
            "move" => InputEventKind.PointerMove,
            _ => null,
        };
        if (pointer is null) return $"unknown event '{t[1]}' (expected down, up, move or key).";

        // A pointer event without coordinates happens at the centre, (540, 960), not where the
        // pointer last was.
        Vector2 position = InputState.ReferenceSize / 2f;
        if (t.Length == 4)
        {
            if (!TryCoordinate(t[2], out float x) || !TryCoordinate(t[3], out float y))
                return $"'{t[2]} {t[3]}' is not a position (two numbers, X and Y).";
            position = new Vector2(x, y);
        }
        else if (t.Length != 2) return $"expected 'FRAME {verb} [X Y]'.";
        e = new InputEvent(pointer.Value, position);
        return null;
    }

    /// <summary>
    /// The invariant culture keeps '.' as the decimal point on every machine; IsFinite rejects the
    /// NaN and Infinity that TryParse lets through.
    /// </summary>
    private static bool TryCoordinate(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);

    /// <summary>Queues every event of <paramref name="frame"/> (and any earlier one not yet queued).</summary>
    public void EnqueueFor(int frame, InputState input)
    {
        // With events at frames 3, 3 and 7, a call for frame 5 queues the first two and leaves the
        // cursor on the third.
        while (next < events.Count && events[next].frame <= frame)
        {
            input.Enqueue(events[next].e);
            next++;
        }
    }
}
