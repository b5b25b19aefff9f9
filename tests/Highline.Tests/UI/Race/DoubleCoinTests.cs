/*
 * Checks how a double-coin period survives a restart through its saved start time.
 * DoubleCoinRemaining is tried alone with a saved text, the current UTC time and the period
 * length. The fixture tests then write the same text into the save container before the first
 * frame, or start the period by a click, and read the button, logo and timer. All times are
 * counted from the fixture's fixed start.
 */
using System.Globalization;
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.UI;
using Xunit;

namespace Highline.Tests.UI.Race;

public class DoubleCoinTests
{
    private static readonly DateTime Now = RaceScreensFixture.Start;

    /// <summary>
    /// What is left is 600 minus the elapsed seconds, and null once that reaches zero: 599 leaves
    /// 1, 600 leaves nothing. With the clock an hour back, elapsed is -3600, and the 4200 that
    /// would result is held to 600.
    /// </summary>
    [Theory]
    [InlineData(100.0, 500f)]
    [InlineData(0.0, 600f)]
    [InlineData(599.0, 1f)]
    [InlineData(600.0, null)]
    [InlineData(4000.0, null)]
    // A clock put back an hour: the period is resumed, but never for longer than its length.
    [InlineData(-3600.0, 600f)]
    public void TheResumeLeavesWhatIsLeftOfThePeriod(double secondsSinceStart, float? left)
    {
        string saved = SaveDate.Format(Now.AddSeconds(-secondsSinceStart));
        float? got = UIManager.DoubleCoinRemaining(saved, Now.ToUniversalTime(), 600f);
        if (left is null) Assert.Null(got);
        else Assert.Equal(left.Value, got!.Value, 2);
    }

    /// <summary>
    /// A missing start and an unreadable one both give null, with no exception.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not a date")]
    public void AnAbsentOrUnreadableStartResumesNothing(string? saved)
    {
        Assert.Null(UIManager.DoubleCoinRemaining(saved, Now.ToUniversalTime(), 600f));
    }

    /// <summary>
    /// The saved text must not depend on the culture. The start is written about a sixtieth of a
    /// second into the run and read 100 s after it, so some 500.02 s remain, which the range of 0.1
    /// either way takes in.
    /// </summary>
    [Fact]
    public void APeriodStartedUnderOneCultureIsResumedUnderAnother()
    {
        // The current culture outlives the test on its thread, so it is put back in the finally
        // block.
        CultureInfo kept = CultureInfo.CurrentCulture;
        try
        {
            string saved;
            using (var f = new RaceScreensFixture())
            {
                // This culture's default calendar is not Gregorian, so a date written by its rules
                // would not read back as the same day.
                CultureInfo.CurrentCulture = new CultureInfo("ar-SA");
                f.ui.OnclickDoubleCoin(true, 0f);
                saved = SC_SaveManager.saveContainer.s_date_double_coin!;
            }
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            // Saved one frame after the start of the run.
            Assert.InRange(UIManager.DoubleCoinRemaining(saved, Now.ToUniversalTime().AddSeconds(100), 600f)!.Value, 499.9f, 500.1f);
        }
        finally { CultureInfo.CurrentCulture = kept; }
    }

    [Fact]
    public void AResumedPeriodCountsDownOnTheButtonAndThenOffersItselfAgain()
    {
        using var f = new RaceScreensFixture(() =>
            SC_SaveManager.saveContainer.s_date_double_coin = SaveDate.Format(Now.AddSeconds(-597)));
        Assert.True(f.ui.isDouble);
        Assert.False(f.ui.btnDoubleCoin!.interactable);
        Assert.False(f.ui.LogoWatchBtn!.activeSelf);
        // Three seconds were left; the fixture's first frame takes a little off, and the clock
        // cuts 2.98 down to 2.
        Assert.Equal("00:02", f.ui.txtTimer!.text);

        f.Seconds(3.2f);
        Assert.False(f.ui.isDouble);
        Assert.True(f.ui.btnDoubleCoin.interactable);
        Assert.True(f.ui.LogoWatchBtn.activeSelf);
        // The idle button shows the full length of the next period, not 00:00.
        Assert.Equal("10:00", f.ui.txtTimer.text);
        Assert.Equal(UIManager.DoubleCoinIdleColor, f.ui.btnDoubleCoin.image!.color);
    }

    /// <summary>
    /// Exactly 600 s is already over, so the button is never locked.
    /// </summary>
    [Fact]
    public void APeriodOverBeforeTheRestartLeavesTheButtonAsItWas()
    {
        using var f = new RaceScreensFixture(() =>
            SC_SaveManager.saveContainer.s_date_double_coin = SaveDate.Format(Now.AddSeconds(-600)));
        Assert.False(f.ui.isDouble);
        Assert.True(f.ui.btnDoubleCoin!.interactable);
    }

    [Fact]
    public void TheWatchedVideoStartsAFullPeriod()
    {
        using var f = new RaceScreensFixture();
        FakeAdAdapter.Create();
        f.ui.ShowStartScreen(true);
        f.Click(f.ui.btnDoubleCoin!);
        Assert.True(f.ui.isDouble);
        Assert.Equal(Now, DateTime.Parse(SC_SaveManager.saveContainer.s_date_double_coin!, CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind), TimeSpan.FromSeconds(1));
        // A few frames are enough to leave just under 600 s, which reads as 599 whole seconds.
        Assert.Equal("09:59", f.ui.txtTimer!.text);
    }

    /// <summary>
    /// Fractions are cut, so the last part-second already reads 00:00.
    /// </summary>
    [Theory]
    [InlineData(600f, "10:00")]
    [InlineData(599.5f, "09:59")]
    [InlineData(61f, "01:01")]
    [InlineData(0.4f, "00:00")]
    public void TheCountdownReadsMinutesAndSeconds(float seconds, string text) => Assert.Equal(text, DoubleCoinCountdown.Clock(seconds));
}
