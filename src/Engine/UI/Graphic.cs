namespace Highline.Engine;

/// <summary>Something drawn on a canvas: an image or a text. Its rectangle is its object's <see cref="RectTransform"/>.</summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? rectCache;

    public Color color = Color.white;

    /// <summary>Whether the pointer can hit this graphic (and so its button or trigger).</summary>
    public bool raycastTarget = true;

    public RectTransform rectTransform
    {
        get
        {
            if (rectCache is null || rectCache.IsDestroyed) rectCache = RectTransform.Ensure(gameObject);
            return rectCache;
        }
    }

    /// <summary>Shortcut for the colour's alpha.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color with { a = value };
    }

    internal override void OnAttached()
    {
        rectCache = RectTransform.Ensure(gameObject);
        base.OnAttached();
    }
}
