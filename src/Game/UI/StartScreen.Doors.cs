/*
 * Adds the start screen's remaining buttons: shop, missions, the double-coin offer and a row of
 * modes. BuildDoors is called from Build once root is set, makes the shop and missions buttons
 * through Door, hands the coin offer to BuildDoubleCoin, and then walks the Modes table to fill
 * modeButtons. No click listener is attached here; the buttons are exposed as fields for that.
 * Names are looked up while building, so a later language change does not reach them by itself.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI;

// The start screen's doors besides the race: shop and missions on the left, the double-coin offer
// on the right, and the row of duels and mini-games above the race button.
public sealed partial class StartScreen
{
    /// <summary>
    /// The default for Door; the mode row passes 120 instead.
    /// </summary>
    public const float DoorSize = 130f;

    public Button shopButton = null!, missionsButton = null!;
    public Image shopBadge = null!;
    public Text shopBadgeText = null!;
    public Button doubleCoinButton = null!;
    public GameObject doubleCoinLogo = null!;
    public Text doubleCoinTimer = null!;
    /// <summary>
    /// Filled by BuildDoors from Modes, so a lookup before that, or for a mode missing from the
    /// table, throws KeyNotFoundException.
    /// </summary>
    public readonly Dictionary<ModeEntry, Button> modeButtons = new();

    /// <summary>
    /// The order here is the order on screen, left to right. Each mode should appear once, as a
    /// repeat would replace the earlier button in modeButtons while both stay visible. The text is
    /// a row id and not a string, so the language is read when the button is built.
    /// </summary>
    private static readonly (ModeEntry mode, SpriteShape icon, int text, Color color)[] Modes =
    {
        (ModeEntry.Slap, SpriteShape.Heart, UiTextIds.ModeDuel, UiPalette.danger),
        (ModeEntry.SwingPVP, SpriteShape.Bolt, UiTextIds.ModeVersus, UiPalette.video),
        (ModeEntry.Game1, SpriteShape.Lock, UiTextIds.ModeWall, UiPalette.info),
        (ModeEntry.CountMaster, SpriteShape.Star, UiTextIds.ModeCrowd, UiPalette.primary),
        (ModeEntry.MobControl, SpriteShape.Trophy, UiTextIds.ModeCastle, new Color(1f, 0.55f, 0.2f)),
    };

    private void BuildDoors()
    {
        shopButton = Door(root, "ShopButton", SpriteShape.Cart, UiTextIds.Shop, UiAnchor.TopLeft, new Vector2(60f, 680f), UiPalette.primary);
        missionsButton = Door(root, "MissionsButton", SpriteShape.Calendar, UiTextIds.Missions, UiAnchor.TopLeft, new Vector2(60f, 900f),
            UiPalette.reward);
        // A child of the shop button, so it moves and hides with it. It starts inactive, and its
        // "1" is a first text to be overwritten through shopBadgeText.
        shopBadge = UiFactory.Image(shopButton, "Badge", Sprite.Builtin(SpriteShape.Circle), UiAnchor.TopRight, new Vector2(14f, -14f), new Vector2(62f),
            UiPalette.danger);
        shopBadge.raycastTarget = false;
        shopBadge.outlineWidth = 5f;
        shopBadge.outlineColor = Color.white;
        shopBadgeText = UiFactory.Text(shopBadge, "Count", "1", 40f, UiAnchor.Center, new Vector2(0f, -2f), new Vector2(56f, 50f));
        shopBadge.gameObject.SetActive(false);
        BuildDoubleCoin();

        var row = UiFactory.Image(root, "Modes", Sprite.RoundedRect(60f), UiAnchor.Bottom, new Vector2(0f, -590f), new Vector2(1040f, 200f),
            UiPalette.counterBack);
        row.raycastTarget = false;
        for (int i = 0; i < Modes.Length; i++)
        {
            var (mode, icon, text, color) = Modes[i];
            // Centres the row on 0 for any count. Five modes give -400, -200, 0, 200 and 400; four
            // would give -300, -100, 100 and 300, which is why the division is by 2f. The name
            // tags are 200 wide, so five reach 500 either way inside the row's half width of 520;
            // a sixth would not fit.
            float x = (i - (Modes.Length - 1) / 2f) * 200f;
            modeButtons[mode] = Door(row, mode + "Button", icon, text, UiAnchor.Center, new Vector2(x, -22f), color, 120f);
        }
    }

    /// <summary>A round icon button with its name on a small tag beneath it.</summary>
    private static Button Door(Component parent, string name, SpriteShape icon, int textId, Vector2 anchor, Vector2 position, Color color,
        float size = DoorSize)
    {
        var button = UiParts.IconButton(parent, name, icon, anchor, position, size, color);
        var tag = UiFactory.Text(button, "Name", SC_LanguageManager.GetText(textId), 38f, UiAnchor.Bottom, new Vector2(0f, 30f),
            new Vector2(200f, 56f));
        // Long translations shrink from 38 down to 24 on a single line instead of wrapping.
        tag.bestFit = true;
        tag.wrap = false;
        tag.minFontSize = 24f;
        tag.outlineSize = 6f;
        return button;
    }

    /// <summary>
    /// Built by hand instead of through Door, because this face carries a coin, a multiplier, a
    /// name, a timer and a video badge.
    /// </summary>
    private void BuildDoubleCoin()
    {
        var img = UiFactory.Image(root, "DoubleCoinButton", Sprite.RoundedRect(44f), UiAnchor.TopRight, new Vector2(-60f, 690f), new Vector2(280f, 280f),
            UIManager.DoubleCoinIdleColor);
        img.bevel = UiFactory.ButtonBevel;
        img.shadowColor = new Color(0.05f, 0.03f, 0.15f, 0.28f);
        img.shadowOffset = new Vector2(0f, 8f);
        img.shadowSoftness = 18f;
        // The Button goes on the same object as the image, so the whole 280 by 280 face is the
        // button.
        doubleCoinButton = img.gameObject.AddComponent<Button>();
        UiFactory.Icon(img, "Coin", SpriteShape.Coin, UiAnchor.Top, new Vector2(-55f, 22f), 110f);
        var x2 = UiFactory.Text(img, "Times", "X2", 80f, UiAnchor.Top, new Vector2(55f, 25f), new Vector2(130f, 100f));
        x2.outlineSize = 8f;
        var name = UiFactory.Text(img, "Name", SC_LanguageManager.GetText(UiTextIds.DoubleCoins), 40f, UiAnchor.Top, new Vector2(0f, 132f),
            new Vector2(250f, 52f));
        name.bestFit = true;
        name.wrap = false;
        name.minFontSize = 24f;
        var timerBack = UiFactory.Image(img, "TimerBack", Sprite.RoundedRect(26f), UiAnchor.Bottom, new Vector2(0f, -34f), new Vector2(200f, 60f),
            UiPalette.counterBack);
        timerBack.raycastTarget = false;
        // Shows the clock text for 600 until something writes a new value through doubleCoinTimer.
        doubleCoinTimer = UiFactory.Text(timerBack, "Timer", DoubleCoinCountdown.Clock(600f), 46f, UiAnchor.Center, Vector2.Zero, new Vector2(190f, 56f));
        // The video badge: the period is bought by watching one.
        var logo = UiFactory.Image(img, "LogoWatchBtn", Sprite.Builtin(SpriteShape.Circle), UiAnchor.TopRight, new Vector2(24f, -24f), new Vector2(84f),
            UiPalette.video);
        logo.raycastTarget = false;
        logo.outlineWidth = 5f;
        logo.outlineColor = Color.white;
        UiFactory.Icon(logo, "Play", SpriteShape.Play, UiAnchor.Center, new Vector2(4f, 0f), 46f, Color.white);
        // Keeps the badge's object and not its image, so that one SetActive call covers the circle
        // and the play icon inside it.
        doubleCoinLogo = logo.gameObject;
    }
}
