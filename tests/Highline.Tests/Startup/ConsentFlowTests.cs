/*
 * Checks when the consent form appears, what is stored from the answer, and that the ad network
 * waits for the flow to finish. Most tests use an AdFixture, which supplies the adapter, network
 * and log, and press the buttons of the form by invoking their click events. The restart test
 * builds its own runtimes instead, because several starts must share one data folder. The stored
 * answer in that folder is what ties one start to the next.
 */
using Highline.Engine;
using Highline.Game.Persistence;
using Highline.Game.Services.Ads;
using Highline.Game.Services.Ads.Network;
using Highline.Game.Services.Consent;
using Highline.Tests.Services.Ads;
using Xunit;

namespace Highline.Tests.Startup;

public class ConsentFlowTests
{
    private static AdNetworkSettings With(ConsentMode consent)
    {
        // Ad failures are switched off, so the consent mode is the only thing that varies.
        var s = AdTestSettings.With(AdFailureMode.None);
        s.consent = consent;
        return s;
    }

    private static ConsentScreen Screen(AdFixture f) => (ConsentScreen)f.network.consentView!;

    /// <summary>
    /// A null press means no button is touched, and a null kept means no answer file may exist
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData(ConsentMode.Required, "accept", true, "accepted")]
    [InlineData(ConsentMode.Required, "decline", true, "declined")]
    [InlineData(ConsentMode.NotRequired, null, false, null)]
    [InlineData(ConsentMode.Error, null, false, null)]
    public void One_flow_a_start_asks_when_required_and_the_ads_start_after_it(ConsentMode mode, string? press, bool formShown, string? kept)
    {
        using var f = new AdFixture(With(mode));
        Assert.Equal(formShown, Screen(f).isOpen);
        // While the player has not answered, the network waits; without a form it starts at once.
        Assert.Equal(!formShown, f.network.isInitialized);
        if (press == "accept") Screen(f).accept.onClick.Invoke();
        if (press == "decline") Screen(f).decline.onClick.Invoke();
        // Gives the flow time to close the form, start the network and create the rewarded ad.
        f.Seconds(0.2f);
        Assert.False(Screen(f).isOpen);
        Assert.True(f.network.isInitialized);
        Assert.NotNull(f.adapter.rewardedAd);
        // A consent error is logged but does not hold back the ads: the network still has to be
        // initialized in that case.
        Assert.Equal(mode == ConsentMode.Error, f.log.Contains(LogLevel.Error, "UMP Error: "));
        string file = Path.Combine(Runtime.Current.Options.dataDirectory, ConsentRecord.FileName);
        Assert.Equal(kept, File.Exists(file) ? File.ReadAllText(file).Trim() : null);
    }

    [Fact]
    public void An_unanswered_form_comes_back_at_the_next_start_and_an_answered_one_does_not()
    {
        string dir = Path.Combine(Path.GetTempPath(), "highline-consent-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Simulates one start on the shared folder and reports whether the form was open
            // before any answer. Three steps let the flow reach the form, and one more follows the
            // click.
            bool FormAtStart(bool answer)
            {
                var runtime = new Runtime(new RuntimeOptions { dataDirectory = dir, language = "English" });
                GameObject go = AdServicesTemplate.Build(With(ConsentMode.Required));
                for (int i = 0; i < 3; i++) runtime.Step();
                var screen = (ConsentScreen)go.GetComponent<SimulatedAdNetwork>()!.consentView!;
                bool shown = screen.isOpen;
                if (shown && answer) screen.accept.onClick.Invoke();
                runtime.Step();
                return shown;
            }
            Directory.CreateDirectory(dir);
            // The three starts build on each other: the first leaves the form open, the second
            // still sees it and accepts, and the third finds the stored answer.
            Assert.True(FormAtStart(answer: false));
            Assert.True(FormAtStart(answer: true));
            // A folder that cannot be deleted must not turn a passed test into a failure.
            Assert.False(FormAtStart(answer: false));
        }
        finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
    }

    [Theory]
    [InlineData("maybe")]
    [InlineData("")]
    public void A_damaged_stored_answer_asks_again(string content)
    {
        // NotRequired keeps the form closed, so the file written below is the only answer in the
        // folder.
        using var f = new AdFixture(With(ConsentMode.NotRequired));
        string dir = Runtime.Current.Options.dataDirectory;
        File.WriteAllText(Path.Combine(dir, ConsentRecord.FileName), content);
        // Null is what a caller gets for an unusable answer, so unknown or empty text is not taken
        // as accepted or declined.
        Assert.Null(ConsentRecord.Load(dir));
    }

    [Fact]
    public void A_second_adapter_removes_itself_before_counting_the_start_or_asking_consent_again()
    {
        using var f = new AdFixture(With(ConsentMode.Required));
        Screen(f).accept.onClick.Invoke();
        f.Seconds(0.2f);
        // Read after the first flow has finished, so the later comparison would show a start
        // counted by the stray adapter.
        int starts = PrefKeys.GetCountAOA();
        // The scene's template hands back the run's services; a stray copy of the adapter bows out.
        Assert.Same(f.adapter.gameObject, AdServicesTemplate.Build(With(ConsentMode.Required)));
        var stray = new GameObject("Stray");
        // The consent script is added first, so the adapter finds it on its own object and has to
        // take it down as well.
        var strayConsent = stray.AddComponent<GDPRScript>();
        stray.AddComponent<AdAdapter>().network = f.network;
        f.Seconds(0.2f);
        Assert.Equal(starts, PrefKeys.GetCountAOA());
        Assert.Null(stray.GetComponent<AdAdapter>());
        Assert.True(strayConsent.IsDestroyed);
        Assert.Same(f.adapter, AdAdapter.instance);
        // A second adapter that got as far as loading would have logged this message again.
        Assert.Single(f.log.lines, l => l.message == "Loading the rewarded ad.");
        Assert.False(Screen(f).isOpen);
    }
}
