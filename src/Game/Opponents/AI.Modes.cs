/*
 * Runs a racer as a state machine: DoAction holds the handler of the current mode, each SetMode
 * method prepares the state for its mode and swaps that handler, and the handler does one step.
 * The usual path is wait, run, fly, then swing and fly in turn until the air finish and the ground
 * end; speed boost, void and death cut in from outside. Modes hand over through shared fields,
 * mainly airVelocity, ropeSpeed, CurrentGrip and the two timers beenFlying and beenGripped.
 * Movement itself is worked out in RacerKinematics, and the choice to grab or let go in
 * ShouldSwing and ShouldFly.
 */
using System.Collections;
using System.Numerics;
using Highline.Engine;
using Highline.Game.Player;
using Highline.Game.Player.Swing;

namespace Highline.Game.Opponents;

// Mode entries and per-mode actions. Same modes as the player's, none of them input-driven.
public sealed partial class AI
{
    private Action doActionWait = null!, doActionRun = null!, doActionFly = null!, doActionSwing = null!,
        doActionAirFinish = null!, doActionGroundEnd = null!, doActionVoid = null!, doActionSpeedBoost = null!;
    private Action<Vector3> flyOn = null!;

    /// <summary>
    /// Must run before a mode is set or tested, since the fields are null until then. Keeping one
    /// delegate per mode also means a mode change allocates nothing.
    /// </summary>
    private void CacheModes()
    {
        doActionWait = DoActionNothing;
        doActionRun = DoActionRun;
        doActionFly = DoActionFly;
        doActionSwing = DoActionSwing;
        doActionAirFinish = DoActionAirFinish;
        doActionGroundEnd = DoActionNothing2;
        doActionVoid = DoActionNothing3;
        doActionSpeedBoost = DoActionSpeedBoost;
        flyOn = impulse => SetModeFly(impulse);
    }

    /// <summary>
    /// The mode tests compare delegates, which are equal when target and method match, so DoAction
    /// itself is the only record of the mode.
    /// </summary>
    public bool IsWait => DoAction == doActionWait;
    public bool IsRun => DoAction == doActionRun;
    public bool IsFly => DoAction == doActionFly;
    public bool IsSwing => DoAction == doActionSwing;
    public bool IsAirFinish => DoAction == doActionAirFinish;
    public bool IsGroundEnd => DoAction == doActionGroundEnd;
    public bool IsVoid => DoAction == doActionVoid;
    public bool IsSpeedBoost => DoAction == doActionSpeedBoost;

    // Three distinct empty handlers, so that wait, ground-end and void stay tellable apart.
    private void DoActionNothing() { }
    private void DoActionNothing2() { }
    private void DoActionNothing3() { }

    public void SetModeWait()
    {
        Anim?.Rebind();
        DoAction = doActionWait;
    }

    public void SetModeRun()
    {
        decisionRedraw.Start();
        Anim?.SetTrigger("run");
        DoAction = doActionRun;
    }

    private void DoActionRun()
    {
        // Running moves along z only; the step ends in a jump once no ground lies ahead.
        transform.position += new Vector3(0f, 0f, runSpeed * Time.deltaTime);
        if (RacerKinematics.GroundAhead(this)) return;
        Anim?.SetTrigger("jump");
        ropeSpeed = jumpForce;
        SetModeFly(RacerKinematics.JumpImpulse(this));
    }

    public void SetModeFly(Vector3 impulse)
    {
        // Restarts the flight timer, so ShouldSwing refuses a grip until minFlyingDuration has
        // passed again.
        beenFlying = 0f;
        // The impulse replaces the old velocity instead of adding to it. Both multipliers are read
        // here once: an impulse of (0, 10, 20) with multipliers 1 and 1.1 gives (0, 11, 22), and a
        // later change of them does not alter this flight.
        airVelocity = impulse * speedMultiplier * battleSpeedMultiplier;
        acceleration = new Vector3(0f, -gravity, 0f);
        ResetRope();
        DoAction = doActionFly;
        if (Anim is not null)
        {
            Anim.SetBool("isAirborne", true);
            Anim.SetBool("isOnRope", false);
            // Height gained since lastPosition, not a speed per second.
            Anim.SetFloat("yVelocity", transform.position.Y - lastPosition.Y);
        }
    }

    public void SetModeFlyInputSoon(Vector3 impulse) => SetModeFly(impulse);

    private void DoActionFly()
    {
        float dt = Time.deltaTime;
        beenFlying += dt;
        airVelocity += acceleration * dt;
        // Gravity is already in airVelocity here, so ShouldSwing judges falling by this step's
        // velocity. Ask it once per step: it remembers the grip it was asked about and may answer
        // differently the second time.
        Grip? g = GripChoice.Choose(inRangeGrips, transform.position, gripBackRatio);
        if (g is not null && ShouldSwing(g))
        {
            SetModeSwing(g, IsPlayerGoingClockWise(g));
            return;
        }
        float dy = RacerKinematics.FlightStep(this, dt, pitch: true);
        Anim?.SetFloat("yVelocity", dy);
    }

    public bool IsPlayerGoingClockWise(Grip currentGrip)
        => GripChoice.IsGoingClockWise(transform.position, currentGrip.transform.position, deltaPosition);

