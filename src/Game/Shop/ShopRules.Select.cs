/*
 * Keeps two things apart: the look shown on the character, set through looks, and the equipped
 * look, held in Saved. A tap enters at OnSkinButtonCLick, which previews with ChangeCurrentSkin,
 * moves the highlight, sets the action buttons and, for an owned tile, equips with
 * SaveSelectedSkin. LoadOnlySavedSkins goes the other way and rebuilds look, highlights and
 * buttons from the save. In both, s_clothes_type tells which clothes family is worn. BuildStore
 * must have filled store_pages before a tap arrives.
 */
namespace Highline.Game.Shop;

// Tapping, previewing, highlighting and equipping.
public sealed partial class ShopRules
{
    /// <summary>A tapped tile: previewed on the character, highlighted, equipped when owned.</summary>
    public void OnSkinButtonCLick(ShopTile tile)
    {
        // A running pick previews, equips and highlights its own winner at the end, so taps are
        // ignored meanwhile.
        if (b_random_animation_is_playing) return;
        CL_BuyableItem item = tile.cl_buyable_item;
        CL_StorePages vip = store_pages[SO_Shop.VipPage];
        if (item.IsConsumable)
        {
            vip.ClearHighlights();
            Highlight(CurrentPage, tile);
            SetUpCurSkin2(tile);
            return;
        }
        ChangeCurrentSkin(item.buyable_type, item.s_unique_name);
        // A VIP item got by video or free is highlighted on the VIP page. Others go to the first
        // page of their type or, when no page has that type, to the page the tile stands on.
        if (tile.page == SO_Shop.VipPage && item.way_to_buy != e_wayToBuy.normal)
        {
            vip.ClearHighlights();
            Highlight(vip, tile);
        }
        else if (PageOfType(item.buyable_type) is { } page) Highlight(page, tile);
        else Highlight(store_pages[tile.page], tile);
        SetUpCurSkin2(tile);
        // An item not owned stays a preview: nothing is saved, and LoadOnlySavedSkins takes it off
        // again.
        if (tile.IsOwned) SaveSelectedSkin(item);
        DeselectOthersOfType(tile);
    }

    private static void Highlight(CL_StorePages page, ShopTile tile)
    {
        for (int i = 0; i < page.skin_buttons.Count; i++) page.skin_buttons[i].SelectSkin(page.skin_buttons[i] == tile);
        page.cur_skin_button = tile;
        // Needed when the tile is not in this page's list, since the loop then matches nothing and
        // has only cleared the others.
        tile.SelectSkin(true);
    }

    /// <summary>
    /// Highlight clears a single page, so tiles of the same type on other pages are cleared here.
    /// </summary>
    private void DeselectOthersOfType(ShopTile keep)
    {
        e_buyableType type = keep.cl_buyable_item.buyable_type;
        for (int p = 0; p < store_pages.Count; p++)
        {
            List<ShopTile> tiles = store_pages[p].skin_buttons;
            for (int i = 0; i < tiles.Count; i++)
                if (tiles[i] != keep && tiles[i].cl_buyable_item.buyable_type == type) tiles[i].SelectSkin(false);
        }
    }

