/*
 * Every widget here grows from NewRect, which makes a child object with a RectTransform; the Rect
 * overloads then stretch or place it, and Image, Icon and Text add a graphic on top. The larger
 * builders (Button, Counter, Toggle, Slider) compose those pieces, then override some of the
 * defaults they set, so the order of assignments matters. No state is kept between calls: the only
 * record of a widget is the object tree under its parent and the component returned. Interactive
 * components go on the same object as their background image, because key focus looks for a Button
 * or Toggle on the graphic's own object.
 */
using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// Builds the game's standard widgets in one call each, in the shared palette and look, so screen
/// builders stay short. Positions and sizes are reference pixels; an anchor (see
/// <see cref="UiAnchor"/>) is also the widget's pivot.
/// </summary>
public static class UiFactory
{
    /// <summary>
    /// Height of the darker bottom edge. Button also takes it off the label and icon area, so a
    /// button must be taller than this to have any face left.
    /// </summary>
    public const float ButtonBevel = 16f;
    public const float PanelRadius = 48f;

    /// <summary>A root canvas covering the screen.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        // No parent is set, and UiLayout gives a parentless object the whole reference rectangle,
        // so children are laid out against the full screen.
        var go = new GameObject(name);
        var c = go.AddComponent<Canvas>();
        c.sortingOrder = sortingOrder;
        return c;
    }

    /// <summary>An empty rectangle filling its parent (a container, a page).</summary>
    public static RectTransform Rect(Component parent, string name)
    {
        var rt = NewRect(parent, name);
        rt.Stretch();
        return rt;
    }

    public static RectTransform Rect(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = NewRect(parent, name);
        rt.Place(anchor, position, size);
        return rt;
    }

    /// <summary>A white rounded panel with a soft shadow.</summary>
    public static Image Panel(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Color? color = null, float cornerRadius = PanelRadius)
    {
        var img = Image(parent, name, Sprite.RoundedRect(cornerRadius), anchor, position, size, color ?? UiPalette.panel);
        img.shadowColor = UiPalette.panelShadow;
        img.shadowOffset = new Vector2(0f, 14f);
        img.shadowSoftness = 36f;
        return img;
    }

    /// <summary>A full-screen rectangle (dimming behind pop-ups, fades). It blocks the pointer.</summary>
    public static Image Overlay(Component parent, string name, Color color)
    {
        // The rectangle fills its parent, so it covers the screen only when the parent does. At
        // full size it also ends the key focus search in UiSystem, keeping focus off buttons drawn
        // beneath it.
        var rt = Rect(parent, name);
        var img = rt.gameObject.AddComponent<Image>();
        img.color = color;
        return img;
    }

    public static Image Image(Component parent, string name, Sprite? sprite, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var rt = Rect(parent, name, anchor, position, size);
        var img = rt.gameObject.AddComponent<Image>();
        img.sprite = sprite;
        img.color = color ?? Engine.Color.white;
        // Slicing keeps the corners at their radius when the rectangle is stretched. A null sprite
        // fails the pattern and leaves the type as it was.
        if (sprite is { shape: SpriteShape.RoundedRect }) img.type = ImageType.Sliced;
        return img;
    }

    /// <summary>A square built-in icon (coin, key, gear...). Icons don't take the pointer by themselves.</summary>
    public static Image Icon(Component parent, string name, SpriteShape shape, Vector2 anchor, Vector2 position, float size, Color? color = null)
    {
        // A null colour falls back to the shape's own, so a coin comes out in the reward colour
        // unless the caller says otherwise.
        var img = Image(parent, name, Sprite.Builtin(shape), anchor, position, new Vector2(size), color ?? DefaultIconColor(shape));
        img.preserveAspect = true;
        img.raycastTarget = false;
        return img;
    }

    /// <summary>Bold white text with a dark outline. Texts don't take the pointer by themselves.</summary>
    public static Text Text(Component parent, string name, string text, float fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null, bool bold = true)
    {
        var rt = Rect(parent, name, anchor, position, size);
        var t = rt.gameObject.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        t.bold = bold;
        t.color = color ?? Engine.Color.white;
        t.raycastTarget = false;
        // The channel sum, from 0 to 3, stands for brightness. White (3) and the reward colour
        // (1.89) get an outline, while ink (0.65) and the primary green (1.42) don't. The width is
        // 7% of the font size but at least 3: size 64 gives 4.48, size 30 gives 3.
        if (t.color.r + t.color.g + t.color.b > 1.8f)
        {
            // Light text sits over the scene: outline it so it reads anywhere.
            t.outlineSize = MathF.Max(3f, fontSize * 0.07f);
            t.outlineColor = UiPalette.outline;
        }
        return t;
    }

    /// <summary>A big rounded button with a darker bottom edge, an optional icon left of its label.</summary>
    public static Button Button(Component parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Color? color = null, SpriteShape? icon = null, float fontSize = 64f)
    {
        Color c = color ?? UiPalette.primary;
        // The radius is 30% of the height, capped at 40: a 100-high button gets 30, a 160-high one
        // 40.
        var img = Image(parent, name, Sprite.RoundedRect(MathF.Min(40f, size.Y * 0.3f)), anchor, position, size, c);
        img.bevel = ButtonBevel;
        img.shadowColor = new Color(0.05f, 0.03f, 0.15f, 0.28f);
        img.shadowOffset = new Vector2(0f, 8f);
        img.shadowSoftness = 18f;
        var button = img.gameObject.AddComponent<Button>();

        // For a 160-high button the face is 144, the icon about 89.3 and the pad 32.
        float faceHeight = size.Y - ButtonBevel;
        float iconSize = icon.HasValue ? faceHeight * 0.62f : 0f;
        float pad = size.Y * 0.2f;
        if (icon.HasValue)
        {
            // White is passed explicitly so that coins or keys don't take their reward colour
            // here. The vertical shift of half the bevel centres the icon on the face rather than
            // on the whole button.
            var ic = Icon(img, "Icon", icon.Value, UiAnchor.Left, new Vector2(pad, -ButtonBevel / 2f), iconSize, Engine.Color.white);
            // With the pivot on the left edge, the pad is the gap between the button's side and
            // the icon.
            ic.rectTransform.pivot = new Vector2(0f, 0.5f);
        }
        // The zero position and size are placeholders: the anchors and offsets below stretch the
        // label across the button.
        var text = Text(img, "Label", label, fontSize, UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        text.rectTransform.anchorMin = Vector2.Zero;
        text.rectTransform.anchorMax = Vector2.One;
        // The label starts after the icon and a small gap. At height 160 that is 32 + 89.3 + 12.8,
        // about 134, or 19.2 without an icon.
        float left = icon.HasValue ? pad + iconSize + pad * 0.4f : pad * 0.6f;
        text.rectTransform.offsetMin = new Vector2(left, 0f);
        text.rectTransform.offsetMax = new Vector2(-pad * 0.6f, -ButtonBevel);
        text.bestFit = true;
        text.minFontSize = fontSize * 0.5f;
        text.wrap = false;
        // Must follow the Text call, which has already given the white label the palette's
        // outline; this replaces it with a dark shade of the button's own colour.
        text.outlineColor = UiPalette.Shade(c, 0.45f) with { a = 0.95f };
        return button;
    }

    /// <summary>The purple "watch a video" button with its play icon.</summary>
    public static Button VideoButton(Component parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, float fontSize = 60f)
        => Button(parent, name, label, anchor, position, size, UiPalette.video, SpriteShape.Play, fontSize);

    /// <summary>A counter pill (coins, keys) with its icon on the left; returns the number's text.</summary>
    public static Text Counter(Component parent, string name, SpriteShape icon, string value, Vector2 anchor, Vector2 position, Vector2 size,
        Color? iconColor = null)
    {
        var back = Image(parent, name, Sprite.RoundedRect(size.Y / 2f), anchor, position, size, UiPalette.counterBack);
        // Icon and Text turn their own raycasts off, so with this the whole counter lets the
        // pointer through.
        back.raycastTarget = false;
        float iconSize = size.Y * 1.2f;
        // The icon is larger than the pill and overhangs its left end. At height 80 it is 96 wide
        // and spans -20 to 76, and the value's area starts just past it, at 76.8.
        var ic = Icon(back, "Icon", icon, UiAnchor.Left, new Vector2(-size.Y * 0.25f, 0f), iconSize, iconColor);
        ic.rectTransform.pivot = new Vector2(0f, 0.5f);
        var t = Text(back, "Value", value, size.Y * 0.66f, UiAnchor.Center, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter);
        t.rectTransform.anchorMin = Vector2.Zero;
        t.rectTransform.anchorMax = Vector2.One;
        t.rectTransform.offsetMin = new Vector2(iconSize * 0.8f, 0f);
        t.rectTransform.offsetMax = new Vector2(-size.Y * 0.3f, 0f);
        t.bestFit = true;
        t.wrap = false;
        return t;
    }

    /// <summary>A rounded check box; its check mark shows while on.</summary>
    public static Toggle Toggle(Component parent, string name, bool isOn, Vector2 anchor, Vector2 position, float size)
    {
        var box = Image(parent, name, Sprite.RoundedRect(size * 0.22f), anchor, position, new Vector2(size), UiPalette.panel);
        box.bevel = size * 0.1f;
        box.bevelColor = UiPalette.disabled;
        // While the keys focus this box, ShowFocus replaces its outline width and colour, then
        // puts back the values it saved.
        box.outlineWidth = size * 0.05f;
        box.outlineColor = UiPalette.Shade(UiPalette.disabled, 0.8f);
        // The upward shift is half the bevel, which centres the mark on the box's face. Icon turns
        // raycasts off, so clicks reach the box that holds the Toggle.
        var mark = Icon(box, "Check", SpriteShape.Check, UiAnchor.Center, new Vector2(0f, -size * 0.05f), size * 0.8f, UiPalette.primary);
        var toggle = box.gameObject.AddComponent<Toggle>();
        // The setter applies the toggle's current state, on by default, to the mark; the next call
        // sets the requested state. Neither raises onValueChanged.
        toggle.graphic = mark;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A rounded bar whose fill follows the value; with a handle it can be dragged.</summary>
    public static Slider Slider(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Color? fillColor = null, bool withHandle = false)
    {
        var track = Image(parent, name, Sprite.RoundedRect(size.Y / 2f), anchor, position, size, UiPalette.counterBack);
        var area = Rect(track, "Fill Area");
        // For a 50-high bar the inset is 7, leaving a fill 36 high with a radius of 18, so its
        // ends stay round like the track's.
        float inset = size.Y * 0.14f;
        area.Stretch(inset, inset, inset, inset);
        var fill = Image(area, "Fill", Sprite.RoundedRect((size.Y - 2f * inset) / 2f), UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero, fillColor ?? UiPalette.primary);
        fill.raycastTarget = false;
        fill.rectTransform.pivot = new Vector2(0.5f);
        // With no size of its own, the fill spans just the distance between its anchors.
        fill.rectTransform.sizeDelta = Vector2.Zero;
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        if (withHandle)
        {
            var handle = Image(area, "Handle", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Left, Vector2.Zero, new Vector2(size.Y * 1.3f), UiPalette.panel);
            handle.shadowColor = UiPalette.panelShadow;
            handle.shadowOffset = new Vector2(0f, 6f);
            handle.shadowSoftness = 10f;
            // This replaces the square size given above, so the rectangle need not be square;
            // preserveAspect keeps the circle round.
            handle.rectTransform.sizeDelta = new Vector2(size.Y * 1.3f, size.Y * 0.3f);
            slider.handleRect = handle.rectTransform;
            handle.preserveAspect = true;
        }
        else slider.interactable = false;
        slider.SetValueWithoutNotify(0f);
        return slider;
    }

    /// <summary>
    /// Used only when Icon gets no colour. Shapes not listed, such as Play and Check, come out
    /// white.
    /// </summary>
    public static Color DefaultIconColor(SpriteShape shape) => shape switch
    {
        SpriteShape.Coin or SpriteShape.Key or SpriteShape.Trophy or SpriteShape.Star => UiPalette.reward,
        SpriteShape.Heart => UiPalette.danger,
        _ => Engine.Color.white,
    };

    /// <summary>
    /// The parent must not be null. Its layer is copied once, at creation.
    /// </summary>
    private static RectTransform NewRect(Component parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.layer = parent.gameObject.layer;
        return go.AddComponent<RectTransform>();
    }
}
