namespace Highline.Game.Common.Launch;

/// <summary>How every ad of a scripted run ends (--ads), over the ad network settings file.</summary>
public enum AdAnswer
{
    /// <summary>The card plays to its end and the reward is paid.</summary>
    Grant = 0,
    /// <summary>The card plays, then closes as if the player left early: no reward.</summary>
    Refuse = 1,
    /// <summary>The ad fails to open: no card, no reward.</summary>
    Fail = 2,
}
