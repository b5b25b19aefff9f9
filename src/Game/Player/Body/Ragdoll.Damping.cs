using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player.Body;

// How quickly the limp body loses its motion. Through the air it keeps nearly all of it; a body
// that hits the ground soaks up much of its speed in the blow and the tumble; once it has nearly
// stopped it is held still, so it comes to rest instead of twitching in its joints.
public sealed partial class Ragdoll
{
    /// <summary>Dropping faster than this (units per second), a body that has touched down is falling again.</summary>
    private const float FallSpeed = 4f;
    /// <summary>Below this speed (units per second, every part) the body is settling.</summary>
    private const float SettleSpeed = 0.5f;
    /// <summary>Radians per second: a limb still swinging down is let fall before the body is held.</summary>
    private const float SettleSpin = 3f;
    private const float SettleAfter = 0.3f;

    private enum Damping { Air, Tumbling, Settling }

    private static readonly float[] ExtraDrag = { 0f, 1.2f, 1.5f };
    private static readonly float[] ExtraAngularDrag = { 0f, 2f, 5f };

    private float[] baseDrag = Array.Empty<float>(), baseAngularDrag = Array.Empty<float>();
    private Damping damping;
    private bool touched;
    private float stillFor;

    private void SetBaseDamping(int part, float drag, float angularDrag)
    {
        if (baseDrag.Length != bodies.Length)
        {
            baseDrag = new float[bodies.Length];
            baseAngularDrag = new float[bodies.Length];
        }
        baseDrag[part] = drag;
        baseAngularDrag[part] = angularDrag;
        bodies[part].drag = drag;
        bodies[part].angularDrag = angularDrag;
    }

    /// <param name="normal">Points from what was hit toward the part.</param>
    internal void OnPartTouched(Vector3 normal)
    {
        if (!isLimp) return;
        // Coming down onto something from the air (not brushing a wall): the landing's blow.
        if (damping == Damping.Air && normal.Y > 0.6f) AbsorbLanding();
        touched = true;
    }

    private void UpdateDamping()
    {
        float fastest = 0f, spin = 0f;
        for (int i = 0; i < bodies.Length; i++)
        {
            if (!IsAlive(bodies[i])) continue;
            fastest = MathF.Max(fastest, bodies[i].velocity.Length());
            spin = MathF.Max(spin, bodies[i].angularVelocity.Length());
        }
        stillFor = fastest < SettleSpeed && spin < SettleSpin ? stillFor + Time.deltaTime : 0f;
        bool falling = bodies.Length > 0 && IsAlive(bodies[0]) && bodies[0].velocity.Y < -FallSpeed;
        Damping next = stillFor >= SettleAfter ? Damping.Settling
            : touched && !falling ? Damping.Tumbling
            : Damping.Air;
        if (next != damping) ApplyDamping(next);
    }

    private void ResetDamping()
    {
        touched = false;
        stillFor = 0f;
        ApplyDamping(Damping.Air);
    }

    private void ApplyDamping(Damping d)
    {
        damping = d;
        for (int i = 0; i < bodies.Length; i++)
        {
            if (!IsAlive(bodies[i])) continue;
            bodies[i].drag = baseDrag[i] + ExtraDrag[(int)d];
            bodies[i].angularDrag = baseAngularDrag[i] + ExtraAngularDrag[(int)d];
        }
    }
}
