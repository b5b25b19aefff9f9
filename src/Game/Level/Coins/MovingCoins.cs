using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Player;

namespace Highline.Game.Level.Coins;

/// <summary>
/// The root of a coin group: it rolls about its own x axis like a wheel, except on bonus-coin levels.
/// Only the player takes coins, so while the player is far from the group its rolling pick-up
/// volumes are parked and cost the physics nothing; they are placed again well before the
/// player's sensor can reach one.
/// </summary>
public sealed class MovingCoins : Behaviour, IUpdatable
{
    // Beyond the group's own size: further than the player travels in the frames before a coin is placed again.
    private const float LookOutMargin = 6f;
    private const float FramesOfTravelAhead = 4f;

    public float _spinSpeed = 30f;
    public bool _clockwise = true;

    private Collider[] volumes = Array.Empty<Collider>();
    private float groupReach;
    private Vector3 lastPlayerPosition;
    private bool hasLastPlayerPosition;
    private bool volumesParked;

    protected override void Start()
    {
        var found = new List<Collider>();
        GetComponentsInChildren(found, includeInactive: true);
        volumes = found.ToArray();
        Vector3 s = transform.lossyScale;
        float scale = MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z)));
        for (int i = 0; i < volumes.Length; i++)
            groupReach = MathF.Max(groupReach, (volumes[i].transform.position - transform.position).Length());
        groupReach += CoinTemplates.PickRadius * scale;
    }

    public void Update()
    {
        var level = LevelManager.Instance;
        if (level is null || level.IsLvBonusCoin)
        {
            ParkVolumes(false);
            return;
        }
        float step = _spinSpeed * Time.deltaTime;
        transform.Rotate(Vector3.UnitX, _clockwise ? step : -step, Space.Self);
        ParkVolumes(PlayerIsFar());
    }

    protected override void OnDisable() => ParkVolumes(false);

    private bool PlayerIsFar()
    {
        if (MainCharacter.Instance is not { } player || !IsAlive(player))
        {
            hasLastPlayerPosition = false;
            return false;
        }
        Vector3 at = player.transform.position;
        float travel = hasLastPlayerPosition ? Vector3.Distance(at, lastPlayerPosition) : float.PositiveInfinity;
        lastPlayerPosition = at;
        hasLastPlayerPosition = true;
        float reach = groupReach + LookOutMargin + FramesOfTravelAhead * travel;
        return Vector3.DistanceSquared(at, transform.position) > reach * reach;
    }

    private void ParkVolumes(bool parked)
    {
        if (volumesParked == parked) return;
        volumesParked = parked;
        for (int i = 0; i < volumes.Length; i++)
            if (IsAlive(volumes[i])) volumes[i].parked = parked;
    }
}
