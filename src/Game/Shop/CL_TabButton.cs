namespace Highline.Game.Shop;

/// <summary>One shop page's tab: its icon and the price of one random unlock on the page.</summary>
public sealed class CL_TabButton
{
    /// <summary>Name of the tab's icon shape (drawn by the screen).</summary>
    public string s_icon = "";
    public int i_random_buy_price;
}
