using System.Numerics;

namespace Highline.Engine;

/// <summary>A value picked at random between two bounds for each particle (equal bounds give a constant).</summary>
public readonly record struct ParticleRange(float min, float max)
{
    public static implicit operator ParticleRange(float constant) => new(constant, constant);
    internal float Pick(SeededRandom rng) => min == max ? min : rng.Range(min, max);
}

/// <summary>Where particles are born and which way they leave, in the system's local space.</summary>
public enum ParticleShape
{
    /// <summary>Inside a sphere of <c>shapeRadius</c>, moving outward.</summary>
    Sphere,
    /// <summary>From a disc of <c>shapeRadius</c> across local z, moving along +z within <c>coneAngle</c>.</summary>
    Cone,
    /// <summary>Inside a box of <c>boxSize</c>, moving along +z.</summary>
    Box,
}

public enum ParticleSimulationSpace
{
    /// <summary>Particles stay where they were born when the system moves (trails, bursts).</summary>
    World,
    /// <summary>Particles move with the system.</summary>
    Local,
}

public enum ParticleRenderMode
{
    /// <summary>Square facing the camera.</summary>
    Billboard,
    /// <summary>Stretched along the particle's velocity (speed lines, sparks).</summary>
    Stretched,
}

/// <summary>One live particle. Position and velocity are in the system's simulation space.</summary>
public struct Particle
{
    public Vector3 position;
    public Vector3 velocity;
    public float age;
    public float lifetime;
    public float startSize;
    public Color startColor;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float normalizedAge => lifetime > 0f ? age / lifetime : 1f;
}
