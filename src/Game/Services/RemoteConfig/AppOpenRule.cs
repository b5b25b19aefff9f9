namespace Highline.Game.Services.RemoteConfig;

/// <summary>
/// When app-open advertisements start: once the count of starts reaches the "AOAControl" setting
/// that the ad controller read at its creation. A setting of 0 or less switches them off.
/// </summary>
public static class AppOpenRule
{
    public static bool Allows(int startCount, int aoaControl) => aoaControl > 0 && startCount >= aoaControl;
}
