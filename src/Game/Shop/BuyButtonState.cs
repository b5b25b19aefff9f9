namespace Highline.Game.Shop;

public enum e_buy_button_type
{
    /// <summary>Shown and clickable.</summary>
    can_buy = 0,
    /// <summary>Shown, not clickable.</summary>
    cant_buy = 1,
    hidden = 2,
}

/// <summary>One action button of the shop: how it shows, its text, and the tile it acts on.</summary>
public sealed class BuyButtonState
{
    public const string Unlock = "UnlockButton";
    public const string Buy = "BuyButton";
    public const string GetRewarded = "GetRewardedSkinButton";
    public const string GetCoins = "GetCoinsButton";

    public readonly string name;
    public e_buy_button_type type = e_buy_button_type.hidden;
    public ShopTile? cur_skin_button;
    public string txt_buyValue = "";
    public int i_pageID;

    public BuyButtonState(string name) => this.name = name;

    public bool IsShown => type != e_buy_button_type.hidden;
    public bool IsClickable => type == e_buy_button_type.can_buy;

    /// <summary>With a tile its price is the text; without one the given value and page are.</summary>
    public void SetUpButton(e_buy_button_type _type, ShopTile? _skin_button, int _value, int _i_page_ID, string? _s_override_text = null)
    {
        type = _type;
        cur_skin_button = _skin_button;
        if (_skin_button is not null) txt_buyValue = _skin_button.cl_buyable_item.i_item_value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        else
        {
            txt_buyValue = _value.ToString(System.Globalization.CultureInfo.InvariantCulture);
            i_pageID = _i_page_ID;
        }
        if (_s_override_text is not null) txt_buyValue = _s_override_text;
    }

    public void Hide() => type = e_buy_button_type.hidden;
}
