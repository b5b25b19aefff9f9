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
    public const int Buildings = 3;
    public const int TiersPerBuilding = 5;
    public const int LastBuilding = Buildings - 1;

    /// <summary>
    /// The entry screen offers the build while a tap is earned and a tier is left to raise;
    /// otherwise the battle.
    /// </summary>
    public static bool OffersBuild() => PrefKeys.GetIsGetBuild() == 1 && PrefKeys.GetIndexBuild() <= LastBuilding && !IsComplete();

    /// <summary>Every tier of every building stands: there is nothing left to build.</summary>
    public static bool IsComplete()
    {
        int i = PrefKeys.GetIndexBuild();
        return i > LastBuilding || (i == LastBuilding && PrefKeys.GetLevelBuild(i) > TopTier);
    }

    /// <summary>
    /// Raises the city one step and spends the earned tap; returns the building now being raised.
    /// A finished city is left as it is: past the last building's top tier there is no building
    /// to begin, and writing one would leave a stage nothing can ever show.
    /// </summary>
    public static int Advance()
    {
        int i = PrefKeys.GetIndexBuild();
        if (IsComplete())
        {
            Log.Info("The city is finished; a build step has nothing left to raise.");
            return i;
        }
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
