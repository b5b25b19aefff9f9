using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Opponents;

/// <summary>The field of computer racers: its children are the racers; tunes their speed every few frames.</summary>
public sealed class AiBattleManager : Behaviour, IUpdatable
{
    public static AiBattleManager? Instance;

    public Vector2 battleSweetspotInPatterns = new(-1f, 1f);
    public float catchupDistanceInPatterns = 1f;
    public int frameModulo = 10;
    public int frame;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Tunes on the first frame, then every <see cref="frameModulo"/> frames.</summary>
    public void Update()
    {
        if (frameModulo <= 0 || frame % frameModulo == 0)
        {
            UpdateBattleMultipliers();
            frame = 1;
        }
        else frame++;
    }

    public void UpdateBattleMultipliers() => AI.UpdateBattleSpeedMultipliers(battleSweetspotInPatterns, catchupDistanceInPatterns);
}
