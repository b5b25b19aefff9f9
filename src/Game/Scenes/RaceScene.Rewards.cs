/*
 * Answers the reward screens by passing their requests on: coins go to the game manager, while
 * items and pictures come from the shop. Wire creates the host and registers it with the UI
 * manager. The shop's rules are read anew at each call and may be null; then no rope is offered,
 * no picture is returned and a grant ends in a warning.
 */
using Highline.Game.Flow;
using Highline.Game.Shop;
using Highline.Game.UI;
using Highline.Game.UI.Rewards;

namespace Highline.Game.Scenes;

/// <summary>Joins the reward screens to the race's balance and to the shop's looks.</summary>
internal sealed class RewardHost : IRewardHost
{
    private readonly GameManager manager;
    private readonly SC_ShopScreen shop;

    public RewardHost(GameManager manager, SC_ShopScreen shop)
    {
        this.manager = manager;
        this.shop = shop;
    }

    public static void Wire(UIManager ui, GameManager manager, SC_ShopScreen shop) => ui.SetRewardHost(new RewardHost(manager, shop));

    public void AddCoins(int coins) => manager.CollectCoins(coins);

    public string? OfferedRope()
    {
        CL_StorePages? page = shop.rules?.PageOfType(e_buyableType.rope_accessories);
        if (page is null) return null;
        // Overwritten at each match, so the last buyable tile in page order wins: if the first and
        // third of four are buyable, the third is offered. Null means none is.
        string? last = null;
        foreach (ShopTile tile in page.skin_buttons)
            if (tile.cl_buyable_item.buyable_status == e_buyableStatus.Buyable) last = tile.Key;
        return last;
    }

    public void GrantItem(string key, bool wear)
    {
        ShopRules? rules = shop.rules;
        if (rules?.FindTile(key) is not { } tile)
        {
            Highline.Engine.Log.Warning($"Rewards: the shop has no item \"{key}\" to give.");
            return;
        }
        rules.ReceiveSkin(tile, wear);
        if (!wear) return;
        rules.SaveSelectedSkin(tile.cl_buyable_item);
        rules.LoadOnlySavedSkins();
    }

    public Highline.Engine.Texture2D? ItemPicture(string key)
        => shop.rules?.FindTile(key) is { } tile ? shop.icons?.Picture(tile.cl_buyable_item) : null;

    public bool IsShopOpen => shop.IsOpen;

    // Closing the wheel hands over to the day's reward, when one is due.
    public void AfterWheel() => manager.tryDailyReward?.Invoke();
}
