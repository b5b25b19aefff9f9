namespace Highline.Game.Common;

/// <summary>
/// The player's coin balance as the shop and other spenders see it. The game flow owns the
/// balance and implements this; nothing else keeps a second balance.
/// </summary>
public interface ICoinWallet
{
    int Balance { get; }

    /// <summary>Takes the coins from the balance and saves; false, and nothing changes, when the balance is short.</summary>
    bool SpendCoins(int quantity);

    /// <summary>Adds coins earned outside a race and counts the display up.</summary>
    void CollectCoins(int quantity);
}
