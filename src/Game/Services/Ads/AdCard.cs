/*
 * Builds and drives the one card that full-screen ads are shown on. Build creates the whole
 * hierarchy once and leaves it hidden; Open then fills the texts, resets the parts left over from
 * the previous ad and starts the countdown display. The caller keeps time: it feeds Countdown with
 * the seconds left, calls ShowClose when they run out and Close to hide the card. Taps leave
 * through onClose and onClick, which the card only raises, so hiding it after a tap is up to the
 * listener.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Ads.Network;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Services.Ads;

/// <summary>
/// The full-screen ad's card: a product card for a made-up puzzle game, the "AD" badge, the seconds
/// of the countdown, then a close button (and, for a rewarded ad, the reward earned). It sits above
/// every other canvas and blocks the pointer.
/// </summary>
public sealed class AdCard
{
    /// <summary>
    /// Keys into the language table, read through SC_LanguageManager.GetText; a change here must be
    /// matched there.
    /// </summary>
    public const int BadgeTextId = 71, ProductTextId = 72, TaglineTextId = 73, PlayFreeTextId = 74, RewardInTextId = 75;
    public const int SortingOrder = 100;

    /// <summary>
    /// Shared by the backdrop and the hole in the timer: the two must match for the filled disc to
    /// look like a ring.
    /// </summary>
    private static readonly Color Night = new(0.13f, 0.08f, 0.3f);

    public GameObject root = null!;
    public Image ring = null!;
    public Text seconds = null!;
    public Text rewardIn = null!;
    public Button close = null!;
    public GameObject earned = null!;
    public GameObject timer = null!;
    private Text badge = null!, product = null!, tagline = null!, playFree = null!, closeLabel = null!, earnedLabel = null!;
    private AdKind kind;
    /// <summary>
    /// The countdown sentence with its {0} still in place, read once in Open so that Countdown need
    /// not look it up again.
    /// </summary>
    private string countdownText = "";
    /// <summary>
    /// The number now on the card; -1 means none yet, and since Countdown ignores numbers below 1,
    /// it can never match a real one.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>The viewer tapped the close button.</summary>
    public Action? onClose;
    /// <summary>The viewer tapped the product card.</summary>
    public Action? onClick;

    /// <summary>
    /// The fields marked null! are filled here and in the three Build helpers, so an AdCard made
    /// with new alone would fail on first use.
    /// </summary>
    public static AdCard Build()
    {
        var a = new AdCard();
        Canvas canvas = UiFactory.Canvas("AdCard", SortingOrder);
        a.root = canvas.gameObject;
        UiFactory.Overlay(canvas, "Backdrop", Night);
        // Soft planets behind the card, so the screen reads as an ad and not as a pause panel.
        Blob(canvas, "GlowTop", new Vector2(-320f, 260f), 760f, UiPalette.video with { a = 0.35f });
        Blob(canvas, "GlowBottom", new Vector2(360f, 1620f), 900f, UiPalette.info with { a = 0.22f });

        var badgeBack = UiFactory.Image(canvas, "Badge", Sprite.RoundedRect(30f), UiAnchor.TopLeft, new Vector2(70f, 80f), new Vector2(230f, 86f),
            UiPalette.reward);
        badgeBack.raycastTarget = false;
        badgeBack.rectTransform.pivot = new Vector2(0f, 0f);
        a.badge = UiFactory.Text(badgeBack, "Label", "AD", 56f, UiAnchor.Center, Vector2.Zero, new Vector2(210f, 80f), color: UiPalette.ink);
        a.badge.bestFit = true;
        a.badge.wrap = false;

        var timer = UiFactory.Image(canvas, "Timer", Sprite.Builtin(SpriteShape.Circle), UiAnchor.TopRight, new Vector2(-140f, 125f), new Vector2(170f),
            Color.white with { a = 0.2f });
        timer.raycastTarget = false;
        a.ring = UiFactory.Image(timer, "Ring", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, Vector2.Zero, new Vector2(170f), UiPalette.reward);
        // A radial fill that starts at the top lets Countdown drain the ring through fillAmount
        // alone.
        a.ring.type = ImageType.Filled;
        a.ring.fillMethod = FillMethod.Radial360;
        a.ring.fillOrigin = (int)Origin360.Top;
        a.ring.raycastTarget = false;
        // Laid over the ring after it: 134 across on 170 leaves a band 18 wide all round. The
        // seconds come later still, so they stay on top.
        var hole = UiFactory.Image(timer, "Hole", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, Vector2.Zero, new Vector2(134f), Night);
        hole.raycastTarget = false;
        a.seconds = UiFactory.Text(timer, "Seconds", "2", 84f, UiAnchor.Center, new Vector2(0f, -2f), new Vector2(130f, 110f));
        a.timer = timer.gameObject;

        BuildProduct(canvas, a);
        BuildClose(canvas, a);
        BuildEarned(canvas, a);

        // One line with two uses: the countdown sentence while time runs, then the welcome or
        // nothing once ShowClose is called.
        a.rewardIn = UiFactory.Text(canvas, "RewardIn", "", 60f, UiAnchor.Bottom, new Vector2(0f, -170f), new Vector2(900f, 90f),
            color: UiPalette.Tint(UiPalette.video, 0.75f));
        a.rewardIn.bestFit = true;
        a.rewardIn.wrap = false;
        // Hidden until Open, or the new card would cover the game from the moment it is built.
        a.root.SetActive(false);
        return a;
    }

    private static void BuildClose(Canvas canvas, AdCard a)
    {
        a.close = UiFactory.Button(canvas, "Close", "", UiAnchor.TopRight, new Vector2(-190f, 125f), new Vector2(300f, 120f),
            UiPalette.Tint(UiPalette.ink, 0.15f), SpriteShape.Cross, 54f);
        // The button is built with an empty caption, and its Text is looked up here so that
        // Localise can fill it.
        a.closeLabel = a.close.GetComponentInChildren<Text>()!;
        // The lambda reads onClose at the tap, so a handler assigned after Build still works;
        // AdServicesTemplate sets it that way.
        a.close.onClick.AddListener(() => a.onClose?.Invoke());
        a.close.gameObject.SetActive(false);
    }

    // The moment the reward is earned: a gold ribbon over the product card.
    private static void BuildEarned(Canvas canvas, AdCard a)
    {
        var ribbon = UiFactory.Image(canvas, "Earned", Sprite.RoundedRect(48f), UiAnchor.Center, new Vector2(0f, 650f), new Vector2(900f, 150f),
            UiPalette.reward);
        ribbon.bevel = UiFactory.ButtonBevel;
        ribbon.raycastTarget = false;
        ribbon.shadowColor = new Color(0.05f, 0.03f, 0.15f, 0.35f);
        ribbon.shadowOffset = new Vector2(0f, 10f);
        ribbon.shadowSoftness = 24f;
        UiFactory.Icon(ribbon, "StarLeft", SpriteShape.Star, UiAnchor.Left, new Vector2(70f, -6f), 84f, Color.white);
        UiFactory.Icon(ribbon, "StarRight", SpriteShape.Star, UiAnchor.Right, new Vector2(-70f, -6f), 84f, Color.white);
        a.earnedLabel = UiFactory.Text(ribbon, "Label", "", 70f, UiAnchor.Center, new Vector2(0f, -6f), new Vector2(600f, 120f), color: UiPalette.ink);
        a.earnedLabel.bestFit = true;
        a.earnedLabel.wrap = false;
        // The ribbon is kept as one object, so ShowClose can switch its stars and label on
        // together.
        a.earned = ribbon.gameObject;
        a.earned.SetActive(false);
    }

    private static void BuildProduct(Canvas canvas, AdCard a)
    {
        var card = UiFactory.Panel(canvas, "Product", UiAnchor.Center, new Vector2(0f, -30f), new Vector2(840f, 1140f), cornerRadius: 64f);
        // The whole panel is the button. The art and the PlayFree plate turn raycastTarget off so
        // that a tap on them reaches it.
        var tap = card.gameObject.AddComponent<Button>();
        tap.onClick.AddListener(() => a.onClick?.Invoke());

        var art = UiFactory.Image(card, "Art", Sprite.RoundedRect(44f), UiAnchor.Top, new Vector2(0f, 50f), new Vector2(740f, 470f),
            UiPalette.Tint(UiPalette.info, 0.25f));
        art.raycastTarget = false;
        // Three pebbles stacked on a ledge, the made-up game's whole idea.
        var ledge = UiFactory.Image(art, "Ledge", Sprite.RoundedRect(20f), UiAnchor.Bottom, new Vector2(0f, -60f), new Vector2(520f, 40f),
            UiPalette.Shade(UiPalette.info, 0.7f));
        ledge.raycastTarget = false;
        Pebble(art, "PebbleLeft", new Vector2(-140f, 90f), 170f, UiPalette.danger);
        Pebble(art, "PebbleRight", new Vector2(140f, 90f), 170f, UiPalette.primary);
        Pebble(art, "PebbleTop", new Vector2(0f, -60f), 190f, UiPalette.reward);
        UiFactory.Icon(art, "Sparkle", SpriteShape.Star, UiAnchor.Center, new Vector2(250f, -150f), 90f, Color.white);
        UiFactory.Icon(art, "SparkleSmall", SpriteShape.Star, UiAnchor.Center, new Vector2(-270f, -120f), 56f, Color.white);

        a.product = Ink(card, "Name", 118f, 555f, UiPalette.ink);
        a.tagline = Ink(card, "Tagline", 50f, 718f, UiPalette.Tint(UiPalette.ink, 0.4f));
        // Subtracting 2 centres the row: the five stars sit at x -184, -92, 0, 92 and 184.
        for (int i = 0; i < 5; i++)
            UiFactory.Icon(card, "Star" + i, SpriteShape.Star, UiAnchor.Top, new Vector2((i - 2) * 92f, 806f), 76f);

        var play = UiFactory.Image(card, "PlayFree", Sprite.RoundedRect(44f), UiAnchor.Bottom, new Vector2(0f, -60f), new Vector2(600f, 150f),
            UiPalette.primary);
        play.bevel = UiFactory.ButtonBevel;
        play.raycastTarget = false;
        a.playFree = UiFactory.Text(play, "Label", "", 66f, UiAnchor.Center, new Vector2(0f, -UiFactory.ButtonBevel / 2f), new Vector2(560f, 120f));
        a.playFree.outlineColor = UiPalette.Shade(UiPalette.primary, 0.45f);
        a.playFree.bestFit = true;
        a.playFree.wrap = false;
    }

    /// <summary>Fills every text from the table; called as the card opens, so a language change shows.</summary>
    public void Localise()
    {
        // The countdown sentence is missing here because it depends on the kind of ad; Open reads
        // it after this call.
        badge.text = SC_LanguageManager.GetText(BadgeTextId);
        product.text = SC_LanguageManager.GetText(ProductTextId);
        tagline.text = SC_LanguageManager.GetText(TaglineTextId);
        playFree.text = SC_LanguageManager.GetText(PlayFreeTextId);
        closeLabel.text = SC_LanguageManager.GetText(AdTexts.Close);
        earnedLabel.text = SC_LanguageManager.GetText(AdTexts.RewardEarned);
    }

    /// <summary>Covers the game with the card for an ad of <paramref name="adKind"/>.</summary>
    public void Open(AdKind adKind, float countdownSeconds)
    {
        // Stored before the sentence is chosen below, and read again by ShowClose, so Open has to
        // come first for each ad.
        kind = adKind;
        Localise();
        countdownText = SC_LanguageManager.GetText(kind == AdKind.Rewarded ? RewardInTextId : AdTexts.CloseIn);
        // Without this reset, an ad starting on the number the last one ended on would keep the
        // old sentence, even for another kind or language.
        shownSeconds = -1;
        close.gameObject.SetActive(false);
        earned.SetActive(false);
        timer.SetActive(true);
        root.SetActive(true);
        // Passing the full time twice draws a full ring and the first number before the caller's
        // first tick.
        Countdown(countdownSeconds, countdownSeconds);
    }

    /// <summary>
    /// The ring follows every call, but the texts change only with the whole second. With 2.4 s
    /// left of 5 the ring is 0.48 full and the number is 3.
    /// </summary>
    public void Countdown(float remaining, float total)
    {
        // A total of zero would divide by zero, so the ring is simply empty then.
        ring.fillAmount = total > 0f ? remaining / total : 0f;
        // Rounding up keeps 1 on the card through the last second instead of showing 0 early.
        int whole = (int)MathF.Ceiling(remaining);
        // At zero or below the last number stays until ShowClose hides the timer.
        if (whole == shownSeconds || whole <= 0) return;
        shownSeconds = whole;
        string n = whole.ToString(CultureInfo.InvariantCulture);
        seconds.text = n;
        // A sentence without {0} is shown unchanged.
        rewardIn.text = countdownText.Replace("{0}", n, StringComparison.Ordinal);
    }

    /// <summary>The countdown is over: the close button appears, with the reward's ribbon when one was earned.</summary>
    public void ShowClose(bool rewardEarned)
    {
        timer.SetActive(false);
        close.gameObject.SetActive(true);
        earned.SetActive(rewardEarned);
        // Replaces the countdown sentence, which would otherwise stay on the card next to the
        // close button.
        rewardIn.text = kind == AdKind.AppOpen ? SC_LanguageManager.GetText(AdTexts.AppOpenWelcome) : "";
    }

    /// <summary>
    /// Only hides the card: its objects are kept for the next Open, and onClose is not raised from
    /// here.
    /// </summary>
    public void Close() => root.SetActive(false);

    /// <summary>
    /// A single line that shrinks to fit rather than wraps, down to half its size: the product name
    /// goes from 118 to 59 at the least.
    /// </summary>
    private static Text Ink(Component parent, string name, float size, float y, Color color)
    {
        var t = UiFactory.Text(parent, name, "", size, UiAnchor.Top, new Vector2(0f, y), new Vector2(760f, size * 1.3f), color: color);
        t.bestFit = true;
        t.wrap = false;
        t.minFontSize = size * 0.5f;
        return t;
    }

    /// <summary>
    /// Bevel and highlight scale with the size: a pebble of 170 gets a bevel of 13.6 and a shine of
    /// 37.4 set 34 off centre on both axes.
    /// </summary>
    private static void Pebble(Component parent, string name, Vector2 at, float size, Color color)
    {
        var p = UiFactory.Image(parent, name, Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, at, new Vector2(size), color);
        p.bevel = size * 0.08f;
        p.raycastTarget = false;
        var shine = UiFactory.Image(p, "Shine", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, new Vector2(-size * 0.2f, -size * 0.2f),
            new Vector2(size * 0.22f), Color.white with { a = 0.55f });
        shine.raycastTarget = false;
    }

    private static void Blob(Component parent, string name, Vector2 at, float size, Color color)
    {
        var b = UiFactory.Image(parent, name, Sprite.Builtin(SpriteShape.Circle), UiAnchor.TopLeft, at, new Vector2(size), color);
        b.raycastTarget = false;
        // A central pivot makes the given position the circle's middle: GlowTop, at x -320 and 760
        // wide, reaches only to x 60.
        b.rectTransform.pivot = new Vector2(0.5f);
    }
}
