namespace Highline.Game.Persistence;

/// <summary>Where the player is in the daily-reward calendar.</summary>
public class DailyRewardsProgression
{
    /// <summary>Day of the month of the last check; -1 = never.</summary>
    public int i_DayOfLastDailyReward = -1;
    public int i_current_reward_week;
    /// <summary>0-based reward day reached; -1 = none yet.</summary>
    public int i_current_reward_step = -1;
    /// <summary>Full date (yyyy-MM-dd) of the last step; empty in saves written before it was kept.</summary>
    public string s_DateOfLastDailyReward = "";
}
