/*
 * Moves the transform by speed towards one of two world-space points that Start fixes from the
 * placed Y and Z, so the authored x only sets where the slide begins.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>Slides its wall across the lane and back, between the cannon's two bounds.</summary>
public class MoveWall : Behaviour, IUpdatable
{
    public const float LeftX = CannonController.MinX;
    public const float RightX = CannonController.MaxX;

    public bool isMoveToRight = true;
    public Vector3 posStart;
    public Vector3 posLeft;
    public Vector3 posRight;
    /// <summary>Units per fixed step.</summary>
    public float speed = 0.02f;

    protected override void Start()
    {
        posStart = transform.position;
        posLeft = new Vector3(LeftX, posStart.Y, posStart.Z);
        posRight = new Vector3(RightX, posStart.Y, posStart.Z);
    }

    public void Update()
    {
        Vector3 goal = isMoveToRight ? posRight : posLeft;
        Vector3 p = Mathf.MoveTowards(transform.position, goal, speed);
        transform.position = p;
        // Turns round within 0.1 of the bound rather than on it, so the wall's centre stops a
        // little short of each end.
        if (MathF.Abs(p.X - goal.X) < 0.1f) isMoveToRight = !isMoveToRight;
    }
}
