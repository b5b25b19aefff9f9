namespace Highline.Game.UI;

/// <summary>Rows of the localisation table the city build, the match search and the swing duel show.</summary>
public static class DuelTextIds
{
    public const int CityTitle = 117;
    public const int TapToBuild = 118;
    public const int Battle = 119;
    /// <summary>"BUILDING {0} • FLOOR {1}/5".</summary>
    public const int CityProgress = 120;
    public const int CityComplete = 121;
    public const int CityHint = 122;
    public const int FindTitle = 123;
    public const int TopPlayers = 124;
    public const int You = 125;
    public const int ReadyBattle = 126;
    public const int Searching = 127;
    public const int Versus = 128;
    public const int Back = 129;
    public const int Rank = 130;
    public const int Score = 131;
    public const int OpponentFound = 132;
}
