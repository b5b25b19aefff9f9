using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Obstacles;
using Highline.Game.Player;

namespace Highline.Game.Opponents;

/// <summary>
/// One computer racer. It moves with the player's model (<see cref="Player.Swing.RacerKinematics"/>)
/// but decides by itself when to grab and when to let go, from thresholds redrawn every second so
/// the field spreads out. Modes are in AI.Modes.cs, decisions in AI.Decisions.cs, the start and
/// reset in AI.Spawn.cs, the group operations in AI.Field.cs.
/// </summary>
public sealed partial class AI : Character, IUpdatable, ILateUpdatable
{
    /// <summary>Every racer that exists, registered at creation.</summary>
    public static readonly List<AI> members = new();
    private static readonly RuntimeScope membersScope = new();

    /// <summary>Height reference of the swing test; the race's ground when the scene sets none.</summary>
    public Transform? ground;

    public float spawnLocationY = 30f;
    public float percentageSpawnLocationZ = 0.1f;
    public float defaultInitialOffsetZ = 50f;
    public float defaultFinalOffsetZ = 10f;
    public float minReleaseAngleLow = 30f, minReleaseAngleHigh = 60f;
    public float maxReleaseAngle = 90f;
    public float minReleaseAngleBackJumpBack = -135f, maxReleaseAngleBackJumpBack = -180f;
    public float minReleaseAngleBackJumpFront = 180f, maxReleaseAngleBackJumpFront = 165f;
    public float minimalDistanceToGrip = 10f;
    public float minGrippedDuration = 0.4f, maxGrippedDuration = 5f;
    public float minFlyingDuration = 0.2f;
    public float minimalSpeedToRelease = 500f;
    public float minimalSpeedToReleaseBackJump = -500f;
    public float endSideOffset = 9f;

    public float randomAngle, randomDistance;
    public Grip? previousGrip;
    public float beenGripped, beenFlying;
    public bool minPlayerDistanceNeeded;
    public float maxPatternsToPlayer = 1f;
    public List<Grip> inRangeGrips = new();
    public bool isRunningWithPlayer;
    public Vector3 offset;

    public float speedMultiplier { get; set; } = 1f;
    public float battleSpeedMultiplier { get; set; } = 1f;
    public float battleSpeed { get; set; } = 1.3f;
    public float catchupSpeed { get; set; } = 1.8f;

    /// <summary>The racer's own body colours, recoloured at every reset.</summary>
    public Player.Body.RacerLook? look;

    public GameObject mObject = null!;

    public override List<Grip> reachList => inRangeGrips;

    private readonly List<RaycastHit> sweepHits = new();
    private LayerMask obstacleSweepMask;

    protected override void Awake()
    {
        mObject = gameObject;
        ForgetEarlierRuntimes();
        if (!members.Contains(this)) members.Add(this);
        JoinOwnReachRacers();
        CacheModes();
        CreateRoutines();
        obstacleSweepMask = LayerMask.GetMask("Environement");
        previousFramePosition = transform.position;
        lastPosition = transform.position;
        ropeSpeed = baseRopeSpeed;
        if (rope is not null) rope.positionCount = 2;
        UpdateRandomValues();
        SetModeWait();
    }

    protected override void OnDestroy()
    {
        decisionRedraw.Stop();
        waiting.Stop();
        members.Remove(this);
        LeaveOwnReachRacers();
    }

    private static void ForgetEarlierRuntimes()
    {
        if (membersScope.IsNewRuntime()) members.Clear();
    }

    /// <summary>A level manager exists and says this is a bonus-coin level: the racers sit it out.</summary>
    internal static bool OnBonusLevel => LevelManager.Instance is { IsLvBonusCoin: true };

    public void Update()
    {
        if (OnBonusLevel) return;
        if (DoAction != doActionSpeedBoost)
        {
            IsInvincible = false;
            b_isInBoostState = false;
        }
        if (DoAction != doActionSwing) CurrentGrip = null;
        DoAction?.Invoke();
        Vector3 pos = transform.position;
        deltaPosition = pos - lastPosition;
        lastPosition = pos;
    }

    /// <summary>
    /// After every frame step: a fast racer that crossed an obstacle within one frame is put onto
    /// it, so the obstacle's trigger bounces it instead of letting it pass through.
    /// </summary>
    public void LateUpdate()
    {
        if (OnBonusLevel) return;
        if (collideWithObstacles && !IsInvincible && CanTrigger)
        {
            Vector3 current = transform.position;
            Vector3 delta = current - previousFramePosition;
            float distance = delta.Length();
            if (distance > 1e-6f)
            {
                sweepHits.Clear();
                Physics.RaycastAll(previousFramePosition, delta / distance, distance, obstacleSweepMask, sweepHits);
                for (int i = 0; i < sweepHits.Count; i++)
                {
                    Collider hit = sweepHits[i].collider;
                    if (hit.GetComponent<Obstacle>() is null) continue;
                    transform.position = hit.transform.position;
                    break;
                }
            }
        }
        previousFramePosition = transform.position;
    }

    /// <summary>The ground's height: the scene's reference, else the race ground, else 0.</summary>
    private float GroundY()
    {
        if (ground is not null && IsAlive(ground)) return ground.position.Y;
        Ground? g = Ground.Instance;
        return g is not null && IsAlive(g) ? g.transform.position.Y : 0f;
    }

    public void ResetRotationAtPistolEnd() => transform.rotation = Quaternion.Identity;
}
