using Highline.Engine;
using Highline.Game.Common.Launch;

namespace Highline.Game.Services.Ads;

/// <summary>The scene's ad services: both managers, the adapter and the built-in source behind them.</summary>
public static class AdServicesTemplate
{
    public static GameObject Build(AdAnswer answer)
    {
        var go = new GameObject("AdManager");
        var manager = go.AddComponent<AdManager>();
        go.AddComponent<AdActionManager>();
        var adapter = go.AddComponent<AdAdapter>();
        var source = go.AddComponent<BuiltInAdSource>();
        source.answer = answer;
        source.card = AdCard.Build();
        manager.rewardedSource = source;
        adapter.rewardedSource = source;
        return go;
    }
}
