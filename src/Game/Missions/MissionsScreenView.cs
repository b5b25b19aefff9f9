/*
 * Builds the daily missions screen in code and mirrors its controller on every frame. Build lays
 * out the title, three cards, the new-missions offer and the two exit buttons, and sends clicks to
 * the controller or, for the offer, to the caller's action. Update ticks the controller, shows or
 * hides the screen to match its open flag, then copies texts, gauges, scales and button flags.
 * Nothing is decided here about missions or rewards: the controller and its three missions hold
 * that state, and cards and missions are matched by slot index.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;
using Highline.Game.UI;

namespace Highline.Game.Missions;

/// <summary>
/// The daily-missions screen: title and count-down, three mission cards with their gauges and
/// rewards, the all-done offer of new missions, and the OK / NEXT way out. It ticks the controller
/// and draws its state.
/// </summary>
public sealed class MissionsScreenView : Behaviour, IUpdatable
{
    /// <summary>
    /// One colour per mission slot, used for the card's stripe and its gauges.
    /// </summary>
    private static readonly Color[] SlotColours = { UiPalette.primary, UiPalette.info, UiPalette.video };
    private static readonly Vector2 CardSize = new(940f, 250f);

    public SC_DailyMission controller = null!;
    public RectTransform root = null!;
    public Button ok = null!, next = null!, newMissions = null!;
    /// <summary>
    /// Same order as the controller's ElementScale: 0 to 2 are the cards, 3 the title, 4 the
    /// new-missions offer. Tick pops the first four in turn and the last on its own, so a changed
    /// order would animate the wrong element.
    /// </summary>
    private readonly RectTransform[] elements = new RectTransform[SC_DailyMission.Elements];
    private readonly Card[] cards = new Card[3];
    private Text subtitle = null!;
    private AnimationButtonReward bump = null!;
    private AnimationCurve pop = null!;

    /// <summary>
    /// The widgets of one card that Update rewrites; the fixed decoration isn't kept.
    /// </summary>
    private sealed class Card
    {
        public RectTransform inProgress = null!, done = null!;
        public Text name = null!, doneName = null!, progress = null!, reward = null!;
        public Image gauge = null!, gaugeNew = null!;
    }

    /// <summary>
    /// Order matters: root must exist before BuildCard hangs cards on it, and controller before the
    /// buttons take its methods as listeners.
    /// </summary>
    public static MissionsScreenView Build(SC_DailyMission controller, Action onNewMissions)
    {
        Canvas canvas = UiFactory.Canvas("MissionsUI", sortingOrder: 14);
        var view = canvas.gameObject.AddComponent<MissionsScreenView>();
        view.controller = controller;
        view.pop = UiCurves.Pop();
        // The controller calls this curve only for times strictly between 0 and 1 and returns
        // exact 0 and 1 outside, so every pop ends at full size.
        controller.animationPop = view.pop.Evaluate;
        view.root = UiFactory.Rect(canvas, "ScreenDailyMission");
        UiParts.Backdrop(view.root, "Backdrop", UiPalette.dim);

        var head = UiFactory.Rect(view.root, "Title", UiAnchor.Top, new Vector2(0f, 250f), new Vector2(1000f, 300f));
        var plate = UiFactory.Image(head, "Plate", Sprite.RoundedRect(40f), UiAnchor.Top, new Vector2(0f, 0f), new Vector2(760f, 150f), UiPalette.reward);
        plate.bevel = 16f;
        plate.raycastTarget = false;
        UiFactory.Icon(plate, "Icon", SpriteShape.Calendar, UiAnchor.Left, new Vector2(70f, -8f), 90f, Color.white);
        var title = UiFactory.Text(plate, "Text", SC_LanguageManager.GetText(MissionTextIds.DailyMissions), 80f, UiAnchor.Center, new Vector2(60f, -8f), new Vector2(540f, 120f));
        title.bestFit = true;
        title.wrap = false;
        view.subtitle = UiFactory.Text(head, "SubtitleDailyMission", "", 52f, UiAnchor.Top, new Vector2(0f, 190f), new Vector2(900f, 80f));
        view.subtitle.bestFit = true;
        view.subtitle.wrap = false;

        for (int k = 0; k < 3; k++) view.elements[k] = view.BuildCard(k);
        // The title plate and the count-down are both children of head, so they pop as one. With
        // 0.35 s between starts, this fourth element begins at 1.05 s, after the cards.
        view.elements[3] = head;

        view.newMissions = UiFactory.VideoButton(view.root, "NewMissions", SC_LanguageManager.GetText(MissionTextIds.NewMissions), UiAnchor.Bottom,
            new Vector2(0f, -400f), new Vector2(560f, 160f));
        view.newMissions.onClick.AddListener(onNewMissions);
        view.elements[4] = view.newMissions.GetComponent<RectTransform>()!;
        view.bump = view.newMissions.gameObject.AddComponent<AnimationButtonReward>();
        view.bump.ButtonToBump = view.newMissions.transform;
        // Off until Update finds the offer fully popped in.
        view.bump.enabled = false;

        // Between the cards and the banner's strip along the bottom edge, the all-done offer clear of both.
        view.ok = UiFactory.Button(view.root, "BouttonOkDailyMission", SC_LanguageManager.GetText(MissionTextIds.Ok), UiAnchor.Bottom,
            new Vector2(0f, -215f), new Vector2(600f, 170f), fontSize: 80f);
        // OK closes with the start state, which brings the start screen back. NEXT closes with
        // none, which keeps the state the screen was opened with, so a race outcome leads on to
        // its end screen.
        view.ok.onClick.AddListener(controller.OnClickStartDailyMission);
        // Shares OK's exact place: opening or closing the screen sets the two flags to opposites,
        // so one of them shows at a time.
        view.next = UiFactory.Button(view.root, "BouttonNextDailyMission", SC_LanguageManager.GetText(MissionTextIds.Next), UiAnchor.Bottom,
            new Vector2(0f, -215f), new Vector2(600f, 170f), fontSize: 80f);
        view.next.onClick.AddListener(controller.OnClickNextDailyMission);
        // Raised when a card's completion is shown, not when its coins are credited, so the burst
        // goes with the animation.
        controller.OnMissionRewardShown += _ => CoinAnimation.LaunchCoinAnimation();
        // The view's component is on the canvas, not on root, so Update still runs while root is
        // hidden.
        view.root.gameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Builds card k with both its faces, stores the handles in cards[k] and returns the rectangle
    /// Build keeps for scaling.
    /// </summary>
    private RectTransform BuildCard(int k)
    {
        var c = new Card();
        // Cards are 250 high and start 265 apart, at 560, 825 and 1090, which leaves a gap of 15.
        var card = UiParts.Card(root, "Mission" + k, UiAnchor.Top, new Vector2(0f, 560f + k * 265f), CardSize);
        var stripe = UiFactory.Image(card, "Stripe", Sprite.RoundedRect(30f), UiAnchor.Left, new Vector2(30f, 0f), new Vector2(24f, 190f), SlotColours[k]);
        stripe.raycastTarget = false;

        c.inProgress = UiFactory.Rect(card, "MissionInProgress", UiAnchor.Center, Vector2.Zero, CardSize);
        c.name = UiParts.Ink(c.inProgress, "TextNameMissionProgress", "", 56f, UiAnchor.TopLeft, new Vector2(80f, 30f), new Vector2(580f, 80f));
        var track = UiFactory.Image(c.inProgress, "Track", Sprite.RoundedRect(28f), UiAnchor.TopLeft, new Vector2(80f, 140f), new Vector2(580f, 60f),
            UiPalette.Tint(UiPalette.disabled, 0.5f));
        track.raycastTarget = false;
        // The pale and the solid gauge cover the same rectangle, so creation order matters: pale
        // first, then solid, then the text over both.
        c.gaugeNew = Gauge(track, "JaugeNewProgress", UiPalette.Tint(SlotColours[k], 0.45f));
        c.gauge = Gauge(track, "JaugeProgress", SlotColours[k]);
        c.progress = UiFactory.Text(track, "TextJaugeProgress", "", 40f, UiAnchor.Center, new Vector2(0f, -2f), new Vector2(560f, 56f));
        c.progress.bestFit = true;
        var coin = UiFactory.Image(c.inProgress, "Reward", Sprite.RoundedRect(40f), UiAnchor.Right, new Vector2(-40f, 0f), new Vector2(200f, 170f),
            UiPalette.Tint(UiPalette.reward, 0.75f));
        coin.raycastTarget = false;
        UiFactory.Icon(coin, "Coin", SpriteShape.Coin, UiAnchor.Top, new Vector2(0f, 20f), 72f);
        c.reward = UiParts.Ink(coin, "TextRewardMission", "", 56f, UiAnchor.Bottom, new Vector2(0f, -20f), new Vector2(180f, 64f), TextAnchor.MiddleCenter);

        c.done = UiFactory.Rect(card, "MissionDone", UiAnchor.Center, Vector2.Zero, CardSize);
        c.doneName = UiParts.Ink(c.done, "TextNameMissionDone", "", 52f, UiAnchor.TopLeft, new Vector2(80f, 40f), new Vector2(580f, 76f));
        var badge = UiFactory.Image(c.done, "Badge", Sprite.RoundedRect(36f), UiAnchor.BottomLeft, new Vector2(80f, -40f), new Vector2(420f, 90f), UiPalette.primary);
        badge.raycastTarget = false;
        var doneText = UiFactory.Text(badge, "Text", SC_LanguageManager.GetText(MissionTextIds.Completed), 52f, UiAnchor.Center, new Vector2(0f, -4f), new Vector2(380f, 80f));
        doneText.bestFit = true;
        UiFactory.Icon(c.done, "Tick", SpriteShape.Check, UiAnchor.Right, new Vector2(-80f, 0f), 140f, UiPalette.primary);
        cards[k] = c;
        return card.GetComponent<RectTransform>()!;
    }

    /// <summary>
    /// A horizontally filled bar as large as its track: a fillAmount of 0.5 shows 290 of the 580
    /// width. Update sets the amount.
    /// </summary>
    private static Image Gauge(Component track, string name, Color color)
    {
        var g = UiFactory.Image(track, name, Sprite.RoundedRect(28f), UiAnchor.Center, Vector2.Zero, new Vector2(580f, 60f), color);
        g.type = ImageType.Filled;
        g.fillMethod = FillMethod.Horizontal;
        g.raycastTarget = false;
        return g;
    }

    public void Update()
    {
        // First, because it moves the scales, the count-down and the offer flag that are read
        // below. It returns at once while the screen is closed.
        controller.Tick(Time.unscaledDeltaTime);
        if (root.gameObject.activeSelf != controller.isOpen) root.gameObject.SetActive(controller.isOpen);
        // The bump is stopped here too, since the line that normally sets it isn't reached while
        // closed.
        if (!controller.isOpen) { bump.enabled = false; return; }
        subtitle.text = controller.SubtitleDailyMission;
        ok.gameObject.SetActive(controller.okButtonShown);
        next.gameObject.SetActive(controller.nextButtonShown);
        for (int i = 0; i < elements.Length; i++) elements[i].transform.localScale = new Vector3(controller.ElementScale[i]);
        newMissions.gameObject.SetActive(controller.rewardElementShown);
        // Waits for the offer to reach full size before bumping it. CheckMissionComplete puts this
        // scale back to 0 when the offer appears, so a new offer has to pop in again first.
        bump.enabled = controller.rewardElementShown && controller.ElementScale[4] >= 1f;
        for (int k = 0; k < cards.Length; k++)
        {
            // Read afresh each frame: a new draw refills the same three mission objects, so the
            // cards follow it without being rebuilt.
            SC_Mission m = controller.li_Sc_Missions[k];
            Card c = cards[k];
            c.done.gameObject.SetActive(m.MissionDoneShown);
            c.inProgress.gameObject.SetActive(!m.MissionDoneShown);
            c.name.text = m.TextNameMission;
            // Both faces get the name, so the done face is already right when it replaces the
            // other.
            c.doneName.text = m.TextNameMission;
            c.progress.text = m.TextJaugeProgress;
            c.reward.text = m.TextRewardMission;
            // Keeps the fill within the bar: a ratio of 1.2 is drawn as a full gauge.
            c.gauge.fillAmount = Math.Clamp(m.JaugeProgress, 0f, 1f);
            c.gaugeNew.fillAmount = Math.Clamp(m.JaugeNewProgress, 0f, 1f);
        }
    }
}
