using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Places a UI object inside its parent's rectangle, in the 1080×1920 reference space with y
/// down (like pointer positions). Anchors and the pivot are normalised: (0, 0) is the parent's
/// top-left corner, (1, 1) its bottom-right. <see cref="anchoredPosition"/> moves the pivot away
/// from its anchor point (+y moves down); <see cref="sizeDelta"/> is the size beyond the anchors'
/// span. The object's transform.localScale (x, y) and localRotation (about z, positive turns
/// counter-clockwise on screen) apply around the pivot and compose down the hierarchy; its
/// localPosition is not used by the layout.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f);
    public Vector2 anchorMax = new(0.5f);
    public Vector2 pivot = new(0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100f);

    /// <summary>Top-left corner relative to the top-left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            Vector2 max = offsetMax;
            sizeDelta = max - value;
            anchoredPosition = value + sizeDelta * pivot;
        }
    }

    /// <summary>Bottom-right corner relative to the bottom-right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            Vector2 min = offsetMin;
            sizeDelta = value - min;
            anchoredPosition = min + sizeDelta * pivot;
        }
    }

    /// <summary>
    /// The laid-out rectangle in the canvas's reference space, before any scale or rotation
    /// (those move it on screen but not in layout).
    /// </summary>
    public UiRect rect
    {
        get
        {
            UiLayout.Resolve(transform, out UiRect r, out _);
            return r;
        }
    }

    /// <summary>Where the pivot is on screen, in reference space, scale and rotation included.</summary>
    public Vector2 referencePosition
    {
        get
        {
            UiLayout.Resolve(transform, out UiRect r, out Matrix3x2 m);
            return Vector2.Transform(r.PointAt(pivot), m);
        }
        set
        {
            // Solve in the parent's layout space so scaled or rotated parents are respected.
            Matrix3x2 parentM = Matrix3x2.Identity;
            if (transform.parent is not null && !UiLayout.IsCanvasRoot(gameObject))
                UiLayout.Resolve(transform.parent, out _, out parentM);
            if (!Matrix3x2.Invert(parentM, out Matrix3x2 inv)) return;
            Vector2 wanted = Vector2.Transform(value, inv);
            Vector2 current = rect.PointAt(pivot);
            anchoredPosition += wanted - current;
        }
    }

    /// <summary>Converts a reference-space point (a pointer position) into this rectangle's layout space.</summary>
    public Vector2 ReferenceToLayout(Vector2 point)
    {
        UiLayout.Resolve(transform, out _, out Matrix3x2 m);
        return Matrix3x2.Invert(m, out Matrix3x2 inv) ? Vector2.Transform(point, inv) : new Vector2(float.NaN);
    }

    public bool ContainsReferencePoint(Vector2 point) => rect.Contains(ReferenceToLayout(point));

    /// <summary>Fills <paramref name="corners"/> (4) with the on-screen corners: top-left, top-right, bottom-right, bottom-left.</summary>
    public void GetReferenceCorners(Span<Vector2> corners)
    {
        UiLayout.Resolve(transform, out UiRect r, out Matrix3x2 m);
        corners[0] = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
        corners[2] = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
    }

    /// <summary>Point anchors and pivot at <paramref name="anchor"/>, with the pivot at <paramref name="position"/> from it.</summary>
    public void Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        anchorMin = anchorMax = pivot = anchor;
        anchoredPosition = position;
        sizeDelta = size;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public void Stretch(float left = 0f, float top = 0f, float right = 0f, float bottom = 0f)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f);
        offsetMin = new Vector2(left, top);
        offsetMax = new Vector2(-right, -bottom);
    }

    /// <summary>This rectangle laid out inside <paramref name="parent"/>.</summary>
    internal UiRect LayoutIn(in UiRect parent)
    {
        float ax0 = parent.x + parent.width * anchorMin.X, ax1 = parent.x + parent.width * anchorMax.X;
        float ay0 = parent.y + parent.height * anchorMin.Y, ay1 = parent.y + parent.height * anchorMax.Y;
        float w = ax1 - ax0 + sizeDelta.X, h = ay1 - ay0 + sizeDelta.Y;
        float px = ax0 + (ax1 - ax0) * pivot.X + anchoredPosition.X;
        float py = ay0 + (ay1 - ay0) * pivot.Y + anchoredPosition.Y;
        return new UiRect(px - w * pivot.X, py - h * pivot.Y, w, h);
    }

    /// <summary>The object's rect transform, added if it has none.</summary>
    internal static RectTransform Ensure(GameObject go) => go.GetComponent<RectTransform>() ?? go.AddComponent<RectTransform>();
}
