using Highline.Engine;
using Highline.Game.Common.Launch;
using Highline.Game.Services.Ads.Network;
using Highline.Game.Services.Consent;

namespace Highline.Game.Services.Ads;

/// <summary>
/// The run's ad services: both managers, the adapter, the consent flow and the simulated network
/// behind them. They are built by the run's first scene and survive scene loads; a later scene that
/// asks again gets the same ones, so a start is counted and consented once.
/// </summary>
public static class AdServicesTemplate
{
    /// <summary>
    /// The network reads its settings file in the data folder; a scripted run's <paramref name="answer"/>
    /// (--ads) is laid over it.
    /// </summary>
    public static GameObject Build(AdAnswer? answer)
        => AdAdapter.live?.gameObject ?? Build(SimulatedAdNetwork.SettingsFor(Runtime.Current.Options.dataDirectory, answer));

    public static GameObject Build(AdNetworkSettings settings)
    {
        if (AdAdapter.live is { } kept) return kept.gameObject;
        var go = new GameObject("AdManager");
        var network = go.AddComponent<SimulatedAdNetwork>();
        network.settings = settings;
        network.card = AdCard.Build();
        network.card.onClose = network.CloseByViewer;
        network.card.onClick = network.ClickByViewer;
        network.bannerStrip = BannerStrip.Build();
        var consentScreen = ConsentScreen.Build();
        network.consentView = consentScreen;
        var manager = go.AddComponent<AdManager>();
        go.AddComponent<AdActionManager>();
        go.AddComponent<GDPRScript>().network = network;
        var adapter = go.AddComponent<AdAdapter>();
        adapter.network = network;
        manager.rewardedSource = adapter;
        EngineObject.DontDestroyOnLoad(go);
        EngineObject.DontDestroyOnLoad(network.card.root);
        EngineObject.DontDestroyOnLoad(network.bannerStrip.root);
        EngineObject.DontDestroyOnLoad(consentScreen.root);
        return go;
    }
}
