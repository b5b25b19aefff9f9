using Highline.Engine;

namespace Highline.Game.Services.Ads.Network;

// The consent service: whether this installation needs a form, the form itself, and the answer kept
// in the data folder, so a form left unanswered is asked again at the next start.
public sealed partial class SimulatedAdNetwork
{
    /// <summary>What shows the form; none means a form cannot be shown (its show reports an error).</summary>
    public IConsentFormView? consentView;

    public ConsentStatus consentStatus { get; private set; }

    /// <summary>The consent service has a form for this installation (whether or not it still needs showing).</summary>
    public bool isConsentFormAvailable => consentStatus is ConsentStatus.Required or ConsentStatus.Obtained;

    private static string dataDirectory => Runtime.Current.Options.dataDirectory;

    /// <summary>Asks the consent service where this installation stands; the answer carries an error text or null.</summary>
    public void RequestConsentInfoUpdate(Action<string?> onDone)
    {
        Post(0f, () =>
        {
            if (settings.consent == ConsentMode.Error)
            {
                onDone("the consent service could not be reached");
                return;
            }
            consentStatus = settings.consent == ConsentMode.NotRequired ? ConsentStatus.NotRequired
                : ConsentRecord.Load(dataDirectory) is null ? ConsentStatus.Required
                : ConsentStatus.Obtained;
            onDone(null);
        });
    }

    /// <summary>Loads the form; the answer is the form, or null and the error text.</summary>
    public void LoadConsentForm(Action<SimulatedConsentForm?, string?> onLoaded)
    {
        Post(0f, () =>
        {
            if (!isConsentFormAvailable) onLoaded(null, "no consent form is available for this installation");
            else onLoaded(new SimulatedConsentForm(this), null);
        });
    }

    internal void ShowConsentForm(SimulatedConsentForm form)
    {
        if (consentView is not { } view)
        {
            Post(0f, () => form.Dismiss("there is nothing to show the consent form on"));
            return;
        }
        view.Open(form.Answer);
        // The simulated viewer of a scripted run answers by itself once it has read the form.
        if (settings.consent is ConsentMode.Accepted or ConsentMode.Declined)
        {
            ConsentAnswer scripted = settings.consent == ConsentMode.Accepted ? ConsentAnswer.Accepted : ConsentAnswer.Declined;
            Post(settings.autoCloseSeconds, () => form.Answer(scripted));
        }
    }

    internal void Record(SimulatedConsentForm form, ConsentAnswer answer)
    {
        consentView?.Close();
        ConsentRecord.Save(dataDirectory, answer);
        consentStatus = ConsentStatus.Obtained;
        Log.Info(answer == ConsentAnswer.Accepted
            ? "Ad network: the consent form was accepted; personalised ads."
            : "Ad network: the consent form was declined; non-personalised ads.");
        Post(0f, () => form.Dismiss(null));
    }
}

/// <summary>One loaded consent form: shown once, answered once, then dismissed.</summary>
public sealed class SimulatedConsentForm
{
    private readonly SimulatedAdNetwork network;
    private Action<string?>? onDismissed;
    private bool shown, answered;

    internal SimulatedConsentForm(SimulatedAdNetwork network) => this.network = network;

    /// <summary>On screen, waiting for the player.</summary>
    public bool isShowing => shown && !answered && onDismissed is not null;

    /// <summary>Shows the form; the dismissal carries an error text or null.</summary>
    public void Show(Action<string?> dismissed)
    {
        if (shown)
        {
            network.Post(0f, () => dismissed("this consent form was already shown"));
            return;
        }
        shown = true;
        onDismissed = dismissed;
        network.ShowConsentForm(this);
    }

    /// <summary>The player's choice (a button, or the simulated viewer); only the first one counts.</summary>
    public void Answer(ConsentAnswer answer)
    {
        if (!isShowing) return;
        answered = true;
        network.Record(this, answer);
    }

    internal void Dismiss(string? error)
    {
        Action<string?>? done = onDismissed;
        onDismissed = null;
        done?.Invoke(error);
    }
}
