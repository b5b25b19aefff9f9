/*
 * Checks how queued events become the state that Input reports for each frame. Tests put events
 * into rt.Input, step, and read the static Input; the scripted test builds its events with Parse
 * and turns each frame into text with Summary. When one pointer, key or finger has a press and a
 * release queued together, the second change waits for the next frame, so that neither edge is
 * lost.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Xunit;

namespace Highline.Tests.Core;

public class InputTests : CoreFixture
{
    // Script: events queued before the first frame, space separated:
    //   down up move kdown kup (pointer / key A), t<finger>+ t<finger>~ t<finger>- (touch down / move / up).
    // Expected: one entry per frame, '|' separated. Pointer P pressed, H held, R released; key D down,
    // K held, U up; touches as <finger><phase letter: B M S E>; '.' when nothing is set.
    [Theory]
    [InlineData("down up", "PH|R|.")]
    [InlineData("down up down up", "PH|R|PH|R")]
    [InlineData("down move up", "PH|R")]
    [InlineData("up", ".")]
    [InlineData("kdown kup", "DK|U|.")]
    [InlineData("kdown kup kdown", "DK|U|DK|K")]
    [InlineData("t0+ t0-", "PH 0B|R 0E|.")]
    [InlineData("t0+ t0~ t0-", "PH 0B|R 0E|.")]
    [InlineData("t0+ t1+ t0- t1-", "PH 0B 1B|R 0E 1E|.")]
    [InlineData("t0+ t0- t0+", "PH 0B|R 0E|PH 0B|H 0S")]
    [InlineData("t5~ t5-", ".")]
    public void EdgesQueuedForOneFrameAreSplitOverFrames(string script, string expected)
    {
        // Everything is queued before the first step, so any spreading over frames is done by the
        // input code and not by the timing of the test.
        foreach (string word in script.Split(' ')) rt.Input.Enqueue(Parse(word));
        var frames = new List<string>();
        // The expected text sets the number of steps. For "t0+ t1+ t0- t1-" both fingers go down
        // in frame 1, their releases wait for frame 2, and the closing "." checks that frame 3 is
        // empty.
        for (int i = 0; i < expected.Split('|').Length; i++)
        {
            rt.Step();
            frames.Add(Summary());
        }
        Assert.Equal(expected, string.Join("|", frames));
    }

    [Fact]
    public void ATouchThatMovesReportsItsPositionAndDisplacementAndMovesThePointer()
    {
        rt.Input.Enqueue(new InputEvent(InputEventKind.TouchDown, new Vector2(100, 200), fingerId: 3));
        rt.Step();
        rt.Input.Enqueue(new InputEvent(InputEventKind.TouchMove, new Vector2(110, 190), fingerId: 3));
        rt.Input.Enqueue(new InputEvent(InputEventKind.TouchMove, new Vector2(130, 180), fingerId: 3));
        rt.Step();
        Touch t = Input.GetTouch(0);
        // Two moves in one frame count as one: the last position wins, and the displacement runs
        // from where the frame began, (130, 180) - (100, 200) = (30, -20).
        Assert.Equal((3, TouchPhase.Moved, new Vector2(130, 180), new Vector2(30, -20)), (t.fingerId, t.phase, t.position, t.deltaPosition));
        Assert.Equal(new Vector2(130, 180), Input.pointerPosition);
        Assert.True(Input.GetPointer());
        // With no new event the finger is still down, but its phase and displacement must not
        // carry over from the frame before.
        rt.Step();
        Assert.Equal((TouchPhase.Stationary, Vector2.Zero), (Input.GetTouch(0).phase, Input.GetTouch(0).deltaPosition));
    }

    [Fact]
    public void KeysOutsideTheTableAreIgnored()
    {
        rt.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key: (Key)999));
        // Queued behind the bad key, to show that ignoring one event does not hold up the next.
        rt.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key: Key.Space));
        rt.Step();
        Assert.False(Input.GetKey((Key)999));
        Assert.False(Input.GetKeyDown(Key.None));
        Assert.True(Input.GetKeyDown(Key.Space));
    }

    private static InputEvent Parse(string word)
    {
        var at = new Vector2(540, 960);
        switch (word)
        {
            case "down": return new InputEvent(InputEventKind.PointerDown, at);
            case "up": return new InputEvent(InputEventKind.PointerUp, at);
            case "move": return new InputEvent(InputEventKind.PointerMove, at + Vector2.One);
            case "kdown": return new InputEvent(InputEventKind.KeyDown, key: Key.A);
            case "kup": return new InputEvent(InputEventKind.KeyUp, key: Key.A);
        }
        // Whatever the switch did not take is a touch word: the digits between the first and last
        // characters are the finger, the last one the kind. "t5~" is a move of finger 5 at x = 540
        // + 50 = 590.
        int finger = int.Parse(word.AsSpan(1, word.Length - 2), CultureInfo.InvariantCulture);
        InputEventKind kind = word[^1] switch { '+' => InputEventKind.TouchDown, '~' => InputEventKind.TouchMove, _ => InputEventKind.TouchUp };
        return new InputEvent(kind, at + new Vector2(finger * 10, 0), fingerId: finger);
    }

    private static string Summary()
    {
        string s = (Input.GetPointerDown() ? "P" : "") + (Input.GetPointer() ? "H" : "") + (Input.GetPointerUp() ? "R" : "")
                 + (Input.GetKeyDown(Key.A) ? "D" : "") + (Input.GetKey(Key.A) ? "K" : "") + (Input.GetKeyUp(Key.A) ? "U" : "");
        for (int i = 0; i < Input.touchCount; i++)
        {
            Touch t = Input.GetTouch(i);
            s += $" {t.fingerId}{t.phase.ToString()[0]}";
        }
        // Each touch brings a leading space, which has to go when no pointer or key letter stands
        // before it.
        s = s.Trim();
        return s.Length == 0 ? "." : s;
    }
}
