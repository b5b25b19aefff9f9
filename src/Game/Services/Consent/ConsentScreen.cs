/*
 * Shows the consent card and hands one answer back to whoever opened it. Build creates the whole
 * card once, hidden; Open stores a callback and shows it, a button press goes through Choose to
 * that callback, and Close hides it. Answering does not hide the card, so the opener has to call
 * Close itself. The stored callback is the only state besides the UI objects, and it is null
 * whenever no answer is awaited.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Ads.Network;
using Highline.Game.Services.Localisation;

namespace Highline.Game.Services.Consent;

/// <summary>
/// The consent form on screen: a privacy card over everything else with one clear choice, accept or
/// decline. It outlives scene loads with the ad services, so a form still open when the splash hands
/// over stays up in the next scene.
/// </summary>
public sealed class ConsentScreen : IConsentFormView
{
    public const int SortingOrder = 120;

    /// <summary>
    /// Filled in by Build; an instance made with the constructor alone has no root, and isOpen,
    /// Open and Close would fail on it.
    /// </summary>
    public GameObject root = null!;
    public Button accept = null!;
    public Button decline = null!;
    private Action<ConsentAnswer>? answered;

    public bool isOpen => root.activeSelf;

    public static ConsentScreen Build()
    {
        var s = new ConsentScreen();
        Canvas canvas = UiFactory.Canvas("ConsentForm", SortingOrder);
        s.root = canvas.gameObject;
        UiFactory.Overlay(canvas, "Backdrop", UiPalette.dim);

        var card = UiFactory.Panel(canvas, "Card", UiAnchor.Center, new Vector2(0f, 40f), new Vector2(900f, 1180f), cornerRadius: 64f);
        card.raycastTarget = false;
        var badge = UiFactory.Image(card, "Badge", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, -110f), new Vector2(240f),
            UiPalette.info);
        badge.bevel = 14f;
        badge.raycastTarget = false;
        badge.shadowColor = UiPalette.panelShadow;
        badge.shadowSoftness = 24f;
        UiFactory.Icon(badge, "Lock", SpriteShape.Lock, UiAnchor.Center, new Vector2(0f, -8f), 130f, Color.white);

        var title = UiFactory.Text(card, "Title", SC_LanguageManager.GetText(StartupTexts.ConsentTitle), 88f, UiAnchor.Top, new Vector2(0f, 170f),
            new Vector2(800f, 120f), color: UiPalette.info);
        title.bestFit = true;
        title.wrap = false;
        title.minFontSize = 44f;
        var body = UiFactory.Text(card, "Body", SC_LanguageManager.GetText(StartupTexts.ConsentBody), 54f, UiAnchor.Top, new Vector2(0f, 320f),
            new Vector2(780f, 300f), color: UiPalette.ink, bold: false);
        body.bestFit = true;
        body.minFontSize = 34f;
        var note = UiFactory.Text(card, "Note", SC_LanguageManager.GetText(StartupTexts.ConsentNote), 40f, UiAnchor.Top, new Vector2(0f, 650f),
            new Vector2(760f, 150f), color: UiPalette.Tint(UiPalette.ink, 0.4f), bold: false);
        note.bestFit = true;
        note.minFontSize = 28f;

        s.accept = UiFactory.Button(card, "Accept", SC_LanguageManager.GetText(StartupTexts.ConsentAccept), UiAnchor.Bottom, new Vector2(0f, -230f),
            new Vector2(640f, 170f), fontSize: 76f);
        s.accept.defaultFocus = true;
        // The listener is attached once and looks up the callback at the moment of the press, so
        // the same buttons serve each later Open.
        s.accept.onClick.AddListener(() => s.Choose(ConsentAnswer.Accepted));
        s.decline = Quiet(card, SC_LanguageManager.GetText(StartupTexts.ConsentDecline));
        s.decline.onClick.AddListener(() => s.Choose(ConsentAnswer.Declined));
        // Hidden only after everything is wired, so the card is complete the first time Open shows
        // it.
        s.root.SetActive(false);
        return s;
    }

    // The way out stays plain: a pale pill under the main button, so accepting is not the only thing that reads.
    private static Button Quiet(Image card, string label)
    {
        var img = UiFactory.Image(card, "Decline", Sprite.RoundedRect(40f), UiAnchor.Bottom, new Vector2(0f, -70f), new Vector2(440f, 110f),
            UiPalette.Tint(UiPalette.disabled, 0.7f));
        img.bevel = 8f;
        var button = img.gameObject.AddComponent<Button>();
        button.pressOffset = 5f;
        var text = UiFactory.Text(img, "Label", label, 56f, UiAnchor.Center, new Vector2(0f, -4f), new Vector2(400f, 90f), color: UiPalette.ink);
        text.bestFit = true;
        text.wrap = false;
        return button;
    }

    /// <summary>
    /// A second call before an answer replaces the stored callback, and the earlier one is then not
    /// called.
    /// </summary>
    public void Open(Action<ConsentAnswer> onAnswer)
    {
        answered = onAnswer;
        root.SetActive(true);
    }

    /// <summary>
    /// Drops a pending callback without calling it: closing counts as no answer, neither accepted
    /// nor declined.
    /// </summary>
    public void Close()
    {
        answered = null;
        root.SetActive(false);
    }

    /// <summary>
    /// Clears the field before invoking, for two reasons: a second press finds null and does
    /// nothing, and a callback that calls Open again keeps its new handler instead of having it
    /// wiped afterwards.
    /// </summary>
    private void Choose(ConsentAnswer answer)
    {
        Action<ConsentAnswer>? a = answered;
        answered = null;
        a?.Invoke(answer);
    }
}
