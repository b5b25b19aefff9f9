/*
 * Holds the racer's state and runs its frame. Awake caches the handlers and seeds the stored
 * positions, and Start reads the health. Update clears stale boost flags, chooses the grip to
 * highlight, invokes the mode handler and then records the displacement in deltaPosition, which
 * grip and bounce decisions read later. LateUpdate checks the path since its last run for
 * obstacles, and ResetCharacter returns everything to the start position for a new attempt.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Obstacles;
using Highline.Game.Persistence;

namespace Highline.Game.Player;

/// <summary>
/// The player's racer. Moved kinematically: every frame the handler of its current mode
/// (<see cref="DoAction"/>) writes the transform. Physics serves only for triggers, ray casts
/// and the ragdoll. The mode entries live in MainCharacter.Modes.cs, the movement in
/// MainCharacter.Motion.cs, grip choice in MainCharacter.Grips.cs and the speed effects in
/// MainCharacter.SpeedEffects.cs.
/// </summary>
public sealed partial class MainCharacter : Character, IUpdatable, ILateUpdatable
{
    public static List<Grip> inRangeGrips = new();

    /// <summary>The player's reach is the static list the grips and the tests read.</summary>
    public override List<Grip> reachList => inRangeGrips;

    public MainCamera mainCamera = null!;
    public PossiblePause? deathPauseIfAd;
    public float reviveHeight = 100f;
    public float runSpeedPlatform = 5f;
    public float impulseBonus;
    public float stackCount;
    /// <summary>
    /// X is the largest angle that earns the release bonus, Y the smallest.
    /// </summary>
    public Vector2 minMaxBoostAngle;
    /// <summary>
    /// Bonus stacked so far, between 0 and impulseBonus * stackCount; a release that misses the
    /// window and ResetCharacter set it back to 0.
    /// </summary>
    public float currentImpulseBonus;
    public float jumpInputDelay = 0.5f;

    public ParticleSystem? speedParticles1, speedParticles2, speedParticles3;
    public ParticleSystem[] boostParticles = Array.Empty<ParticleSystem>();
    public ParticleSystem[] trail_speed_particles = Array.Empty<ParticleSystem>();
    public float minimalSpeedForParticles = 45f;
    public float speedFov = 70f;
    public float transitionDuration = 0.5f;
    public int frameModulo = 5;
    public int frameCount;
    public float elapsedSinceModulo;
    public float lastModuloFramePosition;
    public float defaultFov = 60f;
    public SequenceHandle currentFovSequence;
    public bool swappingFOV;
    public ParticleSystem? currentSpeedEffect, currentTrailSpeedEffect;

    public Transform? targetfollow;
    public Vector3 targetFollowOffset;
    public readonly CallbackList OnGripTaken = new();
    public readonly CallbackList OnBounce = new();
    public bool isPortal;
    public bool isPlatform;
    /// <summary>
    /// Level time of the last bounce; taps within the next 0.2 s are delayed.
    /// </summary>
    public float f_timer_bounce_swing;
    public Vector3 pos_spirale_local_offset;
    public Vector3 rotToAlignSpline;
    public float f_set_mode_swing_time;
    public LayerMask CullingMaskWithoutVisual, CullingMashWithVisual;

    public static MainCharacter Instance = null!;
    /// <summary>
    /// The grip a tap would take. Update refreshes it before the mode handler runs, and it is null
    /// when GetCurrentGrip finds none.
    /// </summary>
    public Grip? NearestGrip;
    public Vector3 startPosition;
    public bool IsVictory;
    public bool isRunning;

    public event Action<PossiblePause>? OnCouldDie;
    public event Action<bool>? OnDie;
    public event Action? OnPlayerGroundVictory;
    public event Action? OnPlayerGroundDefeat;
    public event Action? OnSpeedBoostTaken;

    /// <summary>The development keys (A: ragdoll, Q: 100 units ahead) answer; set by the scene for a --dev run.</summary>
    public bool devShortcuts;

    public Rigidbody? _rigidbody;
    public bool IsRoot = true;
    public float HP = 6f, Max_HP = 6f;

    // Handlers cached once so mode tests compare references and mode changes allocate nothing.
    private Action doActionWait = null!, doActionRun = null!, doActionStaticAnim = null!, doActionFly = null!,
        doActionSwing = null!, doActionAirFinish = null!, doActionGroundEnd = null!, doActionVoid = null!,
        doActionSpeedBoost = null!;

    private Action<Vector3> flyOnAfterBoost = null!;
    private void FlyOnAfterBoost(Vector3 impulse) => SetModeFly(impulse, false);

    // Sequences the racer starts again and again, kept so that starting one allocates nothing.
    private DelayedCall delayedSwingRequest = null!, boostParticlesStop = null!, pauseAfterJump = null!;
    private FovChange fovPulse = null!, fovReset = null!;
    private readonly List<RaycastHit> sweepHits = new();
    private LayerMask obstacleSweepMask;

    protected override void Awake()
    {
        // The handlers must exist before any mode test: while both DoAction and these fields are
        // null, the comparisons would all be true.
        doActionWait = DoActionWait;
        doActionRun = DoActionRun;
        doActionStaticAnim = DoActionStaticAnim;
        doActionFly = DoActionFly;
        doActionSwing = DoActionSwing;
        doActionAirFinish = DoActionAirFinish;
        doActionGroundEnd = DoActionGroundEnd;
        doActionVoid = DoActionVoid;
        doActionSpeedBoost = DoActionSpeedBoost;
        flyOnAfterBoost = FlyOnAfterBoost;
        delayedSwingRequest = new DelayedCall(this, SwingIfStillFlying, realTime: false);
        boostParticlesStop = new DelayedCall(this, StopBoostParticles, realTime: false);
        pauseAfterJump = new DelayedCall(this, PauseGameplay, realTime: false);
        // The one delay here that asks for real time rather than game time.
        deathScreenDelay = new DelayedCall(this, OpenDeathScreenNow, realTime: true);
        fovPulse = new FovChange();
        fovReset = new FovChange(FovResetDone);
        snap = new Snap(this);
        portalJump = new PortalJump(this);

        Instance = this;
        Grip.ForgetEarlierRuntimes();
        obstacleSweepMask = LayerMask.GetMask("Environement");
        // Seeded with the current position so that the first LateUpdate does not sweep from the
        // world origin.
        previousFramePosition = transform.position;
        startPosition = transform.position;
        // Without a camera the preset default stays.
        if (mainCamera is not null && mainCamera.cam is not null) defaultFov = mainCamera.cam.fieldOfView;
        lastModuloFramePosition = transform.position.Z;
        _rigidbody = GetComponent<Rigidbody>();
        ropeSpeed = baseRopeSpeed;
        lastPosition = transform.position;
    }

    protected override void Start()
    {
        Max_HP = HP = ReadBaseHealth();
        ropeSpeed = baseRopeSpeed;
        // DoActionSwing writes points 0 (hand) and 1 (grip).
        if (rope is not null) rope.positionCount = 2;
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this one, so a successor that has already
        // registered itself is kept.
        if (Instance == this) Instance = null!;
    }

    private static float ReadBaseHealth() => PrefKeys.GetHP_Player() + PrefKeys.GetHeartSlap();

    // ---- mode tests ----

    public bool IsMode(Action handler) => DoAction == handler;
    /// <summary>
    /// Each test holds only for the cached delegate of that mode. DoAction has one value, so at
    /// most one is true, and ModeName gives "None" before any mode has been set.
    /// </summary>
    public bool IsWait => DoAction == doActionWait;
    public bool IsRun => DoAction == doActionRun;
    public bool IsStaticAnim => DoAction == doActionStaticAnim;
    public bool IsFly => DoAction == doActionFly;
    public bool IsSwing => DoAction == doActionSwing;
    public bool IsAirFinish => DoAction == doActionAirFinish;
    public bool IsGroundEnd => DoAction == doActionGroundEnd;
    public bool IsVoid => DoAction == doActionVoid;
    public bool IsSpeedBoost => DoAction == doActionSpeedBoost;

    /// <summary>Name of the current mode (reports and logs; not for per-frame tests).</summary>
    public string ModeName =>
        IsWait ? "Wait" : IsRun ? "Run" : IsStaticAnim ? "StaticAnim" : IsFly ? "Fly" : IsSwing ? "Swing" :
        IsAirFinish ? "AirFinish" : IsGroundEnd ? "GroundEnd" : IsVoid ? "Void" : IsSpeedBoost ? "SpeedBoost" : "None";

    // ---- frame step ----

    public void Update()
    {
        // The slap-duel branch arrives with the slap duel.
        MiniGameKeys();
        // Runs ahead of the handler, so flags left by a mode that ended last frame are gone before
        // the new mode moves.
        BooleanChecks();
        // Also ahead of the handler, because a tap handled in flight reads NearestGrip.
        UpdateGripHighlight();
        DoAction?.Invoke();
        Vector3 pos = transform.position;
        // Taken after the handler, so during the handler deltaPosition still describes the
        // previous step. It is a distance, not a velocity: moving from z 10 to 10.5 gives 0.5 at
        // any frame rate.
        deltaPosition = pos - lastPosition;
        lastPosition = pos;
        if (devShortcuts)
        {
            if (Input.GetKeyDown(Key.A)) EnableRagdoll();
            if (Input.GetKeyDown(Key.Q))
            {
                transform.position += new Vector3(0f, 0f, 100f);
                Teleported();
            }
        }
    }

    private void BooleanChecks()
    {
        if (isRunning && !IsRun) isRunning = false;
        if (!IsSpeedBoost)
        {
            IsInvincible = false;
            b_isInBoostState = false;
        }
        // Speed particles belong to flight and boost. A release starts them while still swinging,
        // but SetModeFly follows in the same frame, so this check lets them play.
        if (!IsFly && !IsSpeedBoost)
        {
            if (currentSpeedEffect is not null && currentSpeedEffect.isPlaying) currentSpeedEffect.Stop();
            if (currentTrailSpeedEffect is not null && currentTrailSpeedEffect.isPlaying) currentTrailSpeedEffect.Stop();
        }
    }

    /// <summary>
    /// Keeps the highlight on the grip a tap would take, toggling visuals only when that choice or
    /// the held grip changes. Grips may have been destroyed while still referenced, hence the
    /// IsAlive tests.
    /// </summary>
    private void UpdateGripHighlight()
    {
        Grip? c = GetCurrentGrip();
        if (!IsSwing && CurrentGrip is not null)
        {
            // A grip just let go stays highlighted if it is still the current choice, and is
            // switched off otherwise.
            if (IsAlive(CurrentGrip)) CurrentGrip.ToggleVisual(CurrentGrip == c, false);
            CurrentGrip = null;
        }
        if (c is not null && c != NearestGrip)
        {
            if (NearestGrip is not null && NearestGrip != CurrentGrip && IsAlive(NearestGrip)) NearestGrip.ToggleVisual(false, false);
            NearestGrip = c;
            // The held grip is skipped because SetModeSwing has already given it its own visual.
            if (c != CurrentGrip) c.ToggleVisual(true, false);
        }
        else if (c is null && NearestGrip is not null)
        {
            if (NearestGrip != CurrentGrip && IsAlive(NearestGrip)) NearestGrip.ToggleVisual(false, false);
            NearestGrip = null;
        }
    }

    /// <summary>
    /// After every frame step: puts a fast character onto the surface of an obstacle it would
    /// have crossed in one frame, so the obstacle's trigger fires.
    /// </summary>
    public void LateUpdate()
    {
        // When the sweep is skipped, the position is still recorded below, so a later sweep does
        // not cover the skipped stretch.
        if (!IsInvincible && CanTrigger)
        {
            Vector3 current = transform.position;
            Vector3 delta = current - previousFramePosition;
            float distance = delta.Length();
            // Guards the division that normalises the ray direction.
            if (distance > 1e-6f)
            {
                sweepHits.Clear();
                Physics.RaycastAll(previousFramePosition, delta / distance, distance, obstacleSweepMask, sweepHits);
                for (int i = 0; i < sweepHits.Count; i++)
                {
                    RaycastHit hit = sweepHits[i];
                    // Other colliders on the same layer do not stop the character.
                    if (hit.collider.GetComponent<Obstacle>() is null) continue;
                    // A hit at the very start of the path is the surface the character was put on
                    // last frame. Say it moved from z 0 to 10 past a surface at 4 and was set to
                    // 4; next frame it moves from 4 to 14 and hits at distance 0. Returning leaves
                    // it at 14, where moving it to the hit point again would pin it there.
                    if (Vector3.DistanceSquared(previousFramePosition, hit.point) < 1e-10f)
                    {
                        previousFramePosition = transform.position;
                        return;
                    }
                    transform.position = hit.point;
                }
            }
        }
        // Read again after any move to a surface, so the next sweep starts from where the
        // character really is.
        previousFramePosition = transform.position;
    }

    /// <summary>
    /// Call after moving the character by a jump; otherwise LateUpdate treats the jump as travel
    /// and may put it onto an obstacle in between.
    /// </summary>
    public void IgnoreRaycast() => previousFramePosition = transform.position;

    public void SetEndStatus(bool victory) => IsVictory = victory;

    // ---- reset ----

    public void ResetCharacter()
    {
        // Health is read again, so changes to the stored values take effect with each reset.
        Max_HP = HP = ReadBaseHealth();
        ResetSpeedEffect();
        IsVictory = false;
        CanTrigger = true;
        HasFinished = false;
        // Enabled before SetModeWait rebinds the animator further down.
        if (Anim is not null) Anim.enabled = true;
        SetBodyKinematic(true);
        ropeSpeed = baseRopeSpeed;
        transform.rotation = Quaternion.Identity;
        transform.position = startPosition;
        ResetSkeletonPose();
        // Follows the position change, so the camera jumps to the start and not to the old place.
        if (mainCamera is not null) mainCamera.InstantTeleport();
        SetModeWait();
        ResetRope();
        currentImpulseBonus = 0f;
        b_isInBoostState = false;
        IsInvincible = false;
        // All stored positions follow the move; otherwise the next sweep and the next
        // deltaPosition would span the whole way back to the start.
        previousFramePosition = transform.position;
        lastPosition = transform.position;
        deltaPosition = Vector3.Zero;
        airVelocity = Vector3.Zero;
        Teleported();
    }

    private void ResetSkeletonPose()
    {
        if (Anim is null) return;
        Transform a = Anim.transform;
        a.localRotation = Quaternion.Identity;
        // Writes the world rotation last, so that one decides. Both callers turn the root to
        // identity first.
        a.rotation = Quaternion.Identity;
        // The model sits one unit below the character's origin.
        a.localPosition = new Vector3(0f, -1f, 0f);
    }

    /// <summary>
    /// Straightens body and model only; position, velocity and mode stay as they are.
    /// </summary>
    public void ResetRotationAtPistolEnd()
    {
        transform.rotation = Quaternion.Identity;
        ResetSkeletonPose();
    }

    // ---- events raised from the other partial files ----

    private void RaiseSpeedBoostTaken() => OnSpeedBoostTaken?.Invoke();
    /// <summary>
    /// Raises exactly one of the two events, chosen by the value SetEndStatus left in IsVictory.
    /// </summary>
    private void RaiseGroundEnd()
    {
        if (IsVictory) OnPlayerGroundVictory?.Invoke();
        else OnPlayerGroundDefeat?.Invoke();
    }
    /// <summary>
    /// C# lets only the declaring class invoke its events, so this and RaiseDie give other types in
    /// the assembly a way to raise them.
    /// </summary>
    internal void RaiseCouldDie(PossiblePause pause) => OnCouldDie?.Invoke(pause);
    internal void RaiseDie(bool delayNeeded) => OnDie?.Invoke(delayNeeded);
}
