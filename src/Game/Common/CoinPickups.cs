namespace Highline.Game.Common;

/// <summary>
/// Raised with the coins one pick-up gave (1, or 2 during the double-coin period). The flow raises
/// it; the coin label and the missions listen. Lives here so listeners need not know the flow.
/// </summary>
public static class CoinPickups
{
    public static event Action<int>? OnCoinPickupOccured;

    public static void Raise(int amount) => OnCoinPickupOccured?.Invoke(amount);
}
