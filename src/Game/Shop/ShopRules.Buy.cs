using Highline.Game.Services.Ads;
using Highline.Game.Services.Audio;

namespace Highline.Game.Shop;

// Granting, buying with coins, unlocking by video, and the buttons and badge that follow the balance.
public sealed partial class ShopRules
{
    /// <summary>Grants the tile's item; with <paramref name="_b_attribute_skin"/> it is also stored as the equipped one of its type.</summary>
    public void ReceiveSkin(ShopTile tile, bool _b_attribute_skin)
    {
        CL_BuyableItem item = tile.cl_buyable_item;
        List<string>? owned = Get_saved_skins(item.buyable_type);
        if (owned is not null && !owned.Contains(item.s_unique_name)) owned.Add(item.s_unique_name);
        if (_b_attribute_skin)
        {
            Persistence.Shop s = Saved;
            switch (item.buyable_type)
            {
                case e_buyableType.normal_clothes: s.s_normal_clothes = item.s_unique_name; break;
                case e_buyableType.head_accessories: s.s_head_accessory = item.s_unique_name; break;
                case e_buyableType.dances: s.s_dances = item.s_unique_name; break;
                case e_buyableType.rope_accessories: s.s_rope_accessories = item.s_unique_name; break;
                case e_buyableType.special_clothes: s.s_special_clothes = item.s_unique_name; break;
                case e_buyableType.normal_head_clothes: s.s_normal_head_clothes = item.s_unique_name; break;
            }
        }
        tile.ChangeStatus(e_buyableStatus.Bought);
        tile.presses++;
        SC_SoundManager.PlaySoundEffect("unlockSkin", 0.5f);
        save();
    }

    /// <summary>Buys the tile singly for its price, equips it and raises <see cref="OnBuySkin"/>.</summary>
    public void BuySkin(ShopTile? tile)
    {
        if (tile is null || b_random_animation_is_playing) return;
        CL_BuyableItem item = tile.cl_buyable_item;
        if (tile.IsOwned || item.IsConsumable) return;
        if (wallet.Balance < item.i_item_value || !wallet.SpendCoins(item.i_item_value)) return;
        ReceiveSkin(tile, true);
        // Equipping through the same path as a video unlock sets the clothes family, so the
        // bought clothes are still worn once the shop closes.
        SaveSelectedSkin(item);
        PrepareUnlockButton();
        buyButton.Hide();
        OnBuySkin?.Invoke();
    }

    /// <summary>The tiles of the current page a random unlock may pick, in tile order.</summary>
    public List<ShopTile> RandomCandidates()
    {
        var list = new List<ShopTile>();
        List<ShopTile> tiles = CurrentPage.skin_buttons;
        for (int i = 0; i < tiles.Count; i++)
            if (tiles[i].cl_buyable_item.buyable_status == e_buyableStatus.Buyable && !tiles[i].cl_buyable_item.IsConsumable) list.Add(tiles[i]);
        return list;
    }

    /// <summary>
    /// Spends the page's random price and returns the pick to run, or none when nothing happens:
    /// during a pick, when the balance is short, or when the page has nothing left to unlock
    /// (checked before any coin is taken).
    /// </summary>
    public RandomPick? BuyRandomSkin(Func<int, int, int> range)
    {
        if (b_random_animation_is_playing) return null;
        CL_StorePages page = CurrentPage;
        if (i_cur_page_id == SO_Shop.VipPage) return null;
        List<ShopTile> candidates = RandomCandidates();
        if (candidates.Count == 0)
        {
            PrepareUnlockButton();
            return null;
        }
        if (wallet.Balance < page.i_random_buy_price || !wallet.SpendCoins(page.i_random_buy_price)) return null;
        var pick = new RandomPick(this, candidates, range(0, candidates.Count));
        OnBuySkin?.Invoke();
        return pick;
    }

