using Highline.Engine;

namespace Highline.Game.Persistence;

/// <summary>Today's three daily missions: slot i holds the mission of difficulty i.</summary>
public class MissionsProgression
{
    public const int SlotCount = 3;

    public int i_DayOfLastMissionStart;

    /// <summary>Full date (yyyy-MM-dd) of the draw; empty in saves written before it was kept.</summary>
    public string s_DateOfLastMissionStart = "";

    /// <summary>An empty (null) slot is written as a nil element until the daily draw fills it.</summary>
    public MissionProgression?[] missionsArray = new MissionProgression?[SlotCount];

    public void ClearMissions()
    {
        for (int i = 0; i < missionsArray.Length; i++) missionsArray[i] = new MissionProgression();
    }

    /// <summary>
    /// Called once the mission catalogue is known: a slot naming a mission the catalogue doesn't have
    /// would crash the draw, so such a day is thrown away and drawn again.
    /// </summary>
    public void ForgetUnknownMissions(int catalogueSize)
    {
        for (int i = 0; i < missionsArray.Length; i++)
        {
            var slot = missionsArray[i];
            if (slot is null || (slot.i_missionID >= 0 && slot.i_missionID < catalogueSize)) continue;
            Log.Warning($"Save: mission slot {i} names mission {slot.i_missionID}, the catalogue has {catalogueSize}; drawing new missions.");
            i_DayOfLastMissionStart = -1;
            missionsArray[i] = null;
        }
    }
}

public class MissionProgression
{
    public int i_missionID;
    public int i_lastSavedProgression;
    public bool b_missionCompleted;
}
