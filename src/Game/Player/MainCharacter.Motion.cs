using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

// Per-mode movement: run, flight, swing, the finish fall, the ring boost, and the bounce.
public sealed partial class MainCharacter
{
    private static readonly Vector3 SwingAxis = new(-1f, 0f, 0f);
    private const float FinishGroundClearance = 2.65f;
    private const float FinishFloorY = -19.5f;

    private void DoActionWait() { }
    private void DoActionGroundEnd() { }
    private void DoActionVoid() { }

    private void DoActionRun()
    {
        float dt = Time.deltaTime;
        transform.position += new Vector3(0f, 0f, (isPlatform ? runSpeedPlatform : runSpeed) * dt);
        Vector3 probe = transform.position + new Vector3(0f, 0f, jumpDistanceBeforeFalling);
        if (Physics.Raycast(probe, -Vector3.UnitY, out _, 10f, environementLayer)) return;

        Anim?.SetTrigger("jump");
        ropeSpeed = jumpForce;
        SetModeFlyInputSoon(isPlatform ? 2f * JumpImpulse : JumpImpulse);
        isPlatform = false;
    }

    /// <summary>The run's jump: up and forward at 45 degrees, a third of the release impulse factor.</summary>
    private Vector3 JumpImpulse => Vector3.Normalize(new Vector3(0f, 1f, 1f)) * airImpulse / 3f;

    private void DoActionFly()
    {
        float dt = Time.deltaTime;
        airVelocity += acceleration * dt;
        HandleFlyTap();
        IntegrateFlight(dt, pitchWhileLooping: false);
    }

    /// <summary>Moves by the flight velocity, pitches the body and feeds the animator.</summary>
    private void IntegrateFlight(float dt, bool pitchWhileLooping)
    {
        transform.position += airVelocity * dt;
        float dy = transform.position.Y - lastPosition.Y;
        if (pitchWhileLooping || !isLooping)
        {
            float r = dy <= 0f ? fallRotationSpeed : airRotationSpeed;
            transform.Rotate(transform.right, r * dt, Space.World);
        }
        Anim?.SetFloat("yVelocity", dy);
    }

    private void DoActionSwing()
    {
        Grip? grip = CurrentGrip;
        if (grip is null || !IsAlive(grip))
        {
            SetModeFly(airVelocity, true);
            return;
        }
        float dt = Time.deltaTime;
        if (Input.GetPointer())
        {
            Vector3 p = transform.position;
            Vector3 g = grip.transform.position;

            float a = Mathf.Clamp(GetAngleToGrip(), minMaxAngularSpeed.X, minMaxAngularSpeed.Y);
            float s = ropeSpeed + dt * speedBonusPerAngle * a;
            float sign = s >= 0f ? 1f : -1f;
            float m = Mathf.MoveTowards(MathF.Abs(s), stabilization, stabilizationSpeed * dt);
            if (m >= maxSwingSpeed) m = maxSwingSpeed;
            ropeSpeed = sign * m;

            float ropeLength = MathF.Max(Vector3.Distance(p, g), 2f);
            transform.RotateAround(g, SwingAxis, ropeSpeed / ropeLength * dt);
            lastSwingDirection = transform.position - lastPosition;

            if (rope is not null)
            {
                Transform? hand = sc_CharSkel_current?.t_right_hand;
                rope.SetPosition(0, hand is not null ? hand.position : transform.position);
                rope.SetPosition(1, g);
            }

            AlignBodyToRope(g, dt);
            Anim?.SetFloat("ropeAngleNormalized", 1f - (GetAngleToGrip() + angleRopeAnimVariation) / (2f * angleRopeAnimVariation));
            return;
        }

        if (Time.timeSinceLevelLoad <= f_set_mode_swing_time + 0.1f)
        {
            SetModeFly(airVelocity, true);
        }
        else
        {
            float v = GetImpulse(GetAngleToGrip());
            SetModeFly(v * Mathf.Normalized(lastSwingDirection), false);
        }
        // The mini-game camera hand-over on release arrives with the mini-games.
    }

