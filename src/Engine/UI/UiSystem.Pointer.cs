/*
 * Turns one frame's primary pointer state into down, drag, up and click calls on widget
 * components. ProcessPointer rebuilds the draw list, hit-tests it with Raycast, and lets
 * FindHandler climb from the graphic hit to the object that takes the event, whose components Send
 * then calls. The press and drag targets are chosen once, at the press, and kept in fields until
 * the release, so later frames act on those objects wherever the pointer has moved.
 */
using System.Numerics;

namespace Highline.Engine;

// Delivery of the primary pointer to widgets.
public sealed partial class UiSystem
{
    private enum Kind { Down, Up, Click, Drag }

    private readonly PointerEventData eventData = new();
    private GameObject? pressObject;
    /// <summary>
    /// Looked up apart from pressObject: a child that handles clicks inside a parent that handles
    /// drags gets the press, while the parent gets the drags.
    /// </summary>
    private GameObject? dragObject;
    private bool pressInside;
    private Vector2 lastPosition;

    /// <summary>True while the pointer, pressed on <paramref name="go"/>, is still over it.</summary>
    internal bool IsPressing(GameObject go) => pressInside && ReferenceEquals(pressObject, go);

    /// <summary>The object the current press went to (null when the pointer is up or missed every widget).</summary>
    public GameObject? pressedObject => pressObject;

    internal void ProcessPointer()
    {
        // Raycast reads the list built here, so this comes before any hit test.
        BuildDrawList();
        InputState input = runtime.Input;
        Vector2 pos = input.pointerPosition;

        if (input.pointerPressed)
        {
            GameObject? hit = Raycast(pos)?.gameObject;
            pressObject = hit is null ? null : FindHandler(hit, drag: false);
            dragObject = hit is null ? null : FindHandler(hit, drag: true);
            pressInside = pressObject is not null;
            lastPosition = pos;
            eventData.pressPosition = pos;
            eventData.pointerPress = pressObject;
            if (pressObject is not null) Send(pressObject, Kind.Down, pos, Vector2.Zero);
        }
        else if (input.pointerHeld)
        {
            // Pressed at (100, 50) and now at (110, 50), the delta is (10, 0); a pointer held
            // still sends nothing.
            if (pos != lastPosition && dragObject is not null && IsUsable(dragObject))
                Send(dragObject, Kind.Drag, pos, pos - lastPosition);
            lastPosition = pos;
            // Tested again on each held frame, so sliding off the widget ends IsPressing and
            // sliding back restores it.
            if (pressObject is not null) pressInside = HandlerUnder(pos) == pressObject;
        }

        // Not an else branch: a press and release within one frame still deliver Down, Up and
        // Click, in that order.
        if (input.pointerReleased)
        {
            // The fields are cleared before any handler runs, so an Up or Click handler already
            // reads pressedObject as null; the local keeps the target.
            GameObject? target = pressObject;
            pressObject = null;
            dragObject = null;
            pressInside = false;
            if (target is not null && IsUsable(target))
            {
                Send(target, Kind.Up, pos, Vector2.Zero);
                // A click needs the release over the same widget the press went to.
                if (IsUsable(target) && HandlerUnder(pos) == target) Send(target, Kind.Click, pos, Vector2.Zero);
            }
        }
    }

    private GameObject? HandlerUnder(Vector2 pos)
    {
        GameObject? hit = Raycast(pos)?.gameObject;
        return hit is null ? null : FindHandler(hit, drag: false);
    }

    private static bool IsUsable(GameObject go) => !go.IsDestroyed && go.activeInHierarchy;

    /// <summary>The nearest object at or above <paramref name="from"/> with a live handler of the kind asked.</summary>
    private static GameObject? FindHandler(GameObject from, bool drag)
    {
        for (Transform? t = from.transform; t is not null; t = t.parent)
        {
            var comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
            {
                Component c = comps[i];
                if (c.IsDestroyed || (c is Behaviour b && !b.isActiveAndEnabled)) continue;
                // One of the three press interfaces is enough, so an object with only a click
                // handler still becomes the press target.
                if (drag ? c is IDragHandler : c is IPointerDownHandler or IPointerUpHandler or IPointerClickHandler)
                    return t.gameObject;
            }
            // The canvas root's own components are searched before the climb stops here.
            if (t.gameObject.GetComponent<Canvas>() is not null && UiLayout.IsCanvasRoot(t.gameObject)) break;
        }
        return null;
    }

    private void Send(GameObject go, Kind kind, Vector2 pos, Vector2 delta)
    {
        // The same eventData instance is rewritten for each delivery, so a handler that needs the
        // values later must copy them.
        eventData.position = pos;
        eventData.delta = delta;
        var comps = go.components;
        // By index and re-checked: a handler may add or destroy components.
        for (int i = 0; i < comps.Count; i++)
        {
            Component c = comps[i];
            if (c.IsDestroyed || (c is Behaviour b && !b.isActiveAndEnabled)) continue;
            // Caught per component, so one failing handler is logged and the remaining components
            // still get the event.
            try
            {
                switch (kind)
                {
                    case Kind.Down when c is IPointerDownHandler h: h.OnPointerDown(eventData); break;
                    case Kind.Up when c is IPointerUpHandler h: h.OnPointerUp(eventData); break;
                    case Kind.Click when c is IPointerClickHandler h: h.OnPointerClick(eventData); break;
                    case Kind.Drag when c is IDragHandler h: h.OnDrag(eventData); break;
                }
            }
            catch (Exception e)
            {
                Log.Error($"Pointer {kind} handler on '{go.name}' ({c.GetType().Name}) failed: {e}");
            }
        }
    }
}
