/*
 * Holds the crown at a world-space offset from its parent, measured in Awake and reapplied in each
 * LateUpdate, so a tumbling wearer can't swing or tilt it.
 */
using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Player;

/// <summary>Keeps the leader's crown upright above its wearer, turning slowly.</summary>
public sealed class CrownPositionRotation : Behaviour, ILateUpdatable
{
    public Vector3 defaultOffset;
    public float f_rotation;

    protected override void Awake()
    {
        Transform? parent = transform.parent;
        defaultOffset = parent is null ? Vector3.Zero : transform.position - parent.position;
    }

    public void LateUpdate()
    {
        Transform? parent = transform.parent;
        if (parent is not null) transform.position = parent.position + defaultOffset;
        f_rotation += 100f * Time.deltaTime;
        // Wraps 361 to 1, so the angle stays small and keeps its float precision.
        if (f_rotation > 360f || f_rotation < 0f) f_rotation %= 360f;
        transform.eulerAngles = new Vector3(-90f, f_rotation, 0f);
    }
}
