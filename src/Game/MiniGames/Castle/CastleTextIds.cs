namespace Highline.Game.MiniGames.Castle;

/// <summary>Rows of the localisation table the castle battle shows.</summary>
public static class CastleTextIds
{
    public const int LevelLabel = 109;
    public const int Victory = 110;
    public const int Defeat = 111;
    public const int NextLevel = 112;
    public const int Retry = 113;
    public const int Wave = 114;
    public const int HoldToFire = 115;
    public const int Back = 116;
}
