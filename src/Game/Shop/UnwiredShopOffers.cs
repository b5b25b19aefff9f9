using Highline.Engine;

namespace Highline.Game.Shop;

/// <summary>Stands in for the double-coin, wheel and coin-flight screens until they are wired: logs and pays nothing.</summary>
public sealed class UnwiredShopOffers : IShopOffers
{
    public bool IsDoubleCoinRunning => false;
    public void RequestDoubleCoin(Action onStarted) => Log.Info("Shop: the double-coin offer has no screen yet.");
    public void ShowWheelOfFortune() => Log.Info("Shop: the wheel of fortune has no screen yet.");
    public void PlayCoinFlight() { }
}