    /// <summary>Puts a look on the character without equipping it, clearing the highlights it replaces.</summary>
    public void ChangeCurrentSkin(e_buyableType type, string name)
    {
        Persistence.Shop s = Saved;
        switch (type)
        {
            case e_buyableType.normal_clothes:
                looks.SetNormalClothes(name);
                // The saved accessory goes back on because a body-and-head costume may have
                // changed the head. An accessory that was only being previewed gives way to it
                // too.
                looks.SetHeadAccessory(s.s_head_accessory);
                DeselectSkinButtons(e_buyableType.special_clothes);
                DeselectSkinButtons(e_buyableType.none);
                break;
            case e_buyableType.head_accessories:
                looks.SetHeadAccessory(name);
                looks.SetNormalClothes(s.s_normal_clothes);
                DeselectSkinButtons(e_buyableType.special_clothes);
                DeselectSkinButtons(e_buyableType.none);
                break;
            case e_buyableType.dances:
                looks.SetDance(name);
                break;
            case e_buyableType.rope_accessories:
                looks.SetRopeSkin(name);
                break;
            case e_buyableType.special_clothes:
                looks.SetSpecialClothes(name);
                DeselectSkinButtons(e_buyableType.normal_clothes);
                DeselectSkinButtons(e_buyableType.head_accessories);
                break;
            case e_buyableType.normal_head_clothes:
                // One key dresses body and head. Only the accessory page is cleared, as the
                // costume's tile is on the clothes page and the caller highlights it there.
                looks.SetNormalClothes(name);
                looks.SetHeadAccessory(name);
                DeselectSkinButtons(e_buyableType.head_accessories);
                break;
        }
    }

    public void DeselectSkinButtons(e_buyableType pageType) => PageOfType(pageType)?.ClearHighlights();

    /// <summary>Highlights the tile with that key on the first page of that type; the others lose theirs.</summary>
    public void SelectCurSkinButton(e_buyableType pageType, string? key)
    {
        CL_StorePages? page = PageOfType(pageType);
        if (page is null) return;
        // Reset first, so a null key or one not on the page leaves nothing selected.
        page.cur_skin_button = null;
        for (int i = 0; i < page.skin_buttons.Count; i++)
        {
            bool hit = key is not null && page.skin_buttons[i].Key == key;
            page.skin_buttons[i].SelectSkin(hit);
            if (hit) page.cur_skin_button = page.skin_buttons[i];
        }
    }

    /// <summary>Equips an owned item and saves.</summary>
    public void SaveSelectedSkin(CL_BuyableItem item)
    {
        // Ownership is not checked here: callers test IsOwned or grant the item first.
        Persistence.Shop s = Saved;
        string key = item.s_unique_name;
        switch (item.buyable_type)
        {
            case e_buyableType.normal_clothes:
                s.s_normal_clothes = key;
                // Leaving a hero or costume means putting the accessory back as well. If
                // s_clothes_type is "special" and Cloth_0 is chosen, it becomes "normal" and
                // s_head_accessory is worn and highlighted again. Without the change of family,
                // LoadOnlySavedSkins would bring the hero back.
                if (s.s_clothes_type is "special" or "normal_head")
                {
                    s.s_clothes_type = "normal";
                    looks.SetHeadAccessory(s.s_head_accessory);
                    SelectCurSkinButton(e_buyableType.head_accessories, s.s_head_accessory);
                }
                break;
            case e_buyableType.head_accessories:
                s.s_head_accessory = key;
                if (s.s_clothes_type is "special" or "normal_head")
                {
                    s.s_clothes_type = "normal";
                    looks.SetNormalClothes(s.s_normal_clothes);
                    SelectCurSkinButton(e_buyableType.normal_clothes, s.s_normal_clothes);
                }
                break;
            case e_buyableType.dances: s.s_dances = key; break;
            case e_buyableType.rope_accessories: s.s_rope_accessories = key; break;
            case e_buyableType.special_clothes:
                // The saved clothes and accessory keys are left alone, so they are there to return
                // to.
                s.s_special_clothes = key;
                s.s_clothes_type = "special";
                break;
            case e_buyableType.normal_head_clothes:
                s.s_normal_head_clothes = key;
                s.s_clothes_type = "normal_head";
                break;
            // Consumables and none leave before save(), so nothing is written for them.
            default: return;
        }
        save();
    }

