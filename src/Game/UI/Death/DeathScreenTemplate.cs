/*
 * Assembles the death overlay's widgets and hands back the DeathScreenReviveOrSkip component that
 * runs them. Build puts that component on an inactive holder, fills its public fields with the
 * widgets it makes, wires the buttons and then activates the holder; BuildCountdown adds the timer
 * ring and its texts. Opening, counting and closing are the component's work from there on. In the
 * layout numbers y grows downward, so a positive y lowers a top-anchored widget and a negative one
 * raises a bottom-anchored one.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI.Death;

/// <summary>Builds the death screen in the end screen's look: the headline ribbon, the countdown card, the offer and the decline.</summary>
public static class DeathScreenTemplate
{
    /// <summary>
    /// Row ids for SC_LanguageManager.GetText. Each text is looked up once during the build, and
    /// neither this class nor the component looks it up again.
    /// </summary>
    public const int TitleTextId = 48, OfferTextId = 76, TimeLeftTextId = 77, SkipTextId = 12, ReviveTextId = 44, DeclineTextId = 4;
    /// <summary>Above the race screens and the flying coins, under the full-screen fades and the ad card.</summary>
    public const int SortingOrder = 25;

    public static DeathScreenReviveOrSkip Build(UIManager ui)
    {
        Canvas canvas = UiFactory.Canvas("DeathScreen", SortingOrder);
        var holder = new GameObject("DeathReviveSkip");
        holder.transform.SetParent(canvas.transform, false);
        // Inactive while it is put together: the screen wakes with every widget in place.
        holder.SetActive(false);
        var d = holder.AddComponent<DeathScreenReviveOrSkip>();
        d.ui = ui;

        // The screen hangs from the canvas beside the holder, not under it, so HideMenu can switch
        // the widgets off while the component stays active for its routines and its next opening.
        var root = UiFactory.Rect(canvas, "Screen");
        d.screen = root.gameObject;
        UiParts.Backdrop(root, "Backdrop", UiPalette.dim);

        var ribbon = UiFactory.Image(root, "TitleRibbon", Sprite.RoundedRect(50f), UiAnchor.Top, new Vector2(0f, 250f), new Vector2(900f, 190f),
            UiPalette.danger);
        ribbon.bevel = 22f;
        ribbon.raycastTarget = false;
        ribbon.shadowColor = UiPalette.panelShadow;
        ribbon.shadowSoftness = 30f;
        var title = UiFactory.Text(ribbon, "Title", SC_LanguageManager.GetText(TitleTextId), 120f, UiAnchor.Center, new Vector2(0f, -10f),
            new Vector2(840f, 160f));
        title.outlineSize = 12f;
        title.outlineColor = UiPalette.Shade(UiPalette.danger, 0.45f) with { a = 0.95f };
        title.bestFit = true;
        title.wrap = false;

        var card = UiParts.Card(root, "OfferCard", UiAnchor.Top, new Vector2(0f, 500f), new Vector2(800f, 730f));
        var offer = UiParts.Ink(card, "Offer", SC_LanguageManager.GetText(OfferTextId), 66f, UiAnchor.Top, new Vector2(0f, 50f),
            new Vector2(720f, 100f), TextAnchor.MiddleCenter);
        // With the pivot on the top edge, the line covers 50 to 150 of the card and clears the
        // countdown, which starts at 185.
        offer.rectTransform.pivot = new Vector2(0.5f, 0f);
        BuildCountdown(card, d);
        // The card goes with its countdown once a video is asked for: an empty card would look broken.
        d.countdown = card.gameObject;

        var skip = UiFactory.VideoButton(root, "SkipButton", SC_LanguageManager.GetText(SkipTextId), UiAnchor.Bottom, new Vector2(0f, -390f),
            new Vector2(720f, 220f), fontSize: 84f);
        skip.onClick.AddListener(ui.OnClickPlayButtonSound);
        skip.onClick.AddListener(d.AdRequest);
        d.skipButton = skip.gameObject;

        // Shares the skip button's place, size and handler. Opening the screen hides both and pops
        // in one, and AdRequest tells the two offers apart by plannedAction, not by the button
        // pressed.
        var revive = UiFactory.Button(root, "ReviveButton", SC_LanguageManager.GetText(ReviveTextId), UiAnchor.Bottom, new Vector2(0f, -390f),
            new Vector2(720f, 220f), UiPalette.video, SpriteShape.Heart, 84f);
        revive.onClick.AddListener(ui.OnClickPlayButtonSound);
        revive.onClick.AddListener(d.AdRequest);
        d.reviveButton = revive.gameObject;

        var decline = UiFactory.Button(root, "DeclineButton", SC_LanguageManager.GetText(DeclineTextId), UiAnchor.Bottom, new Vector2(0f, -190f),
            new Vector2(480f, 130f), UiPalette.disabled, fontSize: 60f);
        decline.onClick.AddListener(ui.OnClickPlayButtonSound);
        decline.onClick.AddListener(d.Failure);
        d.declineButton = decline.gameObject;

        // Runs Awake, which reads both offer buttons and takes their current scale as the pulse's
        // rest size, then OnEnable, whose HideMenu touches five of the objects set above. A field
        // still unset here would throw; afterwards the screen is closed and ready.
        holder.SetActive(true);
        return d;
    }

    private static void BuildCountdown(Image card, DeathScreenReviveOrSkip d)
    {
        var group = UiFactory.Rect(card, "Countdown", UiAnchor.Top, new Vector2(0f, 185f), new Vector2(480f, 480f));
        var track = UiFactory.Image(group, "Track", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, Vector2.Zero, new Vector2(480f),
            UiPalette.Tint(UiPalette.disabled, 0.55f));
        track.raycastTarget = false;
        d.timerImage = UiFactory.Image(group, "Ring", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, Vector2.Zero, new Vector2(480f),
            UiPalette.video);
        // The component writes the remaining share to fillAmount, which needs the Filled type to
        // show: 7 of 10 seconds left gives 0.7 of a circle, measured from the top.
        d.timerImage.type = ImageType.Filled;
        d.timerImage.fillMethod = FillMethod.Radial360;
        d.timerImage.fillOrigin = (int)Origin360.Top;
        d.timerImage.raycastTarget = false;
        // Made after the ring so that it covers the ring's middle: 390 inside 480 leaves a band 45
        // wide.
        var hole = UiFactory.Image(group, "Hole", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, Vector2.Zero, new Vector2(390f), UiPalette.panel);
        hole.raycastTarget = false;
        d.timerText = UiParts.Ink(group, "Seconds", "10s", 170f, UiAnchor.Center, new Vector2(0f, -24f), new Vector2(340f, 190f),
            TextAnchor.MiddleCenter);
        var label = UiParts.Ink(group, "TimeLeft", SC_LanguageManager.GetText(TimeLeftTextId), 40f, UiAnchor.Center, new Vector2(0f, 88f),
            new Vector2(340f, 60f), TextAnchor.MiddleCenter);
        label.color = UiPalette.Tint(UiPalette.ink, 0.4f);
    }
}
