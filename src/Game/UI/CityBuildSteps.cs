using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Game.UI;

/// <summary>
/// The city the slap duel is reached through: each tap-to-build raises the current building one
/// tier, and past its fourth tier the next building is begun. One tap is earned per duel won.
/// </summary>
public static class CityBuildSteps
{
    public const int TopTier = 3;

    /// <summary>The entry screen offers the build while a tap is earned and a building is left to raise; otherwise the battle.</summary>
    public static bool OffersBuild() => PrefKeys.GetIsGetBuild() == 1 && PrefKeys.GetIndexBuild() <= 2;

    /// <summary>Raises the city one step and spends the earned tap; returns the building now being raised.</summary>
    public static int Advance()
    {
        int i = PrefKeys.GetIndexBuild();
        int t = PrefKeys.GetLevelBuild(i);
        if (t > TopTier)
        {
            i++;
            Prefs.SetInt(PrefKeys.IndexBuild, i);
            t = PrefKeys.GetLevelBuild(i);
        }
        Prefs.SetInt(PrefKeys.Indexed(PrefKeys.LevelBuildPrefix, i), t + 1);
        Prefs.SetInt(PrefKeys.IsGetBuild, 0);
        return i;
    }

    /// <summary>How many of the three sub-buildings stand for building index <paramref name="i"/>; null leaves them as they are.</summary>
    public static int? StandingBuildings(int i) => i switch { 0 => 1, 1 => 2, 2 => 3, _ => null };
}
