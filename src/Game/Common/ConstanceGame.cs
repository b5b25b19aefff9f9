namespace Highline.Game.Common;

/// <summary>Process-wide state shared by the game flow, the duels, the advertisements and the analytics.</summary>
public class ConstanceGame
{
    /// <summary>The remote configuration finished its start-up; analytics events are logged only from then on.</summary>
    public static bool IS_COMPLETE_ANALYTICS;

    public static bool IS_HERO_TRY;
    public static int INDEX_HERO_TRY;
    public static bool IS_BIKE_TRY;
    public static int INDEX_BIKE_TRY;

    /// <summary>An interstitial chance shows an ad when the interstitial counter is a multiple of this.</summary>
    public static int SOLANCACHNHAUDESHOW_INTERADS = 1;

    /// <summary>The current duel; the level build and every reset put it back to <see cref="MODE_PVP.NONE"/>.</summary>
    public static MODE_PVP CURRENT_MODE_PVP = MODE_PVP.NONE;

    /// <summary>Display name of the duel opponent, chosen by the match search.</summary>
    public static string? NAME_PLAYER_1;
}
