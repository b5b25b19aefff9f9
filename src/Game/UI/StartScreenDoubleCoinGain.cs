using Highline.Engine;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

/// <summary>The start screen's offer of a timed double-coin period for a video.</summary>
public sealed class StartScreenDoubleCoinGain : Behaviour
{
    public static StartScreenDoubleCoinGain? instance;

    public UIManager? ui;
    private Action? pendingStarted;

    protected override void Start() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void AdRequest() => AdRequest(null);

    /// <summary>Asks for the video; <paramref name="onStarted"/> runs once the period has started (the shop's tile follows it).</summary>
    public void AdRequest(Action? onStarted)
    {
        pendingStarted = onStarted;
        AdAdapter? ads = AdAdapter.instance;
        if (ads is null) return;
        ads.SetRewardRoutine(TYPEREWARDVIDEO.DOUBLE_COIN, Success);
        ads.currentTYPEREWARDVIDEO = TYPEREWARDVIDEO.DOUBLE_COIN;
        ads.ShowRewardedAd();
    }

    /// <summary>The video was watched: the period starts now.</summary>
    public void Success()
    {
        UIManager? target = ui ?? UIManager.Instance;
        target?.OnclickDoubleCoin(true, 0f);
        Action? started = pendingStarted;
        pendingStarted = null;
        started?.Invoke();
    }
}
