using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player.Body;

// The motion the body had when it went limp. The racer is moved by code, so the parts' own
// velocities say nothing; each part's pose is sampled after every frame instead, and the last
// frame's change becomes its velocity. The body thus keeps the run, the swing and the limbs' swing.
public sealed partial class Ragdoll
{
    /// <summary>Faster than this the last frame was a jump (a reset, a revival, a portal), not motion.</summary>
    public const float MaxCarriedSpeed = 90f;
    /// <summary>Radians per second.</summary>
    public const float MaxCarriedSpin = 25f;

    private Vector3[] lastPositions = Array.Empty<Vector3>(), previousPositions = Array.Empty<Vector3>();
    private Quaternion[] lastRotations = Array.Empty<Quaternion>(), previousRotations = Array.Empty<Quaternion>();
    private Vector3[] carried = Array.Empty<Vector3>(), carriedSpin = Array.Empty<Vector3>();
    private float lastStep;
    private int samples;

    private void AllocateMotion(int n)
    {
        lastPositions = new Vector3[n];
        previousPositions = new Vector3[n];
        lastRotations = new Quaternion[n];
        previousRotations = new Quaternion[n];
        carried = new Vector3[n];
        carriedSpin = new Vector3[n];
    }

    public void LateUpdate()
    {
        if (isLimp)
        {
            SetPartsParked(false);
            UpdateDamping();
        }
        else
        {
            SampleMotion();
            ParkWhileAlone();
        }
    }

    private void SampleMotion()
    {
        float dt = Time.deltaTime;
        if (dt <= 0f) return; // frozen time: keep the motion from before
        (previousPositions, lastPositions) = (lastPositions, previousPositions);
        (previousRotations, lastRotations) = (lastRotations, previousRotations);
        for (int i = 0; i < bones.Length; i++)
        {
            Transform t = bones[i];
            if (!IsAlive(t)) continue;
            lastPositions[i] = t.position;
            lastRotations[i] = t.rotation;
        }
        lastStep = dt;
        if (samples < 2) samples++;
    }

    private void ForgetMotion() => samples = 0;

    private void MeasureMotion()
    {
        bool moving = samples >= 2;
        for (int i = 0; i < carried.Length && moving; i++)
        {
            Vector3 v = (lastPositions[i] - previousPositions[i]) / lastStep;
            if (!float.IsFinite(v.X + v.Y + v.Z) || v.Length() > MaxCarriedSpeed) moving = false;
            carried[i] = v;
            carriedSpin[i] = Mathf.ClampMagnitude(TurnRate(previousRotations[i], lastRotations[i], lastStep), MaxCarriedSpin);
        }
        if (moving) return;
        Array.Clear(carried);
        Array.Clear(carriedSpin);
    }

    private void CarryMotion()
    {
        for (int i = 0; i < bodies.Length; i++)
        {
            Rigidbody rb = bodies[i];
            if (!IsAlive(rb)) continue;
            rb.velocity = carried[i];
            rb.angularVelocity = carriedSpin[i];
            rb.WakeUp();
        }
    }

    /// <summary>World angular velocity (radians per second) that turns <paramref name="from"/> into <paramref name="to"/> in <paramref name="dt"/>.</summary>
    private static Vector3 TurnRate(Quaternion from, Quaternion to, float dt)
    {
        Quaternion d = to * Quaternion.Conjugate(from);
        if (d.W < 0f) d = Quaternion.Negate(d);
        var axis = new Vector3(d.X, d.Y, d.Z);
        float sinHalf = axis.Length();
        if (sinHalf < 1e-7f) return Vector3.Zero;
        float angle = 2f * MathF.Atan2(sinHalf, d.W);
        return axis * (angle / (sinHalf * dt));
    }
}
