/*
 * Builds the pop-up that tells the player there is no connection: a titled card with a crossed-out
 * wifi badge, a line of text and one OK button. Build only creates the objects and returns their
 * references; RaceUiTemplate.BuildPauseAndPopups wires the button to CloseNoInternet and hides the
 * root.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

/// <summary>Shown when a duel needs the network and there is none.</summary>
public sealed class NoInternetPanel
{
    public RectTransform root = null!;
    public Button ok = null!;

    public static NoInternetPanel Build(Component parent)
    {
        var s = new NoInternetPanel();
        s.root = UiFactory.Rect(parent, "CheckInternet_Panel");
        UiParts.Backdrop(s.root, "Backdrop", UiPalette.dim);
        var card = UiFactory.Panel(s.root, "Panel", UiAnchor.Center, new Vector2(0f, -20f), new Vector2(820f, 700f));
        // The texts are fetched once, while building, so the panel shows the language that was
        // current then.
        UiParts.Header(card, SC_LanguageManager.GetText(UiTextIds.NoInternetTitle), UiPalette.danger);
        var badge = UiFactory.Image(card, "Badge", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 300f), new Vector2(200f),
            UiPalette.Tint(UiPalette.disabled, 0.6f));
        badge.raycastTarget = false;
        UiFactory.Icon(badge, "Wifi", SpriteShape.Wifi, UiAnchor.Center, new Vector2(0f, 6f), 130f, UiPalette.ink);
        // Added after the wifi icon so that it lies over it. At 190 long it stays within the
        // badge's 200 diameter when turned by 45 degrees.
        var slash = UiFactory.Image(badge, "Slash", Sprite.RoundedRect(8f), UiAnchor.Center, Vector2.Zero, new Vector2(190f, 18f), UiPalette.danger);
        slash.transform.localRotation = Quat.Euler(new Vector3(0f, 0f, -45f));
        slash.raycastTarget = false;
        UiParts.Ink(card, "Body", SC_LanguageManager.GetText(UiTextIds.NoInternetBody), 50f, UiAnchor.Top, new Vector2(0f, 460f),
            new Vector2(720f, 80f), TextAnchor.MiddleCenter);
        s.ok = UiFactory.Button(card, "Ok", SC_LanguageManager.GetText(UiTextIds.Ok), UiAnchor.Bottom, new Vector2(0f, -110f), new Vector2(420f, 160f),
            fontSize: 80f);
        s.ok.defaultFocus = true;
        return s;
    }
}
