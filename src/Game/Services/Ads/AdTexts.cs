namespace Highline.Game.Services.Ads;

/// <summary>Rows of the localisation table the ad screens added; a merge that moves them changes only this.</summary>
public static class AdTexts
{
    public const int Close = 95, RewardEarned = 96, CloseIn = 97, AppOpenWelcome = 98;
}
