using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.UI;

namespace Highline.Game.MiniGames.City;

/// <summary>
/// The city view behind the slap duel's entry: a plinth with three building lots, the buildings
/// standing so far, and the camera that looks at them while the race cameras are off.
/// </summary>
public sealed class CityMap : Behaviour
{
    public ItemSubBuild[] buildings = Array.Empty<ItemSubBuild>();
    /// <summary>Per building, the rising animation of each tier.</summary>
    public TierRise[][] rises = Array.Empty<TierRise[]>();
    public Camera? view;

    /// <summary>Shows the first <paramref name="count"/> buildings and hides the rest; null leaves them as they are.</summary>
    public void ShowBuildings(int? count)
    {
        if (count is not int n) return;
        for (int i = 0; i < buildings.Length; i++) buildings[i].gameObject.SetActive(i < n);
    }

    /// <summary>Every building shows its built tiers; the standing ones follow the building under construction.</summary>
    public void RefreshAll()
    {
        ShowBuildings(CityBuildSteps.StandingBuildings(PrefKeys.GetIndexBuild()));
        for (int i = 0; i < buildings.Length; i++) buildings[i].Refresh();
    }

    /// <summary>The tier just built on <paramref name="building"/> grows into place.</summary>
    public void PlayRise(int building)
    {
        if ((uint)building >= (uint)rises.Length) return;
        int tier = buildings[building].BuiltTier;
        if ((uint)tier < (uint)rises[building].Length) rises[building][tier].Play();
    }
}