    /// <summary>The pick is over: the winner is granted, equipped, previewed and highlighted.</summary>
    internal void FinishRandomPick(ShopTile winner)
    {
        ReceiveSkin(winner, true);
        SaveSelectedSkin(winner.cl_buyable_item);
        ChangeCurrentSkin(winner.cl_buyable_item.buyable_type, winner.Key);
        Highlight(store_pages[winner.page], winner);
        SetUpCurSkin2(winner);
        b_random_animation_is_playing = false;
        PrepareUnlockButton();
    }

    /// <summary>The random-unlock button, and which of the get-coins and video buttons the current page shows.</summary>
    public void PrepareUnlockButton()
    {
        bool vip = i_cur_page_id == SO_Shop.VipPage;
        getCoinsButton.type = vip ? e_buy_button_type.hidden : e_buy_button_type.can_buy;
        if (!vip) rewardedButton.Hide();
        CL_StorePages page = CurrentPage;
        if (vip || !page.HasBuyable()) { unlockButton.Hide(); return; }
        unlockButton.SetUpButton(wallet.Balance >= page.i_random_buy_price ? e_buy_button_type.can_buy : e_buy_button_type.cant_buy,
            null, page.i_random_buy_price, i_cur_page_id);
    }

    /// <summary>
    /// Pages whose random unlock the balance covers and that still have something to unlock. The
    /// VIP page has no random unlock, so it never counts.
    /// </summary>
    public int NotificationCount()
    {
        int n = 0;
        for (int p = 0; p < store_pages.Count; p++)
            if (p != SO_Shop.VipPage && store_pages[p].HasBuyable() && wallet.Balance >= store_pages[p].i_random_buy_price) n++;
        return n;
    }

    // ---- videos ----

    /// <summary>Asks for the video that pays the tile's offer.</summary>
    public void requestAdGetSkin(ShopTile? tile)
    {
        if (tile is null) return;
        _skin_rewarded_button = tile;
        switch (tile.Key)
        {
            case ShopKeys.DoubleCoin:
                if (!offers.IsDoubleCoinRunning) offers.RequestDoubleCoin(() => tile.ChangeStatus(e_buyableStatus.Buyable));
                break;
            case ShopKeys.Boost:
                if (!Saved.b_boostNextGame) requestAd(TYPEREWARDVIDEO.BOOST_SHOP);
                break;
            case ShopKeys.Wheel: requestAd(TYPEREWARDVIDEO.SPIN_SHOP); break;
            case ShopKeys.GetCoins: requestAd(TYPEREWARDVIDEO.EARN_MONEY); break;
            default: requestAd(TYPEREWARDVIDEO.SKIN); break;
        }
    }

    public void SuccessSkinRewarded()
    {
        ShopTile? tile = _skin_rewarded_button;
        if (tile is null || tile.cl_buyable_item.IsConsumable) return;
        ReceiveSkin(tile, true);
        SaveSelectedSkin(tile.cl_buyable_item);
        PrepareUnlockButton();
        SetUpCurSkin2(tile);
    }

    public void SuccessBoostReward()
    {
        Saved.b_boostNextGame = true;
        save();
        FindTileOn(SO_Shop.VipPage, ShopKeys.Boost)?.ChangeStatus(e_buyableStatus.Buyable);
        if (rewardedButton.cur_skin_button?.Key == ShopKeys.Boost) rewardedButton.Hide();
    }

    public void SuccessWheelOfFortune() => offers.ShowWheelOfFortune();

    public void SuccessEarnMoney()
    {
        offers.PlayCoinFlight();
        wallet.CollectCoins(ShopKeys.GetCoinsAmount);
        save();
    }

    private ShopTile? FindTileOn(int page, string key)
    {
        if (page >= store_pages.Count) return null;
        List<ShopTile> tiles = store_pages[page].skin_buttons;
        for (int i = 0; i < tiles.Count; i++)
            if (tiles[i].Key == key) return tiles[i];
        return null;
    }
}
