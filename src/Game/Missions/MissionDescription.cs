namespace Highline.Game.Missions;

/// <summary>One mission of the catalogue, or a day's copy of it with its difficulty and progress.</summary>
public sealed class MissionDescription
{
    public const int Difficulties = 3;

    public int missionIdName;
    public int[] objectiveValues = new int[Difficulties];
    public int[] i_RewardValues = new int[Difficulties];
    public int i_CurrentDifficulty;
    public int i_CurrentProgression;
    public bool b_isCompleted;
    public e_missionType missiontype;

    public int Objective => objectiveValues[i_CurrentDifficulty];
    public int Reward => i_RewardValues[i_CurrentDifficulty];

    /// <summary>A fresh copy for the day: it shares the catalogue's tables, so the catalogue is never changed.</summary>
    public MissionDescription CloneMission() => new()
    {
        missionIdName = missionIdName,
        objectiveValues = objectiveValues,
        i_RewardValues = i_RewardValues,
        missiontype = missiontype,
    };
}
