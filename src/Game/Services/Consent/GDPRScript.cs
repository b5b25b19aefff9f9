using Highline.Engine;
using Highline.Game.Services.Ads.Network;

namespace Highline.Game.Services.Consent;

/// <summary>
/// The one consent flow of a start, shared by the consent screen and the ad adapter: ask the consent
/// service where this installation stands, show the form while an answer is still owed, load it
/// again after each dismissal (so it comes back for as long as consent is required), then let the
/// ads start. Errors are logged and end the flow: the game never waits on a consent service.
/// </summary>
public sealed class GDPRScript : Behaviour
{
    public static GDPRScript? instance;

    public SimulatedConsentForm? _consentForm;
    public SimulatedAdNetwork? network;

    private Action? whenDone;
    private bool started;
    private Runtime? home;

    /// <summary>The flow has ended this start: answered, not needed, or failed.</summary>
    public bool isDone { get; private set; }

    /// <summary>The form is on screen waiting for the player.</summary>
    public bool isFormOnScreen => !isDone && _consentForm is { isShowing: true };

    /// <summary>The flow of this run, if one exists.</summary>
    public static GDPRScript? live => instance is { IsDestroyed: false } g && ReferenceEquals(g.home, Runtime.Current) ? g : null;

    protected override void Awake()
    {
        if (live is not null)
        {
            // One flow a start: a reloaded scene's copy leaves the running one alone.
            Destroy(this);
            return;
        }
        instance = this;
        home = Runtime.Current;
    }

    protected override void Start() => Begin();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Calls <paramref name="action"/> once the flow has ended (at once when it has).</summary>
    public void WhenDone(Action action)
    {
        if (isDone) action();
        else whenDone += action;
    }

    public void Begin()
    {
        if (started || IsDestroyed || instance != this) return;
        started = true;
        if (network is not { } net)
        {
            Finish();
            return;
        }
        net.RequestConsentInfoUpdate(error =>
        {
            if (error is not null)
            {
                Log.Error("UMP Error: " + error);
                Finish();
                return;
            }
            if (!net.isConsentFormAvailable) Finish();
            else LoadForm(net);
        });
    }

    private void LoadForm(SimulatedAdNetwork net)
    {
        net.LoadConsentForm((form, error) =>
        {
            if (IsDestroyed) return;
            if (error is not null || form is null)
            {
                Log.Error("Consent Form Error: " + error);
                Finish();
                return;
            }
            _consentForm = form;
            if (net.consentStatus != ConsentStatus.Required)
            {
                Finish();
                return;
            }
            form.Show(dismissError =>
            {
                if (dismissError is not null)
                {
                    Log.Error("Consent Form Error: " + dismissError);
                    Finish();
                    return;
                }
                LoadForm(net);
            });
        });
    }

    private void Finish()
    {
        if (isDone) return;
        isDone = true;
        Action? done = whenDone;
        whenDone = null;
        done?.Invoke();
    }
}
