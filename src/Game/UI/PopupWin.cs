using Highline.Engine;

namespace Highline.Game.UI;

/// <summary>The win pop-up of a duel: its needle sweeps the bonus strip and a video offer sits under it.</summary>
public sealed class PopupWin : Behaviour
{
    public BonusArrowHandler? bonusArrowHandler;
    public GameObject? btnRewardAds;

    private bool activated;

    protected override void OnEnable()
    {
        if (activated) return;
        activated = true;
        btnRewardAds?.SetActive(true);
        if (bonusArrowHandler?.MoveObject is { } mover) mover.isMoving = true;
    }

    public void OnClickContinue() => btnRewardAds?.SetActive(false);

    /// <summary>The video closed: an unfinished one stops the needle where it is and takes the offer away.</summary>
    public void CompleteMethod(bool completed, string advertiser)
    {
        Log.Info("Closed rewarded from: " + advertiser + " -> Completed " + (completed ? "True" : "False"));
        if (completed) return;
        bonusArrowHandler?.MoveObject?.StopMoving();
        btnRewardAds?.SetActive(false);
    }

    public void GetRewardAds() { }
}
