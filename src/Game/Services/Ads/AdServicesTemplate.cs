using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Ads.Network;

namespace Highline.Game.Services.Ads;

/// <summary>The scene's ad services: both managers, the adapter and the simulated network behind them.</summary>
public static class AdServicesTemplate
{
    /// <summary>
    /// The network reads its settings file in the data folder; a scripted run's <paramref name="answer"/>
    /// (--ads) is laid over it.
    /// </summary>
    public static GameObject Build(AdAnswer? answer) => Build(SimulatedAdNetwork.SettingsFor(Runtime.Current.Options.dataDirectory, answer));

    public static GameObject Build(AdNetworkSettings settings)
    {
        var go = new GameObject("AdManager");
        var network = go.AddComponent<SimulatedAdNetwork>();
        network.settings = settings;
        network.card = AdCard.Build();
        network.card.onClose = network.CloseByViewer;
        network.card.onClick = network.ClickByViewer;
        network.bannerStrip = BannerStrip.Build();
        var manager = go.AddComponent<AdManager>();
        go.AddComponent<AdActionManager>();
        var adapter = go.AddComponent<AdAdapter>();
        adapter.network = network;
        manager.rewardedSource = adapter;
        return go;
    }
}
