using Highline.Engine;

namespace Highline.Game.Services.Ads;

/// <summary>
/// The game's side of the ad network: rewarded videos by reward type and interstitials. The screens
/// that own a reward register its routine here, so this layer calls up into no screen by name.
/// </summary>
public class AdAdapter : Behaviour
{
    public static AdAdapter? instance;

    /// <summary>The reward of the offer the player tapped last; read when the network reports the reward.</summary>
    public TYPEREWARDVIDEO currentTYPEREWARDVIDEO;

    private readonly Dictionary<TYPEREWARDVIDEO, Action> rewardRoutines = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The screen that pays <paramref name="type"/> says how; a later registration replaces an earlier one.</summary>
    public void SetRewardRoutine(TYPEREWARDVIDEO type, Action routine) => rewardRoutines[type] = routine;

    public void ClearRewardRoutine(TYPEREWARDVIDEO type, Action routine)
    {
        if (rewardRoutines.TryGetValue(type, out Action? held) && held == routine) rewardRoutines.Remove(type);
    }

    /// <summary>Shows a rewarded video when one is loaded; otherwise nothing happens.</summary>
    public virtual void ShowRewardedAd() { }

    /// <summary>Gives an interstitial its chance; true when one was actually shown.</summary>
    public virtual bool ShowInterstitial() => false;

    /// <summary>Pays the pending reward type's routine; NONE and unregistered types pay nothing.</summary>
    public void HandleUserEarnedReward()
    {
        if (rewardRoutines.TryGetValue(currentTYPEREWARDVIDEO, out Action? routine)) routine();
    }
}
