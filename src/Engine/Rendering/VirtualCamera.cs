using System.Numerics;

namespace Highline.Engine;

/// <summary>
/// A camera pose that draws nothing by itself: a <see cref="CameraBrain"/> puts its real camera where
/// the highest-priority virtual camera is. The pose is this object's transform, or, with
/// <see cref="follow"/>, the followed object's position plus <see cref="followOffset"/>; with
/// <see cref="lookAt"/> it faces that object.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    public int priority;
    public float fieldOfView = 60f;
    public Transform? follow;
    public Vector3 followOffset;
    public Transform? lookAt;

    public Vector3 position => follow is { } f && !f.IsDestroyed ? f.position + followOffset : transform.position;

    public Quaternion rotation
    {
        get
        {
            if (lookAt is not { } t || t.IsDestroyed) return transform.rotation;
            Vector3 d = t.position - position;
            return d.LengthSquared() < 1e-6f ? transform.rotation : Quat.LookRotation(Vector3.Normalize(d));
        }
    }
}
