/*
 * Builds the settings pop-up as a tree of UI objects and returns the references needed to drive
 * it. Build makes the root, lays the backdrop and then the panel on it, and calls Row for sound
 * and again for vibration; Row returns the label and passes the toggle out. No listener is
 * attached here and the texts are looked up once, so the holder of the returned screen has to wire
 * the controls and rewrite the texts if the language changes.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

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
        s.title = UiParts.Header(card, SC_LanguageManager.GetText(UiTextIds.Settings), UiPalette.info);
        s.soundLabel = Row(card, "Sound", SC_LanguageManager.GetText(UiTextIds.Sound), SpriteShape.Speaker, 250f, out s.sound);
        s.vibrationLabel = Row(card, "Vibration", SC_LanguageManager.GetText(UiTextIds.Vibration), SpriteShape.Phone, 450f, out s.vibration);
        s.close = UiParts.IconButton(card, "Close", SpriteShape.Cross, UiAnchor.TopRight, new Vector2(-20f, 20f), 120f, UiPalette.danger);
        s.close.defaultFocus = true;
        return s;
    }

    /// <summary>
    /// The two calls pass y values 200 apart and the strip is 150 tall, so 50 stays free between
    /// rows.
    /// </summary>
    private static Text Row(Image card, string name, string text, SpriteShape icon, float y, out Toggle toggle)
    {
        var strip = UiFactory.Image(card, name + "Row", Sprite.RoundedRect(30f), UiAnchor.Top, new Vector2(0f, y), new Vector2(700f, 150f),
            UiPalette.Tint(UiPalette.disabled, 0.7f));
        strip.raycastTarget = false;
        var badge = UiFactory.Image(strip, "Badge", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Left, new Vector2(40f, 0f), new Vector2(104f), UiPalette.info);
        badge.raycastTarget = false;
        UiFactory.Icon(badge, "Icon", icon, UiAnchor.Center, Vector2.Zero, 66f, Color.white);
        var label = UiParts.Ink(strip, "Label", text, 64f, UiAnchor.Left, new Vector2(170f, 0f), new Vector2(310f, 100f));
        // With the pivot on the left edge, 170 is where the text box begins; 310 wide, it ends at
        // 480 of the strip's 700.
        label.rectTransform.pivot = new Vector2(0f, 0.5f);
        // Starts as true without reading a setting, so the real state must be set through the out
        // reference.
        toggle = UiFactory.Toggle(strip, name + "Toggle", true, UiAnchor.Right, new Vector2(-90f, 0f), 110f);
        return label;
    }
}
