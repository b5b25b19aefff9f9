/*
 * Lays out the bonus level's gauge and its end screen in code and stores the created parts in a
 * LevelBonus component on the UIManager's object. Build is the entry: it adds the component, lets
 * BuildHud and BuildEndScreen fill its fields, then hides both screens. Here the gauge gets only
 * its starting look; LevelBonus holds the references needed to change it. Clicks go to the
 * UIManager for the sound, to the ad offer for the multiplied payout, and to LevelBonus for the
 * plain collect.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>Builds the bonus level's gauge HUD and its end screen, in the end screen's look.</summary>
public static class LevelBonusScreens
{
    /// <summary>
    /// Length of the gauge's fill in canvas units. The holder and its back card are 40 wider, 800
    /// in all, which leaves 20 at each end; that is why the fill and the marks start at x = 20.
    /// </summary>
    public const float BarWidth = 760f;

    public static LevelBonus Build(Component canvas, UIManager ui)
    {
        var bonus = ui.gameObject.AddComponent<LevelBonus>();
        bonus.ui = ui;
        BuildHud(canvas, bonus);
        BuildEndScreen(canvas, bonus, ui);
        // Hiding comes after both builders, since they assign the objects that are switched off
        // here.
        bonus.DisplayHudBonusLevel(false);
        bonus.EndScreenBonusLevel!.SetActive(false);
        return bonus;
    }

    private static void BuildHud(Component canvas, LevelBonus b)
    {
        var hud = UiFactory.Rect(canvas, "BonusLevelHud");
        b.HudScreenBonusLevel = hud.gameObject;
        b.TxtLevelBonus = UiFactory.Text(hud, "Level", "BONUS LEVEL 1", 68f, UiAnchor.Top, new Vector2(0f, 250f), new Vector2(800f, 90f));
        b.TxtLevelBonus.outlineSize = 10f;
        var holder = UiFactory.Rect(hud, "Gauge", UiAnchor.Top, new Vector2(0f, 400f), new Vector2(BarWidth + 40f, 110f));
        holder.pivot = new Vector2(0.5f, 0.5f);
        var back = UiParts.Card(holder, "Back", UiAnchor.Center, Vector2.Zero, new Vector2(BarWidth + 40f, 110f), 55f);
        back.color = UiPalette.counterBack;
        b.ImgProgression = UiFactory.Image(holder, "Fill", Sprite.RoundedRect(38f), UiAnchor.Left, new Vector2(20f, 0f), new Vector2(BarWidth, 76f), b.redColor);
        // With the pivot on the left edge, x = 20 is where the bar starts, not where its middle
        // lies.
        b.ImgProgression.rectTransform.pivot = new Vector2(0f, 0.5f);
        b.ImgProgression.type = ImageType.Filled;
        b.ImgProgression.fillMethod = FillMethod.Horizontal;
        b.ImgProgression.raycastTarget = false;
        b.ParentStep1 = Mark(holder, "Step1", SpriteShape.Coin);
        b.ParentStep2 = Mark(holder, "Step2", SpriteShape.Star);
        // The box has no width and its text is right-aligned with wrapping off, so the number ends
        // at the box's right edge, and widening the box carries it along the bar.
        b.TxtPercent = UiFactory.Text(holder, "Percent", "0 %", 48f, UiAnchor.Left, new Vector2(20f, 90f), new Vector2(0f, 60f), TextAnchor.MiddleRight);
        b.TxtPercent.rectTransform.pivot = new Vector2(0f, 0.5f);
        b.TxtPercent.outlineSize = 8f;
        b.TxtPercent.wrap = false;
    }

    /// <summary>A mark is a rectangle from the bar's start to its share; its icon sits at the far end.</summary>
    private static RectTransform Mark(RectTransform holder, string name, SpriteShape icon)
    {
        // The width starts at 0, so line and icon stand at the bar's start until the mark is
        // widened. A width of 380, half of BarWidth, puts the line at 20 + 380 = 400, the middle
        // of the 800-wide holder.
        var mark = UiFactory.Rect(holder, name, UiAnchor.Left, new Vector2(20f, 0f), new Vector2(0f, 110f));
        mark.pivot = new Vector2(0f, 0.5f);
        var line = UiFactory.Image(mark, "Line", Sprite.RoundedRect(4f), UiAnchor.Right, Vector2.Zero, new Vector2(8f, 96f), Color.white);
        line.raycastTarget = false;
        UiFactory.Icon(mark, "Icon", icon, UiAnchor.Right, new Vector2(34f, -86f), 68f);
        return mark;
    }

    private static void BuildEndScreen(Component canvas, LevelBonus b, UIManager ui)
    {
        var root = UiFactory.Rect(canvas, "BonusLevelEnd");
        b.EndScreenBonusLevel = root.gameObject;
        UiParts.Backdrop(root, "Backdrop", UiPalette.dim);
        var banner = UiFactory.Image(root, "Banner", Sprite.RoundedRect(50f), UiAnchor.Top, new Vector2(0f, 420f), new Vector2(900f, 200f), UiPalette.reward);
        banner.bevel = 22f;
        banner.raycastTarget = false;
        banner.shadowColor = UiPalette.panelShadow;
        banner.shadowSoftness = 30f;
        b.BandeauFin = banner.rectTransform;
        // A sizeless marker at the banner's height but 1200 to the left; it holds a position for
        // the banner and draws nothing.
        b.BandeauInitial = UiFactory.Rect(root, "BannerInitial", UiAnchor.Top, new Vector2(-1200f, 420f), Vector2.Zero);
        b.TxtVictoryDefeat = UiFactory.Text(banner, "Title", "WELL DONE!", 120f, UiAnchor.Center, new Vector2(0f, -10f), new Vector2(840f, 170f));
        b.TxtVictoryDefeat.outlineSize = 12f;
        b.TxtVictoryDefeat.bestFit = true;
        b.TxtVictoryDefeat.wrap = false;

        var multiply = UiFactory.VideoButton(root, "MultiplyButton", "200", UiAnchor.Top, new Vector2(0f, 960f), new Vector2(620f, 180f), 84f);
        // The offer is scaled by the drawn multiple, 1 for X2 up to 1.4 for X5; a centred pivot
        // makes it grow evenly to all sides.
        multiply.GetComponent<RectTransform>()!.pivot = new Vector2(0.5f, 0.5f);
        UiFactory.Icon(multiply, "Coin", SpriteShape.Coin, UiAnchor.Right, new Vector2(-36f, -UiFactory.ButtonBevel / 2f), 96f).rectTransform.pivot = new Vector2(1f, 0.5f);
        b.TxtCoinBtnMultiply = multiply.transform.Find("Label")!.GetComponent<Text>();
        // Keeps the amount clear of the coin, which takes 36 + 96 = 132 units at the button's
        // right end.
        b.TxtCoinBtnMultiply!.rectTransform.offsetMax = new Vector2(-130f, -UiFactory.ButtonBevel);
        // MultiplyCoinEarn.ChangeObjectScale looks for this component and hands it the scale;
        // without it the scale would be written straight to the button.
        multiply.gameObject.AddComponent<AnimationButtonReward>().enabled = false;
        b.BtnMultiply = multiply.transform;
        // RaceUiTemplate.Build adds the multiplier before it calls this builder. If there is no
        // instance the link is skipped, and later draws leave this button's scale alone.
        var multiplier = MultiplyCoinEarn.instance;
        if (multiplier is not null) multiplier.ButtonMultiplyMiniGame = multiply.transform;

        var collect = UiFactory.Button(root, "CollectButton", "COLLECT", UiAnchor.Top, new Vector2(0f, 1230f), new Vector2(500f, 150f), fontSize: 72f);
        collect.GetComponent<RectTransform>()!.pivot = new Vector2(0.5f, 0.5f);
        b.BtnCollect = collect.transform;

        multiply.onClick.AddListener(ui.OnClickPlayButtonSound);
        // The instance is looked up at each click, not now; when there is none, the click only
        // plays its sound.
        multiply.onClick.AddListener(static () => EndScreenMultiplyGain.instance?.AdRequest());
        collect.onClick.AddListener(ui.OnClickPlayButtonSound);
        // The plain collect has its own handler; after a watched video,
        // MultiplyCoinEarn.OnClickMultiply calls OncliCkCollect instead.
        collect.onClick.AddListener(b.OncliCkCollectNew);
    }
}
