using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// The pointer as a widget sees it, in reference space. One instance is reused for every event,
/// so copy what you need instead of keeping it.
/// </summary>
public sealed class PointerEventData
{
    public Vector2 position { get; internal set; }
    /// <summary>Movement since the previous drag event (zero for down, up and click).</summary>
    public Vector2 delta { get; internal set; }
    /// <summary>Where the pointer went down.</summary>
    public Vector2 pressPosition { get; internal set; }
    /// <summary>The object the press went to.</summary>
    public GameObject? pointerPress { get; internal set; }
}

// Any component on a UI object may implement these to hear the pointer; events go to the
// nearest object at or above the graphic that was hit which has a handler.
public interface IPointerDownHandler { void OnPointerDown(PointerEventData data); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData data); }
/// <summary>Down and up on the same object.</summary>
public interface IPointerClickHandler { void OnPointerClick(PointerEventData data); }
/// <summary>Pointer moves while held after a press on this object (or below it).</summary>
public interface IDragHandler { void OnDrag(PointerEventData data); }
