using Highline.Engine;

namespace Highline.Game.Services.Ads;

/// <summary>
/// Runs one handler pair per ad request: the planned action after a watched ad, the cancel after a
/// failed one. One request at a time: a request while one is pending is dropped.
/// </summary>
public class AdActionManager : Behaviour
{
    public static AdActionManager? Instance;

    public bool alreadyAskedForAd;
    public event Action? startAd;
    public Action? plannedAction;
    public Action? plannedCancel;

    private AdManager? wiredTo;
    private Action? success, failure;

    // Tests run many runtimes in one process: a manager left by an earlier one is not a partner.
    private Runtime? home;
    internal bool isOfThisRuntime => ReferenceEquals(home, Runtime.Current);

    protected override void Awake()
    {
        Instance = this;
        home = Runtime.Current;
        success = Success;
        failure = Failure;
    }

    // The two managers wake in either order: whichever comes second connects both ways.
    protected override void OnEnable()
    {
        AdManager? ads = AdManager.Instance;
        if (ads is null || ads.IsDestroyed || !ads.isOfThisRuntime) return;
        ListenTo(ads);
        ads.ListenTo(this);
    }

    internal void ListenTo(AdManager ads)
    {
        if (wiredTo is not null) return;
        wiredTo = ads;
        ads.AdOverEvent += success;
        ads.AdCancelEvent += failure;
    }

    protected override void OnDestroy()
    {
        if (wiredTo is not null)
        {
            wiredTo.AdOverEvent -= success;
            wiredTo.AdCancelEvent -= failure;
        }
        if (Instance == this) Instance = null;
    }

    /// <summary>
    /// Asks for an ad: <paramref name="planned"/> runs once it has been watched, <paramref name="cancel"/>
    /// when it fails. A request that cannot be served runs its cancel at once and leaves the way open.
    /// </summary>
    public virtual void AskForAd(Action? planned, Action? cancel = null)
    {
        if (alreadyAskedForAd) return;
        alreadyAskedForAd = true;
        if (planned is null)
        {
            Log.Error("Missing action to be done after ad");
            RefuseAtOnce(cancel);
            return;
        }
        if (startAd is null)
        {
            Log.Warning("AdManager not subscribed to ad requests");
            RefuseAtOnce(cancel);
            return;
        }
        plannedAction = planned;
        plannedCancel = cancel;
        RaiseStartAd();
    }

    // Nothing is pending after a refused request, so the next offer must be heard.
    private void RefuseAtOnce(Action? cancel)
    {
        cancel?.Invoke();
        alreadyAskedForAd = false;
    }

    public void Success()
    {
        plannedAction?.Invoke();
        alreadyAskedForAd = false;
    }

    public void Failure()
    {
        plannedCancel?.Invoke();
        alreadyAskedForAd = false;
    }

    public void ResetState() => alreadyAskedForAd = false;

    protected void RaiseStartAd() => startAd?.Invoke();
}
