namespace Highline.Game.UI;

/// <summary>Rows of the localisation table the slap duel shows.</summary>
public static class SlapDuelTextIds
{
    /// <summary>"HEALTH (Lv {0})".</summary>
    public const int HealthLevel = 141;
    /// <summary>"POWER (Lv {0})".</summary>
    public const int PowerLevel = 142;
    public const int You = DuelTextIds.You;
    public const int TapToSlap = 143;
    public const int Upgrade = 144;
}
