/*
 * Checks that GameAnalytics.LogEvent refuses the game's events until the remote config fetch has
 * completed, by comparing its return value with the lines in the analytics file. The login written
 * at start is the exception, so it serves as the baseline count in each test.
 */
using Highline.Game.Services.Analytics;
using Xunit;

namespace Highline.Tests.Services.RemoteConfig;

public sealed class AnalyticsGateTests : RemoteConfigFixture
{
    [Fact]
    public void The_games_events_are_written_only_once_the_fetch_has_completed()
    {
        StartControl();
        Assert.False(GameAnalytics.LogEvent("Show_Inter_Ad"));
        Assert.Single(AnalyticsEvents()); // the login at start

        // These frames let the fetch complete; no server file is needed for that.
        rt.Run(FetchFrames);
        Assert.True(GameAnalytics.LogEvent("Show_RV_Ad", new[] { new KeyValuePair<string, object>("level", 3) }));

        string[] lines = AnalyticsEvents();
        Assert.Equal(2, lines.Length);
        Assert.Contains("\"event\":\"login\"", lines[0]);
        Assert.Contains("\"event\":\"Show_RV_Ad\"", lines[1]);
        Assert.Contains("\"params\":{\"level\":3}", lines[1]);
        // The event refused earlier is dropped, not held back and written once the gate opens.
        Assert.DoesNotContain(lines, l => l.Contains("Show_Inter_Ad", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_a_network_only_the_login_is_written_all_run()
    {
        // Replaces the run made by the fixture, which had a network. The file stays empty until
        // StartControl.
        NewRun(networkReachable: false);
        StartControl();
        // Three times the usual wait shows that the gate stays shut, and is not merely late.
        rt.Run(FetchFrames * 3);
        Assert.False(GameAnalytics.LogEvent("Show_Inter_Ad"));
        Assert.False(GameAnalytics.LogEvent("Show_RV_Ad"));

        string[] lines = AnalyticsEvents();
        Assert.Single(lines);
        Assert.Contains("\"event\":\"login\"", lines[0]);
    }

    [Fact]
    public void Push_messages_only_log_and_never_write_the_token()
    {
        StartControl();
        // Delivery happens on a thread other than the one running the game. Join makes sure both
        // calls are over before the log and the file are read.
        var worker = new Thread(() =>
        {
            PushMessaging.DeliverToken("secret-token-123");
            PushMessaging.DeliverMessage("news-sender");
        });
        worker.Start();
        worker.Join();

        Assert.True(log.Contains(Highline.Engine.LogLevel.Info, "Received Registration Token: "));
        Assert.True(log.Contains(Highline.Engine.LogLevel.Info, "Received a new message from: news-sender"));
        Assert.DoesNotContain(log.lines, l => l.message.Contains("secret-token-123", StringComparison.Ordinal));
        Assert.Single(AnalyticsEvents());
    }
}
