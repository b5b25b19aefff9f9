namespace Highline.Game.UI;

/// <summary>Rows of the localisation table the start screen, the pause and the pop-ups show.</summary>
public static class UiTextIds
{
    public const int HoldToSwing = 1;
    public const int DailyMissions = 5;
    public const int Ok = 6;
    public const int Shop = 8;
    public const int Settings = 9;
    public const int Sound = 10;
    public const int Vibration = 11;
    public const int DoubleCoins = 37;
    public const int Boost = 51;
    public const int ComingSoon = 70;
    public const int TapToPlay = 71;
    public const int NoInternetTitle = 72;
    public const int NoInternetBody = 73;
    public const int RateTitle = 74;
    public const int RateBody = 75;
    public const int RateButton = 76;
    public const int Later = 77;
    public const int ModeDuel = 78;
    public const int ModeVersus = 79;
    public const int ModeWall = 80;
    public const int ModeCrowd = 81;
    public const int ModeCastle = 82;
    public const int Missions = 83;
    public const int BoostStart = 84;
    public const int Tagline = 85;
}
