/*
 * Builds the banner's canvas once, hidden and with empty texts, and then only switches it on and
 * off. Build lays out the strip, its top edge line, icon, two text lines, button and badge, and
 * keeps the root and the four texts that change. Show fills those texts from the localisation
 * table as the strip appears, and the network's RefreshBanner drives it with the banner's
 * on-screen state.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Services.Ads;

/// <summary>
/// The banner ad: a strip along the bottom of the play area advertising the same made-up game as the
/// full-screen card. Above the race screens, below the full-screen card.
/// </summary>
public sealed class BannerStrip
{
    public const int SortingOrder = 90;
    public const float Height = 150f;

    private static readonly Color Night = new(0.13f, 0.08f, 0.3f);

    public GameObject root = null!;
    private Text product = null!, tagline = null!, playFree = null!, badge = null!;

    public static BannerStrip Build()
    {
        var b = new BannerStrip();
        Canvas canvas = UiFactory.Canvas("AdBanner", SortingOrder);
        b.root = canvas.gameObject;
        // Vertical positions count downward here: y = 1 is the bottom of the canvas, so offsets
        // from -150 to 0 cover its lowest 150 units at full width.
        var strip = UiFactory.Image(canvas, "Strip", null, UiAnchor.Bottom, Vector2.Zero, new Vector2(0f, Height), Night);
        strip.rectTransform.anchorMin = new Vector2(0f, 1f);
        strip.rectTransform.anchorMax = new Vector2(1f, 1f);
        strip.rectTransform.pivot = new Vector2(0.5f, 1f);
        strip.rectTransform.offsetMin = new Vector2(0f, -Height);
        strip.rectTransform.offsetMax = Vector2.Zero;

        var edge = UiFactory.Image(strip, "Edge", null, UiAnchor.Top, Vector2.Zero, new Vector2(0f, 6f), UiPalette.reward);
        edge.rectTransform.anchorMin = new Vector2(0f, 0f);
        edge.rectTransform.anchorMax = new Vector2(1f, 0f);
        edge.rectTransform.pivot = new Vector2(0.5f, 0f);
        edge.rectTransform.offsetMin = Vector2.Zero;
        edge.rectTransform.offsetMax = new Vector2(0f, 6f);
        edge.raycastTarget = false;

        // The 6-unit edge leaves 6 to 150 free, whose middle is 78, so the icon sits 3 below the
        // strip's own middle at 75. It ends at x = 140, and the texts start at 160.
        var icon = UiFactory.Image(strip, "Icon", Sprite.RoundedRect(22f), UiAnchor.Left, new Vector2(30f, 3f), new Vector2(110f), UiPalette.Tint(UiPalette.info, 0.25f));
        icon.rectTransform.pivot = new Vector2(0f, 0.5f);
        icon.raycastTarget = false;
        var pebble = UiFactory.Image(icon, "Pebble", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, Vector2.Zero, new Vector2(70f), UiPalette.reward);
        pebble.bevel = 6f;
        pebble.raycastTarget = false;

        b.product = Line(strip, "Name", 52f, new Vector2(160f, -22f), Color.white);
        b.tagline = Line(strip, "Tagline", 34f, new Vector2(160f, 30f), UiPalette.Tint(UiPalette.video, 0.7f));

        var play = UiFactory.Image(strip, "PlayFree", Sprite.RoundedRect(30f), UiAnchor.Right, new Vector2(-30f, 0f), new Vector2(300f, 96f), UiPalette.primary);
        play.rectTransform.pivot = new Vector2(1f, 0.5f);
        play.bevel = 8f;
        play.raycastTarget = false;
        b.playFree = UiFactory.Text(play, "Label", "", 44f, UiAnchor.Center, new Vector2(0f, -4f), new Vector2(270f, 80f));
        b.playFree.bestFit = true;
        b.playFree.wrap = false;
        b.playFree.outlineColor = UiPalette.Shade(UiPalette.primary, 0.45f);

        // The button reaches from 330 to 30 units left of the strip's right side, so a right edge
        // at 340 leaves a gap of 10 between badge and button.
        var tag = UiFactory.Image(strip, "Badge", Sprite.RoundedRect(12f), UiAnchor.TopRight, new Vector2(-340f, 14f), new Vector2(90f, 40f), UiPalette.reward);
        tag.rectTransform.pivot = new Vector2(1f, 0f);
        tag.raycastTarget = false;
        b.badge = UiFactory.Text(tag, "Label", "", 26f, UiAnchor.Center, Vector2.Zero, new Vector2(84f, 36f), color: UiPalette.ink);
        b.badge.bestFit = true;
        b.badge.wrap = false;
        // Show fills the texts only on a change from hidden to shown, so the strip must start
        // hidden or its first appearance would be blank.
        b.root.SetActive(false);
        return b;
    }

    public void Show(bool on)
    {
        // Repeated calls while the strip is up look nothing up again; a changed language shows at
        // the next appearance. The test must come before SetActive, which alters what it reads.
        if (on && !root.activeSelf)
        {
            product.text = SC_LanguageManager.GetText(AdCard.ProductTextId);
            tagline.text = SC_LanguageManager.GetText(AdCard.TaglineTextId);
            playFree.text = SC_LanguageManager.GetText(AdCard.PlayFreeTextId);
            badge.text = SC_LanguageManager.GetText(AdCard.BadgeTextId);
        }
        root.SetActive(on);
    }

    /// <summary>
    /// A translation too long for the 480-unit box shrinks on its single line, down to half size:
    /// 52 can fall to 26.
    /// </summary>
    private static Text Line(Component parent, string name, float size, Vector2 at, Color color)
    {
        var t = UiFactory.Text(parent, name, "", size, UiAnchor.Left, at, new Vector2(480f, size * 1.3f), color: color);
        t.rectTransform.pivot = new Vector2(0f, 0.5f);
        t.alignment = TextAnchor.MiddleLeft;
        t.bestFit = true;
        t.wrap = false;
        t.minFontSize = size * 0.5f;
        return t;
    }
}
