/*
 * Creates the UIManager and the race's screens, and hands the manager a reference to each. Build
 * runs in three stages: it creates the screens and helper components, connects buttons and toggles
 * through Wire and BuildPauseAndPopups, then calls BindScreens and hides the start, end,
 * bonus-coin and settings screens. The separate canvases are stacked by sorting order: 10 for the
 * race, 16 for the wheel, 20 for flying coins and 30 for the fade. Within one canvas, the order of
 * creation decides what lies on top.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>Builds the race's screens (start screen, HUD, end screen, settings, fades, coin effects) and their manager.</summary>
public static partial class RaceUiTemplate
{
    /// <param name="groundY">Height of the ground where the long-jump markers lie.</param>
    public static UIManager Build(float groundY = 0f)
    {
        // The manager comes first because the builders below write into its fields or add
        // components to its object.
        var ui = new GameObject("UIManager").AddComponent<UIManager>();

        Canvas canvas = UiFactory.Canvas("RaceUI", sortingOrder: 10);
        // First child of the canvas, so labels tied to the track lie beneath the HUD and the
        // screens.
        var worldLabels = UiFactory.Rect(canvas, "WorldLabels");
        ui.hud = HudScreen.Build(canvas);
        ui.startScreen = StartScreen.Build(canvas);
        ui.endScreen = EndScreen.Build(canvas);
        ui.txt_hud_coinsCount = UiFactory.Counter(canvas, "GlobalCoins", SpriteShape.Coin, "0", UiAnchor.TopRight, new Vector2(-180f, 110f),
            new Vector2(260f, 88f));
        // The counter hands back its text; the text's parent is the whole counter, which holds the
        // icon the coins fly to.
        ui.coin_global_hud = Parent(ui.txt_hud_coinsCount);
        ui.parametersScreens = SettingsScreen.Build(canvas);
        ui.BonusCoinPanel = BonusCoinPanel.Build(canvas);
        // Needs ui.endScreen, and must precede the bonus level, whose multiply button is handed to
        // the MultiplyCoinEarn added here.
        BuildMultiplier(ui);
        BuildBonusLevel(canvas, ui);
        BuildRewards(canvas, ui);

        ui.coin_follow = BuildCoinFollow(ui.hud.root);
        ui.playerRank = ui.hud.rankText.gameObject.AddComponent<PlayerRank>();
        // PlayerRank writes to this label in Update without a null check, so it is set right after
        // the component is added.
        ui.playerRank.playerPosition = ui.hud.rankText;
        ui.racerMarks = new RacerMarks(ui.hud.marks);
        ui.jumpMarkers = JumpMarkersTemplate.Build(worldLabels, groundY);
        ui.raceButton = ui.startScreen.raceButton;
        ui.collectButton = ui.endScreen.collectButton;

        ui.DeathReviveSkip = Death.DeathScreenTemplate.Build(ui);

        Canvas flight = UiFactory.Canvas("CoinFlight", sortingOrder: 20);
        var coins = new GameObject("CoinAnimation");
        coins.transform.SetParent(flight.transform, false);
        var animation = coins.AddComponent<CoinAnimation>();
        animation.parentCoinAnimation = UiFactory.Rect(flight, "Coins", UiAnchor.Center, Vector2.Zero, Vector2.Zero);
        // Coins land on the counter's icon; if no such child with a RectTransform is found, they
        // aim at the counter itself.
        animation.endPositionCoins = ui.coin_global_hud.transform.Find("Icon")?.GetComponent<RectTransform>() ?? ui.coin_global_hud;
        CoinParticles.Build();

        Canvas fade = UiFactory.Canvas("Fade", sortingOrder: 30);
        ui.overlayAlphaColor = UiFactory.Overlay(fade, "OverlayAlphaColor", Color.clear);
        ui.overlayAlphaColor.gameObject.SetActive(false);

        // Wiring reads the start, end, settings and bonus-coin screens through the manager, so it
        // waits until they have been assigned.
        Wire(ui);
        BuildPauseAndPopups(ui, canvas);
        ui.BindScreens();
        ui.ShowStartScreen(false);
        ui.ShowEndScreen(false);
        ui.ShowBonusCoinPanel(false);
        ui.DisplayParameters(false);
        return ui;
    }

    /// <summary>
    /// Expects the screens to be assigned already: the null-forgiving marks check nothing, and a
    /// missing screen would throw here. Each button gets its sound before its action.
    /// </summary>
    private static void Wire(UIManager ui)
    {
        ui.startScreen!.raceButton.onClick.AddListener(ui.OnClickPlayButtonSound);
        ui.startScreen.raceButton.onClick.AddListener(ui.StartGame);
        ui.startScreen.settingsButton.onClick.AddListener(ui.OnClickPlayButtonSound);
        ui.startScreen.settingsButton.onClick.AddListener(() => ui.DisplayParameters(true));
        var settings = ui.parametersScreens!;
        settings.close.onClick.AddListener(ui.OnClickPlayButtonSound);
        settings.close.onClick.AddListener(() => ui.DisplayParameters(false));
        settings.sound.onValueChanged.AddListener(ui.EnableSound);
        settings.vibration.onValueChanged.AddListener(ui.EnableVibration);
        ui.endScreen!.collectButton.onClick.AddListener(ui.OnClickPlayButtonSound);
        ui.endScreen.collectButton.onClick.AddListener(ui.ClickCollect);
        WireOffers(ui);
    }

    private static CoinFollow BuildCoinFollow(RectTransform hud)
    {
        // A sizeless anchor: moving it carries the whole label, whose left edge sits on the
        // anchor's point.
        var anchor = UiFactory.Rect(hud, "CoinFollow", UiAnchor.TopLeft, Vector2.Zero, Vector2.Zero);
        var follow = anchor.gameObject.AddComponent<CoinFollow>();
        var pill = UiFactory.Image(anchor, "Label", Sprite.RoundedRect(40f), UiAnchor.Left, Vector2.Zero, new Vector2(230f, 84f), UiPalette.counterBack);
        pill.raycastTarget = false;
        pill.rectTransform.pivot = new Vector2(0f, 0.5f);
        // The coin is 96 wide and starts at -10, so it ends at 86; the amount starts at 92, which
        // leaves a gap of 6.
        var icon = UiFactory.Icon(pill, "Coin", SpriteShape.Coin, UiAnchor.Left, new Vector2(-10f, 0f), 96f);
        icon.rectTransform.pivot = new Vector2(0f, 0.5f);
        var text = UiFactory.Text(pill, "Amount", "+1", 64f, UiAnchor.Left, new Vector2(92f, 0f), new Vector2(140f, 80f), TextAnchor.MiddleLeft,
            UiPalette.reward);
        text.rectTransform.pivot = new Vector2(0f, 0.5f);
        follow.t_CoinParent = pill.rectTransform;
        follow._image = icon;
        follow._txt = text;
        return follow;
    }

    /// <summary>
    /// Throws if the component has no parent or the parent has no RectTransform, so call it only on
    /// elements nested inside another UI element.
    /// </summary>
    private static RectTransform Parent(Component c) => c.transform.parent!.GetComponent<RectTransform>()!;
}
