/*
 * Moves the character, one handler per mode, with the geometry delegated to RacerKinematics. A run
 * ends in a jump into flight, a held pointer keeps a swing going and its release leads back to
 * flight, and the finish fall ends in the ground mode. The handlers share airVelocity for flight
 * and ropeSpeed for the swing, and change mode through the SetMode methods. Bounces come from
 * outside the frame handlers and change those speeds without changing the mode.
 */
using System.Numerics;
using Highline.Engine;
using Highline.Game.Player.Swing;

namespace Highline.Game.Player;

// Per-mode movement: run, flight, swing, the finish fall, the ring boost, and the bounce.
public sealed partial class MainCharacter
{
    /// <summary>
    /// Empty on purpose of identity: the character stands still in these modes, yet DoAction still
    /// holds a distinct handler for the mode tests to compare.
    /// </summary>
    private void DoActionWait() { }
    private void DoActionGroundEnd() { }
    private void DoActionVoid() { }

    private void DoActionRun()
    {
        float dt = Time.deltaTime;
        transform.position += new Vector3(0f, 0f, (isPlatform ? runSpeedPlatform : runSpeed) * dt);
        if (RacerKinematics.GroundAhead(this)) return;

        Anim?.SetTrigger("jump");
        ropeSpeed = jumpForce;
        SetModeFlyInputSoon(isPlatform ? 2f * JumpImpulse : JumpImpulse);
        // Cleared only after the impulse has been chosen; clearing it earlier would lose the
        // doubled platform jump.
        isPlatform = false;
    }

    private Vector3 JumpImpulse => RacerKinematics.JumpImpulse(this);

    private void DoActionFly()
    {
        float dt = Time.deltaTime;
        // Gravity is added before the tap is handled, so a swing begun this frame takes its entry
        // speed from the updated velocity.
        airVelocity += acceleration * dt;
        HandleFlyTap();
        IntegrateFlight(dt, pitchWhileLooping: false);
    }

    /// <summary>Moves by the flight velocity, pitches the body and feeds the animator.</summary>
    private void IntegrateFlight(float dt, bool pitchWhileLooping)
    {
        // The third argument allows pitching: it is withheld during a loop unless the caller asks
        // for it.
        float dy = RacerKinematics.FlightStep(this, dt, pitchWhileLooping || !isLooping);
        Anim?.SetFloat("yVelocity", dy);
    }

    private void DoActionSwing()
    {
        Grip? grip = CurrentGrip;
        // The grip can be destroyed while held; the character then flies on with the airVelocity
        // it has.
        if (grip is null || !IsAlive(grip))
        {
            SetModeFly(airVelocity, true);
            return;
        }
        float dt = Time.deltaTime;
        if (Input.GetPointer())
        {
            Vector3 g = grip.transform.position;
            RacerKinematics.SwingStep(this, g, dt);

            if (rope is not null)
            {
                // The rope starts at the right hand, or at the character's own position when there
                // is no skeleton or hand.
                Transform? hand = sc_CharSkel_current?.t_right_hand;
                rope.SetPosition(0, hand is not null ? hand.position : transform.position);
                rope.SetPosition(1, g);
            }

            RacerKinematics.AlignBodyToRope(this, g, dt);
            Anim?.SetFloat("ropeAngleNormalized", RacerKinematics.RopeAngleNormalized(this));
            return;
        }

        // A release this soon after gripping skips GetImpulse, so it neither adds to the stacked
        // bonus nor clears it.
        if (Time.timeSinceLevelLoad <= f_set_mode_swing_time + 0.1f)
        {
            SetModeFly(airVelocity, true);
        }
        else
        {
            // The speed is worked out while the swing state is still in place, since SetModeFly
            // resets the rope.
            float v = GetImpulse(GetAngleToGrip());
            SetModeFly(v * Mathf.Normalized(lastSwingDirection), false);
        }
        MiniGameRelease();
    }

    /// <summary>Release speed of a swing; a release inside the timing window while swinging forward stacks a bonus.</summary>
    public float GetImpulse(float angleToGrip)
    {
        float baseImpulse = RacerKinematics.BaseReleaseImpulse(this);
        // X is the upper bound and Y the lower. PreviewReleaseVelocity repeats this test and the
        // clamp below, so change them together.
        bool inWindow = minMaxBoostAngle.Y <= angleToGrip && angleToGrip <= minMaxBoostAngle.X;
        if (inWindow && ropeSpeed > 0f)
        {
            // With impulseBonus 5 and stackCount 3, successive good releases add 5, 10, 15 and
            // then stay at 15.
            currentImpulseBonus = Mathf.Clamp(currentImpulseBonus + impulseBonus, 0f, impulseBonus * stackCount);
            PlaySpeedEffect(GetImpulseBoostTier(currentImpulseBonus));
            return baseImpulse + currentImpulseBonus;
        }
        // A release outside the window or swinging backward loses the whole stack.
        currentImpulseBonus = 0f;
        return baseImpulse;
    }

    /// <summary>
    /// Counts the stacked bonuses: 10 with an impulseBonus of 5 gives tier 2. A zero impulseBonus
    /// gives 0, which avoids the division and makes PlaySpeedEffect only stop what is running.
    /// </summary>
    public int GetImpulseBoostTier(float currentImpulse)
        => impulseBonus == 0f ? 0 : (int)MathF.Round(currentImpulse / impulseBonus, MidpointRounding.ToEven);

    private void DoActionAirFinish()
    {
        if (RacerKinematics.FinishFallStep(this, Time.deltaTime)) SetModeGroundEnd();
    }

    /// <summary>
    /// Passes the cached delegate, because converting the method here would allocate every frame of
    /// the boost.
    /// </summary>
    private void DoActionSpeedBoost() => RacerKinematics.SpeedBoostStep(this, Time.deltaTime, flyOnAfterBoost);

    private void DoActionStaticAnim()
    {
        Transform? anchor = targetfollow;
        if (anchor is null || !IsAlive(anchor)) return;
        // The extra rotation is applied in the anchor's own frame, and the stored local offset
        // goes back to world space, so the character follows both its motion and its turning.
        transform.rotation = anchor.rotation * Quat.Euler(rotToAlignSpline);
        transform.position = anchor.TransformPoint(pos_spirale_local_offset);
    }

    /// <summary>
    /// Bounce off a surface whose normal points at the character. Keeps the mode; while swinging
    /// it reverses and speeds up the swing instead.
    /// </summary>
    public void SetModeBounce(Vector3 direction, bool _b_clamp)
    {
        f_timer_bounce_swing = Time.timeSinceLevelLoad;
        OnBounce.Raise();
        if (IsSwing)
        {
            // A ropeSpeed of 50 becomes -60.
            ropeSpeed *= -1.2f;
            return;
        }
        // Uses the displacement of the last frame step, not airVelocity, as the incoming motion.
        airVelocity = RacerKinematics.BounceVelocity(deltaPosition, direction, bounceImpulse, minMaxBounceImpulse);
        if (_b_clamp)
        {
            float len = airVelocity.Length();
            // Raises slow bounces to a speed of 60 without turning them: length 30 is doubled. A
            // zero vector has no direction to scale and stays zero.
            if (len > 0f && len < 60f) airVelocity *= 60f / len;
        }
    }

    public override void BounceOff(Vector3 normal) => SetModeBounce(normal, true);
}