    /// <summary>Takes the grip. Unlike the player's, a racer's grip raises no event and keeps its look.</summary>
    public void SetModeSwing(Grip grip, bool clockWise)
    {
        beenGripped = 0f;
        CurrentGrip = grip;
        DoAction = doActionSwing;
        if (Anim is not null)
        {
            Anim.SetBool("isAirborne", false);
            Anim.SetBool("isOnRope", true);
        }
        // Entry speed scales with air speed, 100 giving the full baseRopeSpeed: at air speed 50
        // and both multipliers 1 the racer starts with half of it. The sign carries the direction,
        // negative for clockwise.
        ropeSpeed = baseRopeSpeed * (airVelocity.Length() / 100f) * speedMultiplier * battleSpeedMultiplier;
        if (clockWise) ropeSpeed = -ropeSpeed;
    }

    private void DoActionSwing()
    {
        float dt = Time.deltaTime;
        beenGripped += dt;
        // Tested before the swing step, so a release uses the direction left by the previous step.
        if (ShouldFly())
        {
            Vector3 s = lastSwingDirection;
            SetModeFly(RacerKinematics.BaseReleaseImpulse(this) * Mathf.Normalized(s));
            return;
        }
        Grip? grip = CurrentGrip;
        if (grip is null || !IsAlive(grip))
        {
            // The grip went with the course it belonged to: let go as a release would.
            SetModeFly(RacerKinematics.BaseReleaseImpulse(this) * Mathf.Normalized(lastSwingDirection));
            return;
        }
        Vector3 g = grip.transform.position;
        RacerKinematics.SwingStep(this, g, dt);
        if (rope is not null)
        {
            Transform? hand = sc_CharSkel_current?.t_right_hand;
            Transform rt = rope.transform;
            // Rope points are set in the rope's own space, after the swing step so that they
            // follow the new position. Without a hand bone the rope starts at the racer's
            // position.
            rope.SetPosition(0, rt.InverseTransformPoint(hand is not null ? hand.position : transform.position));
            rope.SetPosition(1, rt.InverseTransformPoint(g));
        }
        RacerKinematics.AlignBodyToRope(this, g, dt);
        Anim?.SetFloat("ropeAngleNormalized", RacerKinematics.RopeAngleNormalized(this));
    }

    /// <summary>Obstacles: on a rope the swing reverses faster; in the air the racer is thrown back.</summary>
    public void SetModeBounce(Vector3 direction)
    {
        if (IsSwing)
        {
            // Each hit reverses the swing and adds a fifth: 50 becomes -60, then 72.
            ropeSpeed *= -1.2f;
            return;
        }
        // Only the velocity changes, not the mode.
        airVelocity = RacerKinematics.BounceVelocity(deltaPosition, direction, bounceImpulse, minMaxBounceImpulse);
    }

    public override void BounceOff(Vector3 normal) => SetModeBounce(normal);

    public override void SetModeAirFinish()
    {
        ResetRope();
        DoAction = doActionAirFinish;
        sideDrift.Start();
        if (Anim is not null)
        {
            Anim.SetBool("isAirborne", true);
            Anim.SetBool("isOnRope", false);
        }
    }

    private void DoActionAirFinish()
    {
        if (RacerKinematics.FinishFallStep(this, Time.deltaTime)) SetModeGroundEnd();
    }

    /// <summary>Landed after the finish: racers always celebrate.</summary>
    public void SetModeGroundEnd()
    {
        ResetRope();
        DoAction = doActionGroundEnd;
        if (Anim is not null)
        {
            Anim.SetBool("isVictory", true);
            Anim.SetTrigger("isGrounded");
        }
    }

    public void SetModeVoid() => DoAction = doActionVoid;

    public override void SetModeSpeedBoost(Vector3 direction, float speed, float duration)
    {
        IsInvincible = true;
        speedBoostStartTime = Time.time;
        speedBoostDuration = duration;
        // Unlike a normal flight, the boost ignores both speed multipliers.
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
    }

    /// <summary>
    /// flyOn gives the step its way back into flight mode.
    /// </summary>
    private void DoActionSpeedBoost() => RacerKinematics.SpeedBoostStep(this, Time.deltaTime, flyOn);

    /// <summary>Moves the racer onto a ring's centre in real time; the ring sets the boost afterwards.</summary>
    public IEnumerator SnapToPosition(Vector3 targetedPosition, float duration)
    {
        // A snap still under way keeps its routine object; this one takes a new one.
        if (snap.inUse) snap = new SnapRoutine(this);
        return snap.Begin(targetedPosition, duration);
    }

    public override IEnumerator SnapOntoRing(Vector3 targetedPosition, float duration) => SnapToPosition(targetedPosition, duration);

    public override void Die()
    {
        waiting.Stop();
        CurrentGrip = null;
        ResetRope();
        CanTrigger = false;
        EnableRagdoll();
    }

    public void EnableRagdoll()
    {
        if (Anim is not null) Anim.enabled = false;
        SetBodyKinematic(false);
        // Void mode keeps the mode handlers from moving a body that physics now drives.
        SetModeVoid();
    }
}
