using Highline.Engine;
using Highline.Game.Player;

namespace Highline.Game.Level.Obstacles;

/// <summary>Who is behind a collider that entered one of the course's trigger volumes.</summary>
internal static class RacerContact
{
    /// <summary>The racer, player or computer, when the collider is a racer's sensor (the one that also puts grips in reach).</summary>
    public static Character? Sensor(Collider other)
        => other.CompareTag(Grip.SensorTag) ? other.GetComponentInParent<Character>() : null;

    /// <summary>The player's racer when the collider is a racer's sensor.</summary>
    public static MainCharacter? PlayerSensor(Collider other) => Sensor(other) as MainCharacter;

    /// <summary>The racer when the collider is any part of it (sensor or body).</summary>
    public static Character? Part(Collider other) => other.GetComponentInParent<Character>();

    /// <summary>The player's racer when the collider is any part of it (sensor or body).</summary>
    public static MainCharacter? PlayerPart(Collider other) => Part(other) as MainCharacter;
}
