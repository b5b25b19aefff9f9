namespace Highline.Game.MiniGames.Castle;

/// <summary>Rows of the localisation table the castle battle shows.</summary>
public static class CastleTextIds
{
    public const int LevelLabel = 133;
    public const int Victory = 134;
    public const int Defeat = 135;
    public const int NextLevel = 136;
    public const int Retry = 137;
    public const int Wave = 138;
    public const int HoldToFire = 139;
    public const int Back = 140;
}
