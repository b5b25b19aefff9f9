using System.Collections;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Level.Obstacles;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Audio;
using Highline.Game.UI;

namespace Highline.Game.Player;

// Deaths, the revival, and the two straight-line snaps (rings and loops, portals).
public sealed partial class MainCharacter
{
    /// <summary>Opens the death screen's skip offer; the game flow sets it. Without it a death waits for its end.</summary>
    public Action? openDeathScreen;

    private DelayedCall deathScreenDelay = null!;
    private Snap snap = null!;
    private PortalJump portalJump = null!;
    // One holder for every race death, cleared each time: a new one per death was the race's only garbage.
    private readonly PossiblePause deathPause = new(false);

    /// <summary>A race death: the body goes limp, the listeners hear it could be final, and the death screen follows.</summary>
    public override void Die()
    {
        Prefs.SetInt(PrefKeys.CountInter_Lose, PrefKeys.GetCountInter_Lose() + 1);
        FallDead();

        deathPause.shouldPause = false;
        deathPauseIfAd = deathPause;
        RaiseCouldDie(deathPauseIfAd);

        if (ConstanceGame.CURRENT_MODE_PVP == MODE_PVP.SWING)
        {
            // The swing duel has no death screen: the death is final at once.
            RaiseDie(true);
            return;
        }
        deathScreenDelay.Start(AdManager.MenuDelay);
    }

    /// <summary>Death on the ground of the first mini-game: no event, no death screen; the mini-game decides what follows.</summary>
    public void DieMiniGame1()
    {
        FallDead();
        UIManager.Instance?.ToggleCoinsHUD(true);
    }

    /// <summary>Death against the crowd run's boss: no event, no death screen.</summary>
    public void DieMiniGame_CountMaster() => FallDead();

    /// <summary>The death screen closed without a revival: the death is final.</summary>
    public void FinishDie(bool delayNeeded) => RaiseDie(delayNeeded);

    /// <summary>What every death does: the sound, the grip let go, the view and rope reset, and the ragdoll.</summary>
    private void FallDead()
    {
        SC_SoundManager.PlaySoundEffect("death", 0.5f);
        if (CurrentGrip is not null)
        {
            if (IsAlive(CurrentGrip)) CurrentGrip.ToggleVisual(false, false);
            CurrentGrip = null;
        }
        ResetSpeedEffect();
        ResetRope();
        CanTrigger = false;
        EnableRagdoll();
    }

    private void OpenDeathScreenNow() => openDeathScreen?.Invoke();

    /// <summary>The top of the ground's collider: grounds are boxes whose origin sits inside them.</summary>
    private static float GroundSurfaceY()
    {
        Ground ground = Ground.Instance;
        Collider? solid = ground.GetComponent<Collider>();
        return solid is not null && solid.enabled ? solid.bounds.max.Y : ground.transform.position.Y;
    }

    /// <summary>Back into the race high above the point of the fall, flying forward and up.</summary>
    public void Revive()
    {
        deathScreenDelay.Stop();
        Vector3 p = transform.position;
        transform.position = new Vector3(startPosition.X, GroundSurfaceY() + reviveHeight, p.Z);
        DisableRagdoll();

        currentImpulseBonus = 0f;
        b_isInBoostState = false;
        CanTrigger = true;
        IsInvincible = false;
        ResetSpeedEffect();
        ResetRope();
        ropeSpeed = baseRopeSpeed;
        Grip.ResetGrips(true);

        transform.rotation = Quaternion.Identity;
        ResetSkeletonPose();
        if (mainCamera is not null) mainCamera.InstantTeleport();
        // Neither the obstacle sweep nor the triggers reach back down to the fall.
        previousFramePosition = transform.position;
        Teleported();
    }

    /// <summary>
    /// Moves the racer in a straight line to <paramref name="targetedPosition"/> over
    /// <paramref name="duration"/> real seconds (so slow motion doesn't slow it). Run by the caller,
    /// which starts the next mode itself; the racer stays in Void.
    /// </summary>
    public IEnumerator SnapToPosition(Vector3 targetedPosition, float duration, bool _b_is_canon)
    {
        // A snap still under way (another ring, another loop) runs on with its own routine object.
        if (snap.inUse) snap = new Snap(this);
        return snap.Begin(targetedPosition, duration, _b_is_canon);
    }

    /// <summary>A portal jump: the racer vanishes, reappears at the exit, and flies on out of it.</summary>
    public override IEnumerator SnapOntoRing(Vector3 targetedPosition, float duration) => SnapToPosition(targetedPosition, duration, true);

    public IEnumerator SnapToPositionPortal(Vector3 targetedPosition)
    {
        if (portalJump.inUse) portalJump = new PortalJump(this);
        return portalJump.Begin(targetedPosition);
    }

    private sealed class Snap : IEnumerator
    {
        private readonly MainCharacter c;
        private Vector3 start, target;
        private float duration, elapsed;
        private bool canon, begun;

        public Snap(MainCharacter character) { c = character; }

        /// <summary>From <see cref="Begin"/> until the snap has run to its end; one stopped on the way stays so, and the next snap takes a new object.</summary>
        public bool inUse { get; private set; }
        public object? Current => null;

        public Snap Begin(Vector3 targetedPosition, float snapDuration, bool isCanon)
        {
            target = targetedPosition;
            duration = snapDuration;
            canon = isCanon;
            begun = false;
            inUse = true;
            return this;
        }

        public bool MoveNext()
        {
            Transform t = c.transform;
            if (!begun)
            {
                begun = true;
                c.SetModeVoid();
                t.rotation = Quaternion.Identity;
                elapsed = 0f;
                start = t.position;
            }
            if (elapsed < duration)
            {
                elapsed += Time.unscaledDeltaTime;
                t.position = start + (target - start) * MathF.Min(elapsed / duration, 1f);
                return true;
            }
            t.position = target;
            if (canon) SC_SoundManager.PlaySoundEffect("canon", 1f);
            inUse = false;
            return false;
        }

        public void Reset() => begun = false;
    }

    private sealed class PortalJump : IEnumerator
    {
        private const float Duration = 0.3f;

        private readonly MainCharacter c;
        private readonly WaitForSeconds wait = new(Duration);
        private Vector3 exit, velocity;
        private Camera? cam;
        private bool jumped;

        public PortalJump(MainCharacter character) { c = character; }

        public bool inUse { get; private set; }
        public object? Current { get; private set; }

        public PortalJump Begin(Vector3 targetedPosition)
        {
            exit = targetedPosition;
            jumped = false;
            inUse = true;
            return this;
        }

        public bool MoveNext()
        {
            if (!jumped)
            {
                jumped = true;
                c.ResetRope();
                c.SetModeVoid();
                cam = c.mainCamera?.cam;
                if (cam is not null) cam.cullingMask = c.CullingMaskWithoutVisual;
                c.isPortal = true;
                c.transform.rotation = Quaternion.Identity;

                velocity = c.airVelocity;
                c.airVelocity = Vector3.Zero;
                c.transform.position = exit;
                c.previousFramePosition = exit;
                c.Teleported();
                Current = wait;
                return true;
            }
            Current = null;
            if (cam is not null) cam.cullingMask = c.CullingMashWithVisual;
            c.isPortal = false;
            // Out of the exit at least a little upwards and forwards, whatever the way in was.
            velocity.Y = MathF.Max(velocity.Y, 3f);
            velocity.Z = MathF.Max(velocity.Z, 5f);
            if (!c.IsAirFinish) c.SetModeFly(velocity, false);
            inUse = false;
            return false;
        }

        public void Reset() => jumped = false;
    }
}
