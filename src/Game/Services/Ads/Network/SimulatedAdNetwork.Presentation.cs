using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Services.Audio;

namespace Highline.Game.Services.Ads.Network;

// The full-screen side: one ad at a time covers the game, its time frozen and the music ducked,
// with a countdown, then the close button (and, for a rewarded ad, the reward) once it runs out.
public sealed partial class SimulatedAdNetwork
{
    public AdCard? card;
    public BannerStrip? bannerStrip;

    private SimulatedAd? showing;
    private SimulatedBanner? banner;
    private Action? reward;
    private float elapsed, resumeTimeScale = 1f;
    private bool closable;

    /// <summary>A full-screen ad covers the game.</summary>
    public bool isShowingFullScreen => showing is not null;

    internal void Present(SimulatedAd ad, Action? onUserEarnedReward)
    {
        if (!ad.CanShowAd())
        {
            Post(0f, () => ad.OnAdFullScreenContentFailed?.Invoke("the ad was already shown or destroyed"));
            return;
        }
        if (showing is not null)
        {
            Post(0f, () => ad.OnAdFullScreenContentFailed?.Invoke("another ad covers the screen"));
            return;
        }
        if (settings.failure == AdFailureMode.FailToOpen)
        {
            ad.used = true;
            Post(0f, () => ad.OnAdFullScreenContentFailed?.Invoke("the simulated network could not open the ad"));
            return;
        }
        ad.used = true;
        showing = ad;
        reward = ad.kind == AdKind.Rewarded ? onUserEarnedReward : null;
        elapsed = 0f;
        closable = false;
        resumeTimeScale = Time.timeScale;
        TimeHold.Take(this);
        SC_SoundManager.Duck(this);
        card?.Open(ad.kind, settings.countdownSeconds);
        long micros = settings.PaidMicros(ad.kind);
        string currency = settings.currency;
        Post(0f, () =>
        {
            ad.OnAdFullScreenContentOpened?.Invoke();
            ad.OnAdImpressionRecorded?.Invoke();
            ad.OnAdPaid?.Invoke(micros, currency);
        });
    }

    /// <summary>The viewer taps the close button; nothing before it has appeared.</summary>
    public void CloseByViewer()
    {
        if (showing is not null && closable) Close();
    }

    /// <summary>The viewer taps the ad itself.</summary>
    public void ClickByViewer()
    {
        if (showing is { } ad) Post(0f, () => ad.OnAdClicked?.Invoke());
    }

    private void AdvancePresentation()
    {
        if (showing is null) return;
        elapsed += Time.unscaledDeltaTime;
        float countdown = settings.countdownSeconds;
        card?.Countdown(MathF.Max(0f, countdown - elapsed), countdown);
        // The viewer who leaves early closes the ad as the countdown runs out, a moment before the reward.
        if (settings.failure == AdFailureMode.CloseBeforeReward && elapsed >= countdown)
        {
            Close();
            return;
        }
        if (!closable && elapsed >= countdown)
        {
            closable = true;
            bool earned = reward is not null;
            card?.ShowClose(earned);
            if (reward is { } r)
            {
                reward = null;
                Post(0f, r);
            }
        }
        if (closable && elapsed >= countdown + settings.autoCloseSeconds) Close();
    }

    private void Close()
    {
        SimulatedAd ad = showing!;
        EndCover();
        Post(0f, () => ad.OnAdFullScreenContentClosed?.Invoke());
    }

    // Off the screen and the game running again before the closed callback: a reward that closes a
    // frozen screen (the death screen) then sets the time scale last.
    private void EndCover()
    {
        showing = null;
        reward = null;
        // At a scene's end the card may already be gone.
        if (card is { root.IsDestroyed: false }) card.Close();
        TimeHold.Release(this);
        if (!TimeHold.isHeld) Time.timeScale = resumeTimeScale;
        SC_SoundManager.Unduck(this);
    }

    internal void Forget(SimulatedAd ad)
    {
        if (ReferenceEquals(showing, ad)) EndCover();
    }

    internal void RefreshBanner()
    {
        bool on = banner is { isOnScreen: true };
        if (bannerStrip is not null) bannerStrip.Show(on);
        if (on && banner is { paidOnce: false } b)
        {
            b.paidOnce = true;
            long micros = settings.PaidMicros(AdKind.Banner);
            string currency = settings.currency;
            Post(0f, () =>
            {
                b.OnAdImpressionRecorded?.Invoke();
                b.OnAdPaid?.Invoke(micros, currency);
            });
        }
    }

    /// <summary>The banner the strip shows, once one has loaded.</summary>
    public bool isBannerOnScreen => banner is { isOnScreen: true };
}
