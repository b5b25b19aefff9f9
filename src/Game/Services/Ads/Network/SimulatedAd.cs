namespace Highline.Game.Services.Ads.Network;

/// <summary>
/// One loaded full-screen ad (interstitial, rewarded or app-open). Its callbacks are raised by the
/// network on the main thread between frames; an ad is shown at most once.
/// </summary>
public sealed class SimulatedAd
{
    private readonly SimulatedAdNetwork network;

    public AdKind kind { get; }
    public string unitId { get; }
    public string responseInfo { get; }
    public bool isDestroyed { get; private set; }
    internal bool used;

    public Action<long, string>? OnAdPaid;
    public Action? OnAdImpressionRecorded;
    public Action? OnAdClicked;
    public Action? OnAdFullScreenContentOpened;
    public Action? OnAdFullScreenContentClosed;
    public Action<string>? OnAdFullScreenContentFailed;

    internal SimulatedAd(SimulatedAdNetwork network, AdKind kind, string unitId, string responseInfo)
    {
        this.network = network;
        this.kind = kind;
        this.unitId = unitId;
        this.responseInfo = responseInfo;
    }

    /// <summary>Neither shown yet nor destroyed.</summary>
    public bool CanShowAd() => !isDestroyed && !used;

    /// <summary>Covers the game with the ad; <paramref name="onUserEarnedReward"/> is raised when a rewarded one has been watched.</summary>
    public void Show(Action? onUserEarnedReward = null) => network.Present(this, onUserEarnedReward);

    public void Destroy()
    {
        if (isDestroyed) return;
        isDestroyed = true;
        network.Forget(this);
    }
}
