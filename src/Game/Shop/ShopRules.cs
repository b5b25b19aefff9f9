using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Services.Ads;

namespace Highline.Game.Shop;

/// <summary>
/// What the shop owns, equips, previews and sells, without any drawing: the pages built from the
/// catalogue, the tiles' states, the action buttons and the save record of looks. The shop
/// screen draws this and forwards the player's taps; tests drive it directly.
/// </summary>
public sealed partial class ShopRules
{
    public readonly SO_Shop so_shop;
    public readonly List<CL_StorePages> store_pages = new();
    public readonly BuyButtonState unlockButton = new(BuyButtonState.Unlock);
    public readonly BuyButtonState buyButton = new(BuyButtonState.Buy);
    public readonly BuyButtonState rewardedButton = new(BuyButtonState.GetRewarded);
    public readonly BuyButtonState getCoinsButton = new(BuyButtonState.GetCoins);

    public int i_cur_page_id;
    public bool b_random_animation_is_playing;
    public bool shop_is_open;
    /// <summary>The tile waiting for its video reward.</summary>
    public ShopTile? _skin_rewarded_button;

    /// <summary>Raised after every coin purchase.</summary>
    public event Action? OnBuySkin;

    private readonly Func<Persistence.Shop> record;
    private readonly Action save;
    private readonly ICoinWallet wallet;
    private readonly IShopLooks looks;
    private readonly IShopOffers offers;
    private readonly Action<TYPEREWARDVIDEO> requestAd;

    /// <param name="record">The save's record of looks; read afresh, since a reloaded save replaces it.</param>
    /// <param name="requestAd">Asks for a rewarded video that pays the given reward type.</param>
    public ShopRules(SO_Shop so_shop, Func<Persistence.Shop> record, Action save, ICoinWallet wallet, IShopLooks looks, IShopOffers offers, Action<TYPEREWARDVIDEO> requestAd)
    {
        this.so_shop = so_shop;
        this.record = record;
        this.save = save;
        this.wallet = wallet;
        this.looks = looks;
        this.offers = offers;
        this.requestAd = requestAd;
    }

    public Persistence.Shop Saved => record();

    public IEnumerable<BuyButtonState> Buttons
    {
        get { yield return unlockButton; yield return buyButton; yield return rewardedButton; yield return getCoinsButton; }
    }

    /// <summary>Builds every page's tiles from the catalogue, then puts the saved looks on and highlights them.</summary>
    public void BuildStore()
    {
        store_pages.Clear();
        for (int p = 0; p < SO_Shop.PageCount; p++)
        {
            var page = new CL_StorePages
            {
                buyable_type = SO_Shop.PageTypes[p],
                content_name = SO_Shop.ContentNames[p],
                i_random_buy_price = p < so_shop.tab_buttons.Length ? so_shop.tab_buttons[p].i_random_buy_price : 0,
            };
            CL_BuyableItem[] items = so_shop.ItemsOf(p);
            for (int i = 0; i < items.Length; i++) page.skin_buttons.Add(new ShopTile(CloneFor(items[i], p), p));
            store_pages.Add(page);
        }
        LoadOnlySavedSkins();
    }

    private CL_BuyableItem CloneFor(CL_BuyableItem item, int page)
    {
        // A body-and-head costume keeps its own type on the clothes page: that type is what dresses the head too.
        e_buyableType type = page == SO_Shop.VipPage || item.buyable_type == e_buyableType.normal_head_clothes
            ? item.buyable_type
            : SO_Shop.PageTypes[page];
        CL_BuyableItem clone = item.CloneItem(type);
        if (clone.IsConsumable)
        {
            bool running = (clone.s_unique_name == ShopKeys.DoubleCoin && offers.IsDoubleCoinRunning)
                || (clone.s_unique_name == ShopKeys.Boost && Saved.b_boostNextGame);
            clone.buyable_status = running ? e_buyableStatus.Buyable : e_buyableStatus.Bought;
            return clone;
        }
        List<string>? owned = Get_saved_skins(type);
        bool isOwned = clone.IsFree || (owned is not null && owned.Contains(clone.s_unique_name));
        clone.buyable_status = isOwned ? e_buyableStatus.Bought : e_buyableStatus.Buyable;
        return clone;
    }

    /// <summary>The save's list of owned keys for a type, its default first put in when the list is empty; none for consumables.</summary>
    public List<string>? Get_saved_skins(e_buyableType type)
    {
        Persistence.Shop s = Saved;
        (List<string>? list, string? fallback) = type switch
        {
            e_buyableType.normal_clothes or e_buyableType.normal_head_clothes => (s.li_normal_clothes, ShopKeys.DefaultClothes),
            e_buyableType.head_accessories => (s.li_head_accessory, ShopKeys.DefaultHead),
            e_buyableType.dances => (s.li_dances, ShopKeys.DefaultDance),
            e_buyableType.rope_accessories => (s.li_rope_accessories, ShopKeys.DefaultRope),
            e_buyableType.special_clothes => (s.li_special_clothes, (string?)null),
            _ => ((List<string>?)null, (string?)null),
        };
        if (list is not null && list.Count == 0 && fallback is not null) list.Add(fallback);
        return list;
    }

    /// <summary>The first page of that page type, or none.</summary>
    public CL_StorePages? PageOfType(e_buyableType type)
    {
        for (int i = 0; i < store_pages.Count; i++)
            if (store_pages[i].buyable_type == type) return store_pages[i];
        return null;
    }

    public CL_StorePages CurrentPage => store_pages[Math.Clamp(i_cur_page_id, 0, store_pages.Count - 1)];

    /// <summary>The tile with that key on any page, or none.</summary>
    public ShopTile? FindTile(string key)
    {
        for (int p = 0; p < store_pages.Count; p++)
        {
            List<ShopTile> tiles = store_pages[p].skin_buttons;
            for (int i = 0; i < tiles.Count; i++)
                if (tiles[i].Key == key) return tiles[i];
        }
        return null;
    }

    private static void Warn(string message) => Log.Warning(message);
}
