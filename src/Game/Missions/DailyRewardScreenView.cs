/*
 * Builds the daily reward screen in code and redraws it from its controller on every frame. Build
 * makes the canvas, calls BuildCard once per day to fill the arrays that share the day's index,
 * joins the button and coin burst to the controller, and leaves the screen hidden. Update then
 * ticks the controller first and copies its open flag, scales and rewards onto the widgets. The
 * rules of the calendar stay with the controller; the view's own changing state is the phase of
 * the bob.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;
using Highline.Game.UI;

namespace Highline.Game.Missions;

/// <summary>
/// The daily reward calendar: a week of five day cards (coins to come, or taken with a tick),
/// today's card bobbing once paid, and the button that closes it.
/// </summary>
public sealed class DailyRewardScreenView : Behaviour, IUpdatable
{
    public SC_DailyReward controller = null!;
    public RectTransform root = null!;
    public Button close = null!;
    /// <summary>
    /// Indexed like the controller's ElementScale: 0 to 4 are the day cards, 5 is the close button.
    /// </summary>
    private readonly RectTransform[] elements = new RectTransform[SC_DailyReward.Elements];
    /// <summary>
    /// Two faces of the same card, lying in the same place; Update shows one and hides the other.
    /// </summary>
    private readonly RectTransform[] inProgress = new RectTransform[SO_DailyRewardsList.DaysPerWeek], done = new RectTransform[SO_DailyRewardsList.DaysPerWeek];
    private readonly Text[] amounts = new Text[SO_DailyRewardsList.DaysPerWeek], doneAmounts = new Text[SO_DailyRewardsList.DaysPerWeek];
    private readonly Text[] dayLabels = new Text[SO_DailyRewardsList.DaysPerWeek];
    private AnimationCurve bob = null!;
    /// <summary>
    /// Position within one bob, from 0 up to 1, fed to the curve.
    /// </summary>
    private float bobPhase;

    public static DailyRewardScreenView Build(SC_DailyReward controller)
    {
        Canvas canvas = UiFactory.Canvas("DailyRewardUI", sortingOrder: 16);
        var view = canvas.gameObject.AddComponent<DailyRewardScreenView>();
        view.controller = controller;
        controller.animationPop = UiCurves.Pop().Evaluate;
        // Starts and ends at scale 1 with a peak of 1.1 halfway, so the phase can wrap from 1 to 0
        // without a visible jump.
        view.bob = new AnimationCurve(new Keyframe(0f, 1f), new Keyframe(0.5f, 1.1f), new Keyframe(1f, 1f));
        view.root = UiFactory.Rect(canvas, "ScreenDailyReward");
        UiParts.Backdrop(view.root, "Backdrop", UiPalette.dim);
        var panel = UiFactory.Panel(view.root, "Panel", UiAnchor.Center, new Vector2(0f, -40f), new Vector2(1000f, 1100f));
        UiParts.Header(panel, SC_LanguageManager.GetText(MissionTextIds.DailyReward), UiPalette.reward);
        for (int i = 0; i < SO_DailyRewardsList.DaysPerWeek; i++) view.elements[i] = view.BuildCard(panel, i);
        view.close = UiFactory.Button(panel, "Close", SC_LanguageManager.GetText(MissionTextIds.Claim), UiAnchor.Bottom, new Vector2(0f, -40f),
            new Vector2(520f, 170f), fontSize: 80f);
        view.close.onClick.AddListener(() => controller.ShowDailyReward(false));
        // The slot right after the five cards; a change to DaysPerWeek would have to move this
        // index too.
        view.elements[5] = view.close.GetComponent<RectTransform>()!;
        controller.OnRewardGiven += _ => CoinAnimation.LaunchCoinAnimation();
        // Only root is switched off. The view sits on the canvas object above it, so its Update
        // can switch root on again.
        view.root.gameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Fills the label, face and amount arrays at index i and returns the card's rectangle, which
    /// Build stores for scaling. The amounts start empty because Update writes them.
    /// </summary>
    private RectTransform BuildCard(Image panel, int i)
    {
        // Three across, then the last two (the fifth, the week's big one, wider) below.
        bool top = i < 3;
        Vector2 size = i == 4 ? new Vector2(560f, 300f) : new Vector2(280f, 300f);
        // The top row sits at -300, 0 and 300, leaving 20 between cards 280 wide. Below, day 4
        // spans -440 to -160 and the 560 wide day 5 spans -130 to 430.
        float x = top ? (i - 1) * 300f : i == 3 ? -300f : 150f;
        float y = top ? 210f : 530f;
        var card = UiFactory.Image(panel, "Day" + i, Sprite.RoundedRect(36f), UiAnchor.Top, new Vector2(x, y), size, UiPalette.Tint(UiPalette.info, 0.7f));
        card.bevel = 12f;
        card.raycastTarget = false;
        dayLabels[i] = UiFactory.Text(card, "Day", SC_LanguageManager.GetText(MissionTextIds.Day) + " " + (i + 1).ToString(CultureInfo.InvariantCulture), 48f,
            UiAnchor.Top, new Vector2(0f, 20f), new Vector2(size.X - 30f, 60f));
        dayLabels[i].bestFit = true;

        inProgress[i] = UiFactory.Rect(card, "RewardInProgress", UiAnchor.Center, new Vector2(0f, 20f), new Vector2(size.X, 220f));
        UiFactory.Icon(inProgress[i], "Coin", SpriteShape.Coin, UiAnchor.Center, new Vector2(0f, -10f), i == 4 ? 130f : 100f);
        amounts[i] = UiFactory.Text(inProgress[i], "TextRewardInProgress", "", 56f, UiAnchor.Bottom, new Vector2(0f, -10f), new Vector2(size.X - 30f, 70f));
        amounts[i].bestFit = true;

        done[i] = UiFactory.Rect(card, "RewardDone", UiAnchor.Center, new Vector2(0f, 20f), new Vector2(size.X, 220f));
        var tick = UiFactory.Image(done[i], "Disc", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, new Vector2(0f, -10f), new Vector2(120f), UiPalette.primary);
        tick.raycastTarget = false;
        UiFactory.Icon(tick, "Tick", SpriteShape.Check, UiAnchor.Center, Vector2.Zero, 80f, Color.white);
        doneAmounts[i] = UiFactory.Text(done[i], "TextRewardDone", "", 56f, UiAnchor.Bottom, new Vector2(0f, -10f), new Vector2(size.X - 30f, 70f));
        doneAmounts[i].bestFit = true;
        return card.GetComponent<RectTransform>()!;
    }

    public void Update()
    {
        // Ticked before anything is read, so the frame shows the state just computed, and ticked
        // while closed as well. Unscaled time keeps it independent of the game's time scale.
        controller.Tick(Time.unscaledDeltaTime);
        if (root.gameObject.activeSelf != controller.isOpen) root.gameObject.SetActive(controller.isOpen);
        // Resetting the phase makes the next opening start its bob at normal size.
        if (!controller.isOpen) { bobPhase = 0f; return; }
        for (int i = 0; i < elements.Length; i++) elements[i].transform.localScale = new Vector3(controller.ElementScale[i]);
        // Two phases a second, so one bob lasts half a second.
        bobPhase += 2f * Time.unscaledDeltaTime;
        // Subtracting rather than zeroing keeps the remainder, so 1.03 goes on from 0.03 and the
        // rhythm doesn't drift.
        if (bobPhase >= 1f) bobPhase -= 1f;
        for (int i = 0; i < SO_DailyRewardsList.DaysPerWeek; i++)
        {
            CL_Reward r = controller.li_sc_rewards[i];
            string text = "+" + r.i_reward_value.ToString(CultureInfo.InvariantCulture);
            amounts[i].text = text;
            doneAmounts[i].text = text;
            done[i].gameObject.SetActive(r.b_is_done);
            inProgress[i].gameObject.SetActive(!r.b_is_done);
            // Cards other than the bobbing one are set back to 1, so a card that stops bobbing
            // doesn't stay enlarged.
            done[i].transform.localScale = new Vector3(i == controller.bobbingCard ? bob.Evaluate(bobPhase) : 1f);
        }
    }
}
