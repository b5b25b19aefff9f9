using System.Numerics;
using Highline.Engine;
using Highline.Game.Level.Assembly;

namespace Highline.Game.Level.Coins;

/// <summary>The root of a coin group: it rolls about its own x axis like a wheel, except on bonus-coin levels.</summary>
public sealed class MovingCoins : Behaviour, IUpdatable
{
    public float _spinSpeed = 30f;
    public bool _clockwise = true;

    public void Update()
    {
        var level = LevelManager.Instance;
        if (level is null || level.IsLvBonusCoin) return;
        float step = _spinSpeed * Time.deltaTime;
        transform.Rotate(Vector3.UnitX, _clockwise ? step : -step, Space.Self);
    }
}
