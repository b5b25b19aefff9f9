namespace Highline.Game.UI.Rewards;

/// <summary>Rows of the localisation table the chest, the hero panel and the wheel show.</summary>
public static class RewardTexts
{
    public const int NoThanks = 4;
    public const int Claim = 16;
    public const int NewSkin = 36;
    public const int Chest = 40;
    public const int Open = 41;
    public const int Unlock = 57;
    public const int Spin = 58;
    public const int WheelTitle = 99;
    public const int SpinAgain = 100;
    public const int MoreKeys = 101;
    public const int PickChest = 102;
    public const int HeroProgress = 103;
    public const int TakeAndWear = 104;
    public const int TakeOnly = 105;
    public const int Continue = 106;
    public const int HeroUnlocked = 107;
}
