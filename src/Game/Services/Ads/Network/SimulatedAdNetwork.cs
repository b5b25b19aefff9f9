using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Common.Launch;

namespace Highline.Game.Services.Ads.Network;

/// <summary>
/// The advertising SDK the game talks to: a local simulation with the shape of a real network.
/// It initialises, answers consent, loads ads by unit id after a delay and as the fill rate allows,
/// covers the game with full-screen ads and raises every callback from its own update, on the main
/// thread between frames, never from inside the call that caused it.
/// </summary>
public sealed partial class SimulatedAdNetwork : Behaviour, IUpdatable
{
    public AdNetworkSettings settings = new();
    public bool isInitialized { get; private set; }

    private readonly List<Pending> pending = new();
    private readonly Random fill = new(1);
    private float clock;
    private int served;

    private readonly record struct Pending(float due, Action action);

    /// <summary>Settings from the data folder, with a scripted run's answer laid over them.</summary>
    public static AdNetworkSettings SettingsFor(string dataDirectory, AdAnswer? answer)
    {
        AdNetworkSettings s = AdNetworkSettings.LoadOrCreate(dataDirectory);
        if (answer is { } a) Override(s, a);
        return s;
    }

    /// <summary>--ads grant|refuse|fail: every ad fills, then plays out, is closed early or fails to open.</summary>
    public static void Override(AdNetworkSettings s, AdAnswer answer)
    {
        s.fillRate = 1f;
        s.failure = answer switch
        {
            AdAnswer.Refuse => AdFailureMode.CloseBeforeReward,
            AdAnswer.Fail => AdFailureMode.FailToOpen,
            _ => AdFailureMode.None,
        };
    }

    public void Update()
    {
        clock += Time.unscaledDeltaTime;
        AdvancePresentation();
        Deliver();
    }

    /// <summary>Raises <paramref name="action"/> from the update <paramref name="delay"/> real seconds from now.</summary>
    internal void Post(float delay, Action action) => pending.Add(new Pending(clock + delay, action));

    private void Deliver()
    {
        // A callback may post further callbacks; those due at once still go out this frame.
        for (int i = 0; i < pending.Count;)
        {
            Pending p = pending[i];
            if (p.due > clock) { i++; continue; }
            pending.RemoveAt(i);
            p.action();
        }
    }

    public void Initialize(Action onComplete)
    {
        Post(0f, () =>
        {
            isInitialized = true;
            onComplete();
        });
    }

    /// <summary>Loads one full-screen ad; the answer is the ad, or null and the error text.</summary>
    public void Load(AdKind kind, string unitId, Action<SimulatedAd?, string?> onLoaded)
    {
        if (!isInitialized)
        {
            Post(0f, () => onLoaded(null, "the ad network is not initialised"));
            return;
        }
        Post(settings.loadDelaySeconds, () =>
        {
            if (!Fills()) onLoaded(null, "No fill.");
            else onLoaded(new SimulatedAd(this, kind, unitId, ResponseFor(unitId)), null);
        });
    }

    public SimulatedBanner CreateBanner(string unitId) => new(this, unitId);

    internal void LoadBanner(SimulatedBanner banner)
    {
        if (!isInitialized)
        {
            Post(0f, () => banner.OnBannerAdLoadFailed?.Invoke("the ad network is not initialised"));
            return;
        }
        Post(settings.loadDelaySeconds, () =>
        {
            if (banner.isDestroyed) return;
            if (!Fills())
            {
                banner.OnBannerAdLoadFailed?.Invoke("No fill.");
                return;
            }
            this.banner = banner;
            banner.isLoaded = true;
            banner.OnBannerAdLoaded?.Invoke(ResponseFor(banner.unitId));
            RefreshBanner();
        });
    }

    private bool Fills()
    {
        if (settings.failure == AdFailureMode.NoFill) return false;
        return settings.fillRate >= 1f || fill.NextSingle() < settings.fillRate;
    }

    private string ResponseFor(string unitId) => $"simulated network, unit {unitId}, creative {++served}";

    protected override void OnDestroy()
    {
        if (showing is not null) EndCover();
        pending.Clear();
    }
}
