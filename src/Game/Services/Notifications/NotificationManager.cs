using Highline.Engine;

namespace Highline.Game.Services.Notifications;

/// <summary>
/// Schedules the reminder to come back to the game, once per start, on its own channel. The reminder
/// has one id, so each start replaces the pending one instead of piling up another. While the game
/// runs, a reminder that falls due is handed to the host to show (a desktop notification), once.
/// </summary>
public sealed class NotificationManager : Behaviour, IUpdatable
{
    public const string ReminderId = "reminder";
    public static readonly NotificationChannel Channel = new("channel_id", "Default Channel", 4, "Generic notifications");
    public const string Title = "Zorvak!";
    public const string Text = "New York in under threat from city-wide and Super Heroes can stop it!";
    public static readonly TimeSpan Delay = TimeSpan.FromHours(4);

    public static NotificationManager? instance;

    /// <summary>Authored art; the local service shows none.</summary>
    public Sprite? icon;
    public bool _checknotification;

    public LocalNotificationStore? store { get; private set; }
    private Runtime? home;

    protected override void Awake()
    {
        if (instance is { IsDestroyed: false } first && ReferenceEquals(first.home, Runtime.Current))
        {
            Destroy(this);
            return;
        }
        instance = this;
        home = Runtime.Current;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void OnEnable()
    {
        if (_checknotification || instance != this) return;
        store ??= new LocalNotificationStore(Runtime.Current.Options.dataDirectory);
        store.RegisterChannel(Channel);
        store.Schedule(new LocalNotification(ReminderId, Channel.id, Title, Text, Runtime.Current.App.utcNow + Delay, "icon_small", "icon_large"));
        _checknotification = true;
    }

    public void Update()
    {
        if (store is null) return;
        DateTime now = Runtime.Current.App.utcNow;
        IReadOnlyList<LocalNotification> pending = store.pending;
        for (int i = 0; i < pending.Count; i++)
        {
            LocalNotification n = pending[i];
            if (n.fireTimeUtc > now) continue;
            store.Remove(n);
            if (Runtime.Current.Options.showNotification is { } show)
            {
                try { show(n.title, n.text); }
                catch (Exception e) { Log.Error($"Notifications: showing \"{n.title}\" failed: {e.Message}"); }
            }
            else Log.Info($"Notifications: \"{n.title}\" is due (this host shows no notifications).");
            return;
        }
    }
}
