/*
 * Checks the local notifications that are kept in a file between runs, and how they reach the
 * desktop. Start makes a runtime at a chosen time, adds a NotificationManager and steps once. The
 * tests then open a new LocalNotificationStore on the same folder, so they see what was written to
 * disk rather than what the manager holds in memory.
 */
using Highline.Desktop.Host;
using Highline.Engine;
using Highline.Game.Services.Notifications;
using Highline.Tests.Host;
using Xunit;

namespace Highline.Tests.Startup;

public class ReminderTests
{
    private static Runtime Start(string dir, DateTime at, Action<string, string>? show = null)
    {
        var runtime = new Runtime(new RuntimeOptions
        {
            dataDirectory = dir, language = "English", showNotification = show,
            startDateTime = DateTime.SpecifyKind(at, DateTimeKind.Utc),
        });
        new GameObject("NotificationManager").AddComponent<NotificationManager>();
        runtime.Step();
        return runtime;
    }

    [Fact]
    public void Each_start_replaces_the_pending_reminder_instead_of_adding_one()
    {
        using var dir = new TempDir();
        var day = new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);
        // The first start is at 9:00 and the second at 10:00, on the same folder.
        Start(dir.path, day);
        Start(dir.path, day.AddHours(1));
        // A second manager in the same run (a reloaded scene) schedules nothing more.
        new GameObject("Again").AddComponent<NotificationManager>();

        var pending = new LocalNotificationStore(dir.path).pending;
        var only = Assert.Single(pending);
        Assert.Equal(("channel_id", "Zorvak!", "New York in under threat from city-wide and Super Heroes can stop it!"), (only.channelId, only.title, only.text));
        // That is 14:00, four hours after the second start, so the surviving reminder is the newer
        // one.
        Assert.Equal(day.AddHours(5), only.fireTimeUtc);
        Assert.Equal("Default Channel", Assert.Single(new LocalNotificationStore(dir.path).channels).name);
    }

    [Fact]
    public void A_notification_due_while_the_game_runs_is_shown_once_and_the_reminder_waits()
    {
        using var dir = new TempDir();
        var shown = new List<string>();
        var day = new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);
        var store = new LocalNotificationStore(dir.path);
        store.RegisterChannel(NotificationManager.Channel);
        // Due at 8:59, one minute before the run begins, so it is already overdue at the first
        // step.
        store.Schedule(new LocalNotification("welcome", "channel_id", "Welcome back", "text", day.AddMinutes(-1), "s", "l"));
        Runtime run = Start(dir.path, day, (t, _) => shown.Add(t));
        // Further steps would show the notification again if it were not removed once shown.
        run.Step();
        run.Step();
        Assert.Equal("Welcome back", Assert.Single(shown));
        Assert.Equal(NotificationManager.ReminderId, Assert.Single(new LocalNotificationStore(dir.path).pending).id);
    }

    /// <summary>
    /// The second case is valid JSON whose entry has only an id; it too must leave nothing pending.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{ "pending": [ { "id": "reminder" } ] }""")]
    public void A_damaged_file_is_started_afresh(string content)
    {
        using var dir = new TempDir();
        File.WriteAllText(Path.Combine(dir.path, LocalNotificationStore.FileName), content);
        Assert.Empty(new LocalNotificationStore(dir.path).pending);
    }

    [Fact]
    public void The_desktop_gets_the_texts_as_arguments_that_cannot_read_as_options()
    {
        // The -- ends option parsing, so a title beginning with a dash is read as text. Each text
        // is one array element, so quotes and $(x) arrive unchanged without escaping.
        Assert.Equal(new[] { "--app-name=Highline", "--", "-rf; $(x)", "a \"b\"" }, DesktopNotifier.Arguments("-rf; $(x)", "a \"b\""));
    }
}
