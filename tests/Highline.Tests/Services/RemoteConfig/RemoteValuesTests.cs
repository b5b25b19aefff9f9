/*
 * Checks what the start-up fetch of RemoteConfigControl leaves in the preferences, the log and the
 * analytics flag. Each test may write a server file, starts the control, runs enough frames for
 * the fetch to answer, and then reads the result. A completed fetch stores usable values and opens
 * the analytics; one that does not complete changes neither.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Highline.Game.Services.RemoteConfig;
using Xunit;

namespace Highline.Tests.Services.RemoteConfig;

public sealed class RemoteValuesTests : RemoteConfigFixture
{
    /// <summary>
    /// Passed as the default to Prefs.GetInt, so a key that was never stored can be told apart from
    /// a stored value. No case may use it as a real value.
    /// </summary>
    private const int Unset = -99;

    /// <summary>
    /// Without a usable value AOAControl becomes 2, while SwitchStatus is not stored at all. Whole
    /// numbers are accepted with or without quotes. Fractions, booleans, words, lists and the
    /// out-of-range 5000 and 99999999999 are refused with a warning, and the fetch still counts as
    /// completed.
    /// </summary>
    [Theory]
    // server file (null: none)                                   AOAControl  SwitchStatus  warning
    [InlineData(null, 2, Unset, false)]
    [InlineData("{}", 2, Unset, false)]
    [InlineData("{\"values\":{\"AOAControl\":3,\"SwitchStatus\":1}}", 3, 1, false)]
    [InlineData("{\"values\":{\"AOAControl\":\"4\",\"SwitchStatus\":\"-2\"}}", 4, -2, false)]
    [InlineData("{\"values\":{\"AOAControl\":0}}", 0, Unset, false)]
    [InlineData("{\"values\":{\"SwitchStatus\":5}}", 2, 5, false)]
    [InlineData("{\"values\":{\"AOAControl\":1.5,\"SwitchStatus\":true}}", 2, Unset, true)]
    [InlineData("{\"values\":{\"AOAControl\":\"three\",\"SwitchStatus\":[1]}}", 2, Unset, true)]
    [InlineData("{\"values\":{\"AOAControl\":5000,\"SwitchStatus\":99999999999}}", 2, Unset, true)]
    public void A_completed_fetch_stores_the_values_the_game_reads(string? server, int aoa, int switchStatus, bool warned)
    {
        // With null no file is written, and the fetch completes just as it does with an empty
        // object.
        if (server is not null) WriteServer(server);
        StartControl();
        rt.Run(FetchFrames);

        Assert.True(ConstanceGame.IS_COMPLETE_ANALYTICS);
        Assert.Equal(aoa, Prefs.GetInt(PrefKeys.AOAControl, Unset));
        Assert.Equal(switchStatus, Prefs.GetInt(PrefKeys.SwitchStatus, Unset));
        // A key that is merely absent must not warn; only one with an unusable value does.
        Assert.Equal(warned, log.lines.Exists(l => l.level == LogLevel.Warning && l.message.StartsWith("Remote value", StringComparison.Ordinal)));
        Assert.True(log.Contains(LogLevel.Info, "Fetch completed successfully!"));
        Assert.True(log.Contains(LogLevel.Info, "tttAOAControl: " + aoa));
    }

    [Theory]
    [InlineData("{\"fetch\":\"offline\",\"values\":{\"AOAControl\":3}}", "Fetch failed for unknown reason")]
    [InlineData("{\"fetch\":\"failed\",\"values\":{\"AOAControl\":3}}", "Fetch failed for unknown reason")]
    [InlineData("{\"fetch\":\"throttled\",\"values\":{\"AOAControl\":3}}", "Fetch throttled until ")]
    [InlineData("{\"values\":{\"AOAControl\":3}", "Fetch failed for unknown reason")]
    [InlineData("{\"fetch\":\"sometimes\"}", "Fetch failed for unknown reason")]
    public void A_fetch_that_does_not_complete_keeps_the_stored_values_and_the_analytics_shut(string server, string logged)
    {
        // 7 and 4 differ from the server's 3 and from the default 2, so any write by the fetch
        // would show. Among the cases, one file lacks its closing brace and one has an unknown
        // fetch word; both count as failures.
        Prefs.SetInt(PrefKeys.AOAControl, 7);
        Prefs.SetInt(PrefKeys.SwitchStatus, 4);
        WriteServer(server);
        StartControl();
        rt.Run(FetchFrames);

        Assert.False(ConstanceGame.IS_COMPLETE_ANALYTICS);
        Assert.Equal((7, 4), (Prefs.GetInt(PrefKeys.AOAControl, Unset), Prefs.GetInt(PrefKeys.SwitchStatus, Unset)));
        Assert.True(log.Contains(LogLevel.Info, "Fetch encountered an error."));
        Assert.True(log.Contains(LogLevel.Info, logged));
    }

    [Fact]
    public void With_no_network_the_fetch_fails_even_with_a_server_file()
    {
        NewRun(networkReachable: false);
        // The file alone would give 3. The key staying unset shows that a failed fetch does not
        // store the default of 2 either.
        WriteServer("{\"values\":{\"AOAControl\":3}}");
        StartControl();
        rt.Run(FetchFrames);

        Assert.False(ConstanceGame.IS_COMPLETE_ANALYTICS);
        Assert.Equal(Unset, Prefs.GetInt(PrefKeys.AOAControl, Unset));
    }

    [Fact]
    public void The_answer_arrives_frames_later_not_inside_the_start()
    {
        // StartControl has already run one frame, so the answer must take longer than that.
        StartControl();
        Assert.False(ConstanceGame.IS_COMPLETE_ANALYTICS);
        Assert.False(log.Contains(LogLevel.Info, "Fetch completed successfully!"));
        rt.Run(FetchFrames);
        Assert.True(ConstanceGame.IS_COMPLETE_ANALYTICS);
        // The order of the start-up, as the log tells it.
        int ready = log.lines.FindIndex(l => l.message == "RemoteConfig configured and ready!");
        int fetching = log.lines.FindIndex(l => l.message == "Fetching data...");
        int done = log.lines.FindIndex(l => l.message == "Fetch completed successfully!");
        // FindIndex gives -1 for a missing line. Requiring ready to be at least 0 and the others
        // to be strictly greater proves that all three are present as well as in order.
        Assert.True(ready >= 0 && ready < fetching && fetching < done);
    }
}
