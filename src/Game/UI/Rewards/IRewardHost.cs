namespace Highline.Game.UI.Rewards;

/// <summary>What the reward screens need from the rest of the game: the balance, the shop's looks and what follows the wheel.</summary>
public interface IRewardHost
{
    /// <summary>Banks coins won outside a race and counts them up on the balance.</summary>
    void AddCoins(int coins);

    /// <summary>The last rope look of the shop still to be had, or null when every one is owned.</summary>
    string? OfferedRope();

    /// <summary>Gives a shop item; with <paramref name="wear"/> it is put on as well.</summary>
    void GrantItem(string key, bool wear);

    /// <summary>The shop's picture of an item, or null when it has none.</summary>
    Highline.Engine.Texture2D? ItemPicture(string key) => null;

    bool IsShopOpen { get; }

    /// <summary>Once the wheel has closed: the day's reward gets its chance.</summary>
    void AfterWheel();
}

/// <summary>The host of a scene without balance or shop: nothing is paid, nothing follows.</summary>
public sealed class NoRewardHost : IRewardHost
{
    public void AddCoins(int coins) => Highline.Engine.Log.Info($"Rewards: {coins} coins with no balance to take them.");
    public string? OfferedRope() => null;
    public void GrantItem(string key, bool wear) { }
    public bool IsShopOpen => false;
    public void AfterWheel() { }
}
