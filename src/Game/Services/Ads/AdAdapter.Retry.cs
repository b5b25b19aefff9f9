/*
 * Gives each kind of ad its own back-off: RetryLater takes the kind's next delay and posts the
 * load on the network, and a successful load resets that kind through RetryOf.
 */
using Highline.Engine;
using Highline.Game.Services.Ads.Network;

namespace Highline.Game.Services.Ads;

// Failed loads and failed shows come back after a back-off rather than never.
public partial class AdAdapter
{
    /// <summary>
    /// Indexed by the integer value of AdKind, so a kind beyond these entries would throw.
    /// </summary>
    private readonly AdRetry[] retries = { new(), new(), new(), new() };

    public AdRetry RetryOf(AdKind kind) => retries[(int)kind];

    private void RetryLater(AdKind kind, Action load)
    {
        if (network is not { } net) return;
        // Three failures in a row wait 5, 10 and 20 s.
        float delay = RetryOf(kind).NextDelay();
        Log.Info($"The {KindName(kind)} ad is loaded again in {delay:0} s.");
        net.Post(delay, () =>
        {
            if (!IsDestroyed) load();
        });
    }

    private static string KindName(AdKind kind) => kind switch
    {
        AdKind.Banner => "banner",
        AdKind.Interstitial => "interstitial",
        AdKind.Rewarded => "rewarded",
        _ => "app-open",
    };
}
