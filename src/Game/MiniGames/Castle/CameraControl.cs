using System.Numerics;
using Highline.Engine;

namespace Highline.Game.MiniGames.Castle;

/// <summary>Keeps the camera at its authored height and distance behind the cannon as it walks between waves.</summary>
public class CameraControl : Behaviour, ILateUpdatable
{
    private Vector3 offset;
    public Transform? player;
    /// <summary>Units per fixed step.</summary>
    public float maxStep = 0.4f;

    protected override void Start()
    {
        player ??= GameObject.Find(CastleNames.Cannon)?.transform;
        if (player is not null) offset = transform.position - player.position;
    }

    public void LateUpdate()
    {
        if (player is null || player.gameObject.IsDestroyed) return;
        Vector3 c = transform.position, p = player.position;
        transform.position = Mathf.MoveTowards(c, new Vector3(c.X, p.Y + offset.Y, p.Z + offset.Z), maxStep);
    }
}
