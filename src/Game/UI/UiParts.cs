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

    /// <summary>A full-screen colour that blocks the pointer, hidden until used.</summary>
    public static Image Backdrop(Component parent, string name, Color color)
    {
        var img = UiFactory.Overlay(parent, name, color);
        return img;
    }
}
