/*
 * Covers the text format of recorded input, from parsing to delivery in the engine. Parse turns
 * lines into events sorted by frame, and malformed text raises an InputScriptException that names
 * the source and line. EnqueueFor then hands the events of one frame to the input system, and must
 * be called before that frame's step.
 */
using System.Numerics;
using Highline.Desktop.Host;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Host;

public class InputScriptTests
{
    /// <summary>
    /// Where a pointer event lands when its line gives no position: the middle of the 1080 by 1920
    /// reference area.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    [Fact]
    public void ReadsEveryKindOfLine()
    {
        var s = InputScript.Parse("""
            # a tap, a drag and a key
            1 down 100 200
              2 up       # trailing comment

            3 MOVE 10.5 -4
            4 key space down
            4 key Escape up
            """, "tap.txt");
        // Seven lines give five events, as the blank line and the comment line count for nothing.
        // Indentation, trailing comments and the case of the event word make no difference either.
        Assert.Equal(5, s.count);
        Assert.Equal((1, new InputEvent(InputEventKind.PointerDown, new Vector2(100, 200))), s[0]);
        Assert.Equal((2, new InputEvent(InputEventKind.PointerUp, Centre)), s[1]);
        Assert.Equal((3, new InputEvent(InputEventKind.PointerMove, new Vector2(10.5f, -4f))), s[2]);
        Assert.Equal((4, new InputEvent(InputEventKind.KeyDown, key: Key.Space)), s[3]);
        Assert.Equal((4, new InputEvent(InputEventKind.KeyUp, key: Key.Escape)), s[4]);
    }

    [Fact]
    public void OutOfOrderLinesAreSortedByFrameKeepingFileOrderWithinAFrame()
    {
        // The sort must be stable: "5 up" is written before "5 down" and has to stay so, or a
        // release and new press would turn into a press and release. The last line ends in \r\n to
        // cover Windows line ends.
        var s = InputScript.Parse("5 up\n2 down 1 1\n5 down 2 2\n2 move 3 3\r\n", "x");
        Assert.Equal(new[] { 2, 2, 5, 5 }, Enumerable.Range(0, s.count).Select(i => s[i].frame));
        Assert.Equal(InputEventKind.PointerDown, s[0].e.kind);
        Assert.Equal(InputEventKind.PointerMove, s[1].e.kind);
        Assert.Equal(InputEventKind.PointerUp, s[2].e.kind);
        Assert.Equal(InputEventKind.PointerDown, s[3].e.kind);
    }

    [Theory]
    [InlineData("0 down", 1, "frame number")]
    [InlineData("x down", 1, "frame number")]
    [InlineData("-3 down", 1, "frame number")]
    [InlineData("\n\n2", 3, "must follow the frame number")]
    [InlineData("1 down\n2 tap", 2, "unknown event 'tap'")]
    [InlineData("1 down 100", 1, "[X Y]")]
    [InlineData("1 down 100 200 300", 1, "[X Y]")]
    [InlineData("1 up 1,5 2", 1, "is not a position")]
    [InlineData("1 move NaN 2", 1, "is not a position")]
    [InlineData("# ok\n1 key Space", 2, "FRAME key NAME down|up")]
    [InlineData("1 key Spacebar down", 1, "'Spacebar' is not a key name")]
    [InlineData("1 key 3 down", 1, "'3' is not a key name")]
    [InlineData("1 key None down", 1, "'None' is not a key name")]
    [InlineData("1 key A pressed", 1, "expected down or up")]
    public void MalformedLineNamesFileAndLine(string text, int line, string fragment)
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse(text, "replay.txt"));
        Assert.StartsWith($"replay.txt:{line}: ", e.Message);
        Assert.Contains(fragment, e.Message);
    }

    [Fact]
    public void MissingFileIsAScriptError()
    {
        string path = Path.Combine(Path.GetTempPath(), "highline-no-such-replay.txt");
        var e = Assert.Throws<InputScriptException>(() => InputScript.Load(path));
        // The message opens with the path, so a mistyped file name can be seen at once.
        Assert.StartsWith(path, e.Message);
    }

    [Fact]
    public void EventsReachTheStepWithTheirFrameNumber()
    {
        // Frame 1 is the first step: a press on frame 3 is seen by the third step, not before.
        using var dir = new TempDir();
        var runtime = new Runtime(new RuntimeOptions { dataDirectory = dir.path });
        var script = InputScript.Parse("3 down 10 20\n5 up 10 20", "t");
        var pressedAt = new List<int>();
        var releasedAt = new List<int>();
        for (int frame = 1; frame <= 6; frame++)
        {
            // Called on each frame, also those without events, and ahead of Step so that the step
            // sees the input of its own number.
            script.EnqueueFor(frame, runtime.Input);
            runtime.Step();
            if (runtime.Input.pointerPressed) pressedAt.Add(frame);
            if (runtime.Input.pointerReleased) releasedAt.Add(frame);
        }
        // A list of one shows that the press is reported for a single step and not repeated on
        // frames 4 and 5 while the pointer is held.
        Assert.Equal(new[] { 3 }, pressedAt);
        Assert.Equal(new[] { 5 }, releasedAt);
        Assert.Equal(new Vector2(10, 20), runtime.Input.pointerPosition);
    }
}
