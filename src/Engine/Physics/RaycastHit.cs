using System.Numerics;

namespace Highline.Engine;

/// <summary>Whether a query sees trigger volumes.</summary>
public enum QueryTriggerInteraction
{
    /// <summary>Follow <see cref="Physics.queriesHitTriggers"/>.</summary>
    UseGlobal,
    Ignore,
    Collide,
}

/// <summary>One hit of a ray or shape cast.</summary>
public struct RaycastHit
{
    public Collider collider { get; internal set; }
    /// <summary>World point of the hit. For a cast that starts inside the collider: the cast's start centre.</summary>
    public Vector3 point { get; internal set; }
    /// <summary>Surface normal at the hit, facing the caster. For a cast that starts inside: minus the cast direction.</summary>
    public Vector3 normal { get; internal set; }
    /// <summary>Distance travelled along the cast direction; 0 for a cast that starts inside.</summary>
    public float distance { get; internal set; }

    public readonly Transform transform => collider.transform;
    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;
}
