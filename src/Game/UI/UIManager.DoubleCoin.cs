using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

// The start screen's timed double-coin period: bought with a video, counted down on the button,
// and picked up again after a restart from the start time kept in the save.
public partial class UIManager
{
    public static readonly Color DoubleCoinIdleColor = new(0.9843f, 0.6901f, 0.2313f, 1f);
    public static readonly Color DoubleCoinRunningColor = new(0.4f, 0.4f, 0.4f, 1f);

    public Button? btnDoubleCoin;
    public GameObject? LogoWatchBtn;
    public Text? txtTimer;
    public StartScreenDoubleCoinGain? doubleCoinOffer;

    private DoubleCoinCountdown? doubleCoinCountdown;

    /// <summary>Starts the period (<paramref name="_b_is_new"/>: from now, for <see cref="delayChrono"/>) or resumes it with the given seconds left.</summary>
    public void OnclickDoubleCoin(bool _b_is_new, float _f_duration)
    {
        if (_b_is_new)
        {
            SC_SaveManager.saveContainer.s_date_double_coin = SaveDate.Format(Application.localNow);
            SC_SaveManager.Save();
        }
        if (btnDoubleCoin is not null)
        {
            btnDoubleCoin.interactable = false;
            if (btnDoubleCoin.image is { } img) img.color = DoubleCoinRunningColor;
        }
        LogoWatchBtn?.SetActive(false);
        isDouble = true;
        doubleCoinCountdown ??= new DoubleCoinCountdown(this);
        doubleCoinCountdown.Start(_b_is_new ? delayChrono : _f_duration);
    }

    /// <summary>Called by the countdown once the period is over.</summary>
    internal void EndDoubleCoin()
    {
        if (btnDoubleCoin is not null)
        {
            btnDoubleCoin.interactable = true;
            if (btnDoubleCoin.image is { } img) img.color = DoubleCoinIdleColor;
        }
        LogoWatchBtn?.SetActive(true);
        if (txtTimer is not null) txtTimer.text = DoubleCoinCountdown.Clock(delayChrono);
        isDouble = false;
        // The shop's double-coin tile reads the period's end as "offer available again" when it next shows.
    }

    /// <summary>Seconds of the period left at <paramref name="nowUtc"/>, or null when none is to be resumed.</summary>
    public static float? DoubleCoinRemaining(string? savedStart, DateTime nowUtc, float delayChrono)
    {
        if (!SaveDate.TryParse(savedStart, out DateTime started)) return null;
        double elapsed = (nowUtc - started.ToUniversalTime()).TotalSeconds;
        if (elapsed >= delayChrono) return null;
        // A clock put back makes the start look like the future; the period still lasts no longer than its length.
        return (float)Math.Min(delayChrono, delayChrono - elapsed);
    }

    private void ResumeDoubleCoin()
    {
        float? left = DoubleCoinRemaining(SC_SaveManager.saveContainer.s_date_double_coin, Application.utcNow, delayChrono);
        if (left is { } seconds) OnclickDoubleCoin(false, seconds);
    }

    private void RegisterRewardRoutines()
    {
        if (AdAdapter.instance is not { } ads) return;
        ads.SetRewardRoutine(TYPEREWARDVIDEO.BOOST, sucess);
        if (doubleCoinOffer is not null) ads.SetRewardRoutine(TYPEREWARDVIDEO.DOUBLE_COIN, doubleCoinOffer.Success);
    }
}
