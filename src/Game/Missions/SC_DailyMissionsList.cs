namespace Highline.Game.Missions;

/// <summary>The mission catalogue; an entry's index is the mission id the save keeps.</summary>
public sealed class SC_DailyMissionsList
{
    /// <summary>The daily draw needs this many different missions.</summary>
    public const int MinimumMissions = 3;

    public MissionDescription[] missionDescriptions = Array.Empty<MissionDescription>();

    public int Count => missionDescriptions.Length;
}
