namespace Highline.Game.Shop;

/// <summary>One item of the catalogue, or the shop's working copy of it.</summary>
public sealed class CL_BuyableItem
{
    /// <summary>The item's key everywhere: catalogue, save file, body part names, clip names.</summary>
    public string s_unique_name = "";
    public int i_item_value;
    public e_buyableType buyable_type;
    public e_buyableStatus buyable_status;
    public e_wayToBuy way_to_buy;

    /// <summary>
    /// The shop's working copy, typed for the page it sits on. The shop never changes the
    /// catalogue's own items, so rebuilding the pages always starts from the authored state.
    /// </summary>
    public CL_BuyableItem CloneItem(e_buyableType _type) => new()
    {
        s_unique_name = s_unique_name,
        i_item_value = i_item_value,
        way_to_buy = way_to_buy,
        buyable_type = _type,
        buyable_status = e_buyableStatus.Buyable,
    };

    public bool IsConsumable => buyable_type == e_buyableType.consumable;

    /// <summary>Neither coins nor a video: owned from the start.</summary>
    public bool IsFree => way_to_buy != e_wayToBuy.normal && way_to_buy != e_wayToBuy.rewarded;

    public override string ToString() => $"{s_unique_name} ({buyable_type}, {buyable_status}, {way_to_buy}, {i_item_value})";
}
