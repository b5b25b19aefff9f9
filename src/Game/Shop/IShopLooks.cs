namespace Highline.Game.Shop;

/// <summary>What the shop puts on the player's character and rope when it previews or equips.</summary>
public interface IShopLooks
{
    void SetNormalClothes(string key);
    void SetHeadAccessory(string key);
    void SetSpecialClothes(string key);
    void SetDance(string key);
    void SetRopeSkin(string key);
}

/// <summary>
/// The offers the shop sells for a video that belong to other screens: the double-coin bonus,
/// the wheel of fortune and the coin flight. Until those screens are wired, the shop logs the
/// request and pays nothing.
/// </summary>
public interface IShopOffers
{
    bool IsDoubleCoinRunning { get; }
    void RequestDoubleCoin(Action onStarted);
    void ShowWheelOfFortune();
    void PlayCoinFlight();
}
