namespace Highline.Game.Level.Coins;

/// <summary>A coin of the course, taken by the player flying through it.</summary>
public sealed class Coin : SpinningPickup
{
    /// <summary>Raised once per coin taken by the player.</summary>
    public static event Action<Coin>? OnPicked;

    protected override void Picked() => OnPicked?.Invoke(this);
}
