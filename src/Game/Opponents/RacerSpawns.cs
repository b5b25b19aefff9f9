using System.Numerics;

namespace Highline.Game.Opponents;

/// <summary>Where one racer starts and when it may go.</summary>
public readonly record struct RacerSpawn(float initialOffsetZ, float shareOfCourse, float height, bool withPlayer, Vector3 offset, bool waitsForPlayer)
{
    public void ApplyTo(AI ai)
    {
        ai.defaultInitialOffsetZ = initialOffsetZ;
        ai.percentageSpawnLocationZ = shareOfCourse;
        ai.spawnLocationY = height;
        ai.isRunningWithPlayer = withPlayer;
        ai.offset = offset;
        ai.minPlayerDistanceNeeded = waitsForPlayer;
    }
}

/// <summary>
/// The field's starting grid. Two racers run off the start platform beside the player; the rest
/// hang over the course ahead, farther ahead the later their wave, so the player always has
/// someone to chase. The farthest wait until the player comes near, or they would finish alone.
/// </summary>
public static class RacerSpawns
{
    public static readonly IReadOnlyList<RacerSpawn> Field = new RacerSpawn[]
    {
        new(0f, 0f, 0f, true, new Vector3(-2.2f, 0f, -1.5f), false),
        new(0f, 0f, 0f, true, new Vector3(2.2f, 0f, 1f), false),
        new(50f, 0.00f, 112f, false, Vector3.Zero, false),
        new(64f, 0.02f, 110f, false, Vector3.Zero, false),
        new(78f, 0.04f, 114f, false, Vector3.Zero, false),
        new(92f, 0.07f, 111f, false, Vector3.Zero, false),
        new(106f, 0.10f, 113f, false, Vector3.Zero, false),
        new(120f, 0.13f, 110f, false, Vector3.Zero, false),
        new(130f, 0.14f, 115f, false, Vector3.Zero, true),
        new(145f, 0.17f, 112f, false, Vector3.Zero, true),
    };
}
