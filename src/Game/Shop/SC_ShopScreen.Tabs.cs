namespace Highline.Game.Shop;

// Tabs and tiles, as the screen forwards them.
public sealed partial class SC_ShopScreen
{
    /// <summary>A page was chosen by its tab (or the strip settled on it): the strip goes there.</summary>
    public event Action<int>? OnPageChosen;

    public void OnTabButtonClick(int page)
    {
        if (rules is null || rules.b_random_animation_is_playing || page < 0 || page >= rules.store_pages.Count) return;
        rules.i_cur_page_id = page;
        rules.SetUpCurSkin2(null);
        rules.PrepareUnlockButton();
        OnPageChosen?.Invoke(page);
    }

    public void OnSkinButtonCLick(ShopTile tile) => rules?.OnSkinButtonCLick(tile);

    /// <summary>The shop's badge count changed: pages whose random unlock the balance now covers. The start screen shows it.</summary>
    public event Action<int>? OnNotificationCount;

    /// <summary>Counts the pages the balance can unlock something on and tells the badge; 0 hides it.</summary>
    public int UpdateNotificationIcon()
    {
        int n = rules?.NotificationCount() ?? 0;
        OnNotificationCount?.Invoke(n);
        return n;
    }

    /// <summary>The balance changed (a coin count-up ended): the random-unlock button follows it.</summary>
    public void PrepareUnlockButton() => rules?.PrepareUnlockButton();
}
