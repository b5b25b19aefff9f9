using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// This frame's input, built from the events the host queued since the last frame. A press and
/// a release queued for the same frame are split over two frames, so a quick click is never lost.
/// The primary pointer is the mouse's left button or the first finger.
/// </summary>
public sealed class InputState
{
    public static readonly Vector2 ReferenceSize = new(1080f, 1920f);

    private readonly Queue<InputEvent> queue = new();
    private readonly bool[] keyHeld = new bool[(int)Key.Count];
    private readonly bool[] keyDown = new bool[(int)Key.Count];
    private readonly bool[] keyUp = new bool[(int)Key.Count];
    private readonly List<Touch> touches = new();
    private readonly List<Touch> touchScratch = new();

    public bool pointerHeld { get; private set; }
    public bool pointerPressed { get; private set; }
    public bool pointerReleased { get; private set; }
    public Vector2 pointerPosition { get; private set; } = ReferenceSize / 2f;

    public int touchCount => touches.Count;
    public Touch GetTouch(int index) => touches[index];

    public bool GetKey(Key k) => keyHeld[(int)k];
    public bool GetKeyDown(Key k) => keyDown[(int)k];
    public bool GetKeyUp(Key k) => keyUp[(int)k];

    /// <summary>Host side: queue an event for the next frame.</summary>
    public void Enqueue(in InputEvent e) => queue.Enqueue(e);

    internal void BeginFrame()
    {
        pointerPressed = false;
        pointerReleased = false;
        Array.Clear(keyDown);
        Array.Clear(keyUp);

        // Touches that ended last frame disappear; the rest become stationary until they move.
        touchScratch.Clear();
        foreach (var t in touches)
            if (t.phase is not (TouchPhase.Ended or TouchPhase.Canceled))
                touchScratch.Add(t with { phase = TouchPhase.Stationary });
        touches.Clear();
        touches.AddRange(touchScratch);

        while (queue.Count > 0)
        {
            var e = queue.Peek();
            // Keep an edge that would cancel this frame's opposite edge for the next frame.
            if (e.kind == InputEventKind.PointerUp && pointerPressed) break;
            if (e.kind == InputEventKind.PointerDown && pointerReleased) break;
            if (e.kind == InputEventKind.KeyUp && keyDown[(int)e.key]) break;
            if (e.kind == InputEventKind.TouchUp && TouchPhaseOf(e.fingerId) == TouchPhase.Began) break;
            queue.Dequeue();
            Apply(e);
        }
    }

    private TouchPhase? TouchPhaseOf(int finger)
    {
        foreach (var t in touches) if (t.fingerId == finger) return t.phase;
        return null;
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
                if (!keyHeld[(int)e.key]) { keyHeld[(int)e.key] = true; keyDown[(int)e.key] = true; }
                break;
            case InputEventKind.KeyUp:
                if (keyHeld[(int)e.key]) { keyHeld[(int)e.key] = false; keyUp[(int)e.key] = true; }
                break;
            case InputEventKind.TouchDown:
                SetTouch(e.fingerId, TouchPhase.Began, e.position);
                if (touches.Count == 1) Apply(e with { kind = InputEventKind.PointerDown });
                break;
            case InputEventKind.TouchMove:
                SetTouch(e.fingerId, TouchPhase.Moved, e.position);
                if (touches.Count > 0 && touches[0].fingerId == e.fingerId) pointerPosition = e.position;
                break;
            case InputEventKind.TouchUp:
                bool primary = touches.Count > 0 && touches[0].fingerId == e.fingerId;
                SetTouch(e.fingerId, TouchPhase.Ended, e.position);
                if (primary) Apply(e with { kind = InputEventKind.PointerUp });
                break;
        }
    }

    private void SetTouch(int finger, TouchPhase phase, Vector2 pos)
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].fingerId == finger) { touches[i] = new Touch(finger, phase, pos); return; }
        touches.Add(new Touch(finger, phase, pos));
    }
}
