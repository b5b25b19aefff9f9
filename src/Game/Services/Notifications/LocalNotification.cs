namespace Highline.Game.Services.Notifications;

/// <summary>A channel notifications are posted on (the importance is the platform's 0 to 5 scale).</summary>
public sealed record NotificationChannel(string id, string name, int importance, string description);

/// <summary>
/// One scheduled notification. <see cref="id"/> names it: scheduling another with the same id
/// replaces it, which is how a start's reminder takes the place of the last start's.
/// </summary>
public sealed record LocalNotification(string id, string channelId, string title, string text, DateTime fireTimeUtc,
    string smallIcon, string largeIcon);
