/*
 * Builds the slap duel's three UI groups under a canvas and stores the references to them in the
 * UIManager, keeping no state of its own. Build runs the health, upgrade and scale builders in
 * turn, then hides the three groups they made, so each has to be activated before it shows. Button
 * presses go straight to UIManager methods. The scale adds to lists on the manager without
 * clearing them, so Build is meant to run once for each UIManager.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

/// <summary>
/// The slap duel's screens: the two health cards at the top, the upgrade panel with its two videos
/// and the tap-to-play button, and the strength scale with its sweeping arrow.
/// </summary>
public static class SlapDuelScreen
{
    /// <summary>The strength areas left to right: a stop in the middle slaps hardest.</summary>
    public static readonly int[] AreaValues = { 1, 3, 4, 5, 4, 3, 1 };
    /// <summary>
    /// Shared out evenly over AreaValues: 840 / 7 gives each area a slot of 120. The card and the
    /// arrow's end points are derived from it too.
    /// </summary>
    public const float ScaleWidth = 840f;
    public const float ArrowSpeed = 1500f;
    /// <summary>
    /// These have to fit together on one card: the name runs from 116 to 296, and the health
    /// number, 92 wide and 22 in from the right edge of 420, from 306 to 398. That leaves 10
    /// between them, so widening one means narrowing the other.
    /// </summary>
    public const float CardWidth = 420f, NameLeft = 116f, NameWidth = 180f, HealthWidth = 92f, NameMinFontSize = 20f;
    public static readonly Color PlayerBar = Color.FromHex("#4CD964"), BossBar = Color.FromHex("#FF4D5A");

    public static void Build(Component canvas, UIManager ui)
    {
        BuildHealth(canvas, ui);
        BuildUpgrades(canvas, ui);
        BuildScale(canvas, ui);
        // The builders above assign these three fields, so the null-forgiving marks hold only
        // after those calls.
        ui.HP_Slap!.SetActive(false);
        ui.UpgradlePanel_Slap!.SetActive(false);
        ui.ArrowSpeedSlap!.SetActive(false);
    }

    private static void BuildHealth(Component canvas, UIManager ui)
    {
        var root = UiFactory.Rect(canvas, "HP_Slap");
        ui.HP_Slap = root.gameObject;
        // The cards sit at -276 and 276. Being 420 wide, their inner edges fall at -66 and 66,
        // which leaves 132 in the middle for the round badge.
        var player = Card(root, "Player", -276f, PlayerBar, out ui.CurrentHP_Player, out ui.HPPlayer_Txt, out Text? playerName);
        // Card uses the object name as the first text. The player's is replaced here by the
        // localised word, while the opponent's reads "Boss" until something writes to
        // NameBoss_Txt.
        playerName!.text = SC_LanguageManager.GetText(SlapDuelTextIds.You);
        // The pivot on the left edge makes the heart span 24 to 94, which ends before the name
        // begins at NameLeft, 116. The flag on the other card starts at the same 24 and ends at
        // 108.
        UiFactory.Icon(player, "Heart", SpriteShape.Heart, UiAnchor.Left, new Vector2(24f, -42f), 70f, PlayerBar).rectTransform.pivot = new Vector2(0f, 0.5f);
        var boss = Card(root, "Boss", 276f, BossBar, out ui.CurrentHP_Boss, out ui.HPBoss_Txt, out ui.NameBoss_Txt);
        var flag = UiFactory.Rect(boss, "Flag", UiAnchor.Left, new Vector2(24f, -42f), new Vector2(84f, 58f));
        flag.pivot = new Vector2(0f, 0.5f);
        ui.FlagBoss_Img = flag;
        // The stripes are made white and with zero size, so nothing of them shows until code that
        // applies a flag gives them a size and a colour. They are created first and so are
        // children 0 to 2 of the flag, ahead of the frame; keep that order if the stripes are
        // reached by index.
        for (int i = 0; i < 3; i++)
        {
            var stripe = UiFactory.Image(flag, "Stripe" + i, Sprite.Builtin(SpriteShape.Rect), UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero, Color.white);
            stripe.raycastTarget = false;
        }
        // A clear fill with an outline, so that it borders the stripes without covering them. At
        // 88 by 62 it stands 2 outside the 84 by 58 flag on each side.
        var frame = UiFactory.Image(flag, "Frame", Sprite.RoundedRect(8f), UiAnchor.Center, Vector2.Zero, new Vector2(88f, 62f), Color.clear);
        frame.outlineWidth = 5f;
        frame.outlineColor = Color.white;
        frame.raycastTarget = false;

        // 110 wide in the gap of 132 between the cards, so 11 stays free on either side.
        var vs = UiFactory.Image(root, "Versus", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 256f), new Vector2(110f), UiPalette.reward);
        vs.bevel = 10f;
        vs.outlineWidth = 6f;
        vs.outlineColor = Color.white;
        vs.raycastTarget = false;
        UiFactory.Text(vs, "Label", "VS", 50f, UiAnchor.Center, new Vector2(0f, -5f), new Vector2(100f, 80f));
    }

    /// <summary>One side's card: a name, the health number and the bar.</summary>
    private static RectTransform Card(RectTransform root, string name, float x, Color barColor, out Image? bar, out Text? number, out Text? title)
    {
        var card = UiFactory.Image(root, name, Sprite.RoundedRect(36f), UiAnchor.Top, new Vector2(x, 218f), new Vector2(CardWidth, 186f), UiPalette.counterBack);
        card.raycastTarget = false;
        card.outlineWidth = 5f;
        card.outlineColor = UiPalette.Tint(barColor, 0.3f);
        // The name takes the room up to the health number and shrinks to fit the longest handle the
        // match search can draw, instead of losing its end.
        title = UiFactory.Text(card, "Name", name, 50f, UiAnchor.TopLeft, new Vector2(NameLeft, 16f), new Vector2(NameWidth, 70f), TextAnchor.MiddleLeft);
        title.bestFit = true;
        title.wrap = false;
        title.minFontSize = NameMinFontSize;
        number = UiFactory.Text(card, "HP", "100", 60f, UiAnchor.TopRight, new Vector2(-22f, 16f), new Vector2(HealthWidth, 70f), TextAnchor.MiddleRight, barColor);
        number.bestFit = true;
        number.wrap = false;
        number.outlineSize = 6f;
        number.outlineColor = UiPalette.outline;
        var track = UiFactory.Image(card, "Track", Sprite.RoundedRect(24f), UiAnchor.Bottom, new Vector2(0f, -24f), new Vector2(372f, 56f), UiPalette.Shade(barColor, 0.3f));
        track.raycastTarget = false;
        track.outlineWidth = 4f;
        track.outlineColor = Color.white;
        // The fill is 14 smaller than its track both ways, which leaves an even rim of 7 around a
        // full bar.
        bar = UiFactory.Image(track, "Fill", Sprite.RoundedRect(19f), UiAnchor.Center, Vector2.Zero, new Vector2(358f, 42f), barColor);
        // Health is shown through fillAmount, from 0 for empty to 1 for full, and not by resizing:
        // 0.5 draws half the bar while the rectangle keeps its width.
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillAmount = 1f;
        bar.raycastTarget = false;
        return card.rectTransform;
    }

    private static void BuildUpgrades(Component canvas, UIManager ui)
    {
        var root = UiFactory.Rect(canvas, "UpgradlePanel_Slap");
        ui.UpgradlePanel_Slap = root.gameObject;
        // The press handler is passed as a method group bound to this manager, and the returned
        // label is kept so that the level can be written later.
        ui.LevelHeart_Txt = Upgrade(root, ui, "Heart", -250f, SpriteShape.Heart, PlayerBar, ui.PressUpgradleHeart_Slap);
        ui.LevelPower_Txt = Upgrade(root, ui, "Power", 250f, SpriteShape.Bolt, UiPalette.reward, ui.PressUpgradlePower_Slap);
        var play = UiFactory.Button(root, "TapToPlay", SC_LanguageManager.GetText(UiTextIds.TapToPlay), UiAnchor.Bottom, new Vector2(0f, -150f),
            new Vector2(640f, 180f), fontSize: 84f);
        play.onClick.AddListener(ui.OnClickPlayButtonSound);
        play.onClick.AddListener(ui.PressTapToPlay_Slap);
        play.gameObject.AddComponent<AnimationButtonReward>();
    }

    /// <summary>One upgrade: a card with the level label over its icon and the video button under it.</summary>
    private static Text Upgrade(RectTransform root, UIManager ui, string name, float x, SpriteShape icon, Color color, Action press)
    {
        var card = UiParts.Card(root, name, UiAnchor.Bottom, new Vector2(x, -400f), new Vector2(440f, 420f), 40f);
        // Starts empty because the text depends on a level: the HealthLevel and PowerLevel rows
        // carry a {0} to fill in.
        var label = UiParts.Ink(card, "Level", "", 50f, UiAnchor.Top, new Vector2(0f, 26f), new Vector2(400f, 70f), TextAnchor.MiddleCenter);
        var badge = UiFactory.Image(card, "Badge", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 104f), new Vector2(150f), UiPalette.Tint(color, 0.75f));
        badge.raycastTarget = false;
        UiFactory.Icon(badge, "Icon", icon, UiAnchor.Center, Vector2.Zero, 104f, color);
        var button = UiFactory.VideoButton(card, "Video", SC_LanguageManager.GetText(SlapDuelTextIds.Upgrade), UiAnchor.Bottom, new Vector2(0f, -28f),
            new Vector2(380f, 130f), 54f);
        button.onClick.AddListener(ui.OnClickPlayButtonSound);
        button.onClick.AddListener(press);
        return label;
    }

    /// <summary>
    /// Lays out the strip of areas, then the needle with its two end points. The points, the needle
    /// and the strip are all children of the same card, so their x values can be compared directly.
    /// </summary>
    private static void BuildScale(Component canvas, UIManager ui)
    {
        var root = UiFactory.Rect(canvas, "ArrowSpeedSlap");
        ui.ArrowSpeedSlap = root.gameObject;
        var hint = UiFactory.Text(root, "Hint", SC_LanguageManager.GetText(SlapDuelTextIds.TapToSlap), 90f, UiAnchor.Bottom, new Vector2(0f, -560f),
            new Vector2(900f, 120f));
        hint.gameObject.AddComponent<AnimationButtonReward>();
        var card = UiParts.Card(root, "Scale", UiAnchor.Bottom, new Vector2(0f, -250f), new Vector2(ScaleWidth + 80f, 260f), 44f).rectTransform;
        var strip = UiFactory.Rect(card, "Strip", UiAnchor.Center, new Vector2(0f, 10f), new Vector2(ScaleWidth, 130f));
        float w = ScaleWidth / AreaValues.Length;
        for (int i = 0; i < AreaValues.Length; i++)
        {
            int v = AreaValues[i];
            // Each area is inset by 3 on both sides of its slot: 114 wide at a pitch of 120, with
            // 6 between neighbours. Area 2, for example, gets the offset 2 * 120 + 3 = 243.
            var area = UiFactory.Image(strip, "Area" + i, Sprite.RoundedRect(18f), UiAnchor.Left, new Vector2(i * w + 3f, 0f), new Vector2(w - 6f, 124f), AreaColor(v));
            area.raycastTarget = false;
            area.bevel = 8f;
            area.gameObject.tag = AreaItem.Tag;
            var label = UiFactory.Text(area, "Strength", "", 50f, UiAnchor.Center, new Vector2(0f, -4f), new Vector2(w - 10f, 80f));
            label.outlineSize = 7f;
            // 126 wide around an area of 114, so it reaches 6 past each side and spans the gap to
            // the neighbour. It starts inactive, and the AreaItem holds it as borderLight.
            var glow = UiFactory.Image(area, "Border", Sprite.RoundedRect(22f), UiAnchor.Center, new Vector2(0f, -4f), new Vector2(w + 6f, 138f), Color.clear);
            glow.outlineWidth = 8f;
            glow.outlineColor = Color.white;
            glow.raycastTarget = false;
            glow.gameObject.SetActive(false);
            var item = area.gameObject.AddComponent<AreaItem>();
            // The same value sets the bonus and, through AreaColor, the colour, so the two cannot
            // disagree.
            item.multiBonus = v;
            item.borderLight = glow.gameObject;
            // The two lists run in parallel: an area and its label share an index, left to right.
            // Add to both or to neither.
            ui.slapAreas.Add(item);
            ui.slapAreaLabels.Add(label);
        }

        // 840 / 2 - 8 = 412, so the needle's centre travels between -412 and 412. At the right end
        // that is 832 from the strip's left edge, still within the last slot of 720 to 840, so the
        // centre is over the strip at both ends.
        float half = ScaleWidth / 2f - 8f;
        var from = UiFactory.Rect(card, "ArrowFrom", UiAnchor.Center, new Vector2(-half, 10f), Vector2.Zero);
        var to = UiFactory.Rect(card, "ArrowTo", UiAnchor.Center, new Vector2(half, 10f), Vector2.Zero);
        var needle = UiFactory.Image(card, "Arrow", Sprite.RoundedRect(12f), UiAnchor.Center, new Vector2(0f, 10f), new Vector2(28f, 190f), Color.white);
        needle.outlineWidth = 6f;
        needle.outlineColor = UiPalette.ink;
        needle.shadowColor = UiPalette.panelShadow;
        needle.shadowSoftness = 10f;
        needle.raycastTarget = false;
        UiFactory.Icon(needle, "Tip", SpriteShape.Hand, UiAnchor.Top, new Vector2(0f, -92f), 96f, Color.white);
        var mover = needle.gameObject.AddComponent<GoMove>();
        mover.movingObject = needle.gameObject;
        // The end points are empty rectangles of zero size that serve as positions. Their y of 10
        // matches the needle's, which keeps the path level.
        mover.points.Add(from.transform);
        mover.points.Add(to.transform);
        mover.speed = ArrowSpeed;
        // The needle is built at rest in the middle; isMoving has to be set before a sweep.
        mover.isMoving = false;
        var arrow = needle.gameObject.AddComponent<BonusArrowHandler>();
        arrow.strip = strip.transform;
        arrow.IsModeSlap = true;
        arrow._uiManager = ui;
        ui.slapArrow = arrow;
    }

    /// <summary>
    /// Covers any int: above 5 shares the green of 5, and 2 or less falls to red. The current
    /// values give red, amber, lime, green, lime, amber, red from left to right.
    /// </summary>
    private static Color AreaColor(int value) => value switch
    {
        >= 5 => Color.FromHex("#4CD964"),
        4 => Color.FromHex("#B5E045"),
        3 => Color.FromHex("#FFB020"),
        _ => Color.FromHex("#FF5A4E"),
    };
}
