using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Obstacles;
using Highline.Game.Player;

namespace Highline.Game.Level.Rings;

/// <summary>
/// A cannon ring: it catches a racer flying through it, pulls it to its centre, turns towards its
/// launch direction and shoots the racer out in a speed boost. Turning back to rest follows.
/// </summary>
public sealed partial class Ring : Behaviour
{
    public const float SnapDuration = 0.9f;
    public const float BoostDelay = 0.2f;
    public const float TurnDuration = 0.5f;
    public const float ResetDuration = 1f;

    public Trigger? collider;
    public Animator? animator;

    public float ringSpeed { get; set; } = 125f;
    public float speedDuration { get; set; } = 1f;
    public Vector3 propulsion { get; set; } = new(0f, 1f, 1f);

    private Action<Collider>? onEnter;
    private BoostAfterDelay? boost;

    protected override void Awake() => animator ??= GetComponent<Animator>();

    protected override void Start()
    {
        if (collider is null)
        {
            Log.Warning($"Ring '{name}' has no catching volume; it catches nobody.");
            return;
        }
        onEnter = Collider_OnEnter;
        collider.OnEnter += onEnter;
    }

    protected override void OnDestroy()
    {
        if (collider is not null && onEnter is not null) collider.OnEnter -= onEnter;
    }

    /// <summary>The unit launch direction; zero when no direction is given.</summary>
    public Vector3 LaunchDirection => Mathf.Normalized(propulsion);

    private void Collider_OnEnter(Collider other)
    {
        Character? player = RacerContact.Sensor(other);
        if (player is null || !player.takeBoosts) return;
        if (!player.CanTrigger || player.b_isInBoostState || player.isLooping) return;
        if (player.IsInvincible) return; // already boosted by another ring

        player.b_isInBoostState = true;
        // Each catch runs its own snap and boost: several racers may ride one ring in turn.
        StartSequence(player.SnapOntoRing(transform.position, SnapDuration));
        ChangeOrientation(propulsion, TurnDuration);
        // A boost still waiting for an earlier racer keeps its own object.
        if (boost is null || boost.isRunning) boost = new BoostAfterDelay(this);
        boost.Start(player);

        ResetRotation(ResetDuration);
        animator?.SetTrigger("Shoot");
    }

    private sealed class BoostAfterDelay : ReusableRoutine
    {
        private readonly Ring ring;
        private readonly WaitForSecondsRealtime wait = new(BoostDelay);
        private Character? racer;
        private bool waited;

        public BoostAfterDelay(Ring ring) { this.ring = ring; }

        public void Start(Character player)
        {
            racer = player;
            RunOn(ring);
        }

        protected override void Rewind() => waited = false;

        public override bool MoveNext()
        {
            if (!waited)
            {
                waited = true;
                Current = wait;
                return true;
            }
            Current = null;
            if (IsAlive(racer)) racer!.SetModeSpeedBoost(ring.LaunchDirection, ring.ringSpeed, ring.speedDuration);
            racer = null;
            return false;
        }
    }
}
