using System.Numerics;
using Highline.Engine;

namespace Highline.Desktop.Host;

/// <summary>
/// Finds the button a player would press to move on: on the topmost canvas that has a button the
/// pointer can reach, the largest one (a screen's primary action is its biggest button).
/// </summary>
public static class TopButton
{
    private static readonly List<Button> found = new();

    /// <summary>The centre of that button in reference pixels, or null when no button can be pressed.</summary>
    public static Vector2? Find(Runtime runtime)
    {
        UiSystem ui = runtime.Ui;
        ui.BuildDrawList();
        found.Clear();
        GameObject.FindObjectsOfType(found);
        Vector2? best = null;
        int bestOrder = int.MinValue;
        float bestArea = 0f;
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (Button b in found)
        {
            if (!b.isActiveAndEnabled || !b.interactable || !UiSystem.GroupsAllowInteraction(b.gameObject)) continue;
            if (b.GetComponent<RectTransform>() is not RectTransform rt) continue;
            rt.GetReferenceCorners(corners);
            Vector2 centre = (corners[0] + corners[2]) / 2f;
            // Only a button the pointer really reaches there: nothing drawn over it, on the screen.
            if (ui.Raycast(centre) is not Graphic hit || !IsWithin(hit.transform, b.transform)) continue;
            int order = b.GetComponentInParent<Canvas>()?.sortingOrder ?? 0;
            float area = MathF.Abs((corners[2].X - corners[0].X) * (corners[2].Y - corners[0].Y));
            if (order > bestOrder || (order == bestOrder && area > bestArea))
            {
                best = centre;
                bestOrder = order;
                bestArea = area;
            }
        }
        found.Clear();
        return best;
    }

    private static bool IsWithin(Transform t, Transform ancestor)
    {
        for (Transform? p = t; p is not null; p = p.parent)
            if (ReferenceEquals(p, ancestor)) return true;
        return false;
    }
}
