namespace Highline.Game.UI;

/// <summary>Rows of the localisation table the city build, the match search and the swing duel show.</summary>
public static class DuelTextIds
{
    public const int CityTitle = 109;
    public const int TapToBuild = 110;
    public const int Battle = 111;
    /// <summary>"BUILDING {0} • FLOOR {1}/5".</summary>
    public const int CityProgress = 112;
    public const int CityComplete = 113;
    public const int CityHint = 114;
    public const int FindTitle = 115;
    public const int TopPlayers = 116;
    public const int You = 117;
    public const int ReadyBattle = 118;
    public const int Searching = 119;
    public const int Versus = 120;
    public const int Back = 121;
    public const int Rank = 122;
    public const int Score = 123;
    public const int OpponentFound = 124;
}
