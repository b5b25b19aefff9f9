using Highline.Game.Common;

namespace Highline.Game.Missions;

/// <summary>What the missions screen asks of the other screens around it.</summary>
public interface IMissionScreenFlow
{
    void ShowStartScreen(bool show);
    void ShowEndScreen(bool show);
    /// <summary>The end-of-race screen for a race outcome; the coin bonus offer only after a win.</summary>
    void DisplayEnd(e_statecalled state, bool isBonusCoin);
    void ToggleCoinsHUD(bool show);
    /// <summary>The interstitial check every door of the start screen makes.</summary>
    void AdBreakCheck();
    /// <summary>Credits coins earned outside a race (counted up on the balance, saved).</summary>
    void CollectCoins(int coins);
}
