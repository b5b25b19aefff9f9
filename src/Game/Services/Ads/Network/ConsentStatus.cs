namespace Highline.Game.Services.Ads.Network;

/// <summary>Where the consent service stands for this installation after its last information update.</summary>
public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>What the player chose on the consent form.</summary>
public enum ConsentAnswer { Accepted, Declined }

/// <summary>Puts the consent form on screen; the host of the form's two buttons.</summary>
public interface IConsentFormView
{
    /// <summary>Shows the form; a button press calls <paramref name="answered"/> once.</summary>
    void Open(Action<ConsentAnswer> answered);

    void Close();
}
