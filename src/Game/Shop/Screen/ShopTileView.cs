/*
 * Draws a single shop item and follows its state. The constructor lays the widgets out from the
 * tile's index and settles once how the icon looks: a photograph, a strip of rope, a little top or
 * a plain symbol. The screen then calls Refresh each frame while the shop is open, which derives
 * colours, badge, price and the press bounce from the tile. The icon helpers leave their result in
 * iconTint and sleeves, which Refresh reads when it colours the icon.
 */
using System.Globalization;
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Shop.Screen;

/// <summary>
/// One drawn tile: a rounded card in the page's grid with the item's kind as a big icon, a
/// highlight ring when selected, and a corner badge saying how it is got (coins, video) or that
/// it is owned.
/// </summary>
internal sealed class ShopTileView
{
    /// <summary>
    /// With the gaps added in the constructor, a column steps 250 and a row 214. Four columns span
    /// 975, which fits the 1080 wide page.
    /// </summary>
    public const float Width = 225f, Height = 190f;
    public const int Columns = 4;

    public readonly ShopTile tile;
    public readonly Image card, ring, icon, badge;
    public readonly Text price;
    public readonly Button button;
    private int presses;
    /// <summary>
    /// A negative value means no press has been animated yet, and Refresh then keeps the card at
    /// its normal size.
    /// </summary>
    private float pressStart = -1f;

    public ShopTileView(Component page, ShopTile tile, int index, Action<ShopTile> click, ItemIcons? icons = null)
    {
        this.tile = tile;
        int col = index % Columns, row = index / Columns;
        // x is measured from the page's centre line, hence the shift by half the columns. Index 5
        // is column 1, row 1: x = (1 − 1.5) · 250 = −125 and y = 20 + 214 = 234.
        var at = new Vector2((col - (Columns - 1) / 2f) * (Width + 25f), 20f + row * (Height + 24f));
        // Made before the card so that it lies beneath it. Being 20 larger and raised by 10, it
        // shows as a border of 10 on all sides.
        ring = UiFactory.Image(page, tile.Key + "_ring", Sprite.RoundedRect(38f), UiAnchor.Top, at - new Vector2(0f, 10f), new Vector2(Width + 20f, Height + 20f), UiPalette.primary);
        // The ring reaches past the card, so it must not catch taps meant for the button.
        ring.raycastTarget = false;
        card = UiFactory.Image(page, tile.Key, Sprite.RoundedRect(32f), UiAnchor.Top, at, new Vector2(Width, Height), UiPalette.panel);
        card.bevel = 10f;
        card.shadowColor = UiPalette.panelShadow;
        card.shadowOffset = new Vector2(0f, 6f);
        card.shadowSoftness = 12f;
        button = card.gameObject.AddComponent<Button>();
        button.onClick.AddListener(() => click(tile));
        icon = UiFactory.Icon(card, "img_icon", IconOf(tile.cl_buyable_item), UiAnchor.Center, new Vector2(0f, -14f), 100f, ColourOf(tile));
        badge = UiFactory.Icon(card, "icon_rewarded", SpriteShape.Play, UiAnchor.BottomLeft, new Vector2(14f, -14f), 48f, UiPalette.video);
        price = UiFactory.Text(card, "txt_price", "", 40f, UiAnchor.BottomRight, new Vector2(-16f, -12f), new Vector2(150f, 50f), TextAnchor.MiddleRight, UiPalette.ink);
        // Starts from the tile's present count, so presses made before this view existed are not
        // played back.
        presses = tile.presses;
        e_buyableType type = tile.cl_buyable_item.buyable_type;
        if (icons?.For(tile.cl_buyable_item) is Texture2D picture) ShowPicture(picture);
        else if (type == e_buyableType.rope_accessories) ShowRope(tile.Key);
        else if (type is e_buyableType.normal_clothes or e_buyableType.normal_head_clothes or e_buyableType.special_clothes) ShowTop();
    }

    /// <summary>Clothes and heroes show a little top in the look's own colour instead of a symbol.</summary>
    private void ShowTop()
    {
        // The icon itself becomes the torso, and the sleeves and collar are its children, so they
        // move and scale with it.
        icon.sprite = Sprite.RoundedRect(18f);
        icon.type = ImageType.Sliced;
        icon.preserveAspect = false;
        icon.rectTransform.sizeDelta = new Vector2(74f, 92f);
        // Runs for −1 and 1: the left sleeve sits at x −44 tilted by −28 degrees, the right one
        // mirrors it.
        for (int side = -1; side <= 1; side += 2)
        {
            var sleeve = UiFactory.Image(icon, side < 0 ? "SleeveL" : "SleeveR", Sprite.RoundedRect(14f), UiAnchor.Top,
                new Vector2(side * 44f, 4f), new Vector2(34f, 64f), Color.white);
            sleeve.raycastTarget = false;
            sleeve.transform.localEulerAngles = new Vector3(0f, 0f, side * 28f);
            sleeves.Add(sleeve);
        }
        // Left out of the sleeves list, so it keeps the panel colour while Refresh recolours the
        // rest and reads as a neck opening.
        var collar = UiFactory.Image(icon, "Collar", Sprite.Builtin(SpriteShape.Circle), UiAnchor.Top, new Vector2(0f, -10f), new Vector2(34f, 22f), UiPalette.panel);
        collar.raycastTarget = false;
    }

    private readonly List<Image> sleeves = new();

