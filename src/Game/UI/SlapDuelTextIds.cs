namespace Highline.Game.UI;

/// <summary>Rows of the localisation table the slap duel shows.</summary>
public static class SlapDuelTextIds
{
    /// <summary>"HEALTH (Lv {0})".</summary>
    public const int HealthLevel = 109;
    /// <summary>"POWER (Lv {0})".</summary>
    public const int PowerLevel = 110;
    public const int You = 111;
    public const int TapToSlap = 112;
    public const int Upgrade = 113;
}
