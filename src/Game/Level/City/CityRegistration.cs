using Highline.Engine;
using Highline.Game.Level.Assembly;
using Highline.Game.Level.Race;
using Highline.Game.Player;

namespace Highline.Game.Level.City;

/// <summary>Plugs the background city into the race: built with the scene, laid out per level by the race's seeded steps.</summary>
internal static class CityRegistration
{
    [CourseRegistration]
    internal static void Register()
    {
        RaceWorld.RegisterScenery(_ =>
        {
            City city = CityBuilder.Build(null, null, null, RaceGround.TopY);
            city.root.AddComponent<CityRaceTargets>().city = city;
        });
        RaceWorld.RegisterCurve(() =>
        {
            SC_CurvedWorldManager.EnableCurvedWorld(true);
            SC_CurvedWorldManager.SetUpRandomCurve();
        });
        RaceWorld.RegisterCity(() =>
            BuildingsSpawner.Instance?.InitBuildings(SC_CurvedWorldManager._instance?.cur_curved_state ?? e_curved_state.None));
    }
}

/// <summary>Points the city at the race's player and finish line once they are awake.</summary>
internal sealed class CityRaceTargets : Behaviour
{
    public City? city;

    protected override void Start()
    {
        if (city is null) return;
        city.Follow(MainCharacter.Instance?.transform);
        city.SetFinishLine(EndLevel.Instance?.transform);
    }
}
