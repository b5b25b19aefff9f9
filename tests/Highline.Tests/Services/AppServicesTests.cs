/*
 * Covers what the application learns from its host and asks of it: language, allowed links, the
 * clock, version, network state and quitting. Options passed to a new Runtime stand in for the
 * machine, and the static Application then answers from that runtime, so each test must create one
 * before reading it. AppServices is also used on its own where only the browser hook matters.
 */
using Highline.Engine;
using Highline.Tests.Storage;
using Xunit;

namespace Highline.Tests.Services;

public class AppServicesTests
{
    /// <summary>
    /// The order is the option, LC_ALL, LC_MESSAGES, then LANG, and the first one set decides, even
    /// if it is not understood: "Klingon" gives Unknown and does not fall through to de_DE. The
    /// option takes a name in any case or a code; of a locale such as pt-BR the part before the
    /// separator counts.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "fr_FR.UTF-8", "French")]
    [InlineData(null, "de_DE.UTF-8", "es_ES", "fr_FR.UTF-8", "German")]   // LC_ALL wins
    [InlineData(null, "", "es_ES.UTF-8", "fr_FR.UTF-8", "Spanish")]      // empty counts as unset
    [InlineData(null, null, null, "pt-BR", "Portuguese")]
    [InlineData(null, null, null, "ja_JP.eucJP", "Japanese")]
    [InlineData(null, "C", null, "fr_FR.UTF-8", "Unknown")]              // C is set, so it wins
    [InlineData(null, null, null, "POSIX", "Unknown")]
    [InlineData(null, null, null, "C.UTF-8", "Unknown")]
    [InlineData(null, null, null, "xx_YY", "Unknown")]
    [InlineData(null, null, null, null, "Unknown")]
    [InlineData("French", "de_DE", null, "en_US", "French")]              // --lang wins over all
    [InlineData("ru", "de_DE", null, null, "Russian")]
    [InlineData("english", null, null, null, "English")]
    [InlineData("Klingon", "de_DE", null, null, "Unknown")]
    public void SystemLanguage(string? lang, string? lcAll, string? lcMessages, string? envLang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = envLang };
        var options = TempFolder.Options();
        options.language = lang;
        // Lookups go to the dictionary, which gives null for a name it lacks, so the machine's own
        // locale cannot affect the result.
        options.environment = k => env.GetValueOrDefault(k);
        new Runtime(options);
        Assert.Equal(expected, Application.systemLanguage);
    }

    [Fact]
    public void OnlyAllowedUrlsReachTheHost()
    {
        using var dir = new TempFolder();
        var opened = new List<string>();
        new Runtime(new RuntimeOptions { dataDirectory = dir.path, openUrl = opened.Add });
        Application.AllowUrl("https://example.org/store");

        // The whole address must match; an added query is enough to be refused, and the hook is
        // not called.
        Assert.False(Application.OpenUrl("https://example.org/store?evil=1"));
        Assert.True(dir.log.Contains(LogLevel.Warning, "not on the allowed list"));
        Assert.True(Application.OpenUrl("https://example.org/store"));
        Assert.Equal(new[] { "https://example.org/store" }, opened);
    }

    [Fact]
    public void AFailingOrMissingBrowserHookIsLogged()
    {
        using var dir = new TempFolder();
        // An exception from the hook is caught, logged and turned into false, so a missing browser
        // does not stop the game.
        var throwing = new AppServices(new RuntimeOptions { openUrl = _ => throw new InvalidOperationException("no browser") });
        throwing.AllowUrl("https://a");
        Assert.False(throwing.OpenUrl("https://a"));
        Assert.True(dir.log.Contains(LogLevel.Error, "no browser"));

        var none = new AppServices(new RuntimeOptions());
        none.AllowUrl("https://a");
        Assert.False(none.OpenUrl("https://a"));
    }

    [Fact]
    public void TheCalendarAdvancesWithRealTimeNotGameTime()
    {
        // One second before midnight, so the two seconds below also carry the date over.
        var start = new DateTime(2026, 3, 1, 23, 59, 59, DateTimeKind.Local);
        var options = TempFolder.Options();
        options.startDateTime = start;
        var runtime = new Runtime(options);
        // Game time stands still, while 120 frames at 60 a second still make two real seconds.
        Time.timeScale = 0f;
        runtime.Run(120);
        Assert.Equal(start.AddSeconds(2), Application.localNow);
        Assert.Equal(start.ToUniversalTime().AddSeconds(2), Application.utcNow);
        Assert.Equal(DateTimeKind.Utc, Application.utcNow.Kind);
    }

    [Fact]
    public void HostFactsAndRequests()
    {
        var options = TempFolder.Options();
        options.version = "2.3.4";
        options.networkReachable = false;
        new Runtime(options);
        Assert.Equal(("2.3.4", false, 60, false), (Application.version, Application.networkReachable, Application.targetFrameRate, Application.quitRequested));
        Application.networkReachable = true;
        // Quitting just raises a flag for the host to read; the runtime goes on working.
        Application.Quit();
        Assert.True(Application.networkReachable);
        Assert.True(Runtime.Current.App.quitRequested);
    }
}
