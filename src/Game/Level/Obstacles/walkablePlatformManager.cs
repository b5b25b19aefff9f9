using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Obstacles;

/// <summary>
/// A deck the player lands on and runs along; it jumps off at the far end. The first child is the
/// walking surface: the runner is held 3.5 units above that child's origin.
/// </summary>
public sealed class walkablePlatformManager : Behaviour, ITriggerListener
{
    public const float RunHeight = 3.5f;

    public void OnTriggerEnter(Collider other)
    {
        if (RacerContact.Part(other) is { } racer && CrowdLanding.Caught(racer)) return;
        var player = RacerContact.PlayerPart(other);
        if (player is null || !player.CanTrigger || player.IsInvincible || player.isRunning) return;
        if (transform.childCount == 0)
        {
            Log.Warning($"Walkable platform '{name}' has no walking surface (first child); the runner is left alone.");
            return;
        }

        player.isRunning = true;
        Transform t = player.transform;
        Vector3 e = t.eulerAngles;
        t.eulerAngles = new Vector3(0f, e.Y, e.Z);
        Vector3 p = t.position;
        t.position = new Vector3(p.X, transform.GetChild(0).position.Y + RunHeight, p.Z);
        player.SetModeRun(true);
    }

    public void OnTriggerExit(Collider other) { }
}