    /// <summary>Puts the equipped looks back on (undoing any preview) and highlights them.</summary>
    public void LoadOnlySavedSkins()
    {
        Persistence.Shop s = Saved;
        // The null guards matter: "special" with no saved hero key falls to the default arm, which
        // wears the normal clothes and accessory.
        switch (s.s_clothes_type)
        {
            case "special" when s.s_special_clothes is not null:
                ChangeCurrentSkin(e_buyableType.special_clothes, s.s_special_clothes);
                SelectCurSkinButton(e_buyableType.special_clothes, s.s_special_clothes);
                break;
            case "normal_head" when s.s_normal_head_clothes is not null:
                ChangeCurrentSkin(e_buyableType.normal_head_clothes, s.s_normal_head_clothes);
                // The costume's tile sits on the clothes page, so it is looked up under that
                // page's type.
                SelectCurSkinButton(e_buyableType.normal_clothes, s.s_normal_head_clothes);
                break;
            default:
                ChangeCurrentSkin(e_buyableType.normal_clothes, s.s_normal_clothes);
                ChangeCurrentSkin(e_buyableType.head_accessories, s.s_head_accessory);
                SelectCurSkinButton(e_buyableType.normal_clothes, s.s_normal_clothes);
                SelectCurSkinButton(e_buyableType.head_accessories, s.s_head_accessory);
                break;
        }
        // Dance and rope do not depend on the clothes family, so they are restored in each case.
        ChangeCurrentSkin(e_buyableType.dances, s.s_dances);
        SelectCurSkinButton(e_buyableType.dances, s.s_dances);
        ChangeCurrentSkin(e_buyableType.rope_accessories, s.s_rope_accessories);
        SelectCurSkinButton(e_buyableType.rope_accessories, s.s_rope_accessories);
        SetUpCurSkin2(null);
    }

    /// <summary>The action buttons for a selected tile, or for none.</summary>
    public void SetUpCurSkin2(ShopTile? tile)
    {
        // Hidden first, because only an unowned coin item shows it again below.
        buyButton.Hide();
        if (tile is null) { rewardedButton.Hide(); return; }
        CL_BuyableItem item = tile.cl_buyable_item;
        if (!item.IsConsumable)
        {
            // An owned item ends with neither button, and so does a free one.
            if (item.way_to_buy == e_wayToBuy.rewarded)
            {
                if (tile.IsOwned) rewardedButton.Hide();
                else rewardedButton.SetUpButton(e_buy_button_type.can_buy, tile, 0, tile.page, Text(57));
            }
            else
            {
                rewardedButton.Hide();
                // A coin item not yet owned: buy it singly at its own price.
                if (item.way_to_buy == e_wayToBuy.normal && !tile.IsOwned)
                    buyButton.SetUpButton(wallet.Balance >= item.i_item_value ? e_buy_button_type.can_buy : e_buy_button_type.cant_buy, tile, 0, tile.page);
            }
            return;
        }
        switch (item.s_unique_name)
        {
            case ShopKeys.DoubleCoin:
                // An offer already running or pending cannot be taken again, so its button goes;
                // the wheel and the coins have no such state.
                if (offers.IsDoubleCoinRunning) rewardedButton.Hide();
                else rewardedButton.SetUpButton(e_buy_button_type.can_buy, tile, 0, tile.page, Text(37));
                break;
            case ShopKeys.Boost:
                if (Saved.b_boostNextGame) rewardedButton.Hide();
                else rewardedButton.SetUpButton(e_buy_button_type.can_buy, tile, 0, tile.page, Text(51));
                break;
            case ShopKeys.Wheel:
                rewardedButton.SetUpButton(e_buy_button_type.can_buy, tile, 0, tile.page, Text(58));
                break;
            case ShopKeys.GetCoins:
                rewardedButton.SetUpButton(e_buy_button_type.can_buy, tile, 0, tile.page, "+" + ShopKeys.GetCoinsAmount);
                break;
            // A catalogue read by ShopCatalogueFile does not lead here, since it admits only the
            // four keys above as consumables.
            default:
                Engine.Log.Info("Consumable not Supported");
                break;
        }
    }

    /// <summary>Text of a localised entry, by its number.</summary>
    public Func<int, string> Text = id => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
