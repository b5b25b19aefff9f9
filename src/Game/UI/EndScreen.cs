/*
 * Lays out the screen shown after a race and keeps references to the widgets that other code
 * fills, moves and listens to. Build creates everything under one root, from the backdrop and
 * headline down to the collect button, using Row for the two slim cards and Marker for the
 * slide-in starting points. EndScreenOffers builds the bonus card and the multiply button and
 * writes their widgets into the same EndScreen, so the object is complete only once Build returns.
 * No click listener is added here or there; the buttons are exposed through fields for that.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>The screen after a race: the place headline, four cards that slide in, the multiply offer and the collect button.</summary>
public sealed class EndScreen
{
    /// <summary>
    /// Ribbon colours for the two outcomes. Build starts with the winning one, so a loss has to
    /// recolour titleBack.
    /// </summary>
    public static readonly Color WinColor = UiPalette.reward;
    public static readonly Color LossColor = new(0.45f, 0.5f, 0.68f);

    public RectTransform root = null!;
    public Image backdrop = null!;
    /// <summary>The headline's ribbon: gold after a win, slate after a loss.</summary>
    public Image titleBack = null!;
    public Text title = null!;
    public RectTransform placement = null!, jump = null!, coins = null!, bonus = null!;
    /// <summary>
    /// Starting points of the slides, one for each card above. They are empty rects that share the
    /// cards' parent and top anchor, so their positions can be compared directly with the cards'
    /// own.
    /// </summary>
    public RectTransform placementInitial = null!, jumpInitial = null!, coinsInitial = null!, bonusInitial = null!;
    public Image trophy = null!;
    public Text placeText = null!, levelText = null!, jumpText = null!, bestText = null!, coinsText = null!, keysCount = null!;
    /// <summary>
    /// The bright keys, left to right. Their number matches the limit of three in CoinText.Keys, so
    /// change the two together.
    /// </summary>
    public readonly Image[] keyIcons = new Image[3];
    public Button collectButton = null!;
    public Text collectLabel = null!;

    /// <summary>The multiply offer (a video) with its multiple's badge and the amount it would pay.</summary>
    public Button ButtonClaim = null!;
    public Image multiplyBadge = null!;
    public Text multiplyNumber = null!, txt_coinMultiplyBtn = null!;
    /// <summary>The bonus strip: its zones, the needle and the claim (free the first time, then a video).</summary>
    public RectTransform bonusStrip = null!, needle = null!;
    public Button FreeClaim = null!, AdsClaim = null!;
    public Text freeClaimAmount = null!, adsClaimAmount = null!;

    /// <summary>
    /// Builds the cards at their resting places, stacked by top edge: placement 385 to 615, jump
    /// 640 to 770, coins 790 to 920, bonus 945 to 1245. A change to one card's height means moving
    /// those below it, and their markers too.
    /// </summary>
    public static EndScreen Build(Component parent)
    {
        var e = new EndScreen();
        e.root = UiFactory.Rect(parent, "EndScreen");
        e.backdrop = UiParts.Backdrop(e.root, "Backdrop", UiPalette.dim);

        e.titleBack = UiFactory.Image(e.root, "TitleRibbon", Sprite.RoundedRect(50f), UiAnchor.Top, new Vector2(0f, 200f), new Vector2(900f, 150f), WinColor);
        e.titleBack.bevel = 22f;
        e.titleBack.raycastTarget = false;
        e.titleBack.shadowColor = UiPalette.panelShadow;
        e.titleBack.shadowSoftness = 30f;
        e.title = UiFactory.Text(e.titleBack, "Title", "1ST PLACE", 100f, UiAnchor.Center, new Vector2(0f, -10f), new Vector2(840f, 125f));
        e.title.outlineSize = 12f;
        e.title.bestFit = true;
        e.title.wrap = false;

        e.placement = UiParts.Card(e.root, "Placement", UiAnchor.Top, new Vector2(0f, 385f), new Vector2(800f, 230f)).rectTransform;
        e.trophy = UiFactory.Icon(e.placement, "Trophy", SpriteShape.Trophy, UiAnchor.Left, new Vector2(60f, 0f), 180f);
        e.placeText = UiParts.Ink(e.placement, "Place", "1ST", 140f, UiAnchor.Left, new Vector2(290f, -25f), new Vector2(470f, 150f));
        // The pivot moves to the left edge, so x = 290 is where the text begins whatever the width
        // of its box; with 470 of width it ends at 760 of the card's 800.
        e.placeText.rectTransform.pivot = new Vector2(0f, 0.5f);
        e.levelText = UiParts.Ink(e.placement, "Level", "LEVEL 1", 52f, UiAnchor.Left, new Vector2(290f, 70f), new Vector2(470f, 64f));
        e.levelText.rectTransform.pivot = new Vector2(0f, 0.5f);
        e.levelText.color = UiPalette.Tint(UiPalette.ink, 0.35f);

        e.jump = Row(e.root, "Jump", 640f, SpriteShape.Flag, UiPalette.info, out e.jumpText);
        e.bestText = UiParts.Ink(e.jump, "Best", "", 46f, UiAnchor.Right, new Vector2(-40f, 0f), new Vector2(300f, 70f), TextAnchor.MiddleRight);
        // Pivot on the right edge, so the text ends 40 short of the card's side and longer values
        // extend to the left, toward the jump value.
        e.bestText.rectTransform.pivot = new Vector2(1f, 0.5f);
        e.bestText.color = UiPalette.Tint(UiPalette.ink, 0.35f);
        e.coins = Row(e.root, "Coins", 790f, SpriteShape.Coin, UiPalette.reward, out e.coinsText);
        // The keys toward the chest sit beside the race's coins: both are what this race brought.
        e.keysCount = UiParts.Ink(e.coins, "KeysCount", "0/3", 44f, UiAnchor.Right, new Vector2(-36f, 0f), new Vector2(110f, 70f), TextAnchor.MiddleRight);
        e.keysCount.rectTransform.pivot = new Vector2(1f, 0.5f);
        e.keysCount.color = UiPalette.Tint(UiPalette.ink, 0.35f);
        // Steps of 78 put the slots at -330, -252 and -174 from the right, 6 apart at a size of
        // 72. Each bright key is a child of its faded slot, so hiding the key leaves the empty
        // slot in view.
        for (int i = 0; i < e.keyIcons.Length; i++)
        {
            var slot = UiFactory.Icon(e.coins, "KeySlot" + i, SpriteShape.Key, UiAnchor.Right, new Vector2(-330f + i * 78f, 0f), 72f,
                UiPalette.Tint(UiPalette.disabled, 0.35f));
            e.keyIcons[i] = UiFactory.Icon(slot, "Key", SpriteShape.Key, UiAnchor.Center, Vector2.Zero, 72f);
        }
        e.bonus = EndScreenOffers.BuildBonusCard(e, e.root, 945f);

        // Where each card comes from: the big one drops from above, the rows come in from the right.
        e.placementInitial = Marker(e.root, "PlacementInitial", new Vector2(0f, -200f));
        // The three side markers repeat the y of their cards (640, 790, 945), which keeps the
        // slide level. A card moved without its marker would come in at a slant.
        e.jumpInitial = Marker(e.root, "JumpInitial", new Vector2(1100f, 640f));
        e.coinsInitial = Marker(e.root, "CoinsInitial", new Vector2(1100f, 790f));
        e.bonusInitial = Marker(e.root, "BonusInitial", new Vector2(1100f, 945f));

        // Here 1390 is the button's centre, not its top edge as in the cards above: at 170 high it
        // covers 1305 to 1475.
        EndScreenOffers.BuildMultiplyButton(e, e.root, 1390f);
        e.collectButton = UiFactory.Button(e.root, "CollectButton", "COLLECT", UiAnchor.Bottom, new Vector2(0f, -215f), new Vector2(500f, 150f),
            fontSize: 72f);
        // Relies on the button factory naming its text child "Label"; under another name, this
        // line would throw a null reference while building.
        e.collectLabel = e.collectButton.transform.Find("Label")!.GetComponent<Text>()!;
        return e;
    }

    /// <summary>
    /// Makes one slim card, 800 by 130, with an icon on a tinted disc at the left and a value
    /// beside it. The card's rect is returned for the slide, and the value's text comes out through
    /// label for the caller to keep.
    /// </summary>
    private static RectTransform Row(RectTransform parent, string name, float y, SpriteShape icon, Color iconBack, out Text label)
    {
        var card = UiParts.Card(parent, name, UiAnchor.Top, new Vector2(0f, y), new Vector2(800f, 130f), 36f);
        var disc = UiFactory.Image(card, "IconBack", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Left, new Vector2(36f, 0f), new Vector2(100f),
            UiPalette.Tint(iconBack, 0.7f));
        disc.raycastTarget = false;
        // The flag is given the info colour explicitly; for other shapes null is passed, so no
        // tint is chosen here.
        UiFactory.Icon(disc, "Icon", icon, UiAnchor.Center, Vector2.Zero, 76f, icon == SpriteShape.Flag ? UiPalette.info : null);
        label = UiParts.Ink(card, "Value", "0", 76f, UiAnchor.Left, new Vector2(170f, 0f), new Vector2(300f, 100f));
        label.rectTransform.pivot = new Vector2(0f, 0.5f);
        return card.rectTransform;
    }

    /// <summary>
    /// Zero size, because just the position matters; the top anchor matches the cards'.
    /// </summary>
    private static RectTransform Marker(RectTransform parent, string name, Vector2 position)
        => UiFactory.Rect(parent, name, UiAnchor.Top, position, Vector2.Zero);
}
