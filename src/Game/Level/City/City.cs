using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>What <see cref="CityBuilder.Build"/> made: the managers of the background city.</summary>
public sealed class City
{
    public City(GameObject root, BuildingsSpawner spawner, BuildingsMovement movement, SC_CurvedWorldManager curvedWorld, CityMaterials materials)
    {
        this.root = root;
        this.spawner = spawner;
        this.movement = movement;
        this.curvedWorld = curvedWorld;
        this.materials = materials;
    }

    public GameObject root { get; }
    public BuildingsSpawner spawner { get; }
    public BuildingsMovement movement { get; }
    public SC_CurvedWorldManager curvedWorld { get; }
    public CityMaterials materials { get; }

    /// <summary>The racer the rows and the bend follow.</summary>
    public void Follow(Transform? target)
    {
        movement.t_player = target;
        curvedWorld.t_camera_target = target;
    }

    /// <summary>The finish line: near it the bend stops changing.</summary>
    public void SetFinishLine(Transform? finishLine) => curvedWorld.t_finish_line = finishLine;
}
