using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// This frame's input, built from the events the host queued since the last frame. An edge that
/// would undo an edge already taken this frame (a release after a press, a press after a release)
/// and everything queued after it wait for the next frame, so a quick click is never lost and
/// events keep their order. The primary pointer is the mouse's left button or the first finger.
/// </summary>
public sealed class InputState
{
    public static readonly Vector2 ReferenceSize = new(Canvas.referenceWidth, Canvas.referenceHeight);

    private readonly Queue<InputEvent> queue = new();
    private readonly bool[] keyHeld = new bool[(int)Key.Count];
    private readonly bool[] keyDown = new bool[(int)Key.Count];
    private readonly bool[] keyUp = new bool[(int)Key.Count];
    private readonly List<Touch> touches = new();

    public bool pointerHeld { get; private set; }
    public bool pointerPressed { get; private set; }
    public bool pointerReleased { get; private set; }
    public Vector2 pointerPosition { get; private set; } = ReferenceSize / 2f;

    public int touchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];

    public bool GetKey(Key k) => IsKey(k) && keyHeld[(int)k];
    public bool GetKeyDown(Key k) => IsKey(k) && keyDown[(int)k];
    public bool GetKeyUp(Key k) => IsKey(k) && keyUp[(int)k];

    private static bool IsKey(Key k) => k > Key.None && k < Key.Count;

    /// <summary>Host side: queue an event for the next frame.</summary>
    public void Enqueue(in InputEvent e) => queue.Enqueue(e);

    internal void BeginFrame()
    {
        pointerPressed = false;
        pointerReleased = false;
        Array.Clear(keyDown);
        Array.Clear(keyUp);

        // Touches that ended last frame disappear; the rest stay still until they move.
        int write = 0;
        for (int i = 0; i < touches.Count; i++)
        {
            Touch t = touches[i];
            if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) continue;
            touches[write++] = t with { phase = TouchPhase.Stationary, deltaPosition = Vector2.Zero };
        }
        touches.RemoveRange(write, touches.Count - write);

        while (queue.Count > 0)
        {
            InputEvent e = queue.Peek();
            if (MustWait(e)) break;
            queue.Dequeue();
            Apply(e);
        }
    }

    /// <summary>True when applying the event now would cancel an edge already taken this frame.</summary>
    private bool MustWait(in InputEvent e)
    {
        switch (e.kind)
        {
            case InputEventKind.PointerDown: return pointerReleased;
            case InputEventKind.PointerUp: return pointerPressed;
            case InputEventKind.KeyDown: return IsKey(e.key) && keyUp[(int)e.key];
            case InputEventKind.KeyUp: return IsKey(e.key) && keyDown[(int)e.key];
            case InputEventKind.TouchDown:
            {
                int i = IndexOfTouch(e.fingerId);
                if (i >= 0 && touches[i].phase is TouchPhase.Ended or TouchPhase.Canceled) return true;
                return LiveTouches() == 0 && pointerReleased; // it would press the primary pointer again
            }
            case InputEventKind.TouchUp:
            {
                int i = IndexOfTouch(e.fingerId);
                return i >= 0 && touches[i].phase == TouchPhase.Began;
            }
            default: return false;
        }
    }

    private int IndexOfTouch(int finger)
    {
        for (int i = 0; i < touches.Count; i++) if (touches[i].fingerId == finger) return i;
        return -1;
    }

    private int LiveTouches()
    {
        int n = 0;
        for (int i = 0; i < touches.Count; i++) if (touches[i].phase is not (TouchPhase.Ended or TouchPhase.Canceled)) n++;
        return n;
    }

    private void Apply(in InputEvent e)
    {
        switch (e.kind)
        {
            case InputEventKind.PointerDown:
                pointerPosition = e.position;
                if (!pointerHeld) { pointerHeld = true; pointerPressed = true; }
                break;
            case InputEventKind.PointerUp:
                pointerPosition = e.position;
                if (pointerHeld) { pointerHeld = false; pointerReleased = true; }
                break;
            case InputEventKind.PointerMove:
                pointerPosition = e.position;
                break;
            case InputEventKind.KeyDown:
                if (IsKey(e.key) && !keyHeld[(int)e.key]) { keyHeld[(int)e.key] = true; keyDown[(int)e.key] = true; }
                break;
            case InputEventKind.KeyUp:
                if (IsKey(e.key) && keyHeld[(int)e.key]) { keyHeld[(int)e.key] = false; keyUp[(int)e.key] = true; }
                break;
            case InputEventKind.TouchDown:
                TouchDown(e);
                break;
            case InputEventKind.TouchMove:
                TouchMove(e);
                break;
            case InputEventKind.TouchUp:
                TouchUp(e);
                break;
        }
    }

    private void TouchDown(in InputEvent e)
    {
        if (IndexOfTouch(e.fingerId) >= 0) return; // already down: a repeated event
        bool first = LiveTouches() == 0;
        touches.Add(new Touch(e.fingerId, TouchPhase.Began, e.position));
        if (first) Apply(e with { kind = InputEventKind.PointerDown });
    }

    private void TouchMove(in InputEvent e)
    {
        int i = IndexOfTouch(e.fingerId);
        if (i < 0) return; // a finger we never saw go down
        Touch t = touches[i];
        if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) return;
        // A touch that began this frame reports Began until the next frame, however it moved.
        TouchPhase phase = t.phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
        touches[i] = new Touch(t.fingerId, phase, e.position, t.deltaPosition + (e.position - t.position));
        if (IsPrimary(i)) pointerPosition = e.position;
    }

    private void TouchUp(in InputEvent e)
    {
        int i = IndexOfTouch(e.fingerId);
        if (i < 0) return;
        Touch t = touches[i];
        if (t.phase is TouchPhase.Ended or TouchPhase.Canceled) return;
        bool primary = IsPrimary(i);
        touches[i] = new Touch(t.fingerId, TouchPhase.Ended, e.position, t.deltaPosition + (e.position - t.position));
        if (primary) Apply(e with { kind = InputEventKind.PointerUp });
    }

    /// <summary>The primary finger is the oldest one still down.</summary>
    private bool IsPrimary(int index)
    {
        for (int i = 0; i < index; i++)
            if (touches[i].phase is not (TouchPhase.Ended or TouchPhase.Canceled)) return false;
        return pointerHeld;
    }
}
