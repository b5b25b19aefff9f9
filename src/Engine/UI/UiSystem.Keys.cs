using System.Numerics;

namespace Highline.Engine;

// The keyboard and a gamepad standing in for the finger. Space, Enter or the pad's A press the
// focused button of the screen on top; with no button to press they are the finger itself, held
// for as long as the key is, at the middle of the play area. Tab and the arrow keys move the focus
// among the buttons of the top screen, and the focused one wears a bright outline.
public sealed partial class UiSystem
{
    public static readonly Vector2 FingerPoint = InputState.ReferenceSize / 2f;
    public const float FocusOutlineWidth = 9f;
    public static readonly Color FocusOutlineColor = new(1f, 0.93f, 0.35f);

    private readonly List<Component> submitTargets = new();
    private readonly List<(Component widget, Vector2 centre)> readingOrder = new();
    private const float RowHeight = 80f;
    private Component? focused;
    private Image? outlined;
    private float keptOutlineWidth;
    private Color keptOutlineColor;
    private bool fingerFromKey;

    /// <summary>The button or switch a submit key would press now (null: the key acts as the finger).</summary>
    public Component? focusedWidget => CurrentTarget();

    internal void ProcessKeys()
    {
        InputState input = runtime.Input;
        int step = NavigationStep(input);
        if (step != 0) MoveFocus(step);

        if (SubmitKeyDown(input))
        {
            Component? target = CurrentTarget();
            if (target is not null) Submit(target);
            else if (!fingerFromKey && !input.pointerHeld)
            {
                fingerFromKey = true;
                input.Enqueue(new InputEvent(InputEventKind.PointerDown, FingerPoint));
            }
        }
        if (fingerFromKey && !SubmitKeyHeld(input))
        {
            fingerFromKey = false;
            input.Enqueue(new InputEvent(InputEventKind.PointerUp, FingerPoint));
        }
        ShowFocus(focused is not null && IsSubmittable(focused) ? focused : null);
    }

    private static bool SubmitKeyDown(InputState i) => i.GetKeyDown(Key.Space) || i.GetKeyDown(Key.Enter) || i.GetKeyDown(Key.GamepadA);
    private static bool SubmitKeyHeld(InputState i) => i.GetKey(Key.Space) || i.GetKey(Key.Enter) || i.GetKey(Key.GamepadA);

    private static int NavigationStep(InputState i)
    {
        if (i.GetKeyDown(Key.Tab)) return i.GetKey(Key.LeftShift) || i.GetKey(Key.RightShift) ? -1 : 1;
        if (i.GetKeyDown(Key.Right) || i.GetKeyDown(Key.Down)) return 1;
        if (i.GetKeyDown(Key.Left) || i.GetKeyDown(Key.Up)) return -1;
        return 0;
    }

    /// <summary>The focus moved with the keys while still on the top screen, else that screen's default button.</summary>
    private Component? CurrentTarget()
    {
        CollectTargets();
        if (focused is not null && submitTargets.Contains(focused)) return focused;
        focused = null;
        for (int i = 0; i < submitTargets.Count; i++)
            if (submitTargets[i] is Button { defaultFocus: true } b) return b;
        return null;
    }

    /// <summary>Walks the top screen's widgets in reading order: rows from the top, left to right in a row.</summary>
    private void MoveFocus(int step)
    {
        CollectTargets();
        if (readingOrder.Count == 0) { focused = null; return; }
        Component? from = focused is not null && submitTargets.Contains(focused) ? focused : CurrentTarget();
        int at = -1;
        for (int i = 0; i < readingOrder.Count; i++) if (ReferenceEquals(readingOrder[i].widget, from)) at = i;
        int n = readingOrder.Count;
        if (at < 0) at = step > 0 ? -1 : 0;
        focused = readingOrder[((at + step) % n + n) % n].widget;
    }

    private static int ByReading((Component widget, Vector2 centre) a, (Component widget, Vector2 centre) b)
    {
        int row = MathF.Round(a.centre.Y / RowHeight).CompareTo(MathF.Round(b.centre.Y / RowHeight));
        return row != 0 ? row : a.centre.X.CompareTo(b.centre.X);
    }

    /// <summary>The pressable widgets of the top screen, topmost first; a full-screen blocker ends the screen.</summary>
    private void CollectTargets()
    {
        submitTargets.Clear();
        readingOrder.Clear();
        for (int i = itemCount - 1; i >= 0; i--)
        {
            ref readonly UiDrawItem it = ref items[i];
            Graphic g = it.graphic;
            if (!it.blocksRaycasts || !g.raycastTarget || g.IsDestroyed || !g.isActiveAndEnabled) continue;
            Component? w = (Component?)g.gameObject.GetComponent<Button>() ?? g.gameObject.GetComponent<Toggle>();
            if (w is not null && IsSubmittable(w) && !submitTargets.Contains(w))
            {
                submitTargets.Add(w);
                UiRect r = it.rect;
                readingOrder.Add((w, Vector2.Transform(new Vector2(r.x + r.width / 2f, r.y + r.height / 2f), it.matrix)));
            }
            else if (w is null && CoversScreen(it)) break;
        }
        readingOrder.Sort(ByReading);
    }

    private static bool CoversScreen(in UiDrawItem it)
    {
        UiRect r = it.rect;
        return r.width >= Canvas.referenceWidth - 1f && r.height >= Canvas.referenceHeight - 1f;
    }

    private static bool IsSubmittable(Component c) => c switch
    {
        Button b => !b.IsDestroyed && b.isActiveAndEnabled && b.interactable && GroupsAllowInteraction(b.gameObject),
        Toggle t => !t.IsDestroyed && t.isActiveAndEnabled && t.interactable && GroupsAllowInteraction(t.gameObject),
        _ => false,
    };

    private static void Submit(Component c)
    {
        try
        {
            if (c is Button b) b.Submit();
            else if (c is Toggle t) t.Submit();
        }
        catch (Exception e)
        {
            Log.Error($"Submit on '{c.gameObject.name}' failed: {e}");
        }
    }

    /// <summary>Outlines the widget the keys moved the focus to; the outline goes when the focus does.</summary>
    private void ShowFocus(Component? widget)
    {
        Image? img = widget?.gameObject.GetComponent<Image>();
        if (ReferenceEquals(img, outlined)) return;
        if (outlined is not null && !outlined.IsDestroyed)
        {
            outlined.outlineWidth = keptOutlineWidth;
            outlined.outlineColor = keptOutlineColor;
        }
        outlined = img;
        if (img is null) return;
        keptOutlineWidth = img.outlineWidth;
        keptOutlineColor = img.outlineColor;
        img.outlineWidth = FocusOutlineWidth;
        img.outlineColor = FocusOutlineColor;
    }
}
