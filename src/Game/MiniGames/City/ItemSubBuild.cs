using Highline.Engine;
using Highline.Game.Persistence;

namespace Highline.Game.MiniGames.City;

/// <summary>
/// One building of the city: its five tiers from the bottom, the built ones in the building's
/// own material, the rest left as the ghosted scaffolds they were made as.
/// </summary>
public sealed class ItemSubBuild : Behaviour
{
    public int indexSubBuild;
    /// <summary>The tiers from the bottom, five per building.</summary>
    public GameObject[] ListTierBuild = Array.Empty<GameObject>();
    /// <summary>The material of a built tier.</summary>
    public Material? ColorCube;
    /// <summary>Lit windows of each tier; only a built tier has people living behind them.</summary>
    public GameObject?[] windows = Array.Empty<GameObject?>();

    private readonly List<MeshRenderer> renderers = new();

    /// <summary>The highest built tier, -1 when none is.</summary>
    public int BuiltTier => PrefKeys.GetLevelBuild(indexSubBuild);

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        int t = BuiltTier;
        for (int k = 0; k < ListTierBuild.Length; k++)
        {
            bool built = k <= t;
            if (k < windows.Length) windows[k]?.SetActive(built);
            if (!built || ColorCube is null) continue;
            renderers.Clear();
            ListTierBuild[k].GetComponentsInChildren(renderers, includeInactive: true);
            for (int r = 0; r < renderers.Count; r++) renderers[r].sharedMaterial = ColorCube;
        }
    }
}
