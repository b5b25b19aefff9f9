/*
 * Keeps channels and pending notifications in two in-memory lists and mirrors them to one JSON
 * file. The constructor reads the file once; after that the lists lead, and a change to them
 * rewrites the whole file through Write. A channel has to be registered, or read back from the
 * file, before Schedule accepts a notification for it. NotificationManager registers and schedules
 * when enabled, then looks through the pending list on its updates and calls Remove for one that
 * is due. Nothing here locks, so calls must not overlap.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Highline.Engine;

namespace Highline.Game.Services.Notifications;

/// <summary>
/// The embedded notification service: registered channels and pending notifications kept in
/// "notifications.json" in the data folder, where a desktop has no notification centre to hold them.
/// A damaged file is logged and started afresh; it only ever holds reminders.
/// </summary>
public sealed class LocalNotificationStore
{
    public const string FileName = "notifications.json";
    /// <summary>
    /// 65,536 bytes, compared with the file's length before any of it is loaded.
    /// </summary>
    private const int MaxBytes = 64 * 1024;

    private readonly string path;
    private readonly List<NotificationChannel> channelList = new();
    private readonly List<LocalNotification> pendingList = new();

    public LocalNotificationStore(string dataDirectory)
    {
        path = Path.Combine(dataDirectory, FileName);
        Read();
    }

    public IReadOnlyList<NotificationChannel> channels => channelList;
    /// <summary>
    /// A live view, not a copy: removing an entry inside a foreach over it breaks the enumeration,
    /// so NotificationManager walks it by index and returns after its Remove.
    /// </summary>
    public IReadOnlyList<LocalNotification> pending => pendingList;

    public void RegisterChannel(NotificationChannel channel)
    {
        // Removing first keeps one channel per id and lets the caller's name and importance win
        // over those read from the file.
        channelList.RemoveAll(c => c.id == channel.id);
        channelList.Add(channel);
        Write();
    }

    /// <summary>Schedules <paramref name="n"/>, replacing a pending one with its id. False when its channel is not registered.</summary>
    public bool Schedule(LocalNotification n)
    {
        // Checked before the list is touched, so a refusal leaves a pending notification with the
        // same id in place.
        if (!channelList.Exists(c => c.id == n.channelId))
        {
            Log.Error($"Notifications: \"{n.title}\" is for the channel \"{n.channelId}\", which is not registered; not scheduled.");
            return false;
        }
        int replaced = pendingList.RemoveAll(p => p.id == n.id);
        pendingList.Add(n);
        Write();
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Notifications: \"{n.title}\" scheduled for {n.fireTimeUtc:yyyy-MM-dd HH:mm} UTC{(replaced > 0 ? ", replacing the pending one" : "")}."));
        return true;
    }

    /// <summary>Takes the notification out once it has been shown.</summary>
    public void Remove(LocalNotification n)
    {
        // Records compare by value, so an equal copy also matches; the file is rewritten only when
        // an entry was removed.
        if (pendingList.Remove(n)) Write();
    }

    private void Read()
    {
        try
        {
            if (!File.Exists(path)) return;
            if (new FileInfo(path).Length > MaxBytes)
            {
                Log.Error($"Notifications: {path} is larger than {MaxBytes} bytes; it is started afresh.");
                return;
            }
            // The JSON text "null" parses to a null node and is refused here too; throwing leads
            // to the same cleanup as malformed JSON.
            if (JsonNode.Parse(File.ReadAllText(path)) is not JsonObject o) throw new JsonException("the top level is not an object");
            // A missing or non-array "channels" counts as empty, and a missing importance as 0,
            // whereas a missing string makes Str throw and discards the whole file.
            foreach (JsonNode? c in o["channels"] as JsonArray ?? new JsonArray())
                channelList.Add(new NotificationChannel(Str(c, "id"), Str(c, "name"), (int)(c?["importance"] ?? 0), Str(c, "description")));
            foreach (JsonNode? n in o["pending"] as JsonArray ?? new JsonArray())
                pendingList.Add(new LocalNotification(Str(n, "id"), Str(n, "channel"), Str(n, "title"), Str(n, "text"),
                    DateTime.Parse(Str(n, "fireTimeUtc"), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal),
                    Str(n, "smallIcon"), Str(n, "largeIcon")));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // Entries are added while parsing, so a failure at the third would leave two behind;
            // both lists are cleared. The file itself stays as it is until the next Write.
            Log.Error($"Notifications: {path} could not be read ({e.Message}); it is started afresh.");
            channelList.Clear();
            pendingList.Clear();
        }
    }

    /// <summary>
    /// An empty string passes. A value of another JSON type makes the cast throw
    /// InvalidOperationException, which Read also catches.
    /// </summary>
    private static string Str(JsonNode? node, string key) => (string?)node?[key] ?? throw new FormatException($"\"{key}\" is missing");

    /// <summary>
    /// The property names must match those Read looks up; note that channelId is stored as
    /// "channel". The "o" format keeps the full precision of the time and does not depend on the
    /// culture.
    /// </summary>
    private void Write()
    {
        var channelsJson = new JsonArray();
        foreach (NotificationChannel c in channelList)
            channelsJson.Add(new JsonObject { ["id"] = c.id, ["name"] = c.name, ["importance"] = c.importance, ["description"] = c.description });
        var pendingJson = new JsonArray();
        foreach (LocalNotification n in pendingList)
            pendingJson.Add(new JsonObject
            {
                ["id"] = n.id, ["channel"] = n.channelId, ["title"] = n.title, ["text"] = n.text,
                ["fireTimeUtc"] = n.fireTimeUtc.ToString("o", CultureInfo.InvariantCulture),
                ["smallIcon"] = n.smallIcon, ["largeIcon"] = n.largeIcon,
            });
        var root = new JsonObject { ["channels"] = channelsJson, ["pending"] = pendingJson };
        // A failed write is only logged: the lists keep the change, and the next Write puts it out
        // with the rest.
        try { File.WriteAllText(path, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }) + "\n"); }
        catch (IOException e) { Log.Error($"Notifications: {path} could not be written: {e.Message}."); }
        catch (UnauthorizedAccessException e) { Log.Error($"Notifications: {path} could not be written: {e.Message}."); }
    }
}
