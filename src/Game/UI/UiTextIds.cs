/*
 * Names row numbers of the localisation table, so a screen can ask for a text by constant instead
 * of by a bare number. Each number must match its row in the table, and the run has gaps: 11 is
 * followed by 37, then 51, then 79.
 */
namespace Highline.Game.UI;

/// <summary>Rows of the localisation table the start screen, the pause and the pop-ups show.</summary>
public static class UiTextIds
{
    /// <summary>
    /// A const is copied into the assemblies that use it, so they need rebuilding when a number
    /// changes.
    /// </summary>
    public const int HoldToSwing = 1;
    public const int DailyMissions = 5;
    public const int Ok = 6;
    public const int Shop = 8;
    public const int Settings = 9;
    public const int Sound = 10;
    public const int Vibration = 11;
    public const int DoubleCoins = 37;
    public const int Boost = 51;
    public const int ComingSoon = 79;
    public const int TapToPlay = 80;
    public const int NoInternetTitle = 81;
    public const int NoInternetBody = 82;
    public const int RateTitle = 83;
    public const int RateBody = 84;
    public const int RateButton = 85;
    public const int Later = 86;
    public const int ModeDuel = 87;
    public const int ModeVersus = 88;
    public const int ModeWall = 89;
    public const int ModeCrowd = 90;
    public const int ModeCastle = 91;
    public const int Missions = 92;
    public const int BoostStart = 93;
    public const int Tagline = 94;
}
