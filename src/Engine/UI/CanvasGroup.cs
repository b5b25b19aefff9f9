namespace Highline.Engine;

/// <summary>
/// Fades and locks a whole subtree: alpha multiplies down the hierarchy; a group that is not
/// interactable makes the buttons below it ignore presses; one that does not block raycasts
/// lets the pointer through to whatever is underneath.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;

    internal override void OnAttached()
    {
        RectTransform.Ensure(gameObject);
        base.OnAttached();
    }
}