    /// <summary>The character wearing the look, as the shop's stage photographed it; drawn untinted.</summary>
    private void ShowPicture(Texture2D picture)
    {
        icon.sprite = Sprite.Create(picture);
        icon.preserveAspect = true;
        // Left of the price, so the figure reads clear of the picture.
        icon.rectTransform.sizeDelta = new Vector2(Height - 16f, Height - 16f);
        icon.rectTransform.anchoredPosition = new Vector2(-30f, -4f);
        // White replaces the item's hue, so the photograph keeps its own colours. Refresh still
        // darkens it while the item is not owned.
        iconTint = Color.white;
    }

    /// <summary>Without pictures, a rope tile shows a strip of the rope's texture, slanted, in its own tint.</summary>
    private void ShowRope(string key)
    {
        // Without a rope manager, or a skin of this name that has a texture, the tile keeps its
        // symbol and the hue from ColourOf.
        if (Player.RopeManager.Instance is not { } ropes) return;
        foreach (Player.RopeSkin skin in ropes.RopeScriptableObjectManager.RopeSkinList)
        {
            if (skin.name != key || skin.materialMainTexture is null) continue;
            icon.sprite = Sprite.Create(skin.materialMainTexture);
            icon.preserveAspect = false;
            icon.rectTransform.sizeDelta = new Vector2(170f, 40f * skin.RopeWidthMultiplier);
            icon.transform.localEulerAngles = new Vector3(0f, 0f, 30f);
            iconTint = skin.tint;
            return;
        }
    }

    /// <summary>
    /// Null means that Refresh takes the hue from ColourOf.
    /// </summary>
    private Color? iconTint;

    public void Refresh(float now)
    {
        CL_BuyableItem item = tile.cl_buyable_item;
        // Consumables can be used up and got again, so they never count as owned here: they get no
        // check mark, yet their card and icon are drawn at full strength.
        bool owned = tile.IsOwned && !item.IsConsumable;
        ring.gameObject.SetActive(tile.selected);
        card.color = owned || item.IsConsumable ? UiPalette.panel : UiPalette.Tint(UiPalette.disabled, 0.45f);
        Color hue = iconTint ?? ColourOf(tile);
        icon.color = owned || item.IsConsumable ? hue : UiPalette.Shade(hue, 0.8f);
        for (int i = 0; i < sleeves.Count; i++) sleeves[i].color = icon.color;
        badge.gameObject.SetActive(tile.ShowsRewardedIcon || owned);
        // Ownership comes before the video mark, so an owned item shows the check even if the tile
        // still asks for the rewarded icon.
        badge.sprite = Sprite.Builtin(owned ? SpriteShape.Check : SpriteShape.Play);
        badge.color = owned ? UiPalette.primary : UiPalette.video;
        // A price appears for items bought the normal way and not yet owned. The coin offer is the
        // exception: it shows the amount it gives, with a plus sign.
        bool coins = !owned && !item.IsConsumable && item.way_to_buy == e_wayToBuy.normal;
        price.gameObject.SetActive(coins || item.s_unique_name == ShopKeys.GetCoins);
        price.text = item.s_unique_name == ShopKeys.GetCoins ? "+" + ShopKeys.GetCoinsAmount.ToString(CultureInfo.InvariantCulture)
            : item.i_item_value.ToString(CultureInfo.InvariantCulture);

        // The press animation: a quick squash and bounce each time the rules ask for one.
        if (tile.presses != presses) { presses = tile.presses; pressStart = now; }
        // t runs from 0 to 1 over 0.2 seconds. Half way, at 0.1 seconds, the sine is 1 and the
        // card is 1.12 times its size; from t = 1 on it rests at 1. A new press during the bounce
        // starts it again from 0.
        float t = pressStart < 0f ? 1f : (now - pressStart) / 0.2f;
        float s = t >= 1f ? 1f : 1f + 0.12f * MathF.Sin(t * MathF.PI);
        card.transform.localScale = new Vector3(s, s, 1f);
    }

    /// <summary>
    /// The name is tested before the type, so the four named items keep their own symbols whatever
    /// type they have.
    /// </summary>
    private static SpriteShape IconOf(CL_BuyableItem item) => item.s_unique_name switch
    {
        ShopKeys.DoubleCoin => SpriteShape.Coin,
        ShopKeys.GetCoins => SpriteShape.Coin,
        ShopKeys.Boost => SpriteShape.Flag,
        ShopKeys.Wheel => SpriteShape.Star,
        _ => item.buyable_type switch
        {
            e_buyableType.special_clothes => SpriteShape.Trophy,
            e_buyableType.dances => SpriteShape.Heart,
            e_buyableType.rope_accessories => SpriteShape.Key,
            e_buyableType.head_accessories => SpriteShape.Star,
            _ => SpriteShape.Cart,
        },
    };

    /// <summary>Each tile of a page gets its own hue, so neighbours read apart at a glance.</summary>
    private static Color ColourOf(ShopTile tile)
    {
        if (tile.cl_buyable_item.IsConsumable) return tile.Key == ShopKeys.Boost ? UiPalette.info : UiPalette.reward;
        if (Player.Looks.CharacterLooks.MainColourOf(tile.Key) is { } main) return main;
        // Hashes the key by hand because string.GetHashCode differs between runs in .NET, which
        // would change the colours at each start. The mask keeps the low 16 bits, so the hue stays
        // within 0 to 1 even if h has wrapped to a negative number. For "AB", h = 65 · 31 + 66 =
        // 2081 and the hue is about 0.032.
        int h = 0;
        foreach (char c in tile.Key) h = h * 31 + c;
        return Color.FromHsv((h & 0xFFFF) / 65535f, 0.62f, 0.92f);
    }
}
