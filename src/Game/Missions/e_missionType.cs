namespace Highline.Game.Missions;

/// <summary>Which game event moves a mission's counter.</summary>
public enum e_missionType
{
    reachEnd = 0,
    CollectCoins = 1,
    Bounce = 2,
    CatchGrip = 3,
    Distance = 4,
    UseCanon = 5,
    overtakeCharacters = 6,
    DistanceAfterEnd = 7,
    CollectCoinsInRace = 8,
    BuySkin = 9,
    StartRace = 10,
}
