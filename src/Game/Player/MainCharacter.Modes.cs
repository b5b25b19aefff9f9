/*
 * Switches the character between modes. Each entry stores its handler in DoAction, which Update
 * invokes once a frame, and most also prepare the animator, rope or velocity state that handler
 * starts from. The flight, finish, spline and boost entries call ResetRope; the others leave the
 * rope alone. Taps made in flight are filtered here as well, held back for a moment after a
 * bounce, and then turned into a swing on NearestGrip.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.UI;

namespace Highline.Game.Player;

// Mode entries: every change of mode goes through one of these.
public sealed partial class MainCharacter
{
    /// <summary>
    /// Leaves the rope as it is; ResetCharacter calls ResetRope itself right after this.
    /// </summary>
    public void SetModeWait()
    {
        Anim?.Rebind();
        DoAction = doActionWait;
    }

    public void SetModeRun(bool _is_platform)
    {
        // Selects the platform running speed and doubles the jump that ends the run, after which
        // DoActionRun clears it.
        isPlatform = _is_platform;
        Anim?.SetTrigger("run");
        Anim?.SetBool("isAirborne", false);
        DoAction = doActionRun;
    }

    public void SetModeFly(Vector3 impulse, bool _no_impulse)
    {
        // With _no_impulse the impulse argument is ignored and airVelocity carries on, as after a
        // lost grip or a release within 0.1 s of gripping.
        if (!_no_impulse) airVelocity = impulse;
        acceleration = new Vector3(0f, -gravity, 0f);
        DoAction = doActionFly;
        ResetRope();
        if (Anim is not null)
        {
            Anim.SetBool("isAirborne", true);
            Anim.SetBool("isOnRope", false);
            // Height change since lastPosition was stored in the previous frame step: units moved,
            // not units per second.
            Anim.SetFloat("yVelocity", transform.position.Y - lastPosition.Y);
        }
    }

    public void SetModeFlyInputSoon(Vector3 impulse)
    {
        var ui = UIManager.Instance;
        // Until the tutorial has been played, PauseGameplay follows jumpInputDelay seconds after
        // the jump.
        if (ui is not null && !ui.TutorialPlayed) pauseAfterJump.Start(jumpInputDelay);
        SetModeFly(impulse, false);
    }

    public void SetModeFlyAfterStaticAnim(Vector3 impulse)
    {
        // A call that arrives once the finish has begun is dropped, so it cannot pull the
        // character back into flight.
        if (IsAirFinish || IsGroundEnd) return;
        targetfollow = null;
        targetFollowOffset = Vector3.Zero;
        SetModeFly(impulse, false);
    }

    public void SetModeSwing(Grip grip, bool clockWise)
    {
        // Starts the 0.1 s during which a release keeps airVelocity instead of taking the swing's
        // impulse.
        f_set_mode_swing_time = Time.timeSinceLevelLoad;
        OnGripTaken.Raise();
        CurrentGrip = grip;
        grip.ToggleVisual(true, true);
        DoAction = doActionSwing;
        if (Anim is not null)
        {
            Anim.SetBool("isAirborne", false);
            Anim.SetBool("isOnRope", true);
        }
        // Entry speed scales with flight speed: an airVelocity of length 50 starts the swing at
        // half of baseRopeSpeed. The sign carries the direction, negative for clockwise, and
        // GetImpulse grants its bonus only when the speed is positive.
        ropeSpeed = baseRopeSpeed * airVelocity.Length() / 100f;
        if (clockWise) ropeSpeed = -ropeSpeed;
    }

    public override void SetModeAirFinish()
    {
        ResetRope();
        DoAction = doActionAirFinish;
        if (Anim is not null)
        {
            Anim.SetBool("isAirborne", true);
            Anim.SetBool("isOnRope", false);
        }
    }

    /// <summary>
    /// IsVictory has to be settled beforehand, because both the animator and the choice of event
    /// read it.
    /// </summary>
    public void SetModeGroundEnd()
    {
        ResetRope();
        DoAction = doActionGroundEnd;
        if (Anim is not null)
        {
            Anim.SetBool("isVictory", IsVictory);
            Anim.SetTrigger("isGrounded");
        }
        // Raised last, so listeners already find IsGroundEnd true.
        RaiseGroundEnd();
    }

    public void SetModeVoid() => DoAction = doActionVoid;

    public void SetModeAnimStatic(Transform tFollow, Vector3 offset, Vector3 angleRot, int curveTypeAnimation)
    {
        ResetRope();
        DoAction = doActionStaticAnim;
        rotToAlignSpline = angleRot;
        // Type 1 is shown as airborne, 0 and 2 as on the rope. Any other value gives null and
        // leaves both animator flags as they were.
        string? typeName = curveTypeAnimation switch { 0 => "Looping", 1 => "Toboggant", 2 => "Spirale", _ => null };
        if (typeName is not null)
        {
            Log.Info(typeName);
            Anim?.SetBool("isAirborne", curveTypeAnimation == 1);
            Anim?.SetBool("isOnRope", curveTypeAnimation != 1);
        }
        targetfollow = tFollow;
        targetFollowOffset = offset;
        // Stored in the anchor's local space, so DoActionStaticAnim can make the offset turn with
        // the anchor.
        pos_spirale_local_offset = tFollow.InverseTransformPoint(tFollow.position + offset);
    }

    public override void SetModeSpeedBoost(Vector3 direction, float speed, float duration)
    {
        PlaySpeedEffect(4);
        // Holds while the mode lasts: BooleanChecks clears it at the first Update that finds
        // another mode.
        IsInvincible = true;
        speedBoostStartTime = Time.time;
        speedBoostDuration = duration;
        // The direction is not normalised here, so its length multiplies the speed.
        airVelocity = direction * speed;
        acceleration = new Vector3(0f, -gravity, 0f);
        DoAction = doActionSpeedBoost;
        ResetRope();
        if (Anim is not null)
        {
            Anim.SetBool("isAirborne", true);
            Anim.SetBool("isOnRope", false);
            Anim.SetFloat("yVelocity", transform.position.Y - lastPosition.Y);
        }
        RaiseSpeedBoostTaken();
        for (int i = 0; i < boostParticles.Length; i++) boostParticles[i]?.Play();
        // A boost still running from an earlier ring loses its stop: this one's comes later.
        boostParticlesStop.Start(speedBoostDuration + 2f);
    }

    private void StopBoostParticles()
    {
        for (int i = 0; i < boostParticles.Length; i++) boostParticles[i]?.Stop();
    }

    // ---- taps while flying ----

    private void HandleFlyTap()
    {
        if (!Input.GetPointerDown()) return;
        var ui = UIManager.Instance;
        if (ui is null || !ui.fakeClick || !IsRoot || !FlyTapsCount) return;
        // While the tutorial runs, a tap also ends the pause; once it has been played, a tap only
        // asks for a swing; if it is neither played nor running, the tap does nothing.
        if (!ui.TutorialPlayed && ui.TutorialRunning)
        {
            UnpauseGameplay();
            if (NearestGrip is not null) RestartDelayedSwingRequest();
        }
        else if (ui.TutorialPlayed && NearestGrip is not null)
        {
            RestartDelayedSwingRequest();
        }
    }

    /// <summary>A tap right after a bounce grips only once the 0.2 s gate is over, and only if still flying.</summary>
    private void RestartDelayedSwingRequest()
    {
        // With a bounce at 10.0 s and a tap at 10.05 s the gate ends at 10.2 s, so the swing is
        // tried 0.15 s later.
        float gateEnd = f_timer_bounce_swing + 0.2f;
        float now = Time.timeSinceLevelLoad;
        if (now > gateEnd)
        {
            delayedSwingRequest.Stop();
            TrySwingOnNearest();
        }
        else delayedSwingRequest.Start(gateEnd - now);
    }

    /// <summary>
    /// The mode may have changed during the wait. NearestGrip is read only now, so the swing takes
    /// the current choice, not the one at the time of the tap.
    /// </summary>
    private void SwingIfStillFlying()
    {
        if (IsFly) TrySwingOnNearest();
    }

    private void TrySwingOnNearest()
    {
        Grip? g = NearestGrip;
        if (g is null || !IsAlive(g)) return;
        // IsPlayerGoingClockWise also plays the grip sound, so call it once per grip taken.
        SetModeSwing(g, IsPlayerGoingClockWise(g));
    }

    public void PauseGameplay() => UIManager.Instance?.StartTapToPlay();

    public void UnpauseGameplay() => UIManager.Instance?.StopTapToPlay();

    /// <summary>
    /// Acts like a tap during the running tutorial, but without the pointer, fakeClick and IsRoot
    /// checks of HandleFlyTap.
    /// </summary>
    public void tutorialskip()
    {
        var ui = UIManager.Instance;
        if (ui is null || ui.TutorialPlayed || !ui.TutorialRunning) return;
        UnpauseGameplay();
        if (NearestGrip is not null) RestartDelayedSwingRequest();
    }
}
