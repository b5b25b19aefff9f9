using System.Collections;
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>
/// Base of every racer, the player's and the computer's: the tuning and motion state the shared
/// swing model reads and writes (<see cref="Swing.RacerKinematics"/>), and what course pieces do to
/// any racer (bounce, boost, snap, death, finish, reach). Each racer decides for itself how it
/// answers; the course never needs to know which kind it met.
/// </summary>
public abstract partial class Character : Behaviour
{
    public CharSkel sc_CharSkel_current = null!;
    public LineRenderer rope = null!;
    public LayerMask environementLayer;
    public LayerMask groundLayer;

    public float maxSwingSpeed = 4000f;
    public float gripBackRatio = 0.25f;
    public float baseRopeSpeed = 800f;
    public float speedBonusPerAngle = 0.71f;
    public Vector2 minMaxAirImpulse = new(10f, 40f);
    public Vector2 minMaxAngularSpeed = new(-30f, 30f);
    public Vector2 minMaxBounceImpulse = new(0f, 0f);
    public float airImpulse = 100f;
    public float bounceImpulse = 300f;
    public float gravity = 11.772f;
    public float stabilization = 2500f;
    public float stabilizationSpeed = 500f;
    public float fallRotationSpeed = 5f;
    public float airRotationSpeed = 5f;
    public float smoothTimeRotation = 0.2f;
    public float rotationVelocity;
    public float angleRopeAnimVariation = 20f;
    public float runSpeed = 5f;
    public float jumpDistanceBeforeFalling = 5f;
    public float jumpForce = 10f;

    /// <summary>The handler of the current mode; mode tests compare against it.</summary>
    public Action? DoAction;
    public float ropeSpeed;
    public Vector3 lastPosition;
    public Vector3 lastSwingDirection;
    public Vector3 airVelocity;
    public Vector3 acceleration;
    public Vector3 deltaPosition;
    public float speedBoostStartTime, speedBoostDuration;
    public Vector3 previousFramePosition;
    public Grip? CurrentGrip;

    /// <summary>Alive and racing; false after a death or the finish.</summary>
    public bool CanTrigger = true;
    public bool HasFinished;
    /// <summary>During a ring boost: obstacles and the obstacle sweep leave it alone.</summary>
    public bool IsInvincible;
    /// <summary>A ring is handling this racer (caught, snapped or boosted).</summary>
    public bool b_isInBoostState;
    /// <summary>Riding a loop or slide: rings let it pass.</summary>
    public bool isLooping;
    public MeshRenderer? Crown;

    /// <summary>Obstacles bounce this racer.</summary>
    public bool collideWithObstacles { get; set; } = true;
    /// <summary>Rings catch and boost this racer.</summary>
    public bool takeBoosts { get; set; } = true;

    protected Animator? Anim => sc_CharSkel_current?.animator;

    /// <summary>Grips whose reach holds this racer.</summary>
    public abstract List<Grip> reachList { get; }

    /// <summary>Adds the grip to the reach list if absent, or removes it.</summary>
    public void UpdateInRangeGrips(Grip someGrip, bool add)
    {
        List<Grip> reach = reachList;
        if (add) { if (!reach.Contains(someGrip)) reach.Add(someGrip); }
        else reach.Remove(someGrip);
    }

    public void ToggleCrown(bool state)
    {
        if (Crown is not null) Crown.gameObject.SetActive(state);
    }

    /// <summary>An obstacle face with this outward normal was hit.</summary>
    public abstract void BounceOff(Vector3 normal);

    public abstract void SetModeSpeedBoost(Vector3 direction, float speed, float duration);

    /// <summary>A ring pulls the racer onto its centre; the caller runs the routine and sets the boost afterwards.</summary>
    public abstract IEnumerator SnapOntoRing(Vector3 targetedPosition, float duration);

    public abstract void Die();

    /// <summary>The racer crossed the finish line: the fall that follows.</summary>
    public abstract void SetModeAirFinish();

    /// <summary>Hides the rope by folding both its points onto the world origin.</summary>
    public void ResetRope()
    {
        if (rope is null) return;
        rope.SetPosition(0, Vector3.Zero);
        rope.SetPosition(1, Vector3.Zero);
    }
}
