namespace Highline.Game.Shop;

/// <summary>
/// One tile of a shop page: the item's working copy, whether it is highlighted, and how it
/// should look. The screen draws it; the rules only change these fields.
/// </summary>
public sealed class ShopTile
{
    public readonly CL_BuyableItem cl_buyable_item;
    public readonly int page;
    public bool selected;

    /// <summary>Counts press animations asked for; the screen plays one per increase.</summary>
    public int presses;

    public ShopTile(CL_BuyableItem item, int page)
    {
        cl_buyable_item = item;
        this.page = page;
    }

    public string Key => cl_buyable_item.s_unique_name;
    public bool IsOwned => cl_buyable_item.buyable_status == e_buyableStatus.Bought;

    /// <summary>The small video badge: a video offer not yet owned, or any consumable offer.</summary>
    public bool ShowsRewardedIcon => cl_buyable_item.way_to_buy == e_wayToBuy.rewarded
        && (cl_buyable_item.IsConsumable || !IsOwned);

    /// <summary>The double-coin tile shows its countdown while the bonus runs.</summary>
    public bool ShowsChrono => Key == ShopKeys.GetCoins
        || (Key == ShopKeys.DoubleCoin && cl_buyable_item.buyable_status == e_buyableStatus.Buyable);

    public void SelectSkin(bool _b) => selected = _b;

    public void ChangeStatus(e_buyableStatus _status) => cl_buyable_item.buyable_status = _status;

    public override string ToString() => $"{cl_buyable_item}{(selected ? " [selected]" : "")}";
}
