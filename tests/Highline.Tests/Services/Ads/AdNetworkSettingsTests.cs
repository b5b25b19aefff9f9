/*
 * Pins down how the ad network settings are read from JSON and how they fall back. Parse returns
 * usable settings together with a list of problems: a bad value costs its own key and one problem,
 * while text that is no JSON object costs the whole file. LoadOrCreate writes the defaults when
 * there is no file, and SettingsFor lays a scripted answer over what the file says. Whole settings
 * are compared through ToJson, so a single string covers the values it writes.
 */
using Highline.Engine;
using Highline.Game.Services.Ads.Network;
using Xunit;

namespace Highline.Tests.Services.Ads;

public class AdNetworkSettingsTests
{
    [Fact]
    public void A_missing_file_is_written_with_the_defaults_and_reads_back_as_them()
    {
        // The folder is named but not created, so LoadOrCreate has to make it as well as the file.
        string dir = Path.Combine(Path.GetTempPath(), "highline-adnet-" + Guid.NewGuid().ToString("N"));
        try
        {
            AdNetworkSettings first = AdNetworkSettings.LoadOrCreate(dir);
            string path = Path.Combine(dir, AdNetworkSettings.FileName);
            Assert.True(File.Exists(path));
            var defaults = new AdNetworkSettings();
            Assert.Equal(defaults.ToJson(), first.ToJson());

            // Parsing the written text again proves that the defaults pass the reader's own range
            // checks, since a rejected one would be listed in problems.
            AdNetworkSettings again = AdNetworkSettings.Parse(File.ReadAllText(path), path, out List<string> problems);
            Assert.Empty(problems);
            Assert.Equal(defaults.ToJson(), again.ToJson());
        }
        finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
    }

    [Fact]
    public void Every_value_of_the_file_is_read()
    {
        const string text = """
            { "consent": "declined", "fillRate": 0.25, "loadDelaySeconds": 3, "failure": "closeBeforeReward",
              "countdownSeconds": 5, "autoCloseSeconds": 0, "currency": "EUR",
              "paidMicros": { "banner": 1, "interstitial": 2, "rewarded": 3, "appOpen": 4 },
              "units": { "banner": "b/1", "interstitial": "i-2", "rewarded": "r_3", "appOpen": "a.4" } }
            """;
        AdNetworkSettings s = AdNetworkSettings.Parse(text, "ad-network.json", out List<string> problems);
        Assert.Empty(problems);
        Assert.Equal((ConsentMode.Declined, AdFailureMode.CloseBeforeReward, "EUR"), (s.consent, s.failure, s.currency));
        Assert.Equal((0.25f, 3f, 5f, 0f), (s.fillRate, s.loadDelaySeconds, s.countdownSeconds, s.autoCloseSeconds));
        // The array runs banner, interstitial, rewarded, app open, whatever the kind; four
        // different amounts make a swapped pair visible, and rewarded must give 3.
        Assert.Equal(new long[] { 1, 2, 3, 4 }, s.paidMicros);
        Assert.Equal("a.4", s.UnitId(AdKind.AppOpen));
        Assert.Equal(3, s.PaidMicros(AdKind.Rewarded));
    }

    /// <summary>
    /// Each row pairs one bad value with a good "failure", to show that reading goes on past the
    /// bad one. A bad entry inside a group is reported by its dotted path, as in
    /// "paidMicros.rewarded", but a group of the wrong type by its own name.
    /// </summary>
    [Theory]
    [InlineData("""{ "fillRate": 1.5, "failure": "noFill" }""", "\"fillRate\"")]
    [InlineData("""{ "fillRate": "all", "failure": "noFill" }""", "\"fillRate\"")]
    [InlineData("""{ "loadDelaySeconds": -1, "failure": "noFill" }""", "\"loadDelaySeconds\"")]
    [InlineData("""{ "countdownSeconds": 1000, "failure": "noFill" }""", "\"countdownSeconds\"")]
    [InlineData("""{ "consent": "maybe", "failure": "noFill" }""", "\"consent\"")]
    [InlineData("""{ "currency": "dollars", "failure": "noFill" }""", "\"currency\"")]
    [InlineData("""{ "paidMicros": { "rewarded": -5 }, "failure": "noFill" }""", "\"paidMicros.rewarded\"")]
    [InlineData("""{ "paidMicros": 12, "failure": "noFill" }""", "\"paidMicros\"")]
    [InlineData("""{ "units": { "rewarded": "../../etc/passwd;rm" }, "failure": "noFill" }""", "\"units.rewarded\"")]
    [InlineData("""{ "units": { "banner": "" }, "failure": "noFill" }""", "\"units.banner\"")]
    public void A_bad_value_is_logged_with_the_file_and_key_and_its_default_kept_while_the_rest_is_read(string text, string key)
    {
        var log = new MemoryLogSink();
        Log.AddSink(log);
        try
        {
            AdNetworkSettings s = AdNetworkSettings.Parse(text, "data/ad-network.json", out List<string> problems);
            string problem = Assert.Single(problems);
            Assert.Contains("data/ad-network.json", problem);
            Assert.Contains(key, problem);
            Assert.True(log.Contains(LogLevel.Error, key));
            // The good value beside the bad one still counts; the bad one is the default.
            Assert.Equal(AdFailureMode.NoFill, s.failure);
            var d = new AdNetworkSettings();
            // The failure mode is the one value meant to differ from the defaults. Once it is put
            // back, equal JSON proves that the bad value left its default in place and touched no
            // other key.
            s.failure = d.failure;
            Assert.Equal(d.ToJson(), s.ToJson());
        }
        finally { Log.RemoveSink(log); }
    }

    /// <summary>
    /// The second row is valid JSON but an array, so it fails for its shape and not its syntax.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1, 2, 3]")]
    public void An_unreadable_file_gives_the_defaults(string text)
    {
        AdNetworkSettings s = AdNetworkSettings.Parse(text, "ad-network.json", out List<string> problems);
        Assert.Single(problems);
        Assert.Equal(new AdNetworkSettings().ToJson(), s.ToJson());
    }

    /// <summary>
    /// Without an answer the file's noFill and 0.5 stand. With one, the failure mode is replaced
    /// and the fill rate raised to 1, while the countdown of 4 comes from the file in all four
    /// rows.
    /// </summary>
    [Theory]
    [InlineData(null, AdFailureMode.NoFill, 0.5f)]
    [InlineData(Highline.Game.Common.Launch.AdAnswer.Grant, AdFailureMode.None, 1f)]
    [InlineData(Highline.Game.Common.Launch.AdAnswer.Refuse, AdFailureMode.CloseBeforeReward, 1f)]
    [InlineData(Highline.Game.Common.Launch.AdAnswer.Fail, AdFailureMode.FailToOpen, 1f)]
    public void A_scripted_answer_is_laid_over_the_file_and_the_rest_of_the_file_stays(Highline.Game.Common.Launch.AdAnswer? answer,
        AdFailureMode failure, float fillRate)
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-adnet-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        try
        {
            File.WriteAllText(Path.Combine(dir, AdNetworkSettings.FileName), """{ "failure": "noFill", "fillRate": 0.5, "countdownSeconds": 4 }""");
            AdNetworkSettings s = SimulatedAdNetwork.SettingsFor(dir, answer);
            Assert.Equal((failure, fillRate, 4f), (s.failure, s.fillRate, s.countdownSeconds));
        }
        finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
    }
}
