using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Layout arithmetic shared by the draw list, the hit test and the rect transforms' queries,
/// so all three agree on where a widget is.
/// </summary>
internal static class UiLayout
{
    /// <summary>The top of a UI tree: an object with a canvas and no canvas above it.</summary>
    internal static bool IsCanvasRoot(GameObject go)
    {
        if (go.GetComponent<Canvas>() is null) return false;
        for (var p = go.transform.parent; p is not null; p = p.parent)
            if (p.gameObject.GetComponent<Canvas>() is not null) return false;
        return true;
    }

    /// <summary>
    /// Rectangle (layout space) and layout-to-reference matrix of any object in a UI tree. An
    /// object outside any canvas is laid out as if it were a canvas.
    /// </summary>
    internal static void Resolve(Transform t, out UiRect rect, out Matrix3x2 toReference)
    {
        GameObject go = t.gameObject;
        if (t.parent is null || IsCanvasRoot(go))
        {
            rect = Canvas.referenceRect;
            toReference = Matrix3x2.Identity;
            return;
        }
        Resolve(t.parent, out UiRect parentRect, out Matrix3x2 parentM);
        var rt = go.GetComponent<RectTransform>();
        rect = rt is null ? parentRect : rt.LayoutIn(parentRect);
        var button = go.GetComponent<Button>();
        float press = button is not null && button.isPressed ? button.pressOffset : 0f;
        toReference = NodeMatrix(t, rect, rt?.pivot ?? new Vector2(0.5f), press) * parentM;
    }

    /// <summary>The object's own scale and rotation about its pivot, plus a pressed button's sink.</summary>
    internal static Matrix3x2 NodeMatrix(Transform t, in UiRect rect, Vector2 pivot, float press)
    {
        Vector3 s = t.localScale;
        Quaternion q = t.localRotation;
        bool scaled = s.X != 1f || s.Y != 1f;
        bool rotated = !q.IsIdentity;
        Matrix3x2 m = Matrix3x2.Identity;
        if (scaled || rotated)
        {
            Vector2 p = rect.PointAt(pivot);
            m = Matrix3x2.CreateTranslation(-p);
            if (scaled) m *= Matrix3x2.CreateScale(s.X, s.Y);
            if (rotated)
            {
                // Screen y points down, so a counter-clockwise turn is a negative angle here.
                Vector3 x = Vector3.Transform(Vector3.UnitX, q);
                m *= Matrix3x2.CreateRotation(-MathF.Atan2(x.Y, x.X));
            }
            m *= Matrix3x2.CreateTranslation(p);
        }
        if (press != 0f) m = Matrix3x2.CreateTranslation(0f, press) * m;
        return m;
    }
}
