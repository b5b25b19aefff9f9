using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player.Swing;

/// <summary>
/// The motion every racer shares, the player's and the computer's: the swing around a grip, the
/// flight's pitch, the finish fall, the ring boost and the bounce. Each racer decides when to
/// call which; the arithmetic lives only here so both move alike.
/// </summary>
public static class RacerKinematics
{
    /// <summary>Swings turn about the world's -x axis: positive rope speed carries the racer forward under the grip.</summary>
    public static readonly Vector3 SwingAxis = new(-1f, 0f, 0f);
    public const float FinishGroundClearance = 2.65f;
    public const float FinishFloorY = -19.5f;

    /// <summary>
    /// One frame on the rope: the rope speed gains from the rope angle and drifts toward the
    /// stabilisation speed (capped), and the racer turns about the grip. The body's lean into the
    /// rope (<see cref="AlignBodyToRope"/>) follows once the rope is drawn.
    /// </summary>
    public static void SwingStep(Character c, Vector3 gripPosition, float dt)
    {
        Transform t = c.transform;
        float a = Mathf.Clamp(RopeAngle(c), c.minMaxAngularSpeed.X, c.minMaxAngularSpeed.Y);
        c.ropeSpeed = NextRopeSpeed(c.ropeSpeed + dt * c.speedBonusPerAngle * a, c.stabilization, c.stabilizationSpeed * dt, c.maxSwingSpeed);

        float ropeLength = MathF.Max(Vector3.Distance(t.position, gripPosition), 2f);
        t.RotateAround(gripPosition, SwingAxis, c.ropeSpeed / ropeLength * dt);
        c.lastSwingDirection = t.position - c.lastPosition;
    }

    /// <summary>|speed| moves toward the rest speed by at most <paramref name="maxStep"/>, keeps its sign (zero counts as forward) and stops at the cap.</summary>
    public static float NextRopeSpeed(float speed, float rest, float maxStep, float cap)
    {
        float sign = speed >= 0f ? 1f : -1f;
        float m = Mathf.MoveTowards(MathF.Abs(speed), rest, maxStep);
        if (m >= cap) m = cap;
        return sign * m;
    }

    /// <summary>Turns the body so its head points at the grip, smoothly.</summary>
    public static void AlignBodyToRope(Character c, Vector3 gripPosition, float dt)
    {
        Transform t = c.transform;
        Vector3 d = gripPosition - t.position;
        d = d.Length() > 1e-5f ? Vector3.Normalize(d) : Vector3.Zero;
        Vector3 up = t.up;
        float beta = Mathf.Angle(up, d);
        float step = Mathf.SmoothDamp(0f, beta, ref c.rotationVelocity, c.smoothTimeRotation, dt);
        float h = Mathf.SignedAngle(up, d, Vector3.UnitX);
        t.rotation = Quat.AngleAxis(h < 0f ? -step : step, t.right) * t.rotation;
    }

    /// <summary>Signed rope angle in degrees: 0 hanging straight below an upright grip; 0 without a grip.</summary>
    public static float RopeAngle(Character c)
    {
        Grip? grip = c.CurrentGrip;
        if (grip is null || !EngineObject.IsAlive(grip)) return 0f;
        Transform gt = grip.transform;
        Vector3 from = c.transform.position - gt.position;
        Vector3 to = -gt.up;
        float angle = Mathf.Angle(from, to);
        return Vector3.Dot(-gt.right, Vector3.Cross(from, to)) < 0f ? -angle : angle;
    }

    /// <summary>Where the rope-angle animation stands: 1 at one end of the swing's range, 0 at the other.</summary>
    public static float RopeAngleNormalized(Character c)
        => 1f - (RopeAngle(c) + c.angleRopeAnimVariation) / (2f * c.angleRopeAnimVariation);

    /// <summary>Moves by the flight velocity and pitches the body; returns this frame's rise.</summary>
    public static float FlightStep(Character c, float dt, bool pitch)
    {
        Transform t = c.transform;
        t.position += c.airVelocity * dt;
        float dy = t.position.Y - c.lastPosition.Y;
        if (pitch) Pitch(c, dy, dt);
        return dy;
    }

