/*
 * Builds the battle's canvas and wires it to the cannon, the GameManager1 and a CastleUi
 * component. Build needs the cannon and manager to exist already, because it subscribes to their
 * events, and it stores the charge rings on the cannon and the panels on the CastleUi. From then
 * on control comes back through callbacks: a new wave rewrites the label, a shot hides the hint,
 * and the buttons call the cannon or the CastleUi.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.MiniGames.Castle;
using Highline.Game.Services.Localisation;
using Highline.Game.UI;
using CastleUi = Highline.Game.MiniGames.Castle.UI;

namespace Highline.Game.Scenes;

/// <summary>The battle's screen: level and wave on top, the big-shot buttons below, the win and loss cards.</summary>
internal static class CastleHud
{
    public static CastleUi Build(CannonController cannon, GameManager1 manager, string backScene)
    {
        Canvas canvas = UiFactory.Canvas("CastleCanvas", sortingOrder: 10);
        var go = canvas.gameObject;

        RectTransform game = UiFactory.Rect(canvas, "GamePanel");
        // Offsets count downwards from the anchor, so things hung from the top use a positive Y
        // and things hung from the bottom a negative one. The text stays empty here; levelnum
        // receives the label below.
        var level = UiFactory.Text(game, "LevelNum", "", 76f, UiAnchor.Top, new Vector2(0f, 120f), new Vector2(600f, 100f));
        level.outlineSize = 6f;
        var wave = UiFactory.Text(game, "Wave", "", 52f, UiAnchor.Top, new Vector2(0f, 210f), new Vector2(600f, 80f), color: UiPalette.reward);
        wave.outlineSize = 5f;
        ShowWave(wave, 1);
        manager.OnWaveStarted += w => ShowWave(wave, w);
        canvas.gameObject.AddComponent<levelnum>().levelnum1 = level;

        var hint = UiFactory.Text(game, "Hint", SC_LanguageManager.GetText(CastleTextIds.HoldToFire), 50f, UiAnchor.Bottom, new Vector2(0f, -760f), new Vector2(900f, 80f));
        hint.outlineSize = 5f;
        cannon.OnFired += _ => hint.gameObject.SetActive(false);

        cannon.hpBigx2_Image = BigShot(game, CastleNames.BigX2Button, "x2", UiAnchor.BottomLeft, new Vector2(150f, -150f), UiPalette.info, cannon.PressCreateBigx2);
        cannon.hpBigx3_Image = BigShot(game, CastleNames.BigX3Button, "x3", UiAnchor.BottomRight, new Vector2(-150f, -150f), UiPalette.video, cannon.PressCreateBigx3);

        // The component must exist before the back button and the cards, whose listeners bind to
        // its methods.
        var ui = go.AddComponent<CastleUi>();
        ui.backScene = backScene;
        var back = UiParts.IconButton(canvas, "Back", SpriteShape.Cross, UiAnchor.TopLeft, new Vector2(100f, 120f), 120f, UiPalette.danger);
        back.onClick.AddListener(ui.Back);

        ui.gamepanel = game.gameObject;
        ui.levelcompleted = ResultCard(canvas, "LevelCompleted", CastleTextIds.Victory, UiPalette.reward, SpriteShape.Trophy, CastleTextIds.NextLevel, UiPalette.primary, ui.NextLevel, ui.Back);
        ui.levelfailed = ResultCard(canvas, "LevelFailed", CastleTextIds.Defeat, UiPalette.danger, SpriteShape.Heart, CastleTextIds.Retry, UiPalette.info, ui.Restart, ui.Back);
        // ResultCard returns the cards switched on. CastleScene's report reads an active
        // levelcompleted as a win once the battle is over, so leaving that card on would report a
        // loss as a win.
        ui.levelcompleted.SetActive(false);
        ui.levelfailed.SetActive(false);
        return ui;
    }

    /// <summary>
    /// The localised text is used as a format string: one like "Wave {0}" with n = 2 gives "Wave
    /// 2".
    /// </summary>
    private static void ShowWave(Text wave, int n)
        => wave.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, SC_LanguageManager.GetText(CastleTextIds.Wave), n);

    /// <summary>A round big-shot button whose ring fills as the shot charges.</summary>
    private static Image BigShot(Component parent, string name, string label, Vector2 anchor, Vector2 position, Color color, Action press)
    {
        // The charge ring sits behind the face, so only its rim shows as it fills.
        var ring = UiFactory.Image(parent, name + "_Charge", Sprite.Builtin(SpriteShape.Circle), anchor, position, new Vector2(230f), UiPalette.reward);
        ring.fillMethod = FillMethod.Radial360;
        ring.fillAmount = 0f;
        // The ring is 230 wide and the face 190, so a rim of 20 shows all round; it ignores
        // touches so that only the face takes the press.
        ring.raycastTarget = false;
        var button = UiParts.IconButton(parent, name, SpriteShape.Bolt, anchor, position, 190f, color);
        // Each click calls press whatever the ring shows, so any check of the charge is up to the
        // cannon.
        button.onClick.AddListener(press);
        var face = button.GetComponent<Image>()!;
        var text = UiFactory.Text(face, "Label", label, 70f, UiAnchor.Bottom, new Vector2(0f, 18f), new Vector2(180f, 80f));
        text.outlineSize = 6f;
        return ring;
    }

    /// <summary>
    /// title and action are text ids, looked up once while the card is built. The returned root
    /// holds backdrop and panel together, so switching it off hides the whole card.
    /// </summary>
    private static GameObject ResultCard(Canvas canvas, string name, int title, Color titleColor, SpriteShape icon, int action, Color actionColor,
        Action onAction, Action onBack)
    {
        RectTransform root = UiFactory.Rect(canvas, name);
        UiParts.Backdrop(root, "Backdrop", UiPalette.dim);
        var card = UiFactory.Panel(root, "Panel", UiAnchor.Center, new Vector2(0f, -20f), new Vector2(820f, 860f));
        UiParts.Header(card, SC_LanguageManager.GetText(title), titleColor);
        var badge = UiFactory.Image(card, "Badge", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, 170f), new Vector2(210f), UiPalette.Tint(titleColor, 0.55f));
        badge.raycastTarget = false;
        UiFactory.Icon(badge, "Icon", icon, UiAnchor.Center, Vector2.Zero, 140f, titleColor);
        var level = UiParts.Ink(card, "Level", "", 56f, UiAnchor.Top, new Vector2(0f, 400f), new Vector2(700f, 80f), TextAnchor.MiddleCenter);
        root.gameObject.AddComponent<levelnum>().levelnum1 = level;
        var main = UiFactory.Button(card, "Action", SC_LanguageManager.GetText(action), UiAnchor.Bottom, new Vector2(0f, -190f), new Vector2(560f, 160f), actionColor, fontSize: 70f);
        main.defaultFocus = true;
        main.onClick.AddListener(onAction);
        var back = UiParts.TextButton(card, "Back", SC_LanguageManager.GetText(CastleTextIds.Back), UiAnchor.Bottom, new Vector2(0f, -60f));
        back.onClick.AddListener(onBack);
        return root.gameObject;
    }
}
