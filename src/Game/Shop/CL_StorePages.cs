namespace Highline.Game.Shop;

/// <summary>One built shop page: its type, content name, price of a random unlock and its tiles in item order.</summary>
public sealed class CL_StorePages
{
    public e_buyableType buyable_type;
    public string content_name = "";
    public int i_random_buy_price;
    public readonly List<ShopTile> skin_buttons = new();
    public ShopTile? cur_skin_button;

    public bool HasBuyable()
    {
        for (int i = 0; i < skin_buttons.Count; i++)
            if (skin_buttons[i].cl_buyable_item.buyable_status == e_buyableStatus.Buyable && !skin_buttons[i].cl_buyable_item.IsConsumable) return true;
        return false;
    }

    public void ClearHighlights()
    {
        cur_skin_button = null;
        for (int i = 0; i < skin_buttons.Count; i++) skin_buttons[i].SelectSkin(false);
    }
}
