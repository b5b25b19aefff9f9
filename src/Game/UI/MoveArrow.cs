using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;

namespace Highline.Game.UI;

/// <summary>
/// The claim of the bonus strip: stops the needle on its zone and pays that zone's bonus. The
/// first claim on a device is free; every later one is paid for with a video.
/// </summary>
public sealed class MoveArrow : Behaviour
{
    public static MoveArrow? instance;

    /// <summary>What sweeps the needle (the strip's mover).</summary>
    public GoMove? MoveAnim;
    public BonusArrowHandler? _bonusArrow;
    public UIManager? ui;

    protected override void OnEnable()
    {
        instance = this;
        if (MoveAnim is not null)
        {
            MoveAnim.enabled = true;
            MoveAnim.ResumeMoving();
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        AdAdapter.instance?.ClearRewardRoutine(TYPEREWARDVIDEO.BONUS, GetRewardBonus);
    }

    /// <summary>The claim button.</summary>
    public void PauseAnim()
    {
        MoveAnim?.StopMoving();
        if (PrefKeys.GetIsFreeClaim() != 0)
        {
            var ads = AdAdapter.instance;
            if (ads is null)
            {
                Log.Info("No ad service: the bonus claim shows nothing.");
                return;
            }
            ads.SetRewardRoutine(TYPEREWARDVIDEO.BONUS, GetRewardBonus);
            ads.currentTYPEREWARDVIDEO = TYPEREWARDVIDEO.BONUS;
            ads.ShowRewardedAd();
            return;
        }
        GetRewardBonus();
        Prefs.SetInt(PrefKeys.IsFreeClaim, 1);
    }

    public void GetRewardBonus() => (ui ?? UIManager.Instance)?.ClickCollectBonus();
}
