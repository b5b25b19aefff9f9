using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>The settings pop-up: sound and vibration switches over the dimmed start screen.</summary>
public sealed class SettingsScreen
{
    public RectTransform root = null!;
    public RectTransform panel = null!;
    public Toggle sound = null!, vibration = null!;
    public Text title = null!, soundLabel = null!, vibrationLabel = null!;
    public Button close = null!;

    public static SettingsScreen Build(Component parent)
    {
        var s = new SettingsScreen();
        s.root = UiFactory.Rect(parent, "ParametersScreen");
        UiParts.Backdrop(s.root, "Backdrop", UiPalette.dim);
        var card = UiFactory.Panel(s.root, "Panel", UiAnchor.Center, new Vector2(0f, -40f), new Vector2(820f, 700f));
        s.panel = card.rectTransform;
        var header = UiFactory.Image(card, "Header", Sprite.RoundedRect(40f), UiAnchor.Top, new Vector2(0f, -30f), new Vector2(620f, 140f), UiPalette.info);
        header.bevel = 16f;
        header.raycastTarget = false;
        s.title = UiFactory.Text(header, "Title", "SETTINGS", 84f, UiAnchor.Center, new Vector2(0f, -8f), new Vector2(580f, 120f));
        s.title.bestFit = true;
        s.title.wrap = false;
        s.soundLabel = Row(card, "Sound", 250f, out s.sound);
        s.vibrationLabel = Row(card, "Vibration", 450f, out s.vibration);
        s.close = UiParts.IconButton(card, "Close", SpriteShape.Cross, UiAnchor.TopRight, new Vector2(-20f, 20f), 120f, UiPalette.danger);
        return s;
    }

    private static Text Row(Image card, string name, float y, out Toggle toggle)
    {
        var strip = UiFactory.Image(card, name + "Row", Sprite.RoundedRect(30f), UiAnchor.Top, new Vector2(0f, y), new Vector2(700f, 150f),
            UiPalette.Tint(UiPalette.disabled, 0.7f));
        strip.raycastTarget = false;
        var label = UiParts.Ink(strip, "Label", name.ToUpperInvariant(), 68f, UiAnchor.Left, new Vector2(50f, 0f), new Vector2(430f, 100f));
        label.rectTransform.pivot = new Vector2(0f, 0.5f);
        toggle = UiFactory.Toggle(strip, name + "Toggle", true, UiAnchor.Right, new Vector2(-90f, 0f), 110f);
        return label;
    }
}
