namespace Highline.Game.Services.Ads;

/// <summary>Rows of the localisation table the ad screens added; a merge that moves them changes only this.</summary>
public static class AdTexts
{
    public const int Close = 94, RewardEarned = 95, CloseIn = 96, AppOpenWelcome = 97;
}
