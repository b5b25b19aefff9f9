/*
 * Holds one banner's state and leaves the work to the network. LoadAd queues a load there, and its
 * delayed callback sets isLoaded, raises the loaded event and refreshes the banner. Show, Hide and
 * Destroy change their flags first, then ask for that same refresh.
 */
namespace Highline.Game.Services.Ads.Network;

/// <summary>The banner view: created by unit id, loaded once, then only shown or hidden.</summary>
public sealed class SimulatedBanner
{
    private readonly SimulatedAdNetwork network;

    public string unitId { get; }
    public bool isLoaded { get; internal set; }
    /// <summary>
    /// Starts true, so a banner counts as on screen once it loads, unless Hide ran first.
    /// </summary>
    public bool isVisible { get; private set; } = true;
    public bool isDestroyed { get; private set; }
    internal bool paidOnce;

    public Action<string>? OnBannerAdLoaded;
    public Action<string>? OnBannerAdLoadFailed;
    public Action<long, string>? OnAdPaid;
    public Action? OnAdImpressionRecorded;
    public Action? OnAdFullScreenContentOpened;
    public Action? OnAdFullScreenContentClosed;

    internal SimulatedBanner(SimulatedAdNetwork network, string unitId)
    {
        this.network = network;
        this.unitId = unitId;
    }

    public void LoadAd() => network.LoadBanner(this);

    public void Show()
    {
        if (isDestroyed) return;
        isVisible = true;
        network.RefreshBanner();
    }

    public void Hide()
    {
        if (isDestroyed) return;
        isVisible = false;
        network.RefreshBanner();
    }

    public void Destroy()
    {
        if (isDestroyed) return;
        // Never reset: a load still waiting out its delay sees it and ends without an event.
        isDestroyed = true;
        isVisible = false;
        network.RefreshBanner();
    }

    /// <summary>On screen now: loaded, shown and not destroyed.</summary>
    public bool isOnScreen => isLoaded && isVisible && !isDestroyed;
}
