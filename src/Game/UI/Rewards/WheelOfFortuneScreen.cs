/*
 * Assembles the wheel of fortune in code and wires it to a WheelOfFortuneManager, which does all
 * the running. Whatever has to turn hangs under Spinner, while the rim, hub and pointer stay
 * still. Placement relies on WheelDraw.Angle, the same angles the manager stops at, so quarter,
 * label and prize agree. Widgets made later lie over earlier ones, which fixes the order of
 * quarters, masks, labels and pop-up. Build leaves masks and buttons active; the manager's Show
 * must run to bring them to their opening state.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI.Rewards;

/// <summary>Builds the wheel of fortune: four coloured quarters on a rim, a pointer on top, the spin buttons and the item pop-up.</summary>
public static class WheelOfFortuneScreen
{
    /// <summary>
    /// Diameter of the turning disc. Label distances and the buttons' height are derived from it,
    /// so they follow a change.
    /// </summary>
    public const float WheelSize = 860f;
    /// <summary>Top edge of the rim; the pointer sits on it.</summary>
    public const float WheelTop = 470f;
    private static readonly Color Rim = new(0.22f, 0.17f, 0.42f);

    /// <summary>
    /// The component sits on the root, while the wheel and its buttons go under PopupParent, so the
    /// opening pop scales them without the backdrop.
    /// </summary>
    public static WheelOfFortuneManager Build(Component canvas, IRewardHost host, RewardTable table)
    {
        var root = UiFactory.Rect(canvas, "WheelOfFortune");
        UiParts.Backdrop(root, "Backdrop", UiPalette.dim);
        var popup = UiFactory.Rect(root, "PopupParent");
        var w = root.gameObject.AddComponent<WheelOfFortuneManager>();
        w.host = host;
        w.table = table;
        w.PopupParent = popup;

        Ribbon(popup, SC_LanguageManager.GetText(RewardTexts.WheelTitle));

        // Wider than the disc by 70, which leaves an edge of 35 visible all round.
        var rim = UiFactory.Image(popup, "Rim", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, WheelTop),
            new Vector2(WheelSize + 70f), Rim);
        rim.raycastTarget = false;
        rim.shadowColor = UiPalette.panelShadow;
        rim.shadowSoftness = 40f;
        w.Spinner = UiFactory.Rect(rim, "Spinner", UiAnchor.Center, Vector2.Zero, new Vector2(WheelSize));

        // Paired by index with the segments below, and both follow the manager's MaskIndex;
        // reorder one and the others must follow.
        Color[] colours = { UiPalette.primary, UiPalette.reward, UiPalette.Shade(UiPalette.reward, 0.88f), UiPalette.info };
        WheelSegment[] order = { WheelSegment.Green, WheelSegment.Yellow1, WheelSegment.Yellow2, WheelSegment.Blue };
        for (int i = 0; i < 4; i++)
        {
            // A quarter filled clockwise from the top has its middle 45 degrees to the right, so
            // turning it back by 45 centres it under the pointer. Subtracting the segment's angle
            // lets the wheel's own turn cancel it: first yellow gets 45 - 90 = -45, and with the
            // wheel at 90 it stands at 45, centred on top.
            float at = 45f - WheelDraw.Angle(order[i]);
            Quarter(w.Spinner, "Segment" + i, at, colours[i]);
            // Same shape and rotation as the quarter, laid over it as a dark veil. The labels are
            // made after the loop and so stay readable above it.
            var mask = Quarter(w.Spinner, "DisableMask" + (i + 1), at, new Color(0.12f, 0.1f, 0.2f, 0.6f));
            w.DisableMasks[i] = mask.gameObject;
        }
        w.GreenCoinValue = CoinLabel(w.Spinner, "Green", WheelDraw.Angle(WheelSegment.Green));
        w.YellowCoinValue1 = CoinLabel(w.Spinner, "Yellow1", WheelDraw.Angle(WheelSegment.Yellow1));
        w.YellowCoinValue2 = CoinLabel(w.Spinner, "Yellow2", WheelDraw.Angle(WheelSegment.Yellow2));
        // Blue has two faces, coins or a rope, each in its own holder; Show switches exactly one
        // of them on.
        var blueCoin = UiFactory.Rect(w.Spinner, "BlueRewardPanelCoin", UiAnchor.Center, Vector2.Zero, new Vector2(WheelSize));
        w.BlueCoinValue = CoinLabel(blueCoin, "Blue", WheelDraw.Angle(WheelSegment.Blue));
        w.BlueRewardPanelCoin = blueCoin.gameObject;
        var blueSkin = UiFactory.Rect(w.Spinner, "BlueRewardPanelSkin", UiAnchor.Center, Vector2.Zero, new Vector2(WheelSize));
        w.SkinRewardIcon = SkinLabel(blueSkin, WheelDraw.Angle(WheelSegment.Blue));
        w.BlueRewardPanelSkin = blueSkin.gameObject;

        // Child of the rim and not of the spinner, so the star stays upright, and made after the
        // spinner to cover the point where the quarters meet.
        var hub = UiFactory.Image(rim, "Hub", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, Vector2.Zero, new Vector2(170f), UiPalette.panel);
        hub.raycastTarget = false;
        hub.outlineWidth = 10f;
        hub.outlineColor = Rim;
        UiFactory.Icon(hub, "Star", SpriteShape.Star, UiAnchor.Center, Vector2.Zero, 100f, UiPalette.reward);
        var pointer = UiFactory.Image(popup, "Pointer", Sprite.RoundedRect(14f), UiAnchor.Top, new Vector2(0f, WheelTop + 10f), new Vector2(90f), UiPalette.danger);
        // Turning the square by 45 degrees makes a diamond; the centred pivot makes it turn about
        // its own middle, which then lies 10 below the rim's top edge.
        pointer.rectTransform.pivot = new Vector2(0.5f);
        pointer.transform.localRotation = Quat.Euler(0f, 0f, 45f);
        pointer.raycastTarget = false;
        pointer.outlineWidth = 8f;
        pointer.outlineColor = UiPalette.panel;

        // 470 + 860 + 110 = 1440. The rim is 930 high and ends at 1400, so 40 remain free above
        // the buttons.
        float buttonsY = WheelTop + WheelSize + 110f;
        w.SpinButton = UiFactory.Button(popup, "SpinButton", SC_LanguageManager.GetText(RewardTexts.Spin), UiAnchor.Top, new Vector2(0f, buttonsY),
            new Vector2(600f, 190f), fontSize: 90f);
        w.SpinAgainButton = UiFactory.VideoButton(popup, "SpinAgainButton", SC_LanguageManager.GetText(RewardTexts.SpinAgain), UiAnchor.Top,
            new Vector2(0f, buttonsY), new Vector2(640f, 190f), 80f);
        w.SpinAgainButton.gameObject.AddComponent<AnimationButtonReward>();
        w.nothanks = UiParts.TextButton(popup, "NoThanks", SC_LanguageManager.GetText(RewardTexts.NoThanks), UiAnchor.Top, new Vector2(0f, buttonsY + 220f));

        w.SpinButton.defaultFocus = true;
        // Both spin buttons claim the default focus and share one place, which works because the
        // manager shows only one of them at a time.
        w.SpinAgainButton.defaultFocus = true;
        // Called after the wheel's widgets so the item pop-up covers them, and after PopupParent
        // is set, which it needs for the opening effect.
        BuildSkinPanel(root, w);
        w.SpinButton.onClick.AddListener(w.SelectRandomReward);
        // Goes by way of the ad request and not straight to a spin: the wheel turns only when the
        // reward callback arrives.
        w.SpinAgainButton.onClick.AddListener(w.AdRequest);
        w.nothanks.onClick.AddListener(w.NoThanks);
        return w;
    }

    /// <summary>
    /// Shared with the hero panel, so a change of size or place here moves the title there too.
    /// </summary>
    internal static Image Ribbon(Component parent, string title)
    {
        var ribbon = UiFactory.Image(parent, "TitleRibbon", Sprite.RoundedRect(50f), UiAnchor.Top, new Vector2(0f, 250f), new Vector2(900f, 170f),
            UiPalette.reward);
        ribbon.bevel = 22f;
        ribbon.raycastTarget = false;
        ribbon.shadowColor = UiPalette.panelShadow;
        ribbon.shadowSoftness = 30f;
        var t = UiFactory.Text(ribbon, "Title", title, 104f, UiAnchor.Center, new Vector2(0f, -10f), new Vector2(840f, 140f));
        t.outlineSize = 12f;
        // With wrapping off, a long translated title shrinks to stay on one line.
        t.bestFit = true;
        t.wrap = false;
        return ribbon;
    }

    // A quarter disc centred on the wheel, turned so its middle sits at the given angle (counter-clockwise from the top).
    private static Image Quarter(RectTransform spinner, string name, float rotation, Color colour)
    {
        // The rotation passed in turns the quarter's starting edge, not its middle, which lies
        // another 45 degrees clockwise.
        var q = UiFactory.Image(spinner, name, Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, Vector2.Zero, new Vector2(WheelSize), colour);
        q.type = ImageType.Filled;
        q.fillMethod = FillMethod.Radial360;
        q.fillOrigin = (int)Origin360.Top;
        q.fillClockwise = true;
        q.fillAmount = 0.25f;
        q.raycastTarget = false;
        q.transform.localRotation = Quat.Euler(0f, 0f, rotation);
        return q;
    }

    /// <summary>Where on the wheel a segment's label sits, its text upright when the segment is under the pointer.</summary>
    private static RectTransform LabelAnchor(Component parent, string name, int segmentAngle)
    {
        // As large as the wheel and centred on it, so rotating this rectangle swings the label
        // around the hub. Second yellow is turned by -270, and a wheel stopped at 270 brings it
        // back to 0, upright under the pointer.
        var r = UiFactory.Rect(parent, name, UiAnchor.Center, Vector2.Zero, new Vector2(WheelSize));
        r.transform.localRotation = Quat.Euler(0f, 0f, -segmentAngle);
        return r;
    }

    /// <summary>
    /// Puts the coin at 0.33 of the wheel's size above the centre, about 284, and the amount at
    /// 0.19, about 163, nearer the hub. The "0" stands only until Show prints the table's value.
    /// </summary>
    private static Text CoinLabel(Component parent, string name, int segmentAngle)
    {
        var anchor = LabelAnchor(parent, name + "Label", segmentAngle);
        UiFactory.Icon(anchor, "Coin", SpriteShape.Coin, UiAnchor.Center, new Vector2(0f, -WheelSize * 0.33f), 120f);
        var t = UiFactory.Text(anchor, name + "CoinValue", "0", 80f, UiAnchor.Center, new Vector2(0f, -WheelSize * 0.19f), new Vector2(260f, 100f));
        t.outlineSize = 10f;
        t.bestFit = true;
        t.wrap = false;
        return t;
    }

    private static Image SkinLabel(Component parent, int segmentAngle)
    {
        var anchor = LabelAnchor(parent, "SkinLabel", segmentAngle);
        // A light badge under the rope's picture, so a dark rope still reads on the blue.
        var badge = UiFactory.Image(anchor, "SkinBadge", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, new Vector2(0f, -WheelSize * 0.33f),
            new Vector2(170f), UiPalette.Tint(UiPalette.info, 0.6f));
        badge.raycastTarget = false;
        // Returned so that the manager can swap the star for the shop's picture; at 230 it is
        // larger than its badge of 170 and overhangs it.
        var icon = UiFactory.Icon(badge, "SkinRewardIcon", SpriteShape.Star, UiAnchor.Center, new Vector2(0f, 0f), 230f, UiPalette.panel);
        var t = UiFactory.Text(anchor, "SkinText", SC_LanguageManager.GetText(RewardTexts.NewSkin), 54f, UiAnchor.Center,
            new Vector2(0f, -WheelSize * 0.2f), new Vector2(300f, 90f));
        t.outlineSize = 8f;
        t.bestFit = true;
        t.wrap = false;
        return icon;
    }

    /// <summary>
    /// Builds the pop-up for a won rope and stores the panel, its icon and both pop effects on the
    /// manager. There is no button to decline: each of the two grants the item through UnlockSkin
    /// and differs only in whether it is worn.
    /// </summary>
    private static void BuildSkinPanel(RectTransform root, WheelOfFortuneManager w)
    {
        var panel = UiFactory.Rect(root, "NewSkinPanel");
        UiParts.Backdrop(panel, "Backdrop", UiPalette.dim);
        var card = UiParts.Card(panel, "Card", UiAnchor.Center, new Vector2(0f, -40f), new Vector2(820f, 900f), 48f);
        UiParts.Header(card, SC_LanguageManager.GetText(RewardTexts.NewSkin), UiPalette.info);
        var glow = UiFactory.Image(card, "Glow", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 180f), new Vector2(360f),
            UiPalette.Tint(UiPalette.info, 0.7f));
        glow.raycastTarget = false;
        w.SkinIcon = UiFactory.Icon(card, "SkinIcon", SpriteShape.Star, UiAnchor.Top, new Vector2(0f, 200f), 320f, UiPalette.reward);
        var wear = UiFactory.Button(card, "TakeAndWear", SC_LanguageManager.GetText(RewardTexts.TakeAndWear), UiAnchor.Bottom,
            new Vector2(0f, -180f), new Vector2(560f, 150f), fontSize: 70f);
        var keep = UiParts.TextButton(card, "TakeOnly", SC_LanguageManager.GetText(RewardTexts.TakeOnly), UiAnchor.Bottom, new Vector2(0f, -60f));
        wear.defaultFocus = true;
        wear.onClick.AddListener(() => w.UnlockSkin(true));
        keep.onClick.AddListener(() => w.UnlockSkin(false));
        w.NewSkinPanel = panel.gameObject;
        // Given the manager as owner and not the panel, which is inactive most of the time; only
        // the card is scaled, so the backdrop stays full size.
        w.skinPop = new PopEffect(w, card.transform, UiCurves.Pop());
        w.pop = new PopEffect(w, w.PopupParent.transform, UiCurves.Pop());
        // Hidden until the manager's OfferSkin switches it on.
        panel.gameObject.SetActive(false);
    }
}
