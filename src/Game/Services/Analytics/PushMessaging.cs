using Highline.Engine;

namespace Highline.Game.Services.Analytics;

/// <summary>
/// Push messages. They may arrive on any thread, so the handlers only write a log line and touch
/// no game state; the registration token itself is never written anywhere.
/// </summary>
public static class PushMessaging
{
    /// <summary>Raised by the messaging service with a new registration token (this build has none, so it never fires).</summary>
    public static event Action<string>? TokenReceived;

    /// <summary>Raised with the sender of a new message.</summary>
    public static event Action<string>? MessageReceived;

    public static void OnTokenReceived(string _) => Log.Info("Received Registration Token: (withheld)");

    public static void OnMessageReceived(string from) => Log.Info("Received a new message from: " + from);

    public static void Subscribe()
    {
        TokenReceived -= OnTokenReceived;
        MessageReceived -= OnMessageReceived;
        TokenReceived += OnTokenReceived;
        MessageReceived += OnMessageReceived;
    }

    public static void Unsubscribe()
    {
        TokenReceived -= OnTokenReceived;
        MessageReceived -= OnMessageReceived;
    }

    /// <summary>What the messaging service calls, from whatever thread it runs on.</summary>
    public static void DeliverToken(string token) => TokenReceived?.Invoke(token);
    public static void DeliverMessage(string from) => MessageReceived?.Invoke(from);
}
