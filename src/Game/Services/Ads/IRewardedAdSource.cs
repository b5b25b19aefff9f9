namespace Highline.Game.Services.Ads;

/// <summary>How a rewarded ad ended.</summary>
public enum AdEnding
{
    /// <summary>Watched to the end: the reward is earned.</summary>
    Earned,
    /// <summary>Closed before the reward.</summary>
    ClosedEarly,
    /// <summary>It never covered the screen.</summary>
    FailedToOpen,
}

/// <summary>Whatever actually plays rewarded videos: the ad network later, the built-in card until then.</summary>
public interface IRewardedAdSource
{
    /// <summary>A video is loaded and may be shown now.</summary>
    bool isRewardedReady { get; }

    /// <summary>A video covers the screen.</summary>
    bool isShowing { get; }

    /// <summary>
    /// Plays one video. <paramref name="opened"/> runs when it covers the screen; <paramref name="ended"/>
    /// runs exactly once, after the video is off the screen (at once when it fails to open).
    /// </summary>
    void PlayRewarded(Action opened, Action<AdEnding> ended);
}
