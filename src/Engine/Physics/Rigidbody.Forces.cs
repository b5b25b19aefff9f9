using System.Numerics;
using Jitter2.LinearMath;

namespace Highline.Engine;

// Forces are kept here and turned into velocity changes when the next step begins, so a force
// added during a frame acts on that frame's motion, whatever the solver does with its own.
public sealed partial class Rigidbody
{
    private Vector3 forceSum, accelerationSum, torqueSum, angularAccelerationSum;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Usable(force)) return;
        switch (mode)
        {
            case ForceMode.Force: forceSum += force; break;
            case ForceMode.Acceleration: accelerationSum += force; break;
            case ForceMode.Impulse: ChangeVelocity(force / massValue); break;
            case ForceMode.VelocityChange: ChangeVelocity(force); break;
        }
        body?.SetActivationState(true);
    }

    /// <summary>A force applied at a world point also turns the body about its centre.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point, ForceMode mode = ForceMode.Force)
    {
        if (!Usable(force)) return;
        AddForce(force, mode);
        AddTorque(Vector3.Cross(point - (Vector3)Center, force), mode);
    }

    /// <summary>Torque about world axes; the body's inertia applies for the Force and Impulse modes.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!Usable(torque)) return;
        switch (mode)
        {
            case ForceMode.Force: torqueSum += torque; break;
            case ForceMode.Acceleration: angularAccelerationSum += torque; break;
            case ForceMode.Impulse: ChangeAngularVelocity(ThroughInertia(torque)); break;
            case ForceMode.VelocityChange: ChangeAngularVelocity(torque); break;
        }
        body?.SetActivationState(true);
    }

    /// <summary>
    /// Pushes the body away from a blast. The push shrinks linearly to nothing at
    /// <paramref name="radius"/> (no shrinking when the radius is 0); a positive upwards modifier
    /// moves the blast's centre that far down, so the push lifts.
    /// </summary>
    public void AddExplosionForce(float explosionForce, Vector3 explosionPosition, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force)
    {
        Vector3 target = Center;
        float distance = Vector3.Distance(target, explosionPosition);
        if (radius > 0f && distance >= radius) return;
        float falloff = radius > 0f ? 1f - distance / radius : 1f;
        Vector3 from = explosionPosition - Vector3.UnitY * upwardsModifier;
        Vector3 away = target - from;
        float len = away.Length();
        Vector3 dir = len > 1e-5f ? away / len : Vector3.UnitY;
        AddForce(dir * (explosionForce * falloff), mode);
    }

    /// <summary>Turns the forces added since the last step into velocity changes over <paramref name="dt"/>.</summary>
    internal void ApplyPendingForces(float dt)
    {
        if (body is not null && !kinematic && dt > 0f)
        {
            Vector3 dv = (forceSum / massValue + accelerationSum) * dt;
            if (dv != Vector3.Zero) body.Velocity = (Vector3)body.Velocity + dv;
            Vector3 dw = ThroughInertia(torqueSum) * dt + angularAccelerationSum * dt;
            if (dw != Vector3.Zero) body.AngularVelocity = (Vector3)body.AngularVelocity + dw;
        }
        ClearForces();
    }

    internal void ClearForces()
    {
        forceSum = accelerationSum = torqueSum = angularAccelerationSum = Vector3.Zero;
    }

    private Vector3 ThroughInertia(Vector3 torque)
    {
        if (body is null) return torque / massValue;
        JVector t = torque;
        return JVector.Transform(t, body.Data.InverseInertiaWorld);
    }

    private void ChangeVelocity(Vector3 dv)
    {
        if (kinematic) return;
        if (body is null) { storedVelocity += dv; return; }
        body.Velocity = (Vector3)body.Velocity + dv;
    }

    private void ChangeAngularVelocity(Vector3 dw)
    {
        if (kinematic) return;
        if (body is null) { storedAngularVelocity += dw; return; }
        body.AngularVelocity = (Vector3)body.AngularVelocity + dw;
    }

    private bool Usable(Vector3 v)
    {
        if (float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z)) return true;
        Log.Warning($"Rigidbody on '{name}': non-finite force {v} ignored.");
        return false;
    }
}
