namespace Highline.Game.Services.Ads.Network;

/// <summary>The four kinds of ad the network serves.</summary>
public enum AdKind { Banner, Interstitial, Rewarded, AppOpen }

/// <summary>How the simulated network misbehaves, so every failure branch of the game can be reached by hand.</summary>
public enum AdFailureMode
{
    /// <summary>Ads load as the fill rate allows, open and play to their end.</summary>
    None,
    /// <summary>Every load comes back without an ad.</summary>
    NoFill,
    /// <summary>Ads load but fail when shown.</summary>
    FailToOpen,
    /// <summary>Ads open, but the viewer closes them before the countdown ends: no reward.</summary>
    CloseBeforeReward,
}

/// <summary>
/// What the simulated consent service answers: no form, a form the player answers on screen, a form
/// the simulated viewer accepts or declines by itself (scripted runs), or no answer at all.
/// </summary>
public enum ConsentMode { NotRequired, Accepted, Declined, Error, Required }
