using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// The UI of one runtime: the live canvases, the list of graphics in drawing order, the pointer
/// hit test and the delivery of pointer events to widgets. Pointer events are delivered early in
/// the frame, after input and the Start of new behaviours, so behaviours see a click's effects in
/// their Update.
/// </summary>
public sealed partial class UiSystem
{
    private readonly Runtime runtime;
    private readonly List<Canvas> canvases = new();
    private UiDrawItem[] items = new UiDrawItem[64];
    private int itemCount;
    private int registrations;
    private int lastCount;

    private readonly UiFontMetrics approximateRegular = UiFontMetrics.CreateApproximate(false);
    private readonly UiFontMetrics approximateBold = UiFontMetrics.CreateApproximate(true);

    public UiSystem(Runtime runtime) { this.runtime = runtime; }

    /// <summary>Metrics of the regular font; the renderer replaces the approximation with the real font's.</summary>
    public UiFontMetrics? regularFont { get; set; }
    public UiFontMetrics? boldFont { get; set; }

    public UiFontMetrics FontFor(bool bold) => bold ? boldFont ?? approximateBold : regularFont ?? approximateRegular;

    public int canvasCount => canvases.Count;

    internal void Register(Canvas c)
    {
        if (canvases.Contains(c)) return;
        c.registrationIndex = registrations++;
        canvases.Add(c);
    }

    internal void Unregister(Canvas c) => canvases.Remove(c);

    /// <summary>Graphics in drawing order, as of the last <see cref="BuildDrawList"/>.</summary>
    public ReadOnlySpan<UiDrawItem> drawItems => new(items, 0, itemCount);

    /// <summary>Lays out every live canvas and lists its visible graphics in drawing order.</summary>
    public void BuildDrawList()
    {
        SortCanvases();
        itemCount = 0;
        for (int i = 0; i < canvases.Count; i++)
        {
            Canvas c = canvases[i];
            if (!c.isActiveAndEnabled || !UiLayout.IsCanvasRoot(c.gameObject)) continue;
            if (!c.floatsInWorld)
            {
                Walk(c.transform, Canvas.referenceRect, Matrix3x2.Identity, 1f, true, root: true);
                continue;
            }
            // Labels over the scene never take the pointer: a tap on one is a tap on the game.
            Camera? cam = Camera.main;
            if (cam is not null && c.TryGetWorldPlacement(cam, out Matrix3x2 placement))
                Walk(c.transform, Canvas.referenceRect, placement, 1f, false, root: true);
        }
        // Drop references to graphics no longer listed, so destroyed ones can be collected.
        if (lastCount > itemCount) Array.Clear(items, itemCount, lastCount - itemCount);
        lastCount = itemCount;
    }

    private void SortCanvases()
    {
        // Insertion sort: stable (equal orders keep their creation order) and free of allocation.
        for (int i = 1; i < canvases.Count; i++)
        {
            Canvas c = canvases[i];
            int j = i - 1;
            while (j >= 0 && Before(c, canvases[j])) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = c;
        }
    }

    private static bool Before(Canvas a, Canvas b)
        => a.sortingOrder < b.sortingOrder || (a.sortingOrder == b.sortingOrder && a.registrationIndex < b.registrationIndex);

    private void Walk(Transform t, UiRect parentRect, in Matrix3x2 parentM, float alpha, bool blocks, bool root)
    {
        GameObject go = t.gameObject;
        if (!go.activeInHierarchy) return;
        var comps = go.components;
        RectTransform? rt = null;
        Button? button = null;
        for (int i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case RectTransform r when !r.IsDestroyed: rt ??= r; break;
                case CanvasGroup g when g.isActiveAndEnabled:
                    alpha *= Mathf.Clamp01(g.alpha);
                    blocks &= g.blocksRaycasts;
                    break;
                case Button b when b.isActiveAndEnabled: button ??= b; break;
            }
        }
        UiRect rect = root ? Canvas.referenceRect : rt is null ? parentRect : rt.LayoutIn(parentRect);
        float press = button is not null && button.isPressed ? button.pressOffset : 0f;
        Matrix3x2 m = root ? parentM : UiLayout.NodeMatrix(t, rect, rt?.pivot ?? new Vector2(0.5f), press) * parentM;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Graphic g && g.isActiveAndEnabled)
            {
                if (itemCount == items.Length) Array.Resize(ref items, items.Length * 2);
                items[itemCount++] = new UiDrawItem(g, m, rect, alpha, press, blocks);
            }
        }
        var kids = t.children;
        for (int i = 0; i < kids.Count; i++) Walk(kids[i], rect, m, alpha, blocks, root: false);
    }

    // ---- hit test ----

    /// <summary>The topmost graphic under <paramref name="referencePoint"/> that takes the pointer, from the last draw list.</summary>
    public Graphic? Raycast(Vector2 referencePoint)
    {
        for (int i = itemCount - 1; i >= 0; i--)
        {
            ref readonly UiDrawItem it = ref items[i];
            Graphic g = it.graphic;
            if (!it.blocksRaycasts || !g.raycastTarget || g.IsDestroyed || !g.isActiveAndEnabled) continue;
            if (!Matrix3x2.Invert(it.matrix, out Matrix3x2 inv)) continue;
            if (it.rect.Contains(Vector2.Transform(referencePoint, inv))) return g;
        }
        return null;
    }

    /// <summary>
    /// True when a widget that blocks the pointer is under <paramref name="referencePoint"/>, as the
    /// screen was laid out at the start of this frame: a button that hides itself when clicked still
    /// counts for the rest of that frame, so the same tap is not also taken by the game.
    /// </summary>
    public bool IsPointerOverWidget(Vector2 referencePoint) => Raycast(referencePoint) is not null;

    /// <summary>False when a canvas group at or above <paramref name="go"/> is not interactable.</summary>
    public static bool GroupsAllowInteraction(GameObject go)
    {
        for (Transform? t = go.transform; t is not null; t = t.parent)
        {
            var comps = t.gameObject.components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is CanvasGroup g && g.isActiveAndEnabled && !g.interactable) return false;
        }
        return true;
    }
}
