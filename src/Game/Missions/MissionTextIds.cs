namespace Highline.Game.Missions;

/// <summary>Rows of the localisation table the missions and the daily reward show.</summary>
public static class MissionTextIds
{
    public const int TimeLeft = 2;
    public const int DailyMissions = 5;
    public const int Ok = 6;
    public const int Next = 7;
    public const int DailyReward = 38;
    public const int Day = 39;
    public const int Completed = 42;
    public const int Claim = 16;
    public const int NewMissions = 108;
}
