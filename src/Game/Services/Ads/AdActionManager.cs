using Highline.Engine;

namespace Highline.Game.Services.Ads;

/// <summary>Runs one handler pair per ad request: the planned action after a watched ad, the cancel after a failed one.</summary>
public class AdActionManager : Behaviour
{
    public static AdActionManager? Instance;

    public bool alreadyAskedForAd;
    public event Action? startAd;
    public Action? plannedAction;
    public Action? plannedCancel;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public virtual void AskForAd(Action? planned, Action? cancel = null) => cancel?.Invoke();

    public void ResetState() => alreadyAskedForAd = false;

    protected void RaiseStartAd() => startAd?.Invoke();
}
