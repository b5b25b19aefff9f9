namespace Highline.Game.Level.Keys;

/// <summary>A key floating in the course, taken by the player flying through it. Three keys open the chest after the race.</summary>
public sealed class Key : SpinningPickup
{
    /// <summary>Raised once per key taken by the player.</summary>
    public static event Action<Key>? OnPickedKey;

    protected override void Picked() => OnPickedKey?.Invoke(this);
}
