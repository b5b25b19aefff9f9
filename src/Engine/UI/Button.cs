namespace Highline.Engine;

/// <summary>
/// A pressable widget. While held under the pointer it sinks by <see cref="pressOffset"/>
/// reference pixels into its image's darker bottom edge; a release over it raises
/// <see cref="onClick"/>. A button that is not interactable (or sits in a group that is not)
/// still blocks the pointer but neither sinks nor clicks.
/// </summary>
public sealed class Button : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public bool interactable = true;
    public readonly UiEvent onClick = new();
    public float pressOffset = 10f;
    /// <summary>The button the Space key or a gamepad's A presses when nothing else has the focus.</summary>
    public bool defaultFocus;

    /// <summary>Held down under the pointer right now.</summary>
    public bool isPressed => isActiveAndEnabled && interactable && Runtime.Current.Ui.IsPressing(gameObject) && UiSystem.GroupsAllowInteraction(gameObject);

    /// <summary>The image drawn for this button, if any.</summary>
    public Image? image => GetComponent<Image>();

    internal override void OnAttached()
    {
        RectTransform.Ensure(gameObject);
        base.OnAttached();
    }

    public void OnPointerDown(PointerEventData data) { }
    public void OnPointerUp(PointerEventData data) { }

    public void OnPointerClick(PointerEventData data) => Submit();

    /// <summary>Clicks the button as a key press would: only when it could be clicked with the pointer.</summary>
    public void Submit()
    {
        if (!interactable || !UiSystem.GroupsAllowInteraction(gameObject)) return;
        onClick.Invoke();
    }
}
