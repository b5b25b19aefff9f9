using System.Numerics;
using Highline.Engine;
using Raylib_cs;

namespace Highline.Desktop.Host;

/// <summary>Reads the mouse, touch points and keys once per drawn frame and queues them as game input.</summary>
public sealed class RaylibInput
{
    private const int MaxTouches = 10;
    private readonly int[] touchIds = new int[MaxTouches];
    private readonly Vector2[] touchPositions = new Vector2[MaxTouches];
    private readonly int[] previousIds = new int[MaxTouches];
    private readonly Vector2[] previousPositions = new Vector2[MaxTouches];
    private int touchCount;
    private int previousCount;
    private Vector2 lastPointer = new(float.NaN);

    /// <summary>Edges seen by the polls between frames; without one, only raylib's state at this frame's poll counts.</summary>
    public InputLatch? latch { get; init; }

    public void Poll(InputState input, Vector4 viewport)
    {
        Vector2 pointer = Letterbox.WindowToReference(Raylib.GetMousePosition(), viewport);
        bool pressed, released;
        if (latch is InputLatch l)
        {
            pressed = released = false;
            for (int i = 0; i < l.edgeCount; i++)
            {
                if (l.EdgeIsDown(i)) pressed = true; else released = true;
            }
        }
        else
        {
            pressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
            released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        }
        bool mouseDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (pointer != lastPointer && !pressed && !released)
            input.Enqueue(new InputEvent(InputEventKind.PointerMove, pointer));
        lastPointer = pointer;
        if (latch is InputLatch edges)
        {
            // In the order they happened: a tap between two frames is a press, then a release.
            for (int i = 0; i < edges.edgeCount; i++)
                input.Enqueue(new InputEvent(edges.EdgeIsDown(i) ? InputEventKind.PointerDown : InputEventKind.PointerUp,
                    Letterbox.WindowToReference(edges.EdgePosition(i), viewport)));
        }
        else
        {
            if (pressed) input.Enqueue(new InputEvent(InputEventKind.PointerDown, pointer));
            if (released) input.Enqueue(new InputEvent(InputEventKind.PointerUp, pointer));
        }

        // On desktop Raylib mirrors the left mouse button as touch point 0; that one is already
        // the pointer above, so only touches seen without the mouse are real fingers.
        PollTouches(input, viewport, mouseDown || pressed || released);

        var keys = KeyMap.pairs;
        for (int i = 0; i < keys.Length; i++)
        {
            if (latch?.KeyPressed(i) ?? Raylib.IsKeyPressed(keys[i].raylib)) input.Enqueue(new InputEvent(InputEventKind.KeyDown, key: keys[i].key));
            if (latch?.KeyReleased(i) ?? Raylib.IsKeyReleased(keys[i].raylib)) input.Enqueue(new InputEvent(InputEventKind.KeyUp, key: keys[i].key));
        }
        latch?.Clear();
        PollGamepad(input);
    }

    /// <summary>The first pad's bottom face button is reported like a key; the game treats it as Space.</summary>
    private static void PollGamepad(InputState input)
    {
        const int pad = 0;
        if (!Raylib.IsGamepadAvailable(pad)) return;
        if (Raylib.IsGamepadButtonPressed(pad, GamepadButton.RightFaceDown)) input.Enqueue(new InputEvent(InputEventKind.KeyDown, key: Key.GamepadA));
        if (Raylib.IsGamepadButtonReleased(pad, GamepadButton.RightFaceDown)) input.Enqueue(new InputEvent(InputEventKind.KeyUp, key: Key.GamepadA));
    }

    private void PollTouches(InputState input, Vector4 viewport, bool mouseActive)
    {
        Array.Copy(touchIds, previousIds, touchCount);
        Array.Copy(touchPositions, previousPositions, touchCount);
        previousCount = touchCount;

        touchCount = mouseActive ? 0 : Math.Min(Raylib.GetTouchPointCount(), MaxTouches);
        for (int i = 0; i < touchCount; i++)
        {
            touchIds[i] = Raylib.GetTouchPointId(i);
            touchPositions[i] = Letterbox.WindowToReference(Raylib.GetTouchPosition(i), viewport);
        }

        for (int i = 0; i < previousCount; i++)
            if (IndexOf(touchIds, touchCount, previousIds[i]) < 0)
                input.Enqueue(new InputEvent(InputEventKind.TouchUp, previousPositions[i], fingerId: previousIds[i]));
        for (int i = 0; i < touchCount; i++)
        {
            int before = IndexOf(previousIds, previousCount, touchIds[i]);
            if (before < 0) input.Enqueue(new InputEvent(InputEventKind.TouchDown, touchPositions[i], fingerId: touchIds[i]));
            else if (previousPositions[before] != touchPositions[i])
                input.Enqueue(new InputEvent(InputEventKind.TouchMove, touchPositions[i], fingerId: touchIds[i]));
        }
    }

    private static int IndexOf(int[] ids, int count, int id)
    {
        for (int i = 0; i < count; i++) if (ids[i] == id) return i;
        return -1;
    }
}