    /// <summary>Turns the body so its head points at the grip, smoothly.</summary>
    private void AlignBodyToRope(Vector3 gripPosition, float dt)
    {
        Vector3 d = gripPosition - transform.position;
        d = d.Length() > 1e-5f ? Vector3.Normalize(d) : Vector3.Zero;
        Vector3 up = transform.up;
        float beta = Mathf.Angle(up, d);
        float step = Mathf.SmoothDamp(0f, beta, ref rotationVelocity, smoothTimeRotation, dt);
        float h = Mathf.SignedAngle(up, d, Vector3.UnitX);
        transform.rotation = Quat.AngleAxis(h < 0f ? -step : step, transform.right) * transform.rotation;
    }

    /// <summary>Release speed of a swing; a release inside the timing window while swinging forward stacks a bonus.</summary>
    public float GetImpulse(float angleToGrip)
    {
        float baseImpulse = Mathf.Clamp(lastSwingDirection.Length() * airImpulse, minMaxAirImpulse.X, minMaxAirImpulse.Y);
        bool inWindow = minMaxBoostAngle.Y <= angleToGrip && angleToGrip <= minMaxBoostAngle.X;
        if (inWindow && ropeSpeed > 0f)
        {
            currentImpulseBonus = Mathf.Clamp(currentImpulseBonus + impulseBonus, 0f, impulseBonus * stackCount);
            PlaySpeedEffect(GetImpulseBoostTier(currentImpulseBonus));
            return baseImpulse + currentImpulseBonus;
        }
        currentImpulseBonus = 0f;
        return baseImpulse;
    }

    public int GetImpulseBoostTier(float currentImpulse)
        => impulseBonus == 0f ? 0 : (int)MathF.Round(currentImpulse / impulseBonus, MidpointRounding.ToEven);

    private void DoActionAirFinish()
    {
        float dt = Time.deltaTime;
        Vector3 pos = transform.position;
        if (Physics.Raycast(pos, -Vector3.UnitY, out RaycastHit hit, FinishGroundClearance, groundLayer))
        {
            transform.position = hit.point + new Vector3(0f, FinishGroundClearance, 0f);
            SetModeGroundEnd();
            return;
        }
        airVelocity += acceleration * dt;
        transform.position += airVelocity * dt;
        if (transform.position.Y < FinishFloorY)
        {
            Vector3 p = transform.position;
            transform.position = new Vector3(p.X, FinishFloorY, p.Z);
        }
        float dy = transform.position.Y - lastPosition.Y;
        float r = dy <= 0f ? fallRotationSpeed : airRotationSpeed;
        transform.Rotate(transform.right, r * dt, Space.World);
        Anim?.SetFloat("yVelocity", dy);
    }

    private void DoActionSpeedBoost()
    {
        float dt = Time.deltaTime;
        if (Time.time >= speedBoostStartTime + speedBoostDuration)
        {
            SetModeFly(Mathf.Normalized(deltaPosition) * airImpulse, false);
            IsInvincible = false;
            b_isInBoostState = false;
        }
        airVelocity += acceleration * dt;
        transform.position += airVelocity * dt;
        transform.Rotate(transform.right, fallRotationSpeed * dt, Space.World);
        Anim?.SetFloat("yVelocity", -1f);
    }

    private void DoActionStaticAnim()
    {
        Transform? anchor = targetfollow;
        if (anchor is null || !IsAlive(anchor)) return;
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
            ropeSpeed *= -1.2f;
            return;
        }
        Vector3 d = deltaPosition;
        Vector3 r = d - 2f * Vector3.Dot(d, direction) * direction;
        float speed = Mathf.Clamp(d.Length() * bounceImpulse, minMaxBounceImpulse.X, minMaxBounceImpulse.Y);
        Vector3 n = Mathf.Normalized(r);
        airVelocity = new Vector3(0f, speed * n.Y, speed * n.Z);
        if (_b_clamp)
        {
            float len = airVelocity.Length();
            if (len > 0f && len < 60f) airVelocity *= 60f / len;
        }
    }
}
