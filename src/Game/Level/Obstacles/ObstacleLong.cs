using System.Numerics;
using Highline.Engine;

namespace Highline.Game.Level.Obstacles;

/// <summary>A long bar across the course: it always throws the player upwards, boosted or not.</summary>
public sealed class ObstacleLong : Behaviour, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        // Computer racers fly through bars.
        var player = RacerContact.PlayerSensor(other);
        player?.SetModeBounce(Vector3.UnitY, true);
    }

    public void OnTriggerExit(Collider other) { }
}
