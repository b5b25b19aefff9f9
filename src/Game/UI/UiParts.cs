using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>The few widget shapes the race's screens use beyond the shared factory.</summary>
internal static class UiParts
{
    /// <summary>A round button carrying only an icon (settings, close).</summary>
    public static Button IconButton(Component parent, string name, SpriteShape icon, Vector2 anchor, Vector2 position, float size, Color color)
    {
        var img = UiFactory.Image(parent, name, Sprite.Builtin(SpriteShape.Circle), anchor, position, new Vector2(size), color);
        img.bevel = UiFactory.ButtonBevel * 0.8f;
        img.shadowColor = new Color(0.05f, 0.03f, 0.15f, 0.3f);
        img.shadowOffset = new Vector2(0f, 8f);
        img.shadowSoftness = 16f;
        var button = img.gameObject.AddComponent<Button>();
        UiFactory.Icon(img, "Icon", icon, UiAnchor.Center, new Vector2(0f, -img.bevel / 2f), size * 0.56f, Color.white);
        return button;
    }

    /// <summary>A white rounded card that does not take the pointer.</summary>
    public static Image Card(Component parent, string name, Vector2 anchor, Vector2 position, Vector2 size, float radius = 40f)
    {
        var card = UiFactory.Panel(parent, name, anchor, position, size, cornerRadius: radius);
        card.raycastTarget = false;
        return card;
    }

    /// <summary>Text in the panels' ink colour, left-aligned by default.</summary>
    public static Text Ink(Component parent, string name, string text, float size, Vector2 anchor, Vector2 position, Vector2 box,
        TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var t = UiFactory.Text(parent, name, text, size, anchor, position, box, alignment, UiPalette.ink);
        t.bestFit = true;
        t.wrap = false;
        t.minFontSize = size * 0.5f;
        return t;
    }

    /// <summary>The coloured title plate at the top of a pop-up card.</summary>
    public static Text Header(Image card, string title, Color color)
    {
        var header = UiFactory.Image(card, "Header", Sprite.RoundedRect(40f), UiAnchor.Top, new Vector2(0f, -30f), new Vector2(640f, 140f), color);
        header.bevel = 16f;
        header.raycastTarget = false;
        var t = UiFactory.Text(header, "Title", title, 84f, UiAnchor.Center, new Vector2(0f, -8f), new Vector2(600f, 120f));
        t.bestFit = true;
        t.wrap = false;
        t.minFontSize = 40f;
        return t;
    }

    /// <summary>A quiet button for the way out of a pop-up: ink text on a pale pill.</summary>
    public static Button TextButton(Component parent, string name, string label, Vector2 anchor, Vector2 position)
    {
        var img = UiFactory.Image(parent, name, Sprite.RoundedRect(40f), anchor, position, new Vector2(380f, 96f), UiPalette.Tint(UiPalette.disabled, 0.7f));
        img.bevel = 8f;
        var button = img.gameObject.AddComponent<Button>();
        button.pressOffset = 5f;
        Ink(img, "Label", label, 52f, UiAnchor.Center, new Vector2(0f, -4f), new Vector2(340f, 80f), TextAnchor.MiddleCenter);
        return button;
    }

    /// <summary>A full-screen colour that blocks the pointer, hidden until used.</summary>
    public static Image Backdrop(Component parent, string name, Color color)
    {
        var img = UiFactory.Overlay(parent, name, color);
        return img;
    }
}
