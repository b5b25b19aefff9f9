using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// A prop shuttling between two points, turning to face the way back at each end (its local z is
/// mirrored). Put it on the prop itself: it steps from its own position.
/// </summary>
public sealed class PropMove : Behaviour, IUpdatable
{
    public Transform? pointA, pointB;
    public float speedMove = 4f;
    public Transform? currentTarget;
    public GameObject? prop;

    public void Update()
    {
        if (prop is null || currentTarget is null) return;
        Transform p = prop.transform;
        Vector3 target = currentTarget.position;
        p.position = Mathf.MoveTowards(transform.position, target, speedMove * Time.deltaTime);
        if (Vector3.Distance(p.position, target) >= 0.001f) return;
        currentTarget = currentTarget == pointA ? pointB : pointA;
        Vector3 s = p.localScale;
        s.Z = -s.Z;
        p.localScale = s;
    }
}
