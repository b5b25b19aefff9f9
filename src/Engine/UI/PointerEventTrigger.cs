/*
 * Relays each pointer callback its object receives to the matching public event, so other code can
 * subscribe without implementing the handler interfaces; the event data passes through unchanged
 * and its one instance is reused, so a subscriber must copy whatever it wants to keep.
 */
namespace Highline.Engine;

/// <summary>Forwards the pointer events of its object to handler lists, for widgets made of plain behaviours.</summary>
public sealed class PointerEventTrigger : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    public readonly UiEvent<PointerEventData> onPointerDown = new();
    public readonly UiEvent<PointerEventData> onPointerUp = new();
    public readonly UiEvent<PointerEventData> onDrag = new();
    public readonly UiEvent<PointerEventData> onClick = new();

    internal override void OnAttached()
    {
        RectTransform.Ensure(gameObject);
        base.OnAttached();
    }

    public void OnPointerDown(PointerEventData data) => onPointerDown.Invoke(data);
    public void OnPointerUp(PointerEventData data) => onPointerUp.Invoke(data);
    public void OnDrag(PointerEventData data) => onDrag.Invoke(data);
    public void OnPointerClick(PointerEventData data) => onClick.Invoke(data);
}
