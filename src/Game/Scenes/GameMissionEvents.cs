/*
 * Gathers events from the player, the coins and the optional shop, and raises them again as the
 * mission events. The constructor subscribes and Dispose undoes each subscription, so the owner
 * must call Dispose when the missions are done. Progress figures are not stored but worked out
 * from the scene each time they are read.
 */
using Highline.Engine;
using Highline.Game.Level.Coins;
using Highline.Game.Level.Race;
using Highline.Game.Missions;
using Highline.Game.Opponents;
using Highline.Game.Player;
using Highline.Game.Shop;

namespace Highline.Game.Scenes;

/// <summary>The missions' view of the race: the player's events, the coins, the shop's purchases.</summary>
internal sealed class GameMissionEvents : IMissionEvents, IDisposable
{
    private readonly MainCharacter player;
    private readonly ShopRules? shop;

    public event Action? GroundVictory;
    public event Action? GroundDefeat;
    public event Action<bool>? Died;
    public event Action? Bounced;
    public event Action? GripTaken;
    public event Action? SpeedBoostTaken;
    public event Action? CoinPicked;
    public event Action? SkinBought;

    /// <summary>
    /// Kept in fields because Remove needs the same delegates that Add was given; a fresh lambda
    /// would not match.
    /// </summary>
    private readonly Action bounce, grip;
    // Coins and the shop raise static events; a runtime dropped without its objects must not count on.
    private readonly Runtime owner = Runtime.Current;

    public GameMissionEvents(MainCharacter player, ShopRules? shop)
    {
        this.player = player;
        this.shop = shop;
        bounce = () => Bounced?.Invoke();
        grip = () => GripTaken?.Invoke();
        player.OnPlayerGroundVictory += Victory;
        player.OnPlayerGroundDefeat += Defeat;
        player.OnDie += Die;
        player.OnSpeedBoostTaken += Boost;
        player.OnBounce.Add(bounce);
        player.OnGripTaken.Add(grip);
        Coin.OnPicked += Picked;
        if (shop is not null) shop.OnBuySkin += Bought;
    }

    private void Victory() => GroundVictory?.Invoke();
    private void Defeat() => GroundDefeat?.Invoke();
    private void Die(bool delay) => Died?.Invoke(delay);
    private void Boost() => SpeedBoostTaken?.Invoke();
    private void Picked(Coin _)
    {
        // A pick under another runtime is not counted, and drops this subscription instead.
        if (ReferenceEquals(owner, Runtime.Current)) CoinPicked?.Invoke();
        else Coin.OnPicked -= Picked;
    }
    private void Bought() => SkinBought?.Invoke();

    public float RunDistance => player.transform.position.Z - player.startPosition.Z;

    /// <summary>
    /// Negative until the player passes the end, and 0 when there is no end level.
    /// </summary>
    public float DistanceAfterEnd => EndLevel.Instance is { } end ? player.transform.position.Z - end.transform.position.Z : 0f;

    /// <summary>
    /// Opponents plus the player, minus the player's rank: with 7 opponents, rank 3 leaves 5 behind
    /// and rank 8 leaves 0. Without rankings the player counts as first.
    /// </summary>
    public int RacersBehind => AI.members.Count - (Rankings.Instance?.playerRanking ?? 1) + 1;

    public void Dispose()
    {
        player.OnPlayerGroundVictory -= Victory;
        player.OnPlayerGroundDefeat -= Defeat;
        player.OnDie -= Die;
        player.OnSpeedBoostTaken -= Boost;
        player.OnBounce.Remove(bounce);
        player.OnGripTaken.Remove(grip);
        Coin.OnPicked -= Picked;
        if (shop is not null) shop.OnBuySkin -= Bought;
    }
}
