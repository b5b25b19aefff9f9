using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>
/// A car on a loop of two lanes: it drives A to B, reappears at C facing back, drives C to D and
/// reappears at A. Put it on the car itself: it steps from its own position.
/// </summary>
public sealed class CarMove : Behaviour, IUpdatable
{
    public Transform? pointA, pointB, pointC, pointD;
    public float speedMove = 15f;
    public Transform? currentTarget;
    public GameObject? prop;

    public void Update()
    {
        if (prop is null || currentTarget is null) return;
        Transform p = prop.transform;
        Vector3 target = currentTarget.position;
        p.position = Mathf.MoveTowards(transform.position, target, speedMove * Time.deltaTime);
        if (Vector3.Distance(p.position, target) >= 0.001f) return;
        if (currentTarget == pointB && pointC is not null)
        {
            currentTarget = pointD;
            p.position = pointC.position;
            p.localRotation = Quat.Euler(0f, 180f, 0f);
        }
        else if (currentTarget == pointD && pointA is not null)
        {
            currentTarget = pointB;
            p.position = pointA.position;
            p.localRotation = Quaternion.Identity;
        }
    }
}
