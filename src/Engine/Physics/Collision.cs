using System.Numerics;

namespace Highline.Engine;

/// <summary>One point of a solid contact, seen from the object that receives the event.</summary>
public readonly struct ContactPoint
{
    internal ContactPoint(Vector3 point, Vector3 normal, Collider thisCollider, Collider otherCollider)
    {
        this.point = point;
        this.normal = normal;
        this.thisCollider = thisCollider;
        this.otherCollider = otherCollider;
    }

    public Vector3 point { get; }
    /// <summary>Points from the other collider toward this one: the way this object is pushed.</summary>
    public Vector3 normal { get; }
    public Collider thisCollider { get; }
    public Collider otherCollider { get; }
}

/// <summary>
/// A solid contact that has just begun, as received by one of the two objects: every member describes
/// the other object, except the contact, which is seen from the receiver.
/// </summary>
public sealed class Collision
{
    private readonly ContactPoint contact;

    internal Collision(Collider self, Collider other, Vector3 point, Vector3 normal, Vector3 relativeVelocity)
    {
        collider = other;
        this.relativeVelocity = relativeVelocity;
        contact = new ContactPoint(point, normal, self, other);
    }

    public Collider collider { get; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;

    /// <summary>Velocity of the other object relative to the receiver, when contact began.</summary>
    public Vector3 relativeVelocity { get; }

    public int contactCount => 1;
    public ContactPoint GetContact(int index) => contact;

    /// <summary>Where the contact began.</summary>
    public Vector3 point => contact.point;
    /// <summary>Points from the other collider toward the receiver.</summary>
    public Vector3 normal => contact.normal;
}
