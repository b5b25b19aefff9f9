/*
 * Builds the shop's canvas from the rules object and keeps the widgets in step with it. Build
 * subscribes to the shop's events and leaves the root inactive; the first Show creates the
 * widgets, because the pages they mirror must exist by then. While the root is active, Update
 * passes the pointer to the slider, copies the slider's x to the strip, then refreshes tiles, tab
 * colours and action buttons from the rules. Taps go the other way, into the shop and its rules,
 * so the view holds no purchase state of its own.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Services.Localisation;
using Highline.Game.UI;

namespace Highline.Game.Shop.Screen;

/// <summary>
/// The shop as the player sees it: the coin balance and a close button over the turning
/// character, and below a panel with the three tabs, the strip of five pages of tiles and the
/// action buttons. It draws the rules' state every frame the shop is open and forwards taps.
/// </summary>
public sealed class ShopScreenView : Behaviour, IUpdatable
{
    /// <summary>
    /// Used twice: as the panel's height and in Update to find where the pages begin, so a new
    /// height moves the drag area along with the panel.
    /// </summary>
    public const float PanelHeight = 1180f;
    private const int ShopTextId = 8, RandomTextId = 78;

    private SC_ShopScreen shop = null!;
    private RectTransform root = null!, strip = null!;
    private readonly List<ShopTileView> tiles = new();
    private readonly Image[] tabs = new Image[SO_Shop.PageCount];
    private Button unlock = null!, buy = null!, rewarded = null!, getCoins = null!;
    private Text unlockText = null!, buyText = null!, rewardedText = null!;
    public SC_SlideScript slider = null!;
    private ItemIcons? icons;

    /// <summary>
    /// Page width and screen width are both the canvas reference width, so the slider moves the
    /// strip one unit per pointer unit. A page chosen in the rules comes back through OnPageChosen
    /// as ResetPos, which slides the strip there.
    /// </summary>
    public static ShopScreenView Build(SC_ShopScreen shop, ItemIcons? icons = null)
    {
        Canvas canvas = UiFactory.Canvas("ShopUI", sortingOrder: 15);
        var view = canvas.gameObject.AddComponent<ShopScreenView>();
        view.shop = shop;
        view.icons = icons;
        view.root = UiFactory.Rect(canvas, "ShopScreen");
        view.slider = new SC_SlideScript(Canvas.referenceWidth, Canvas.referenceWidth, SO_Shop.PageCount)
        {
            isPickRunning = () => shop.rules.b_random_animation_is_playing,
            selectTab = shop.OnTabButtonClick,
        };
        shop.OnShown += view.Show;
        shop.OnPageChosen += view.slider.ResetPos;
        view.root.gameObject.SetActive(false);
        return view;
    }

    /// <summary>Builds the widgets once the rules have built their pages.</summary>
    private void BuildWidgets()
    {
        var title = UiFactory.Text(root, "Title", SC_LanguageManager.GetText(ShopTextId), 110f, UiAnchor.TopLeft, new Vector2(60f, 60f), new Vector2(420f, 140f), TextAnchor.MiddleLeft);
        title.bestFit = true;
        var close = UiParts.IconButton(root, "Close", SpriteShape.Cross, UiAnchor.TopRight, new Vector2(-40f, 80f), 130f, UiPalette.danger);
        close.onClick.AddListener(SC_ShopScreen.Close);

        var panel = UiFactory.Panel(root, "Panel", UiAnchor.Bottom, new Vector2(0f, 60f), new Vector2(1080f, PanelHeight), cornerRadius: 60f);
        // Tabs of the three pages the player picks; the clothes and hats pages are reached by swiping.
        float[] tabX = { -330f, 0f, 330f };
        int shown = 0;
        for (int p = 0; p < SO_Shop.PageCount; p++)
        {
            // A for loop has one variable shared by the lambdas made in it. Without this copy, a
            // tap on any tab would pass the loop's final value, PageCount.
            int page = p;
            // The slot index advances for visible tabs alone, so those fill tabX from left to
            // right without gaps. tabX has three entries; a fourth visible tab would index past
            // its end.
            var tab = UiFactory.Image(panel, "Tab" + p, Sprite.RoundedRect(36f), UiAnchor.Top, new Vector2(SO_Shop.IsTabHidden(p) ? 0f : tabX[shown], 30f), new Vector2(300f, 130f), UiPalette.info);
            tab.bevel = 10f;
            tab.gameObject.AddComponent<Button>().onClick.AddListener(() => shop.OnTabButtonClick(page));
            UiFactory.Icon(tab, "Icon", TabIcon(p), UiAnchor.Center, new Vector2(0f, -5f), 84f, Color.white);
            tabs[p] = tab;
            if (SO_Shop.IsTabHidden(p)) tab.gameObject.SetActive(false);
            else shown++;
        }

        // Page p is laid at referenceWidth·p inside the strip, so a strip x of −referenceWidth·p
        // brings that page to the panel's left edge. The slider's rest positions rely on this
        // spacing.
        strip = UiFactory.Rect(panel, "Pages", UiAnchor.TopLeft, new Vector2(0f, 190f), new Vector2(1080f, 800f));
        for (int p = 0; p < shop.rules.store_pages.Count; p++)
        {
            var page = UiFactory.Rect(strip, SO_Shop.ContentNames[p], UiAnchor.TopLeft, new Vector2(Canvas.referenceWidth * p, 0f), new Vector2(1080f, 800f));
            List<ShopTile> list = shop.rules.store_pages[p].skin_buttons;
            // Twelve tiles make three rows of four. Items past the twelfth get no tile.
            for (int i = 0; i < list.Count && i < 12; i++) tiles.Add(new ShopTileView(page, list[i], i, TileTapped, icons));
        }

        unlock = UiFactory.Button(panel, BuyButtonState.Unlock, "", UiAnchor.BottomLeft, new Vector2(40f, -100f), new Vector2(480f, 150f), UiPalette.primary, SpriteShape.Coin, 56f);
        unlockText = LabelOf(unlock);
        unlock.onClick.AddListener(shop.BuyRandomSkin);
        // Buy and the rewarded button below take the same spot, and the IsShown flags in the rules
        // decide which is seen there.
        buy = UiFactory.Button(panel, BuyButtonState.Buy, "", UiAnchor.BottomRight, new Vector2(-40f, -100f), new Vector2(480f, 150f), UiPalette.reward, SpriteShape.Coin, 60f);
        buyText = LabelOf(buy);
        // The selected tile is read when the tap comes, not when the button is built, so the
        // purchase follows the current selection.
        buy.onClick.AddListener(() => shop.rules.BuySkin(shop.rules.buyButton.cur_skin_button));
        rewarded = UiFactory.VideoButton(panel, BuyButtonState.GetRewarded, "", UiAnchor.BottomRight, new Vector2(-40f, -100f), new Vector2(480f, 150f));
        rewardedText = LabelOf(rewarded);
        rewarded.onClick.AddListener(() => shop.rules.requestAdGetSkin(shop.rules.rewardedButton.cur_skin_button));
        getCoins = UiFactory.VideoButton(root, BuyButtonState.GetCoins, "+" + ShopKeys.GetCoinsAmount.ToString(CultureInfo.InvariantCulture), UiAnchor.TopLeft, new Vector2(80f, 220f), new Vector2(300f, 110f), 50f);
        getCoins.onClick.AddListener(() => shop.rules.requestAdGetSkin(shop.rules.FindTile(ShopKeys.GetCoins)));
    }

    /// <summary>A release that ends a swipe is no tap on the tile under it.</summary>
    private void TileTapped(ShopTile tile)
    {
        // The slider keeps draggedThisPress until the next press begins, so it still holds when
        // the click arrives after the release.
        if (!slider.draggedThisPress) shop.OnSkinButtonCLick(tile);
    }

    private static Text LabelOf(Button b) => b.transform.Find("Label")!.GetComponent<Text>()!;

    private static SpriteShape TabIcon(int page) => page switch
    {
        SO_Shop.VipPage => SpriteShape.Trophy,
        SO_Shop.DancesPage => SpriteShape.Heart,
        SO_Shop.RopePage => SpriteShape.Key,
        SO_Shop.HeadAccessoriesPage => SpriteShape.Star,
        _ => SpriteShape.Cart,
    };

    /// <summary>
    /// An empty tile list means the widgets are not built yet, so they are made on the first
    /// opening and reused later. ResetPos clears any leftover press or flick and heads for the
    /// rules' current page.
    /// </summary>
    private void Show(bool open)
    {
        if (open && tiles.Count == 0) BuildWidgets();
        root.gameObject.SetActive(open);
        if (open) slider.ResetPos(shop.rules.i_cur_page_id);
    }

    public void Update()
    {
        if (!root.gameObject.activeSelf || tiles.Count == 0) return;
        // The panel hangs 60 units below the screen's bottom edge, so its top is at
        // referenceHeight + 60 − PanelHeight. The further 170 falls between the tabs, which end at
        // 160, and the strip, which starts at 190. With a reference height of 1920 the limit is
        // 970, and a press above it starts no drag.
        if (Input.GetPointerDown() && Input.pointerPosition.Y > Canvas.referenceHeight + 60f - PanelHeight + 170f) slider.OnPointerDown(Input.pointerPosition.X);
        if (Input.GetPointerUp()) slider.OnPointerUp();
        // Tick runs after the press and release are passed on, so a release takes effect in the
        // same frame, and before the strip is placed, so the strip shows this frame's position.
        slider.Tick(Input.pointerPosition.X, Time.unscaledDeltaTime);
        strip.anchoredPosition = new Vector2(slider.anchoredX, strip.anchoredPosition.Y);

        // Real time keeps the press animation running while the game's time scale is 0.
        float now = Time.realtimeSinceStartup;
        for (int i = 0; i < tiles.Count; i++) tiles[i].Refresh(now);
        for (int p = 0; p < tabs.Length; p++)
            tabs[p].color = p == shop.rules.i_cur_page_id ? UiPalette.reward : UiPalette.Tint(UiPalette.info, 0.2f);

        ShopRules r = shop.rules;
        Draw(unlock, unlockText, r.unlockButton, SC_LanguageManager.GetText(RandomTextId) + " " + r.unlockButton.txt_buyValue);
        Draw(buy, buyText, r.buyButton, r.buyButton.txt_buyValue);
        Draw(rewarded, rewardedText, r.rewardedButton, r.rewardedButton.txt_buyValue);
        getCoins.gameObject.SetActive(r.getCoinsButton.IsShown);
    }

    private static void Draw(Button b, Text label, BuyButtonState state, string text)
    {
        // A hidden button is left as it was, so its colour and label are brought up to date in the
        // frame it returns. Dimming changes alpha alone and keeps the hue set at build time.
        b.gameObject.SetActive(state.IsShown);
        if (!state.IsShown) return;
        b.interactable = state.IsClickable;
        if (b.image is { } img) img.color = state.IsClickable ? img.color with { a = 1f } : img.color with { a = 0.55f };
        if (label.text != text) label.text = text;
    }
}
