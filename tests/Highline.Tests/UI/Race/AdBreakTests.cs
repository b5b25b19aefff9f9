/*
 * Pins when CheckInterAds shows an interstitial and what it records. A stored counter moves on
 * with each call and is compared with a static spacing, a fake adapter decides whether the ad
 * shows, and a log sink catches the report.
 */
using Highline.Engine;
using Highline.Game.Common;
using Highline.Game.Persistence;
using Xunit;

namespace Highline.Tests.UI.Race;

public class AdBreakTests
{
    /// <summary>
    /// The counter starts at 1 and is tested before it moves: with a spacing of 3 the six calls see
    /// 1 to 6 and show at 3 and 6. A spacing of 0 or below shows nothing, even where the remainder
    /// would be zero, as with 2 and -2.
    /// </summary>
    [Theory]
    [InlineData(1, "SSSSSS")]
    [InlineData(0, "------")]
    [InlineData(3, "--S--S")]
    [InlineData(-2, "------")]
    public void AnInterstitialShowsWhenTheCounterIsAMultipleOfTheSpacing(int spacing, string pattern)
    {
        using var f = new RaceScreensFixture();
        var ads = FakeAdAdapter.Create();
        var log = new MemoryLogSink();
        // Both values are static and outlive the test. The tests below set no spacing of their own
        // and expect their first call to ask for an ad, so the old values must come back in the
        // finally block.
        int keptSpacing = ConstanceGame.SOLANCACHNHAUDESHOW_INTERADS;
        bool keptReady = ConstanceGame.IS_COMPLETE_ANALYTICS;
        Log.AddSink(log);
        try
        {
            ConstanceGame.SOLANCACHNHAUDESHOW_INTERADS = spacing;
            ConstanceGame.IS_COMPLETE_ANALYTICS = true;
            var shown = new char[pattern.Length];
            for (int i = 0; i < pattern.Length; i++) shown[i] = f.ui.CheckInterAds() ? 'S' : '-';
            Assert.Equal(pattern, new string(shown));
            Assert.Equal(1 + pattern.Length, PrefKeys.GetCountInterAds());
            int logged = log.lines.Count(l => l.message.EndsWith("Show_Inter_Ad", StringComparison.Ordinal));
            Assert.Equal(pattern.Count(c => c == 'S'), logged);
        }
        finally
        {
            Log.RemoveSink(log);
            ConstanceGame.SOLANCACHNHAUDESHOW_INTERADS = keptSpacing;
            ConstanceGame.IS_COMPLETE_ANALYTICS = keptReady;
        }
    }

    [Fact]
    public void AnInterstitialThatDoesNotShowIsNotReportedAndTheCounterStillMoves()
    {
        using var f = new RaceScreensFixture();
        var ads = FakeAdAdapter.Create();
        ads.interstitialShows = false;
        var log = new MemoryLogSink();
        Log.AddSink(log);
        bool keptReady = ConstanceGame.IS_COMPLETE_ANALYTICS;
        try
        {
            ConstanceGame.IS_COMPLETE_ANALYTICS = true;
            Assert.False(f.ui.CheckInterAds());
            Assert.Equal(1, ads.interstitialsAsked);
            Assert.Equal(2, PrefKeys.GetCountInterAds());
            Assert.DoesNotContain(log.lines, l => l.message.EndsWith("Show_Inter_Ad", StringComparison.Ordinal));
        }
        finally
        {
            Log.RemoveSink(log);
            ConstanceGame.IS_COMPLETE_ANALYTICS = keptReady;
        }
    }

    [Fact]
    public void OpeningTheSettingsGivesAnInterstitialItsChanceAndClosingThemDoesNot()
    {
        using var f = new RaceScreensFixture();
        var ads = FakeAdAdapter.Create();
        f.ui.DisplayParameters(true);
        f.ui.DisplayParameters(false);
        Assert.Equal(1, ads.interstitialsAsked);
    }
}
