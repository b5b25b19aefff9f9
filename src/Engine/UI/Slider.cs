/*
 * Keeps one number within a range and mirrors it in the anchors of a fill and a handle rectangle.
 * A press or drag becomes a 0 to 1 fraction of the slider's own rectangle, then goes through
 * normalizedValue to value, which constrains and stores it, moves the visuals and last raises
 * onValueChanged. The bounds, wholeNumbers and direction are plain fields, so changing one leaves
 * the stored number and the visuals alone until a later update.
 */
using System.Numerics;

namespace Highline.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/>, set by pressing or dragging
/// along the slider's rectangle. <see cref="fillRect"/> stretches to the value and
/// <see cref="handleRect"/> follows it (both through their anchors).
/// </summary>
public sealed class Slider : Behaviour, IPointerDownHandler, IDragHandler
{
    private float current;
    private RectTransform? fill, handle;

    public bool interactable = true;
    public float minValue;
    public float maxValue = 1f;
    public bool wholeNumbers;
    public SliderDirection direction = SliderDirection.LeftToRight;
    public readonly UiEvent<float> onValueChanged = new();

    public RectTransform? fillRect { get => fill; set { fill = value; UpdateVisuals(); } }
    public RectTransform? handleRect { get => handle; set { handle = value; UpdateVisuals(); } }

    public float value
    {
        get => current;
        set
        {
            float v = Constrain(value);
            // Without this check a drag that stays on one whole number would raise the event on
            // every move, and a handler that writes the same value back would recurse.
            if (v == current) return;
            current = v;
            UpdateVisuals();
            onValueChanged.Invoke(v);
        }
    }

    public float normalizedValue
    {
        get => maxValue == minValue ? 0f : (current - minValue) / (maxValue - minValue);
        // With bounds 10 and 20, setting 0.25 gives 12.5, which wholeNumbers then rounds to 12, as
        // ties go to the even number.
        set => this.value = Mathf.LerpUnclamped(minValue, maxValue, Mathf.Clamp01(value));
    }

    public void SetValueWithoutNotify(float v)
    {
        current = Constrain(v);
        UpdateVisuals();
    }

    private float Constrain(float v)
    {
        if (float.IsNaN(v)) return current;
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        v = Mathf.Clamp(v, lo, hi);
        return wholeNumbers ? MathF.Round(v) : v;
    }

    internal override void OnAttached()
    {
        RectTransform.Ensure(gameObject);
        base.OnAttached();
    }

    private void UpdateVisuals()
    {
        float t = Mathf.Clamp01(normalizedValue);
        bool horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        bool reversed = direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;
        if (fill is not null && !fill.IsDestroyed)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // Layout y grows downwards, so BottomToTop at 0.25 sets min.Y to 0.75 and fills the
            // lowest quarter.
            if (horizontal) { if (reversed) min.X = 1f - t; else max.X = t; }
            else { if (reversed) min.Y = 1f - t; else max.Y = t; }
            fill.anchorMin = min;
            fill.anchorMax = max;
        }
        if (handle is not null && !handle.IsDestroyed)
        {
            float at = reversed ? 1f - t : t;
            handle.anchorMin = horizontal ? new Vector2(at, 0f) : new Vector2(0f, at);
            handle.anchorMax = horizontal ? new Vector2(at, 1f) : new Vector2(1f, at);
        }
    }

    public void OnPointerDown(PointerEventData data) => SetFromPointer(data.position);
    public void OnDrag(PointerEventData data) => SetFromPointer(data.position);

    private void SetFromPointer(Vector2 point)
    {
        if (!interactable || !UiSystem.GroupsAllowInteraction(gameObject)) return;
        var rt = GetComponent<RectTransform>()!;
        UiRect r = rt.rect;
        Vector2 local = rt.ReferenceToLayout(point);
        // NaN means the slider's transform cannot be inverted, for example at zero scale, so the
        // value stays as it is.
        if (float.IsNaN(local.X)) return;
        bool horizontal = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
        float t = horizontal
            ? (r.width > 0f ? (local.X - r.x) / r.width : 0f)
            : (r.height > 0f ? (local.Y - r.y) / r.height : 0f);
        t = Mathf.Clamp01(t);
        // The fraction is measured from the left or top, so a press 0.75 of the way down a
        // BottomToTop slider becomes 0.25.
        if (direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop) t = 1f - t;
        normalizedValue = t;
    }
}
