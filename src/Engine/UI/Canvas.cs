namespace Highline.Engine;

/// <summary>
/// The root of a UI tree. Every canvas covers the whole 1080×1920 reference screen; canvases
/// with a higher <see cref="sortingOrder"/> draw on top and take pointer events first. A canvas
/// below another canvas is just part of the outer one. A canvas that floats in the world
/// (<see cref="floatsInWorld"/>) is drawn over a point of the 3D scene instead (see Canvas.World.cs).
/// </summary>
public sealed partial class Canvas : Behaviour
{
    // The one definition of the portrait reference screen that pointer input, cameras and widgets share.
    public const float referenceWidth = 1080f;
    public const float referenceHeight = 1920f;
    public static readonly UiRect referenceRect = new(0f, 0f, referenceWidth, referenceHeight);

    public int sortingOrder;

    internal int registrationIndex;

    internal override void OnAttached()
    {
        RectTransform.Ensure(gameObject);
        base.OnAttached();
    }

    protected override void OnEnable() => Runtime.Current.Ui.Register(this);
    protected override void OnDisable() => Runtime.Current.Ui.Unregister(this);
}
