namespace Highline.Engine;

/// <summary>An on/off switch flipped by a click. <see cref="graphic"/> (a check mark, a knob) shows only when on.</summary>
public sealed class Toggle : Behaviour, IPointerClickHandler
{
    private bool on = true;
    private Graphic? mark;

    public bool interactable = true;

    public Graphic? graphic
    {
        get => mark;
        set { mark = value; SetIsOnWithoutNotify(on); }
    }
    public readonly UiEvent<bool> onValueChanged = new();

    public bool isOn
    {
        get => on;
        set
        {
            if (on == value) return;
            SetIsOnWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        on = value;
        if (mark is not null && !mark.IsDestroyed) mark.enabled = value;
    }

    internal override void OnAttached()
    {
        RectTransform.Ensure(gameObject);
        base.OnAttached();
    }

    public void OnPointerClick(PointerEventData data) => Submit();

    /// <summary>Flips the switch as a key press would.</summary>
    public void Submit()
    {
        if (!interactable || !UiSystem.GroupsAllowInteraction(gameObject)) return;
        isOn = !isOn;
    }
}
