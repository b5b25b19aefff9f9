/*
 * Ages, moves, retires and emits the particles of one system. Each tick hands scaled or unscaled
 * frame time to Simulate, which advances the existing particles before emitting, so a new particle
 * is first aged in the following step. Live particles fill the first liveCount slots of the shared
 * array: Advance shrinks that range and Emit extends it. RenderState changes nothing; it derives
 * the drawn values from a particle's age and the current transform.
 */
using System.Numerics;

namespace Highline.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// Fraction of a particle still owed, carried between steps. At 10 per second and steps of
    /// 0.016 s it grows by 0.16, so the seventh step reaches 1.12, emits one and keeps 0.12.
    /// </summary>
    private float emitDebt;

    void IEngineTickable.EngineTick()
    {
        Clock clock = Runtime.Current.Clock;
        Simulate(useUnscaledTime ? clock.unscaledDeltaTime : clock.deltaTime);
    }

    /// <summary>Advances by <paramref name="dt"/> seconds: ages and moves particles, then emits.</summary>
    internal void Simulate(float dt)
    {
        // Written as a negated test so that NaN is rejected along with zero and negative steps.
        if (!(dt > 0f)) return;
        Advance(dt);
        if (isEmitting) EmitOverTime(dt);
        if (isPlaying && !isEmitting && liveCount == 0) isPlaying = false;
    }

    private void Advance(float dt)
    {
        Vector3 gravity = Gravity * gravityModifier;
        // Gravity is a world direction, so it is turned into the system's axes when particles are
        // stored in local space.
        if (simulationSpace == ParticleSimulationSpace.Local && gravityModifier != 0f)
            gravity = transform.InverseTransformDirection(gravity);
        // Clamped at zero so a long step stops a particle instead of reversing it: drag 2 over 0.1
        // s keeps 0.8 of the velocity, over 0.5 s or more none.
        float keep = drag > 0f ? MathF.Max(0f, 1f - drag * dt) : 1f;
        int i = 0;
        while (i < liveCount)
        {
            ref Particle p = ref particles[i];
            p.age += dt;
            if (p.age >= p.lifetime)
            {
                // The last particle fills the hole; order does not matter for drawing.
                p = particles[--liveCount];
                // The index stays put because the particle just moved into this slot has not been
                // advanced yet.
                continue;
            }
            p.velocity = (p.velocity + gravity * dt) * keep;
            p.position += p.velocity * dt;
            i++;
        }
    }

    private void EmitOverTime(float dt)
    {
        float step = dt;
        // Splits the step at cycle ends. With duration 1, time 0.9 and a looping step of 0.3, 0.1
        // finishes the old cycle, the burst fires, and 0.2 runs in the new one.
        while (step > 0f)
        {
            float left = duration - time;
            float part = MathF.Min(step, MathF.Max(left, 0f));
            emitDebt += rateOverTime * part;
            int n = (int)emitDebt;
            // The whole count is paid off even when Emit had no room for it, so a full system
            // builds up no backlog.
            if (n > 0) { Emit(n); emitDebt -= n; }
            time += part;
            step -= part;
            if (time < duration - 1e-6f) break;
            if (!loop)
            {
                isEmitting = false;
                return;
            }
            // A new cycle starts with its burst.
            time = 0f;
            Emit(burstCount);
            // A cycle without length uses up none of the step, so the loop would never end; it
            // gives one burst per call instead.
            if (duration <= 0f) return;
        }
    }

    /// <summary>Emits <paramref name="count"/> particles now (as many as fit under <see cref="maxParticles"/>).</summary>
    public void Emit(int count)
    {
        if (count <= 0 || IsDestroyed) return;
        int room = particles.Length - liveCount;
        if (count > room) count = room;
        if (count <= 0) return;
        bool world = simulationSpace == ParticleSimulationSpace.World;
        // World-space particles take the transform once, at birth; local ones are stored
        // untransformed and converted in RenderState.
        Matrix4x4 toWorld = world ? transform.localToWorldMatrix : Matrix4x4.Identity;
        Quaternion turn = world ? transform.rotation : Quaternion.Identity;
        for (int k = 0; k < count; k++)
        {
            ShapePoint(out Vector3 pos, out Vector3 dir);
            ref Particle p = ref particles[liveCount++];
            p.position = Vector3.Transform(pos, toWorld);
            // Directions are only rotated, so the object's scale does not alter the start speed.
            p.velocity = Vector3.Transform(dir, turn) * startSpeed.Pick(rng);
            p.age = 0f;
            p.lifetime = MathF.Max(startLifetime.Pick(rng), 1e-3f);
            p.startSize = startSize.Pick(rng);
            p.startColor = startColorAlt is Color alt ? Color.Lerp(startColor, alt, rng.value) : startColor;
        }
    }

    private void ShapePoint(out Vector3 position, out Vector3 direction)
    {
        switch (shape)
        {
            case ParticleShape.Sphere:
            {
                Vector3 u = rng.insideUnitSphere;
                position = u * shapeRadius;
                // Too close to the centre the offset gives no reliable direction, so a random one
                // is used.
                direction = u.LengthSquared() > 1e-6f ? Vector3.Normalize(u) : rng.onUnitSphere;
                break;
            }
            case ParticleShape.Box:
                position = new Vector3(rng.Range(-0.5f, 0.5f) * boxSize.X, rng.Range(-0.5f, 0.5f) * boxSize.Y, rng.Range(-0.5f, 0.5f) * boxSize.Z);
                direction = Vector3.UnitZ;
                break;
            default:
            {
                // Born on the disc and leaning outward with the distance from its centre, up to the cone angle.
                Vector2 d = rng.insideUnitCircle;
                // The 89 degree limit keeps the tangent finite. At 45 degrees spread is 1, so a
                // particle born at the rim leans 45 degrees and one halfway out about 27.
                float spread = MathF.Tan(Mathf.Clamp(coneAngle, 0f, 89f) * Mathf.Deg2Rad);
                position = new Vector3(d.X * shapeRadius, d.Y * shapeRadius, 0f);
                direction = Vector3.Normalize(new Vector3(d.X * spread, d.Y * spread, 1f));
                break;
            }
        }
    }

    /// <summary>Where a particle is drawn, how fast it moves (world space), its size and colour now.</summary>
    internal void RenderState(in Particle p, out Vector3 position, out Vector3 velocity, out float size, out Color color)
    {
        float t = p.normalizedAge;
        size = p.startSize * Mathf.LerpUnclamped(sizeOverLifeStart, sizeOverLifeEnd, t);
        color = p.startColor * Color.Lerp(colorOverLifeStart, colorOverLifeEnd, t);
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            position = p.position;
            velocity = p.velocity;
        }
        else
        {
            position = transform.TransformPoint(p.position);
            velocity = transform.TransformDirection(p.velocity);
        }
    }
}