    /// <summary>The body tips forward in the air, at one rate falling and another rising.</summary>
    public static void Pitch(Character c, float rise, float dt)
    {
        float r = rise <= 0f ? c.fallRotationSpeed : c.airRotationSpeed;
        c.transform.Rotate(c.transform.right, r * dt, Space.World);
    }

    /// <summary>
    /// One frame of the fall after the finish line. Returns true when the ground came within reach:
    /// the racer then stands on it and the caller ends the fall.
    /// </summary>
    public static bool FinishFallStep(Character c, float dt)
    {
        Transform t = c.transform;
        Vector3 pos = t.position;
        if (Physics.Raycast(pos, -Vector3.UnitY, out RaycastHit hit, FinishGroundClearance, c.groundLayer))
        {
            t.position = hit.point + new Vector3(0f, FinishGroundClearance, 0f);
            return true;
        }
        c.airVelocity += c.acceleration * dt;
        t.position += c.airVelocity * dt;
        if (t.position.Y < FinishFloorY)
        {
            Vector3 p = t.position;
            t.position = new Vector3(p.X, FinishFloorY, p.Z);
        }
        float dy = t.position.Y - c.lastPosition.Y;
        Pitch(c, dy, dt);
        c.sc_CharSkel_current?.animator?.SetFloat("yVelocity", dy);
        return false;
    }

    /// <summary>
    /// One frame of a ring boost. Returns true on the frame the boost ran out: the racer then
    /// flies on along its motion (already set here) and keeps moving this same frame.
    /// </summary>
    public static bool SpeedBoostStep(Character c, float dt, Action<Vector3> fly)
    {
        bool ended = false;
        if (Time.time >= c.speedBoostStartTime + c.speedBoostDuration)
        {
            fly(Mathf.Normalized(c.deltaPosition) * c.airImpulse);
            c.IsInvincible = false;
            c.b_isInBoostState = false;
            ended = true;
        }
        c.airVelocity += c.acceleration * dt;
        c.transform.position += c.airVelocity * dt;
        c.transform.Rotate(c.transform.right, c.fallRotationSpeed * dt, Space.World);
        c.sc_CharSkel_current?.animator?.SetFloat("yVelocity", -1f);
        return ended;
    }

    /// <summary>
    /// The flight velocity after a bounce: the last frame's motion mirrored about the face, at a
    /// speed scaled from it and clamped; the sideways part is dropped.
    /// </summary>
    public static Vector3 BounceVelocity(Vector3 deltaPosition, Vector3 normal, float bounceImpulse, Vector2 minMax)
    {
        Vector3 r = deltaPosition - 2f * Vector3.Dot(deltaPosition, normal) * normal;
        float speed = Mathf.Clamp(deltaPosition.Length() * bounceImpulse, minMax.X, minMax.Y);
        Vector3 n = Mathf.Normalized(r);
        return new Vector3(0f, speed * n.Y, speed * n.Z);
    }

    /// <summary>The release impulse of a swing before any bonus: the last swing step scaled and clamped.</summary>
    public static float BaseReleaseImpulse(Character c)
        => Mathf.Clamp(c.lastSwingDirection.Length() * c.airImpulse, c.minMaxAirImpulse.X, c.minMaxAirImpulse.Y);

    /// <summary>The run's jump: up and forward at 45 degrees, a third of the release impulse factor.</summary>
    public static Vector3 JumpImpulse(Character c) => Vector3.Normalize(new Vector3(0f, 1f, 1f)) * c.airImpulse / 3f;

    /// <summary>Ray down from a point ahead of the runner: false when the run-up has ended there.</summary>
    public static bool GroundAhead(Character c)
    {
        Vector3 probe = c.transform.position + new Vector3(0f, 0f, c.jumpDistanceBeforeFalling);
        return Physics.Raycast(probe, -Vector3.UnitY, out _, 10f, c.environementLayer);
    }
}
