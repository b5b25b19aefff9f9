using Highline.Engine;

namespace Highline.Game.Level.City;

/// <summary>One way of lining the course: the building to repeat and the spacing of the pairs along z.</summary>
public sealed class BuildingPattern
{
    public string name = "";
    public float distanceFromLastZ = 30f;
    public ObjectTemplate? type;

    public override string ToString() => name;
}
