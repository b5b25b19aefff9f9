/*
 * Creates the panel's object tree and hands the pieces to the ChestControl attached to its root;
 * that component and ChestOpening then run the panel. The big chest and the chests to pick are
 * separate groups, because one makes way for the other during the opening. A third group holds the
 * buttons shown when the keys run out. Clicks lead into ChestControl to open, claim or ask for
 * keys, and into UIManager for the sound and for closing. Resting positions of the lid and coins
 * are repeated in ChestOpening, so change both together.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;

namespace Highline.Game.UI.Rewards;

/// <summary>Builds the chest panel: the title, the three keys, nine chests in a grid, then the video keys and the way on.</summary>
public static class ChestPanelScreen
{
    /// <summary>
    /// With ChestControl.Keys at three, opening all nine takes three sets of keys. The grid is
    /// three wide, so a tenth chest would start a row at y = 1445, on top of the MoreKeys button at
    /// 1450.
    /// </summary>
    public const int Chests = 9;
    private static readonly Color Wood = Color.FromHex("#C8772F");
    private static readonly Color WoodDark = Color.FromHex("#8E4A1C");
    private static readonly Color Inside = Color.FromHex("#FFF2C8");

    public static ChestControl Build(Component canvas, UIManager ui, RewardTable table)
    {
        var root = UiFactory.Rect(canvas, "ChestPanel");
        UiParts.Backdrop(root, "Backdrop", UiPalette.dim);
        var c = root.gameObject.AddComponent<ChestControl>();
        c._uiManager = ui;
        c.table = table;
        WheelOfFortuneScreen.Ribbon(root, SC_LanguageManager.GetText(RewardTexts.Chest));

        var keys = UiFactory.Image(root, "Keys", Sprite.RoundedRect(50f), UiAnchor.Top, new Vector2(0f, 450f), new Vector2(460f, 120f),
            UiPalette.counterBack);
        keys.raycastTarget = false;
        c.KeyImage = new Image[ChestControl.Keys];
        // Gives x = -130, 0, 130. The "- 1" centres exactly three icons, so another value of
        // ChestControl.Keys needs another offset.
        for (int i = 0; i < c.KeyImage.Length; i++)
            c.KeyImage[i] = UiFactory.Icon(keys, "Key" + i, SpriteShape.Key, UiAnchor.Center, new Vector2((i - 1) * 130f, 0f), 100f, UiPalette.reward);
        var chests = UiFactory.Rect(root, "ChestPopUp");
        c.ChestPopUp = chests.gameObject;
        c.chestsPop = new PopEffect(c, chests.transform, UiCurves.Pop());
        c.Subtitle = UiFactory.Text(chests, "Subtitle", SC_LanguageManager.GetText(RewardTexts.PickChest), 64f, UiAnchor.Top, new Vector2(0f, 580f),
            new Vector2(900f, 90f));
        c.Subtitle.outlineSize = 8f;

        c.listChestBtn = new ChestButton[Chests];
        for (int i = 0; i < Chests; i++)
        {
            // Column from the remainder, row from integer division: i = 5 gives column 2 and row
            // 1, so (300, 935); i = 8 gives (300, 1190).
            var at = new Vector2((i % 3 - 1) * 300f, 680f + i / 3 * 255f);
            c.listChestBtn[i] = Chest(chests, c, i, at);
        }
        // ChestControl.OnEnable binds the opening, and skips that while this field is null, so an
        // OnEnable has to run after this assignment. Until then a tap would hide the open button
        // and start no animation.
        c.opening = BigChest(root, c, ui);

        var end = UiFactory.Rect(root, "EndButtons");
        c.MoreKeys = UiFactory.VideoButton(end, "MoreKeys", SC_LanguageManager.GetText(RewardTexts.MoreKeys), UiAnchor.Top, new Vector2(0f, 1450f),
            new Vector2(620f, 160f), 76f);
        c.MoreKeys.gameObject.AddComponent<AnimationButtonReward>();
        // Clear of the banner along the bottom edge.
        var next = UiParts.TextButton(end, "Continue", SC_LanguageManager.GetText(RewardTexts.Continue), UiAnchor.Top, new Vector2(0f, 1640f));
        c.MoreKeys.onClick.AddListener(ui.OnClickPlayButtonSound);
        c.MoreKeys.onClick.AddListener(c.RewardKey);
        next.defaultFocus = true;
        next.onClick.AddListener(ui.OnClickPlayButtonSound);
        next.onClick.AddListener(ui.CloseChestPanel);
        // RefreshKey toggles this group as a whole and MoreKeys on its own inside it, so Continue
        // stays when all chests are open and more keys are of no use.
        c.EndButtons = end.gameObject;
        return c;
    }

    /// <summary>The big closed chest in the middle of the panel, its glow, rays and coins waiting behind and inside it, and its open button.</summary>
    private static ChestOpening BigChest(RectTransform root, ChestControl c, UIManager ui)
    {
        var o = new ChestOpening();
        var group = UiFactory.Rect(root, "BigChest", UiAnchor.Center, new Vector2(0f, 60f), Vector2.Zero);
        o.root = group;
        // Creation order sets the layering: rays, glow and coins first, so they lie behind the
        // body, and the lid last. ChestOpening rewrites the alpha and scale of rays and glow; at
        // full size the rays reach 900 * 1.4 = 1260.
        o.raysImage = UiFactory.Icon(group, "Rays", SpriteShape.Star, UiAnchor.Center, new Vector2(0f, -60f), 900f, UiPalette.Tint(UiPalette.reward, 0.5f));
        o.rays = o.raysImage.rectTransform;
        o.glowImage = UiFactory.Image(group, "Glow", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Center, new Vector2(0f, -60f), new Vector2(620f),
            UiPalette.Tint(UiPalette.reward, 0.55f));
        o.glowImage.raycastTarget = false;
        o.glow = o.glowImage.rectTransform;

        // ChestOpening fans the coins by index: 0 goes far left, 3 straight up, 6 far right. Coin
        // i starts at 0.2 + 0.04 * i and flies for 0.4 of the progress, so the last lands at 0.84;
        // an index above 10 would still be flying when the chest is hidden at 1.
        o.coins = new RectTransform[7];
        for (int i = 0; i < o.coins.Length; i++)
        {
            o.coins[i] = UiFactory.Icon(group, "BurstCoin" + i, SpriteShape.Coin, UiAnchor.Center, new Vector2(0f, -120f), 120f).rectTransform;
            o.coins[i].gameObject.SetActive(false);
        }

        var body = UiFactory.Image(group, "Body", Sprite.RoundedRect(40f), UiAnchor.Center, new Vector2(0f, 40f), new Vector2(560f, 330f), Wood);
        body.bevel = 22f;
        body.shadowColor = UiPalette.panelShadow;
        body.shadowSoftness = 30f;
        var mouth = UiFactory.Image(body, "Inside", Sprite.RoundedRect(16f), UiAnchor.Top, new Vector2(0f, 18f), new Vector2(500f, 44f), Inside);
        mouth.raycastTarget = false;
        // Stepping by 2 visits -1 and 1, giving straps at x = -170 and 170. Their height repeats
        // the body's 330.
        for (int side = -1; side <= 1; side += 2)
        {
            var strap = UiFactory.Image(body, side < 0 ? "StrapL" : "StrapR", Sprite.RoundedRect(8f), UiAnchor.Center, new Vector2(side * 170f, 0f),
                new Vector2(44f, 330f), UiPalette.reward);
            strap.raycastTarget = false;
        }
        var plate = UiFactory.Image(body, "LockPlate", Sprite.RoundedRect(22f), UiAnchor.Top, new Vector2(0f, 40f), new Vector2(120f, 140f), UiPalette.reward);
        plate.raycastTarget = false;
        plate.bevel = 10f;
        UiFactory.Icon(plate, "Keyhole", SpriteShape.Key, UiAnchor.Center, new Vector2(0f, -6f), 86f, WoodDark);
        o.body = body.rectTransform;
        var press = body.gameObject.AddComponent<Button>();
        press.onClick.AddListener(c.GetRewardBtn);

        // The y of -190 is where ChestOpening puts the lid at progress 0; a different value here
        // would jump at the first Reset.
        o.lidImage = UiFactory.Image(group, "Lid", Sprite.RoundedRect(44f), UiAnchor.Center, new Vector2(0f, -190f), new Vector2(600f, 170f), WoodDark);
        o.lidImage.bevel = 18f;
        o.lidImage.raycastTarget = false;
        var band = UiFactory.Image(o.lidImage, "Band", Sprite.RoundedRect(8f), UiAnchor.Bottom, new Vector2(0f, -26f), new Vector2(600f, 26f), UiPalette.reward);
        band.raycastTarget = false;
        o.lidBand = band;
        o.lid = o.lidImage.rectTransform;

        // Parented to the panel root, not to the chest group, so hiding that group does not hide
        // it; ChestOpening.Play does so itself. A tap on the chest body also calls GetRewardBtn,
        // which ignores calls while the opening runs or the chests are out.
        o.openButton = UiFactory.Button(root, "GetRewardBtn", SC_LanguageManager.GetText(RewardTexts.Open), UiAnchor.Top, new Vector2(0f, 1480f),
            new Vector2(560f, 180f), fontSize: 90f);
        o.openButton.defaultFocus = true;
        o.openButton.gameObject.AddComponent<AnimationButtonReward>();
        o.openButton.onClick.AddListener(ui.OnClickPlayButtonSound);
        o.openButton.onClick.AddListener(c.GetRewardBtn);
        return o;
    }

    private static ChestButton Chest(RectTransform root, ChestControl c, int index, Vector2 at)
    {
        var b = new ChestButton();
        var body = UiFactory.Image(root, "Chest" + index, Sprite.RoundedRect(30f), UiAnchor.Top, at, new Vector2(250f, 230f),
            Wood);
        body.bevel = 16f;
        body.shadowColor = UiPalette.panelShadow;
        body.shadowSoftness = 20f;
        b.button = body.gameObject.AddComponent<Button>();
        // The lambda captures this call's own index. Written inside Build's loop it would share i,
        // and after the loop each chest would claim number 9, which ClaimChest rejects as out of
        // range.
        b.button.onClick.AddListener(() => c.ClaimChest(index));

        var closed = UiFactory.Rect(body, "Closed");
        var lid = UiFactory.Image(closed, "Lid", Sprite.RoundedRect(24f), UiAnchor.Top, new Vector2(0f, 0f), new Vector2(250f, 96f), WoodDark);
        lid.raycastTarget = false;
        var band = UiFactory.Image(closed, "Band", Sprite.RoundedRect(6f), UiAnchor.Top, new Vector2(0f, 86f), new Vector2(250f, 20f), UiPalette.reward);
        band.raycastTarget = false;
        var plate = UiFactory.Image(closed, "LockPlate", Sprite.RoundedRect(18f), UiAnchor.Top, new Vector2(0f, 66f), new Vector2(76f, 86f),
            UiPalette.reward);
        plate.raycastTarget = false;
        plate.bevel = 8f;
        UiFactory.Icon(plate, "Lock", SpriteShape.Lock, UiAnchor.Center, new Vector2(0f, -4f), 56f, WoodDark);
        b.closedLook = closed.gameObject;

        var reward = UiFactory.Image(body, "Reward", Sprite.RoundedRect(24f), UiAnchor.Center, new Vector2(0f, -6f), new Vector2(214f, 190f), Inside);
        reward.raycastTarget = false;
        b.rewardImage = UiFactory.Icon(reward, "Coin", SpriteShape.Coin, UiAnchor.Top, new Vector2(0f, 18f), 96f);
        b.rewardText = UiParts.Ink(reward, "Amount", "", 60f, UiAnchor.Bottom, new Vector2(0f, -12f), new Vector2(200f, 70f), TextAnchor.MiddleCenter);
        b.reward = reward.gameObject;
        // ChestButton is a plain class, so the panel's ChestControl is passed as the behaviour for
        // the effect.
        b.pop = new PopEffect(c, reward.transform, UiCurves.Pop());
        // Has to come after closedLook, reward and rewardText are set, since Lock uses all three.
        // It leaves interactable alone; RefreshKey decides that from the keys left.
        b.Lock();
        return b;
    }
}
